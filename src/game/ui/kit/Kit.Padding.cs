namespace Zelk;

public static partial class Kit
{
    /// <summary>An empty item for the ends of a recycling list.</summary>
    public static Template Spacer(string name, float length = Theme.Gap) => new(name, isRect: true, root => root.Sized(length, length));

    /// <summary>
    /// For the builder of a list that holds two more items than it has rows: a "Top" and a "Bottom" spacer around them.
    /// </summary>
    /// <param name="fill">Gets the row's widget and the row's index.</param>
    public static ListItem? PaddedItem<T>(this RecyclingList list, int index, int rowCount, Action<T, int> fill)
        where T : UICom_Base
    {
        if (index <= 0 || index > rowCount)
        {
            return index == 0 ? list.NewItem("Top") : index == rowCount + 1 ? list.NewItem("Bottom") : null;
        }

        ListItem item = list.NewItem(typeof(T).Name);
        fill(item.Get<T>(), index - 1);
        return item;
    }

    /// <summary>A list from the top down of rows of one kind, for <see cref="PaddedItem"/>.</summary>
    public static RecyclingList PaddedList<T>(this ISceneObject parent, float gap = Theme.Gap)
        where T : UICom_Base, new() => parent.List(ListDirection.TopToBottom, gap, Spacer("Top", 1), TemplateOf<T>(), Spacer("Bottom", 1));
}
