/*
 * Keeps the mana number, the commander skill slots and the character spawner of the command bar in
 * step with the battle. OnCreate builds the gain display that Show resets, so it has to run before
 * the first Show. Show caches the game data, subscribes to mana changes and draws everything once;
 * Hide ends the subscription. From then on each mana message runs Refresh_ManaPoint, while
 * OnUsedCommanderSkill redraws the slots from the skill queue.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The bar at the foot of the battle. It turns taps into commands for the running state and never changes battle data.</summary>
[Panel(EPanelType.Command)]
public sealed partial class UIPanel_Command : UIPanel_Base
{
    // As far as the CP gains rise, so that gains in quick turn do not lie on one another.
    private const float _changeMpTextMoveY = 150;

    private UICom_Command_CharacterSpawner _uiComCharacterSpawer = null!;
    private UICom_Command_CommanderSkill_Slot[] _commanderSkillSlots = null!;
    private UICom_Command_CommanderSkill_Slot_Reserved _commanderSkillSlotReserved = null!;
    private UICom_Command_CommanderSkill_Effector _commanderSkillEffector = null!;
    private Label _textManaPoint = null!;
    private RigGraphic[] _effGetManaPoint = null!;
    private Label _changeMpSource = null!;
    private RectNode _rtCpIconPos = null!;
    private RectNode _rtMpIconPos = null!;
    private RectNode _rtOperatorParent = null!;

    private GainShow _mpGain = null!;
    private GameData _gameData = null!;
    private GameData_CommanderSkill _gameDataCommanderSkills = null!;
    private long _lastManaPoint;
    private string? _effGetManaPointAnimName;
    private List<Label> _changeMpTexts = null!;
    private Vector2 _changeMpTextPos;

    public RectNode pRTOperatorParent => _rtOperatorParent;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnChangedManaPoint>.Subscribe(OnEvent);
        _gameData = GameData.pInstance;
        _gameDataCommanderSkills = _gameData._dataCommanderSkill;
        // Taken before Refresh, so that opening with 30 mana compares 30 with 30 and floats no
        // gain.
        _lastManaPoint = _gameData.pManaPoint;
        _mpGain.Reset();
        _uiComCharacterSpawer.OnShow();
        _commanderSkillEffector.StopAll();
        SetInteractable(true);
        Refresh();
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnChangedManaPoint>.Unsubscribe(OnEvent);
        _uiComCharacterSpawer.OnHide();
        return true;
    }

    public void Refresh()
    {
        Refresh_ManaPoint();
        Refresh_CommanderSkillSlots();
    }

    public void Refresh_CommanderSkillCoolTime()
    {
        foreach (UICom_Command_CommanderSkill_Slot slot in _commanderSkillSlots)
        {
            slot.RefreshCoolTime();
        }
    }

    /// <summary>Call once the skill is paid for and the queue has turned.</summary>
    public void OnUsedCommanderSkill(int index)
    {
        // An index without a visible slot is dropped here, before it can reach the array.
        if (index < 0 || index >= _commanderSkillSlots.Length)
        {
            return;
        }

        UICom_Command_CommanderSkill_Slot used = _commanderSkillSlots[index];
        // The effect takes the slot's icon before the refresh below hands that slot the skill now
        // standing in the queue.
        _commanderSkillEffector.PlayEffect(used.pRTEffectParent, used.pSprIcon);
        Refresh_CommanderSkillSlots();

        float coolTime = (float)_gameDataCommanderSkills.pMaxCoolTime;
        used.PlayNewCardAnim(coolTime);
        _commanderSkillSlotReserved.PlayNewCardAnim(coolTime);
    }

    /// <summary>The world positions at which flying CP and MP land.</summary>
    public void GetCpMpIconPos(out Vector2 cpPos, out Vector2 mpPos) => (cpPos, mpPos) = (_rtCpIconPos.Position, _rtMpIconPos.Position);

    /// <summary>The bar is locked while a skill waits for its target.</summary>
    public void SetInteractable(bool isInteractable) => pCG.Interactable = isInteractable;

    protected override void OnCreate()
    {
        base.OnCreate();
        _effGetManaPointAnimName = GainShow.GetClipName(_effGetManaPoint);
        (_changeMpTexts, _changeMpTextPos) = ([_changeMpSource], _changeMpSource.RectNode.AnchoredPosition);
        // The source label is the first entry of the list, and its laid-out position is read
        // before any gain has moved it.
        _mpGain = new GainShow(_effGetManaPoint, _effGetManaPointAnimName, _changeMpTexts, _changeMpTextPos, _changeMpTextMoveY);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _mpGain.Stop();
    }

    private void Refresh_ManaPoint()
    {
        int manaPoint = _gameData.pManaPoint;
        _textManaPoint.Text = manaPoint.ToString(GainShow.CountFormat);
        // Only a rise is floated: 30 to 45 shows 15, while 45 to 20 just changes the number. The
        // last value is stored in both cases, so the next gain counts from 20.
        if (manaPoint > _lastManaPoint)
        {
            _mpGain.Play(manaPoint - _lastManaPoint);
        }

        _lastManaPoint = manaPoint;
        foreach (UICom_Command_CommanderSkill_Slot slot in _commanderSkillSlots)
        {
            slot.RefreshPrice();
        }
    }

    private void Refresh_CommanderSkillSlots()
    {
        List<_109_commanderSkill.Values> queue = _gameDataCommanderSkills.pSkillTableInfos;
        // Bounded by slots and queue alike. With 3 slots and 5 queued skills, the slots take
        // entries 0 to 2 and the reserved slot takes entry 3. A shorter queue leaves the slots
        // beyond its end as they were.
        for (int i = 0; i < Math.Min(_commanderSkillSlots.Length, queue.Count); i++)
        {
            _commanderSkillSlots[i].Init(queue[i]);
        }

        if (queue.Count > _commanderSkillSlots.Length)
        {
            _commanderSkillSlotReserved.Init(queue[_commanderSkillSlots.Length]);
        }
    }

    /// <summary>
    /// The message is only a signal; the amount is read from the game data.
    /// </summary>
    private void OnEvent(OnChangedManaPoint msg) => Refresh_ManaPoint();
}
