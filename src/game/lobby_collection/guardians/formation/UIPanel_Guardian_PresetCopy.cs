/*
 * Offers one button for each formation slot and copies the selected formation onto the tapped one.
 * Init must run at each opening, since it sets the locks, marks the selected slot and stores the
 * callback. A tap sends the keys of the current members under the tapped slot's number, and a
 * successful answer also makes that slot the selected one. Each of these paths ends in Hide, which
 * then runs the callback.
 */
namespace Zelk;

/// <summary>Copies the selected formation onto another, which then becomes the selected one.</summary>
[Panel(EPanelType.Guardian_PresetCopy)]
public sealed class UIPanel_Guardian_PresetCopy : UIPanel_Base
{
    private readonly GlobalData_Character _globalDataCharacter = GlobalData.pInstance.pDataCharacter;
    private Button[] _btnCloses = null!;
    private FaceButton[] _btnPresetSelects = null!;
    private Node[] _gbjLocks = null!;
    private Label _textTitle = null!;
    private RectNode _rtDeco = null!;
    private Action? _onClosed;

    public void Init(Action onClosed)
    {
        _onClosed = onClosed;
        foreach ((int i, FaceButton button) in _btnPresetSelects.Index())
        {
            // Slots count from 1 and the array from 0, so button 0 stands for slot 1. A slot
            // without an entry in pDicFormation cannot be pressed and shows its lock.
            button.Interactable = _globalDataCharacter.pDicFormation.ContainsKey(i + 1);
            button.pTone = i + 1 == _globalDataCharacter.pSelectedFormationSlotNum ? Tone.Main : Tone.Other;
            _gbjLocks[i].SetActive(!button.Interactable);
        }
    }

    public override bool Hide()
    {
        // The callback runs only after base.Hide has succeeded. It carries no result, so it is
        // called in the same way whether a copy was made or not.
        if (!base.Hide())
        {
            return false;
        }

        _onClosed?.Invoke();
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(GuardianTexts.CopyFormation, 1300, 720);
        (_rtContainer, _btnCloses, _isShowAnim, _textTitle) = (frame.Container, frame.Closes, true, frame.Title);
        _rtDeco = ((RectNode)_textTitle.Node.Parent!).Icon("people").At(Anchor.Center, 0, 0, 64, 64).PivotAt(Anchor.Right).RectNode;
        frame.Body.Icon("copy").At(Anchor.TopLeft, 30, 30, 170, 170);
        frame.Body.Body(GuardianTexts.CopyHint).AlignLeft().At(Anchor.TopRight, 0, 0, 950, 230);
        RowLayout row = frame.Body.Well().Bottom(0, 290).Row(30);
        _btnPresetSelects = [.. Enumerable.Range(1, Tuning.FormationMaxCount.Int).Select(number =>
        {
            FaceButton button = row.Button(Tone.Other, 0, Theme.Title).Sized(196, 200).Named($"Preset{number}");
            button.pLabel.Showing($"{number}");
            return button;
        })];
        _gbjLocks = [.. _btnPresetSelects.Select(button => button.Icon("lock").At(Anchor.TopRight, -14, -18, 76, 76).Node)];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _rtDeco.PlaceBeforeText(_textTitle, -10);
        foreach ((int i, FaceButton button) in _btnPresetSelects.Index())
        {
            // The loop gives each handler its own i, so each button keeps its own slot number.
            button.Clicked += () => OnBtnPresetSelect(i + 1);
        }
    }

    private void OnBtnPresetSelect(int slotNum)
    {
        // Copying a formation onto itself would change nothing, and without a current formation
        // there is nothing to copy, so both cases just close the popup.
        if (slotNum == _globalDataCharacter.pSelectedFormationSlotNum || _globalDataCharacter.GetEquipedCharacters() is not { } members)
        {
            Hide();
            return;
        }

        // Empty entries are left out, so the request holds the keys of present members only, in
        // their order.
        List<int> keys = [.. members.OfType<CharacterInfo>().Select(member => member._tableInfo._key)];
        GameClient.pInstance.Character_FormationEdit(slotNum, keys, isSuccess =>
        {
            if (isSuccess)
            {
                // Set before Hide, so that the callback run by Hide already finds the new slot
                // selected. After a failure the old selection stays.
                _globalDataCharacter.pSelectedFormationSlotNum = slotNum;
            }

            Hide();
        });
    }
}
