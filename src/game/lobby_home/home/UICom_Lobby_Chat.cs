using Grpc.Core;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Hub;

namespace Zelk;

/// <summary>The latest lines of the chat, above a field to write one. While the player types, it rises over a dark layer.</summary>
public sealed class UICom_Lobby_Chat : UICom_Base
{
    public const float SlideSeconds = 0.35f;

    private const string LineTemplate = "Item";
    private const float Width = 1358;
    private const float Height = 274;
    private const float TypingHeight = 900;
    private const float RowIndent = 1.5f;
    private static readonly Vector2 InputSize = new(1235, 69);

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private readonly GlobalData_Chat _globalDataChat = GlobalData.pInstance.pDataChat;
    private readonly Subscriptions _subscriptions = new();
    private Node _gbjDim = null!;
    private Node _gbjEmpty = null!;
    private RectNode _rtStrip = null!;
    private RecyclingList _listView = null!;
    private TextField _inputField = null!;
    private RectNode _rtInputField = null!;
    private int _msgMaxLength = 100;
    private bool _isVisibleKeyboard;

    public void Show(bool isAnim)
    {
        _subscriptions.Clear();
        _subscriptions.Add<OnChatMsg>(_ => Refresh(false));
        _subscriptions.Add<OnChatMsgs>(_ => Refresh(false));
        Node.SetActive(true);
        SetTyping(false);
        _inputField.Text = "";
        if (isAnim)
        {
            _rtStrip.SizeDelta = new Vector2(Width, 0);
            Resize(Height);
        }

        Refresh(true);
    }

    public void Hide(bool isAnim)
    {
        _subscriptions.Clear();
        _inputField.Blur();
        SetTyping(false);
        if (isAnim)
        {
            Resize(0).OnComplete(() => Node.SetActive(false));
        }
        else
        {
            Node.SetActive(false);
        }
    }

    /// <summary>Puts the strip down if the player is typing, keeping what they typed, as the back key does; false if they were not.</summary>
    public bool StopTyping()
    {
        if (!_inputField.IsFocused)
        {
            return false;
        }

        _inputField.Blur();
        SetTyping(false);
        return true;
    }

    public override void Tick()
    {
        if (_inputField.IsFocused != _isVisibleKeyboard)
        {
            SetTyping(_inputField.IsFocused);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _gbjDim = root.Fill().Shade().Covering().Hidden().Node;
        _rtStrip = root.Group("Strip").At(Anchor.Bottom, 0, Theme.MainMenuHeight + 24, Width, Height).PivotAt(Anchor.Bottom).Clipped();

        // Each row stands in after a line's first, so a line that wraps never reads as the next line, and keeps its marks to itself.
        var line = new Template(LineTemplate, isRect: true, item =>
            item.Top(0, 0).Add(new Label { Style = Theme.Caption with { HangingIndent = RowIndent } }).AlignLeft().Contained().FitHeight());
        Box log = _rtStrip.Box(Theme.Well with { Radius = 28, Edge = 3, EdgeColor = Theme.Edge.WithAlpha(0.35f) }).Fill(0, 0, 0, InputSize.Y + 8);
        _listView = log.List(ListDirection.BottomToTop, 0, line).Fill(28, 8, 28, 9);
        _listView.HidesItemsCutAtTop = true;
        _gbjEmpty = log.Caption(HomeTexts.NoChat).OneLine().Fill(28, 8, 28, 9).Node;
        _inputField = _rtStrip.Input(HomeTexts.ChatHint).At(Anchor.BottomRight, 0, 0, InputSize.X, InputSize.Y).PivotAt(Anchor.Right).Named("ChatInput");
        _rtInputField = _inputField.RectNode;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _listView.Init(0, OnGetItemByIndex);
        _msgMaxLength = Tuning.ChatMaxLength.Int;
        _inputField.MaxLength = _msgMaxLength;
        _inputField.Submitted += OnSubmit;
    }

    protected override void OnDestroy()
    {
        _subscriptions.Clear();
        Tween.Kill(_rtStrip);
    }

    private Tween Resize(float height) => _rtStrip.TweenSizeDelta(new Vector2(Width, height), SlideSeconds).Ease(Ease.OutQuint);

    private void SetTyping(bool isTyping)
    {
        Tween.Kill(_rtStrip);
        _isVisibleKeyboard = isTyping;
        _gbjDim.SetActive(isTyping);
        _rtStrip.SizeDelta = new Vector2(Width, isTyping ? TypingHeight : Height);
        _rtInputField.SizeDelta = isTyping ? InputSize with { X = Width } : InputSize;
    }

    private void Refresh(bool resetPos)
    {
        _listView.SetItemCount(_globalDataChat.pChatLogs.Count, resetPos);
        _gbjEmpty.SetActive(_globalDataChat.pChatLogs.Count == 0);
    }

    private ListItem? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (_globalDataChat.pChatLogs.ElementAtOrDefault(index) is not { } line)
        {
            return null;
        }

        ListItem item = list.NewItem(LineTemplate);
        item.Get<Label>().Text = line;
        item.Get<ContentFitter>().Refit();
        return item;
    }

