/*
 * Previews the level reset of one equipment piece and sends the request when the player confirms.
 * BuildLayout creates the widgets that OnCreate wires up, so it has to run first. Show clears the
 * held piece, so on each opening Init must come after Show; it keeps the piece and fills the slots
 * from it. The reset button hands that piece to GameClient and leaves hiding the panel to the
 * callback.
 */
namespace Zelk;

/// <summary>Asks whether to put a piece back to level 1, and shows what that gives back.</summary>
[Panel(EPanelType.EquipmentDetail_AskReset)]
public sealed class UIPanel_EquipmentDetail_AskReset : UIPanel_Base
{
    private Button[] _btnCloses = null!;
    private UICom_EquipmentSlot _slotBefore = null!;
    private UICom_EquipmentSlot _slotAfter = null!;
    private UICom_AssetSlot _rewardGold = null!;
    private UICom_AssetSlot _rewardScroll = null!;
    private Button _btnReset = null!;
    private Label _textTitle = null!;
    private RectNode _rtTitleIcon = null!;
    private EquipmentInfo? _equipmentInfo;

    public void Init(EquipmentInfo piece)
    {
        _equipmentInfo = piece;
        _slotBefore.Init(piece, null, ESizeType.Big);
        _slotBefore.HideEquipIcon();
        // The lower slot gets a new EquipmentInfo made from the same table row, so drawing the
        // preview leaves the owned piece untouched.
        _slotAfter.Init(new EquipmentInfo(piece.pTableInfo, 0, 1, 0, EItemType.None, 0), null, ESizeType.Middle);
        _rewardGold.Init(EItemType.Gold, 0, piece.pUsedGold);
        _rewardScroll.Init(piece.pScrollType, 0, piece.pUsedScroll);
    }

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Drops the piece of the last opening, so the button cannot act on it before Init brings a
        // new one. An Init made before Show would be wiped here.
        _equipmentInfo = null;
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(EquipmentTexts.ResetTitle, 1200, 1380);
        (_rtContainer, _btnCloses, _isShowAnim, _textTitle) = (frame.Container, frame.Closes, true, frame.Title);
        _rtTitleIcon = ((RectNode)_textTitle.Node.Parent!).Icon("refresh").At(Anchor.Center, 0, 0, 64, 64).RectNode;
        // Centred on the slot below it: -80 + 520 / 2 and 20 + 320 / 2 both give 180.
        frame.Body.Glow(Theme.Edge).At(Anchor.Top, 0, -80, 640, 520);
        _slotBefore = UICom_EquipmentSlot.Build(frame.Body, 320).At(Anchor.Top, 0, 20, 320, 320);
        frame.Body.Icon("arrow_down").At(Anchor.Top, 0, 370, 110, 110);

        RowLayout refund = frame.Body.Well().Top(510, 310).Row(60);
        _slotAfter = UICom_EquipmentSlot.Build(refund, 230);
        _rewardGold = UICom_AssetSlot.Build(refund, 230);
        _rewardScroll = UICom_AssetSlot.Build(refund, 230);
        frame.Body.Body(EquipmentTexts.ResetHint).Top(840, 190);
        _btnReset = frame.Body.Button(Tone.Danger, EquipmentTexts.Reset).At(Anchor.Bottom, 0, 0, 560, Theme.ButtonHeight).Named("Reset");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnReset.Clicked += OnBtnReset;
        _rtTitleIcon.PlaceBeforeText(_textTitle, -60);
    }

    private void OnBtnReset()
    {
        UISound.Button();
        // Until Init has run, a tap only plays its sound.
        if (_equipmentInfo is not null)
        {
            GameClient.pInstance.Equipment_LevelReset(_equipmentInfo, IfSuccess.Then(() => Hide()));
        }
    }
}
