/*
 * Draws one gate of the tower's list, with its wave count and rewards. BuildLayout makes a fixed
 * set of reward cells once, and Init fills them from a table row each time the list asks for a
 * gate. Init compares the row's key with the stage number in the shared tower data to choose
 * animation, frame, text and greying. Since the list reuses these objects, Init has to set every
 * part that differs between gates.
 */
namespace Zelk.UI;

/// <summary>One gate of the tower with its rewards: cleared, next, or still shut.</summary>
public sealed class UICom_Mode_Tower_Slot : UICom_Base
{
    public const float Height = 400;

    /// <summary>The middle of the column of gates, from the left.</summary>
    public const float GateX = 230;

    /// <summary>
    /// The first cell is for starlight, which leaves four for the rewards listed in the table.
    /// </summary>
    private const int RewardCells = 5;
    /// <summary>
    /// The grey opens before the gate's name here, whereas the format for gates ahead greys only
    /// the waves label.
    /// </summary>
    private const string ClearedFormat = "<color=#9C9C9C>{0} {1} <size=44>:{2}</color> <color=#FFFFFF>{3}</color></size>";
    private const string AheadFormat = "{0} {1} <size=44><color=#9C9C9C>:{2}</color> <color=#FFFFFF>{3}</color></size>";

    private static readonly BoxStyle NextStyle = Theme.Panel with { Edge = 8, EdgeColor = Theme.Number };

    private readonly GlobalData_ContentModeTower _globalData_Tower = GlobalData.pInstance.pDataContentModeTower;
    private RigGraphic _animBack = null!;
    private Box _back = null!;
    private Label _textStage = null!;
    private UICom_AssetSlot[] _rewards = null!;

    public void Init(_810_modeTowerInfo.Values tableInfo)
    {
        // The stage number is the next gate to climb: at 12, gate 11 is cleared, 12 is next and 13
        // is still shut.
        int next = _globalData_Tower.pStageNum;
        bool isCleared = tableInfo._key < next;
        if (tableInfo._key == next)
        {
            _animBack.Player.Play("UIF_Mode_StarGate_PN_01_start", loop: false, () => _animBack.Player.Play("Idle"));
        }
        else
        {
            _animBack.Player.Play(isCleared ? "UIF_Mode_StarGate_PN_02_nomal" : "UIF_Mode_StarGate_PN_03_Distro", loop: false);
        }

        // Both styles share one radius, so the frame's corners keep their shape when a gate
        // becomes the next one.
        _back.Style = tableInfo._key == next ? NextStyle : Theme.Well with { Radius = NextStyle.Radius };
        _textStage.Text = string.Format(
            isCleared ? ClearedFormat : AheadFormat, UIText.Of(ModeTexts.Gate), tableInfo._key, UIText.Of(ModeTexts.Waves), tableInfo._maxWave);
        _rewards[0].Init(EItemType.Starlight, 0, tableInfo._starlight_clear, ESizeType.Small, isGrayScale: isCleared);
        for (int i = 1; i < _rewards.Length; i++)
        {
            // Shifted by one because cell 0 holds starlight: cell 1 shows reward 0. Short arrays
            // yield a default instead of throwing.
            EItemType itemType = tableInfo._reward_ItemType.ElementAtOrDefault(i - 1);
            // Set in both directions, so that a cell hidden for an earlier gate comes back for
            // this one.
            _rewards[i].Node.SetActive(itemType != EItemType.None);
            if (itemType != EItemType.None)
            {
                _rewards[i].Init(itemType, 0, tableInfo._reward_ItemCount.ElementAtOrDefault(i - 1), ESizeType.Small, isGrayScale: isCleared);
            }
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // The left edge at 230 - 70 = 160 plus half the width of 140 centres the link on GateX.
        // The 2 extra units of height let neighbouring links overlap.
        root.Sized(1360, Height).Picture("modes/tower_link").At(Anchor.Left, GateX - 70, 0, 140, Height + 2).KeepAspect = false;
        _back = root.Panel().Fill(450, 44, 0, 44);
        _animBack = root.Animation("UiStarGate").At(Anchor.Left, GateX, 0, 0, 0);
        _textStage = _back.Heading().AlignLeft().OneLine().Top(24, 80, 44);
        RowLayout rewards = _back.Row(16, Alignment.Start).Bottom(36, 152, 42);
        _rewards = [.. Enumerable.Range(0, RewardCells).Select(_ => UICom_AssetSlot.Build(rewards, 152))];
    }
}
