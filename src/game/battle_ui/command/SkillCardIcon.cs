namespace Zelk;

/// <summary>What the skill cards and the next card do to their icons.</summary>
internal static class SkillCardIcon
{
    public const string NoSkillMessage = "UICom_Command_CommanderSkillSlot::Init, skillTableInfo is null";

    private const float ArriveSeconds = 0.2f;

    public static void Rest(Image icon, Vector2 restPos, Sprite? sprite, float alpha = 1)
    {
        Tween.Kill(icon);
        Tween.Kill(icon.Node);
        (icon.Sprite, icon.Alpha, icon.RectNode.AnchoredPosition) = (sprite, alpha, restPos);
    }

    /// <summary>Slides a new icon in so that it arrives as the cool-down ends.</summary>
    public static void Arrive(Image icon, Vector2 restPos, float fromY, float coolTime)
    {
        Rest(icon, restPos + new Vector2(0, fromY), icon.Sprite, 0);
        Slide(icon, restPos.Y, 1, ArriveSeconds, coolTime);
    }

    public static void Slide(Image icon, float toY, float toAlpha, float seconds, float endTime)
    {
        icon.RectNode.TweenAnchoredY(toY, seconds).Ease(Ease.OutCubic).Delay(endTime - seconds);
        icon.TweenAlpha(toAlpha, seconds).Delay(endTime - seconds);
    }
}
