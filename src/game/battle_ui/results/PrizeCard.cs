namespace Zelk.UI;

/// <summary>A guardian as a prize: its portrait and count on a card of its grade, 300 x 380 before scaling.</summary>
internal static class PrizeCard
{
    public const string FlashRig = "UiPrizeFlash";
    public const string AppearClip = "UI_Re_Box_item_Drow_start";

    /// <summary>A hidden card, and the parts that its holder draws.</summary>
    public static (Node Card, Image Back, Node[] GradeEffects, Image Icon, Label Count) Build(ISceneObject parent, float scale = 1)
    {
        Node card = parent.Group("Prize").Sized(300, 380).Scaled(scale).Hidden();
        Image back = card.Picture();
        RectNode window = back.Group("Window").Fill(28, 28, 28, 96).Clipped();
        Node[] gradeEffects = [.. Kit.Grades.Select(grade => window.GradeGlow(grade).Scaled(1.2f).Node)];
        Image icon = window.Picture().Fill(6);
        return (card, back, gradeEffects, icon, back.Heading().OneLine().Bottom(16, 72, 60));
    }

    /// <summary>The card's backs, by grade - 1.</summary>
    public static Sprite?[] LoadBacks()
    {
        IReadOnlyDictionary<string, Sprite>? atlas = AssetStore.GetAtlas("PrizeCards");
        return [.. Kit.Grades.Select(grade => atlas?.GetValueOrDefault($"Grade_{(int)grade}"))];
    }

    public static string GetRevealClip(EGradeType grade) => $"UI_Re_Box_item_Drow_{(int)grade}";

    public static void Pop(Node node)
    {
        Tween.Kill(node);
        node.Scaled(0.4f).TweenScale(1, 0.3f).Ease(Ease.OutBack);
    }

    /// <summary>Turns the card up on a guardian of the grade, still without its count.</summary>
    public static void Show(Node card, Image back, Sprite?[] backs, Node[] gradeEffects, Image icon, Sprite? portrait, EGradeType grade)
    {
        card.SetActive(true);
        back.Sprite = backs[(int)grade - 1];
        icon.Sprite = portrait;
        gradeEffects.ShowGrade(grade);
        Pop(back.Node);
    }
}
