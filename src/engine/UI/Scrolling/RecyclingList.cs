using System.Numerics;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>
/// A scroll view of many items of any lengths, of which only those near the view exist. A builder fills an item for an index;
/// the item is measured after it. Every operation takes effect at once, also while the list is inactive.
/// </summary>
public sealed partial class RecyclingList : ScrollView
{
    private readonly Dictionary<string, (Template Template, Stack<ListItem> Spares)> _pools = [];
    private readonly List<ListItem> _shown = [];
    private readonly List<ListItem> _released = [];
    private Func<RecyclingList, int, ListItem?>? _builder;

    /// <summary>Set before the list is created.</summary>
    public ListDirection Direction { get; set; }

    public float Spacing { get; set; }

    /// <summary>
    /// Whether an item whose top the view cuts off is left undrawn, so that the view's top row always begins an item: a text that wraps
    /// then never shows its second row without its first, which would read as a text of its own. An item taller than the view, which
    /// it cannot show whole, is drawn all the same.
    /// </summary>
    public bool HidesItemsCutAtTop { get; set; }

    public int ItemCount => _lengths.Count;

    /// <summary>The items that exist, by rising index.</summary>
    public IReadOnlyList<ListItem> ShownItems => _shown;

    /// <summary>The length of the view along the list.</summary>
    public float ViewportSize => Viewport.Size[(int)Axis];

    /// <summary>Offers a template under its name. Across the list, an item stays where its own anchors put it.</summary>
    public void AddTemplate(Template template) => _pools[template.Name] = (template, new Stack<ListItem>());

    /// <param name="builder">Takes an item from <see cref="NewItem"/>, fills it and returns it; or returns null.</param>
    public void Init(int itemCount, Func<RecyclingList, int, ListItem?> builder)
    {
        _builder = builder;
        SetItemCount(itemCount, resetPosition: true);
    }

    /// <summary>For the builder: an active item of that template, recycled if possible.</summary>
    public ListItem NewItem(string templateName)
    {
        (Template template, Stack<ListItem> spares) = _pools[templateName];
        ListItem item = spares.Count > 0 ? spares.Pop() : template.Instantiate(Content).Add(new ListItem { TemplateName = templateName });
        _released.Remove(item);
        item.Node.SetActive(true);
        return item;
    }

    /// <summary>Changes the count and builds the items in view again.</summary>
    public void SetItemCount(int count, bool resetPosition = true)
    {
        EnsureContent();
        Resize(Math.Max(0, count));
        if (resetPosition)
        {
            ResetPosition();
        }
        else
        {
            RefreshShownItems();
        }
    }

    /// <summary>Goes back to the first item.</summary>
    public void ResetPosition() => MoveToItem(0, 0);

    /// <summary>Runs the builder again for every item in view, which stays where it is.</summary>
    public void RefreshShownItems()
    {
        (int index, float offset) = FindAnchor();
        ReleaseAll();
        Fill(index, offset);
        KeepInRange();
    }

    /// <summary>Puts an item's leading edge <paramref name="offset"/> from the view's start, as far as the ends allow.</summary>
    public void MoveToItem(int index, float offset = 0)
    {
        StopMovement();
        ClearSnap();
        ReleaseAll();
        Fill(Math.Clamp(index, 0, Math.Max(0, ItemCount - 1)), offset);
        KeepInRange();
        FindNearest();
    }

    public ListItem? GetShownItem(int index)
    {
        foreach (ListItem item in _shown)
        {
            if (item.Index == index)
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>An item's top left corner, measured from the view's.</summary>
    public Vector2 GetItemCorner(ListItem item)
    {
        Vector2 corner = Content.LocalPosition + item.Node.LocalPosition + new Vector2(item.RectNode.Rect.Left, item.RectNode.Rect.Top);
        return corner - new Vector2(Viewport.Rect.Left, Viewport.Rect.Top);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        (int index, float offset) = FindAnchor();
        Fill(index, offset);
        FindNearest();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EnsureContent();
    }

    private void EnsureContent()
    {
        if (Content is null)
        {
            Axis = Direction is ListDirection.TopToBottom or ListDirection.BottomToTop ? Axis.Vertical : Axis.Horizontal;
            Content = new RectNode("Content", Node) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
            Content.Pivot = Content.Pivot.WithElement((int)Axis, StartEdge);
            Content.SetAsFirstSibling();
            AnchorToStart(Content);
        }
    }

    private void Release(int shownIndex)
    {
        ListItem item = _shown[shownIndex];
        _shown.RemoveAt(shownIndex);
        _pools[item.TemplateName].Spares.Push(item);
        _released.Add(item);
    }

    /// <summary>Last first, so that building them again in order hands each index the item that it had.</summary>
    private void ReleaseAll()
    {
        while (_shown.Count > 0)
        {
            Release(_shown.Count - 1);
        }
    }
}
