namespace Zelk;

/// <summary>Keeps the label beside it showing a text of the tables, in the language of the moment. Key 0 leaves it alone.</summary>
public sealed class UICom_TextSupporter(int key) : Component
{
    private const int FirstSystemKey = 9010000;
    private const int LastSystemKey = 9019999;

    private Label _text = null!;

    public int pKey { get; private set; } = key;

    /// <summary>Lays the parent out at once, for code that measures it in the same frame.</summary>
    public bool _isForceRebuild { get; set; }

    public void SetKey(int key) => pKey = key;

    public void Refresh()
    {
        if (pKey == 0)
        {
            return;
        }

        _text.Text = pKey is >= FirstSystemKey and <= LastSystemKey ? Manager_Table.GetText_System(pKey) : Manager_Table.GetText(pKey);
        if (_isForceRebuild)
        {
            Layout.Rebuild(Node.Parent as RectNode ?? RectNode);
        }
    }

    protected override void OnCreate()
    {
        _text = GetComponent<Label>()!;
        Refresh();
    }

    protected override void OnEnable() => Refresh();
}
