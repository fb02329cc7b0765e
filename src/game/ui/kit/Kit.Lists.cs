namespace Zelk;

public static partial class Kit
{
    /// <summary>Lines its active children up from left to right; each needs a size, a fitter or a flex share.</summary>
    public static RowLayout Row(this ISceneObject parent, float gap = Theme.Gap, Alignment align = Alignment.Center) =>
        parent.Part(new RowLayout { Spacing = gap, HorizontalAlignment = align }, "Row");

    /// <summary>Stacks its active children from the top, each as wide as the column; each needs a height or a fitter.</summary>
    public static ColumnLayout Column(this ISceneObject parent, float gap = Theme.Gap, Alignment align = Alignment.Start) =>
        parent.Part(NewColumn(gap, align), "Column");

    public static GridLayout Grid(this ISceneObject parent, int columns, float cellWidth, float cellHeight, float gap = Theme.Gap) =>
        parent.Part(NewGrid(columns, cellWidth, cellHeight, gap), "Grid");

    /// <summary>A view that scrolls over a column of whatever is added to it.</summary>
    public static ScrollView ScrollColumn(this ISceneObject parent, float gap = Theme.Gap, float padding = Theme.Gap) =>
        parent.Scroll(Axis.Vertical, NewColumn(gap, Alignment.Start), padding);

    public static ScrollView ScrollRow(this ISceneObject parent, float gap = Theme.Gap, float padding = Theme.Gap) =>
        parent.Scroll(Axis.Horizontal, new RowLayout { Spacing = gap }, padding);

    public static ScrollView ScrollGrid(
        this ISceneObject parent, int columns, float cellWidth, float cellHeight, float gap = Theme.Gap, float padding = Theme.Gap) =>
        parent.Scroll(Axis.Vertical, NewGrid(columns, cellWidth, cellHeight, gap), padding);

    /// <summary>A list that builds only the items in view, from the templates given.</summary>
    public static RecyclingList List(this ISceneObject parent, ListDirection direction, float gap, params Template[] templates)
    {
        RecyclingList list = parent.Part(new RecyclingList { Direction = direction, Spacing = gap }, "List");
        Array.ForEach(templates, list.AddTemplate);
        return list;
    }

    /// <summary>Makes a text, row or column as wide as its content.</summary>
    public static T FitWidth<T>(this T item)
        where T : ISceneObject
    {
        item.Node.GetOrAddComponent<ContentFitter>().FitsWidth = true;
        return item;
    }

    /// <summary>Makes a text, column or grid as high as its content.</summary>
    public static T FitHeight<T>(this T item)
        where T : ISceneObject
    {
        item.Node.GetOrAddComponent<ContentFitter>().FitsHeight = true;
        return item;
    }

    /// <summary>Gives a child of a row or column a share of the room that the others leave.</summary>
    public static T Flex<T>(this T item, float share = 1)
        where T : ISceneObject
    {
        item.Node.GetOrAddComponent<LayoutElement>().Flex = share;
        return item;
    }

    /// <summary>Cuts the children off at this rectangle.</summary>
    public static T Clipped<T>(this T item)
        where T : ISceneObject
    {
        item.Node.GetOrAddComponent<ClipMask>();
        return item;
    }

    private static ColumnLayout NewColumn(float gap, Alignment align) =>
        new() { Spacing = gap, VerticalAlignment = align, CrossFit = CrossFit.Stretch };

    private static GridLayout NewGrid(int columns, float cellWidth, float cellHeight, float gap) =>
        new() { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(gap), VerticalAlignment = Alignment.Start };

    private static ScrollView Scroll(this ISceneObject parent, Axis axis, LayoutGroup layout, float padding)
    {
        RectNode view = parent.Group("Scroll");
        layout.Padding = new Padding(padding);
        RectNode content = view.Part(layout, "Content").RectNode;
        _ = axis == Axis.Vertical ? content.Top(0, 0).PivotAt(Anchor.Top).FitHeight() : content.Left(0, 0).PivotAt(Anchor.Left).FitWidth();
        return view.Add(new ScrollView { Axis = axis, Content = content });
    }
}
