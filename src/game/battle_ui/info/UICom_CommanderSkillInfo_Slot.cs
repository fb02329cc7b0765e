/*
 * Shows a commander skill's icon and price on a button that opens its detail panel. Init must come
 * before Refresh or a tap, since both read the table row it stores. BuildFace keeps no state and
 * returns the widgets it makes, so the same face can be built in another parent.
 */
namespace Zelk.UI;

/// <summary>One commander skill with its price; a tap explains it.</summary>
public sealed class UICom_CommanderSkillInfo_Slot : UICom_Base
{
    public const float Height = 290;

    private Image _imgIcon = null!;
    private Label _textUseMp = null!;
    private Button _btnShowDetail = null!;
    private _109_commanderSkill.Values _tableInfo = null!;

    public void Init(_109_commanderSkill.Values tableInfo)
    {
        _tableInfo = tableInfo;
        Refresh();
    }

    public void Refresh()
    {
        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CommanderSkillIcons_Middle, _tableInfo._icon);
        _textUseMp.Text = $"{_tableInfo._mp}";
    }

    public void OnBtnShowDetail()
    {
        UISound.Button();
        // Closing the panel first lets it open afresh when it still shows another skill; Init then
        // passes the row to the opened panel.
        Manager_UI.pInstance.HidePanel(EPanelType.CommanderSkillDetail);
        Manager_UI.pInstance.ShowPanel<UIPanel_CommanderSkillDetail>(EPanelType.CommanderSkillDetail).Init(_tableInfo);
    }

    /// <summary>The icon above its price, in the parent's whole rectangle.</summary>
    internal static (Image Icon, Label Mp) BuildFace(ISceneObject parent)
    {
        // The bottom margin of 92 leaves room for the price line, which is 60 high and starts 26
        // above the edge, so it reaches 86.
        Box well = parent.Box(Theme.Well with { Radius = 26 }).Fill(20, 20, 20, 92);
        well.Glow(Theme.Mp);
        return (well.Picture().Fill(14), parent.Group("Price").Bottom(26, 60).Amount("mp", 56).Text);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _btnShowDetail = root.Sized(236, Height).Button(Tone.Violet).Named("Skill");
        (_imgIcon, _textUseMp) = BuildFace(_btnShowDetail);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnShowDetail.Clicked += OnBtnShowDetail;
    }
}
