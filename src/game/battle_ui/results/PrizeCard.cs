namespace Zelk.UI;

/// <summary>A guardian as a prize: its portrait and count on a card of its grade, 300 x 380 before scaling.</summary>
internal sealed class PrizeCard : ISceneObject
{
    public const string FlashRig = "UiPrizeFlash";
    public const string AppearClip = "UI_Re_Box_item_Drow_start";

    private readonly Image _imgBack;
    private readonly Node[] _gbjGradeEffects;
    private readonly Image _imgIcon;
    private readonly Label _textCount;

    public PrizeCard(ISceneObject parent, float scale = 1)
    {
        Node = parent.Group("Prize").Sized(300, 380).Scaled(scale).Hidden();
        _imgBack = Node.Picture();
        RectNode window = _imgBack.Group("Window").Fill(28, 28, 28, 96).Clipped();
        _gbjGradeEffects = [.. Kit.Grades.Select(grade => window.GradeGlow(grade).Scaled(1.2f).Node)];
        _imgIcon = window.Picture().Fill(6);
        _textCount = _imgBack.Heading().OneLine().Bottom(16, 72, 60);
    }

    public Node Node { get; }

    public bool IsDestroyed => Node.IsDestroyed;

    public static string GetRevealClip(EGradeType grade) => $"UI_Re_Box_item_Drow_{(int)grade}";

    public static void Pop(Node node)
    {
        Tween.Kill(node);
        node.Scaled(0.4f).TweenScale(1, 0.3f).Ease(Ease.OutBack);
    }

    /// <summary>Turns the card up, still without its count.</summary>
    public void Show(_103_char.Values guardian, EAddressableType_Icon icons)
    {
        Node.SetActive(true);
        _imgBack.Sprite = AssetStore.GetAtlas("PrizeCards")?.GetValueOrDefault($"Grade_{(int)guardian._grade}");
        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(icons, guardian._icon);
        _gbjGradeEffects.ShowGrade(guardian._grade);
        _textCount.Text = "";
        Pop(_imgBack.Node);
    }

    public void ShowCount(int count) => _textCount.Text = $"x{count}";
}
