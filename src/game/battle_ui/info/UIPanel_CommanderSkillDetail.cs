/*
 * Shows the icon, mana cost, name and description of one commander skill in a small window that
 * closes on a tap outside it. Init stores the table row and draws it through Refresh, so it has to
 * run before any other call of Refresh. Show, Tick and the back button leave the opening and
 * closing to _popup, while _isHideLock can switch off the closing by tap.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>What one commander skill does.</summary>
[Panel(EPanelType.CommanderSkillDetail)]
public sealed class UIPanel_CommanderSkillDetail : UIPanel_Base
{
    private Image _imgIcon = null!;
    private Label _textUseMp = null!;
    private Label _textName = null!;
    private Label _textDesc = null!;
    private _109_commanderSkill.Values _tableInfo = null!;
    private BattlePopup _popup = null!;
    private bool _isHideLock;

    public void Init(_109_commanderSkill.Values tableInfo)
    {
        _tableInfo = tableInfo;
        Refresh();
    }

    public void Refresh()
    {
        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CommanderSkillIcons_Middle, _tableInfo._icon);
        _textUseMp.Text = $"{_tableInfo._mp}";
        _textName.Text = UIText.Of(_tableInfo._name);
        // The stim pack's description has three places for values, filled from parameters 0 to 2,
        // so its row needs at least three entries in both parameter arrays. Other skills use their
        // text as it stands.
        _textDesc.Text = _tableInfo._key == GameData_CommanderSkill._stimPackKey
            ? UIText.Of(_tableInfo._ex, GetParamText(0), GetParamText(1), GetParamText(2))
            : UIText.Of(_tableInfo._ex);
    }

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _popup.OnShow();
        // Show clears the lock, so SetHideLock has to be called after Show to have an effect. The
        // back button does not check the lock.
        _isHideLock = false;
        return true;
    }

    public override bool HideByBackButton() => _popup.HideByBackButton();

    public override void Tick()
    {
        if (!_isHideLock)
        {
            _popup.HideIfPressedOutside();
        }
    }

    /// <summary>Until it is shown again, a tap outside does not close it.</summary>
    public void SetHideLock() => _isHideLock = true;

    protected internal override void BuildLayout(RectNode root)
    {
        Box window = root.Panel().Top(696, 440, Theme.Margin).Named("Window");
        (_rtContainer, _popup) = (window.RectNode, new BattlePopup(this, window.RectNode));
        (_imgIcon, _textUseMp) = UICom_CommanderSkillInfo_Slot.BuildFace(window.Card().Left(Theme.Margin, 290, Theme.Margin));
        RectNode texts = window.Group("Texts").Fill(360, 30, Theme.Margin, Theme.Margin);
        _textName = texts.Heading().Tinted(Theme.Number).AlignLeft().OneLine().Top(0, 90, 10);
        _textDesc = texts.Well().Fill(0, 96, 0, 0).Body().AlignLeft().Fill(30, 12, 30, 12);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
    }

    /// <summary>
    /// A value and its unit stand at the same index of two arrays, which must therefore stay in
    /// step.
    /// </summary>
    private string GetParamText(int index) => Manager_Table.GetTextOptionValue(_tableInfo._params[index], _tableInfo._paramsText_unit[index]);
}
