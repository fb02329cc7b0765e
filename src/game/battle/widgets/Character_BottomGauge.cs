/*
 * Wraps a UnitBar as a component that can be shown, hidden and filled; Build must have set the bar
 * before Fill is called.
 */
namespace Zelk.Game;

/// <summary>The bar under a guardian whose ability takes time.</summary>
public sealed class Character_BottomGauge : Component
{
    public const string _path = "02_Objects/CharcaterBottomGuage/CharcaterBottomGuage";

    private UnitBar _bar = null!;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// UnitBar clamps the share to 0 to 1 and hides the fill at 0.
    /// </summary>
    public void Fill(float fillAmount) => _bar.Fill(fillAmount);

    internal static void Build(Node root) => root.AddComponent<Character_BottomGauge>()._bar =
        new UnitBar(root, "gauge", new Vector2(2, 0.2f), new Vector2(0, -1.02f), GlobalSortingLayers._characterGradeStar);
}