    private void OnSubmit(string text)
    {
        SendMsg(text);
        _inputField.Text = "";
    }

    /// <summary>
    /// The ranking that the game forgets at the full hour may have moved since, and the chat lets a line wear the rank it was given
    /// only a little longer, so a stale one is fetched first.
    /// </summary>
    private void SendMsg(string msg)
    {
        if (!_globalData.pDataStage.pIsReceivedRankInfo && !string.IsNullOrWhiteSpace(msg))
        {
            GameClient.pInstance.Stage_GetRankInfo(_ => SendTyped(msg));
        }
        else
        {
            SendTyped(msg);
        }
    }

    /// <summary>
    /// A line refused as not its sender's own may wear a rank that the server no longer knows, as after its restart: the ranking is
    /// fetched and the line sent once more under the rank of the moment. Any other refusal, or a second one, is shown.
    /// </summary>
    private void SendTyped(string msg, string? refused = null)
    {
        if (TypedLine(msg) is not { } line)
        {
            return;
        }

        if (line == refused)
        {
            ShowRefusal(ChatRefusals.NotOwn, msg);
            return;
        }

        ChatClient.pInstance.SendMsg(EChatRoomType.Global, line, status =>
        {
            if (status == ChatRefusals.NotOwn && refused == null)
            {
                _globalData.pDataStage.pIsReceivedRankInfo = false;
                GameClient.pInstance.Stage_GetRankInfo(isOk =>
                {
                    if (isOk)
                    {
                        SendTyped(msg, line);
                    }
                    else
                    {
                        ShowRefusal(status, msg);
                    }
                });
            }
            else
            {
                ShowRefusal(status, msg);
            }
        });
    }

    private string? TypedLine(string msg)
    {
        GlobalData_Stage stages = _globalData.pDataStage;
        return ChatLines.Typed(_globalData.pPlayerName, stages.pRankInfo_My._rank, stages.pLastClearStageNum, msg);
    }

    private static void ShowRefusal(StatusCode status, string typed) =>
        Manager_UI.pInstance.ShowSimpleMsg(RefusalText(status, typed), UIPanel_SimpleMsg.EPosition.Middle);

    /// <summary>
    /// Why the line was not sent, in the player's words; the hub refuses a line for its characters without naming them, and holds
    /// only what was typed to the marks, not the sender's name.
    /// </summary>
    public static string RefusalText(StatusCode status, string typed) => status switch
    {
        ChatRefusals.TooFast => Manager_Table.GetText(HomeTexts.ChatTooFast),
        ChatRefusals.NotText when Marks.AreStacked(typed) => UIText.Of(HomeTexts.ChatStackedMarks, Marks.MostOnALetter),
        ChatRefusals.NotText => Manager_Table.GetText(HomeTexts.ChatNotText),
        _ => Manager_Table.GetText(HomeTexts.ChatNotSent),
    };
}
