namespace Zelk.Game;

/// <summary>The stars at a guardian's feet.</summary>
public sealed class Character_Grade : Component
{
    public const string _path = "02_Objects/CharacterGrade/CharacterGrade";

    private const int _spriteCount = 20;

    private Sprite?[] _sprStarts = [];
    private SpriteRenderer _sprStar = null!;

    /// <summary>Some merges raise a grade without bound; beyond the last picture, that one is shown.</summary>
    public void Init(Character owner) => _sprStar.Sprite = _sprStarts[Math.Clamp(owner.pMergeGrade, 1, _sprStarts.Length) - 1];

    internal static void Build(Node root)
    {
        var grade = root.AddComponent<Character_Grade>();
        grade._sprStarts = [.. Enumerable.Range(1, _spriteCount).Select(number => BattleWidgets.GetSprite($"grade_{number}"))];
        grade._sprStar = root.AddSprite("grade_1", GlobalSortingLayers._characterGradeStar, sortingOrder: 2, new Vector2(0, -0.76f));
    }
}
