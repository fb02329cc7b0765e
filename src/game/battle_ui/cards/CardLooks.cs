namespace Zelk.UI;

/// <summary>The decorations that a tactical card has once for each colour.</summary>
internal static class CardLooks
{
    /// <summary>A white sprite in each of the six colours, all switched off.</summary>
    public static Node[] InCardColors(this ISceneObject parent, string sprite) =>
    [
        .. from color in Enum.GetValues<ETacticalCardColor>()
           where color is >= ETacticalCardColor.Blue and <= ETacticalCardColor.Green
           select parent.Picture(sprite).Tinted(Theme.Of(color)).Hidden().Node,
    ];

    /// <summary>An icon on a square tile, between its back and its cover.</summary>
    public static (Node[] Backs, Image Icon, Node[] Covers) CardTile(this ISceneObject parent, float size) =>
        (parent.InCardColors("tactics/tile_back"), parent.Picture().Fill(size * 0.14f), parent.InCardColors("tactics/tile_cover"));

    public static void Show(ETacticalCardColor color, params ReadOnlySpan<Node[]> decorations)
    {
        foreach (Node[] looks in decorations)
        {
            for (int i = 0; i < looks.Length; i++)
            {
                looks[i].SetActive(i == (int)color - 1);
            }
        }
    }
}
