namespace Zelk.UI;

/// <summary>A damage grade's emblem with its name on it.</summary>
public sealed class UICom_MineGrade : UICom_Base
{
    private Image _imgDamageGrade = null!;
    private Label _textDamageGrade = null!;

    /// <summary>A square; it reads well from about 150 up.</summary>
    public static UICom_MineGrade Build(ISceneObject parent, float size) => parent.Widget<UICom_MineGrade>((grade, root) =>
    {
        grade._imgDamageGrade = root.Sized(size, size).Picture();
        grade._textDamageGrade = root.Text(Theme.Title with { Size = size * 0.3f }).OneLine().Centered(size * 0.5f, size * 0.4f);
    });

    /// <summary>A grade without an emblem of its own gets the first one, and no name.</summary>
    public void Init(_126_modeMine_reward.Values row)
    {
        IReadOnlyDictionary<string, Sprite>? emblems = AssetStore.GetAtlas("MineGrades");
        Sprite? emblem = emblems?.GetValueOrDefault($"{row._grade}");
        _imgDamageGrade.Sprite = emblem ?? emblems?.GetValueOrDefault("1");
        _textDamageGrade.Text = emblem is null ? "" : row._gradeName;
    }
}
