namespace Zelk.UI;

/// <summary>The keys of what the card choice says.</summary>
internal static class CardTexts
{
    public const int Title = 9115010;
    public const int Reroll = 9115011;
    public const int ViewMode = 9115012;
}
