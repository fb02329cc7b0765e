using static Zelk.EPanelType;

namespace Velmoria.Workbench;

/// <summary>
/// Plays an account day by day: claims what is due, spends it, follows the missions and fights. Like <see cref="BattleBot"/> it
/// reads the game's data but acts only by the pointer. It buys nothing in the store and watches no advertisement.
/// </summary>
public sealed partial class CareerBot(Player player)
{
    private const float SecondsBetweenTaps = 0.5f;

    private readonly BattleBot _battleBot = new(player);
    private readonly HashSet<EContentType> _modesPlayed = [];
    private CareerDay _day = new();

    public int ModesPlayed => _modesPlayed.Count;

    private static GlobalData Data => GlobalData.pInstance;

    private static _131_guideMission.Values? CurrentMission => _131_guideMission._list.Find(row => row._guide_num == Data.pDataMission.pMissionNum);

    /// <summary>Plays from anywhere in the lobby until the time is up. A battle that has begun is played out.</summary>
    public CareerDay Play(DateTimeOffset until)
    {
        _day = new CareerDay();
        player.GoHome();
        while (player.Game.Clock.GetUtcNow() < until)
        {
            Collect();
            Spend();
            FollowMissions();
            if (!TryFight())
            {
                _day.RanOutOfStamina = true;
                break;
            }
        }

        return _day;
    }

    private static bool IsOpen(int contentLock) => Manager_ContentsLock.CheckUnlock(contentLock);

    private static bool Has(EItemType item, long count = 1) => Data.GetBalance(item) >= count;

    private static List<T> WidgetsOf<T>(EPanelType panel)
        where T : Component => Manager_UI.pInstance.GetPanel(panel)!.Node.GetComponentsInChildren<T>();

    private void FollowMissions()
    {
        for (int number = -1; number != Data.pDataMission.pMissionNum;)
        {
            number = Data.pDataMission.pMissionNum;
            if (CurrentMission is { } mission && Data.pDataMission.pProgress < mission._condition_value)
            {
                RunErrand(mission._condition_type);
                player.GoHome();
            }

            if (TryTap(Lobby, "Claim") && Player.Sees(Mission))
            {
                Tap(Mission, "FinalReward");
            }

            player.GoHome();
        }
    }

    /// <summary>The missions that playing and spending would not get done by themselves.</summary>
    private void RunErrand(GuideConditionType errand)
    {
        switch (errand)
        {
            case GuideConditionType.GuardianGo:
                OpenTab(Guardian);
                break;
            case GuideConditionType.GoModule:
                OpenTab(Perk);
                break;
            case GuideConditionType.GoSpacePub:
                OpenTab(Shop);
                break;
            case GuideConditionType.GoBackPack:
                Tap(Lobby, "Inventory");
                break;
            case GuideConditionType.EnergePackUse when Has(EItemType.EnergyPack30):
                Use(EItemType.EnergyPack30);
                break;
            case GuideConditionType.NickChangeGo:
                Tap(Lobby, "Profile");
                Tap(Account, "pencil");
                player.Type("Starling");
                Tap(Account_NameChange, "Confirm");
                break;
            case GuideConditionType.GuardianEmployment:
                TryDraw(GachaKind.Normal, Has(GachaKind.Normal.Ticket, GachaKind.Ten) || !Has(GachaKind.Normal.Ticket) ? GachaKind.Ten : 1);
                break;
            case GuideConditionType.EquipmentEquip when Data.pDataEquipment.GetEquipments() is [var piece, ..]:
                OpenTab(Equipment);
                OpenPiece(piece);
                if (TryTap(EquipmentDetail, "Unequip"))
                {
                    OpenPiece(piece);
                }

                Tap(EquipmentDetail, "Equip");
                break;
        }
    }

    private void OpenTab(EPanelType tab)
    {
        if (!Player.Sees(tab))
        {
            player.GoHome();
            Tap(MainMenu, $"{tab}/Off");
            player.WaitFor(tab);
        }
    }

    private void Tap(EPanelType panel, string path)
    {
        player.Tap(panel, path);
        player.Wait(SecondsBetweenTaps);
    }

    private bool TryTap(EPanelType panel, string path)
    {
        bool isTapped = player.TryTap(panel, path);
        player.Wait(isTapped ? SecondsBetweenTaps : 0);
        return isTapped;
    }

    /// <summary>Scrolls a panel's list, down and then up, until the wanted slot can be pressed, and presses it.</summary>
    private void TapInList<T>(EPanelType panel, Func<T, bool> isWanted)
        where T : Component
    {
        const int Turns = 30;
        for (int turn = 0; turn < 2 * Turns; turn++)
        {
            if (WidgetsOf<T>(panel).Find(slot => Player.CanReach((RectNode)slot.Node) && isWanted(slot)) is { } wanted)
            {
                player.Tap((RectNode)wanted.Node);
                player.Wait(SecondsBetweenTaps);
                return;
            }

            player.Scroll(Player.Find(panel, "List").First(), turn % Turns < Turns / 2 ? 2 : -2);
        }

        throw new PlayerStuckException($"the wanted {typeof(T).Name} is nowhere in {panel}");
    }

    /// <summary>Presses Esc for as long as that panel is shown; a reveal may take one press to skip and another to close.</summary>
    private void Close(EPanelType panel) => player.WaitUntil(
        () =>
        {
            if (Player.Sees(panel))
            {
                player.Back();
                player.Wait(SecondsBetweenTaps);
            }

            return !Player.Sees(panel);
        },
        seconds: 1,
        $"{panel} to close");
}
