/*
 * Fills a popup with the bonuses of the fan buff. Build adds it hidden to a panel and links it to
 * the opening button, whose tap calls Show. BuildLayout creates the rows with empty values, and
 * Show writes them from the current level and Tuning each time, so a level that changes while the
 * popup is open appears at the next Show.
 */
namespace Zelk;

/// <summary>The popup that lists what the fan buff gives. Without a buff it shows what the first level would.</summary>
public sealed class UICom_FanInfo : UICom_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button[] _btnCloses = null!;
    private Image _imgFanIcon = null!;
    private Sprite? _sprFanOff;
    private Sprite? _sprFanOn1;
    private Sprite? _sprFanOn2;
    private Label _textMaxMergeGrade = null!;
    private Label _textGoldRate = null!;
    private Label _textExpRate = null!;
    private Label _textBossChangeCount = null!;
    private Label _textPerkRerollCount = null!;
    private Label _textTacticalCardRerollCount = null!;

    /// <summary>Covers the panel's root, so build it last. It starts hidden, and <paramref name="opener"/> opens it.</summary>
    public static UICom_FanInfo Build(RectNode root, UICom_FanBtn opener)
    {
        UICom_FanInfo info = root.Widget<UICom_FanInfo>().Hidden();
        opener.Link(info);
        return info;
    }

    public void Show()
    {
        Node.SetActive(true);
        PlayShowAnim();
        int level = _globalData.pFanBuffLevel;
        // A level outside 0 to 2 assigns the icon its own sprite and so keeps the last one.
        _imgFanIcon.Sprite = level switch { 0 => _sprFanOff, 1 => _sprFanOn1, 2 => _sprFanOn2, _ => _imgFanIcon.Sprite };

        // Levels 0 and 1 both give the Fan1 figures, and 2 or more the Fan2 figures. At level 0
        // the unlit icon therefore stands beside what level 1 would bring.
        bool isTop = level >= 2;
        _textMaxMergeGrade.Text = $"+{(isTop ? Tuning.MergeGradeBonusFan2 : Tuning.MergeGradeBonusFan1).Int}";
        _textGoldRate.Text = ToPercent(isTop ? Tuning.GoldBonusFan2 : Tuning.GoldBonusFan1);
        _textExpRate.Text = ToPercent(isTop ? Tuning.ExpBonusFan2 : Tuning.ExpBonusFan1);
        int bossChanges = (isTop ? Tuning.BossChangesFan2 : Tuning.BossChangesFan1).Int;
        // The wording comes from the text table and the number fills its placeholder.
        _textBossChangeCount.Text = string.Format(Manager_Table.GetText(PopupTexts.Times), bossChanges);
        _textPerkRerollCount.Text = $"+{(isTop ? Tuning.PerkRerollsFan2 : Tuning.PerkRerollsFan1).Int}";
        _textTacticalCardRerollCount.Text = $"+{(isTop ? Tuning.CardRerollsFan2 : Tuning.CardRerollsFan1).Int}";
        Manager_UI.pInstance.HidePanel(EPanelType.MissionTouch);
    }

    public void Hide() => Node.SetActive(false);

    public void OnBtnClose()
    {
        UISound.Button();
        Hide();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Fill().Popup(PopupTexts.FanBuff, 1200, 1360);
        (_rtContainer, _btnCloses) = (frame.Container, frame.Closes);

        frame.Body.Glow(Theme.Edge).At(Anchor.TopLeft, -40, -50, 340, 340);
        // The sprite it is built with is kept below as the one for level 0, before Show can
        // replace it.
        _imgFanIcon = frame.Body.Icon("fan_1").At(Anchor.TopLeft, 20, 10, 220, 220);
        (_sprFanOff, _sprFanOn1, _sprFanOn2) = (_imgFanIcon.Sprite, AssetStore.GetSprite("icons/fan_2"), AssetStore.GetSprite("icons/fan_3"));
        frame.Body.Body(PopupTexts.FanBuffHint).AlignLeft().At(Anchor.TopRight, 0, 0, 810, 240);

        ColumnLayout rows = frame.Body.Well().Fill(0, 280, 0, 0).Column(14).Fill(Theme.Gap);
        _textMaxMergeGrade = Row("star", PopupTexts.FanMaxMergeGrade);
        _textGoldRate = Row("gold", PopupTexts.FanGoldRate);
        _textExpRate = Row("exp", PopupTexts.FanExpRate);
        _textBossChangeCount = Row("boss", PopupTexts.FanBossChanges);
        _textPerkRerollCount = Row("perk", PopupTexts.FanPerkRerolls);
        _textTacticalCardRerollCount = Row("cards", PopupTexts.FanCardRerolls);

        // Adds one card to the column and returns only its value label, the part that Show fills
        // in later. The text keeps 260 free on the right because the value takes 36 + 210 = 246
        // there, and starts at 136 because the icon ends at 24 + 90 = 114.
        Label Row(string icon, int key)
        {
            Box row = rows.Card().Flex();
            row.Icon(icon).At(Anchor.Left, 24, 0, 90, 90);
            row.Body(key).AlignLeft().Fill(136, 10, 260, 10);
            return row.Strong().Tinted(Theme.Number).AlignRight().OneLine().Right(36, 210);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The frame may bring several close buttons, and they share one handler.
        _btnCloses.OnClick(OnBtnClose);
    }

    /// <summary>
    /// The rate is a fraction: 0.25 gives 25%. MathF.Round takes a half to the even number, so
    /// 0.125 becomes 12.5 and then 12%.
    /// </summary>
    private static string ToPercent(RealTuning rate) => $"{MathF.Round(rate.Float * 100)}%";
}
