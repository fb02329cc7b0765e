namespace Zelk.UI;

/// <summary>A damage grade's emblem with its name on it.</summary>
public sealed class UICom_MineGrade : UICom_Base
{
    private Image _imgDamageGrade = null!;
    private Label _textDamageGrade = null!;

    // The emblems of grades 1, 2, 3 and on, read from the downloaded art when first needed.
    private Sprite[] _sprDamageGrades = [];

    /// <summary>A square; it reads well from about 150 up.</summary>
    public static UICom_MineGrade Build(ISceneObject parent, float size) => parent.Widget<UICom_MineGrade>((grade, root) =>
    {
        grade._imgDamageGrade = root.Sized(size, size).Picture();
        grade._textDamageGrade = root.Text(Theme.Title with { Size = size * 0.3f }).OneLine().Centered(size * 0.5f, size * 0.4f);
    });

    /// <summary>A grade without an emblem of its own gets the first one, and no name.</summary>
    public void Init(_126_modeMine_reward.Values row)
    {
        if (_sprDamageGrades.Length == 0)
        {
            _sprDamageGrades = LoadEmblems();
        }

        bool hasOwn = row._grade >= 1 && row._grade <= _sprDamageGrades.Length;
        _imgDamageGrade.Sprite = hasOwn ? _sprDamageGrades[row._grade - 1] : _sprDamageGrades.FirstOrDefault();
        _textDamageGrade.Text = hasOwn ? row._gradeName : "";
    }

    private static Sprite[] LoadEmblems()
    {
        IReadOnlyDictionary<string, Sprite>? atlas = AssetStore.GetAtlas("MineGrades");
        List<Sprite> emblems = [];
        for (int grade = 1; atlas?.GetValueOrDefault($"{grade}") is { } emblem; grade++)
        {
            emblems.Add(emblem);
        }

        return [.. emblems];
    }
}
