using System.Globalization;

namespace Zelk;

/// <summary>The server's notice, which the player may dismiss for the rest of the day. Show it first, then fill it.</summary>
[Panel(EPanelType.NoticeBox)]
public sealed class UIPanel_NoticeBox : UIPanel_Base
{
    /// <summary>The preference that holds the notice last dismissed for a day.</summary>
    public const string NoticeKey = "NOTICE";

    /// <summary>The preference that holds when that was, in local time.</summary>
    public const string NoticeDateKey = "NOTICE_DATE";

    private readonly GlobalData_Channel _globalDataChannel = GlobalData.pInstance.pDataChannel;
    private Button[] _btnCloses = null!;
    private Label _msg = null!;
    private UICom_Toggle _toggleDontShow = null!;

    /// <summary>When a notice was dismissed, from <see cref="NoticeDateKey"/>'s value; null for a value that tells no time.</summary>
    public static DateTime? ReadDismissedAt(string value) =>
        DateTime.TryParse(value, CultureInfo.InvariantCulture, out DateTime dismissed) ? dismissed : null;

    public void Init(bool isShowToggleOnOff)
    {
        _msg.Text = _globalDataChannel.pStrNoticeTitle;
        _toggleDontShow.Node.SetActive(isShowToggleOnOff);
        if (isShowToggleOnOff)
        {
            _toggleDontShow.pIsOn = false;
        }
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(PopupTexts.Notice, 1240, 1240);
        (_rtContainer, _isShowAnim) = (frame.Container, true);
        ScrollView page = frame.Body.Well().Fill(0, 0, 0, 190).ScrollColumn(padding: Theme.Margin).Fill(6);
        page.Icon("bell").Sized(0, 170);
        _msg = page.Body().FitHeight();

        _toggleDontShow = frame.Body.CheckBox().At(Anchor.BottomLeft, 10, 34, 84, 84);
        _toggleDontShow.Caption(PopupTexts.HideForToday).AlignLeft().At(Anchor.Left, 110, 0, 540, 110);
        Button ok = frame.Body.Button(Tone.Confirm, PopupTexts.Ok).At(Anchor.BottomRight, 0, 0, 440, Theme.ButtonHeight).Named("Ok");
        _btnCloses = [ok, .. frame.Closes];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }

    protected override void OnBtnClose(bool isSound)
    {
        if (_toggleDontShow.pIsOn)
        {
            Preferences.SetString(NoticeKey, _msg.Text);
            Preferences.SetString(NoticeDateKey, Time.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
            Preferences.Save();
        }

        base.OnBtnClose(isSound);
    }
}
