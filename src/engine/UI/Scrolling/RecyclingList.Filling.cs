using System.Numerics;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

public sealed partial class RecyclingList
{
    /// <summary>How far beyond the view items exist.</summary>
    private const float Reach = 120;

    private const float Unmeasured = -1;

    /// <summary>How far an item's top may stand above the view's and still count as whole, for the rounding of its place.</summary>
    private const float CutTolerance = 0.5f;

    /// <summary>Each item's length with the spacing after it.</summary>
    private readonly List<float> _lengths = [];

    /// <summary>The longest item so far, which stands in for those never built.</summary>
    private float _estimate = 1;

    /// <summary>The anchor, 0 or 1, of the edge at which the list starts.</summary>
    private float StartEdge => Direction is ListDirection.TopToBottom or ListDirection.RightToLeft ? 1 : 0;

    /// <summary>1 when indices grow with the axis, -1 when against it.</summary>
    private float Sign => 1 - (2 * StartEdge);

    /// <summary>How far the view's start is into the list.</summary>
    private float Scroll
    {
        get => -Sign * Place;
        set => Place = -Sign * value;
    }

    private float MaxScroll => Math.Max(0, Content.Size[(int)Axis] - ViewportSize);

    private float LengthOf(int index) => _lengths[index] == Unmeasured ? _estimate : _lengths[index];

    private float StartOf(int index)
    {
        float start = 0;
        for (int i = 0; i < index; i++)
        {
            start += LengthOf(i);
        }

        return start;
    }

    private void Resize(int count)
    {
        while (_lengths.Count < count)
        {
            _lengths.Add(Unmeasured);
        }

        _lengths.RemoveRange(count, _lengths.Count - count);
    }

    private void AnchorToStart(RectNode node)
    {
        float length = node.Size[(int)Axis];
        node.AnchorMin = node.AnchorMin.WithElement((int)Axis, StartEdge);
        node.AnchorMax = node.AnchorMax.WithElement((int)Axis, StartEdge);
        Layout.SetLength(node, Axis, length);
    }

    /// <summary>The item that must not jump while others are measured, and its distance from the view's start.</summary>
    private (int Index, float Offset) FindAnchor()
    {
        (int index, float offset) = (0, -Scroll);
        while (index < ItemCount - 1 && (offset + LengthOf(index) <= 0 || (offset + LengthOf(index) < ViewportSize && IsBeforeShown(index))))
        {
            offset += LengthOf(index++);
        }

        return (index, offset);
    }

    private bool IsBeforeShown(int index) => _shown.Count > 0 && index < _shown[0].Index && _lengths[index] == Unmeasured;

    /// <summary>Builds outwards from one item until the view is covered, and recycles the rest.</summary>
    private void Fill(int anchor, float offset)
    {
        if (_builder is null)
        {
            return;
        }

        int end = anchor;
        for (float edge = offset; end < ItemCount && (end == anchor || edge < ViewportSize + Reach); end++)
        {
            edge += Show(end);
        }

        int first = anchor;
        for (float edge = offset; first > 0 && edge > -Reach; first--)
        {
            edge -= Show(first - 1);
        }

        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].Index < first || _shown[i].Index >= end)
            {
                Release(i);
            }
        }

        // Only now, so that an item that is reused at once never sees its disable hook.
        foreach (ListItem item in _released)
        {
            item.Node.SetActive(false);
        }

        _released.Clear();
        Layout.SetLength(Content, Axis, Math.Max(0, StartOf(ItemCount) - Spacing));
        float scroll = StartOf(anchor) - offset;
        Scroll = Math.Abs(scroll - Scroll) > 0.01f ? scroll : Scroll;
        PlaceItems();
    }

    /// <summary>Makes sure that the item exists, and returns its length.</summary>
    private float Show(int index)
    {
        ListItem? item = GetShownItem(index);
        if (item is null && _builder?.Invoke(this, index) is { } built)
        {
            item = built;
            item.Index = index;
            AnchorToStart(item.RectNode);
            Layout.Rebuild(item.RectNode);
            int place = 0;
            while (place < _shown.Count && _shown[place].Index < index)
            {
                place++;
            }

            _shown.Insert(place, item);
            for (; place < _shown.Count; place++)
            {
                _shown[place].Node.SetAsLastSibling();
            }
        }

        _lengths[index] = item is null ? 0 : item.RectNode.Size[(int)Axis] + Spacing;
        _estimate = Math.Max(_estimate, _lengths[index]);
        return _lengths[index];
    }

    private void PlaceItems()
    {
        float start = _shown.Count > 0 ? StartOf(_shown[0].Index) : 0;
        foreach (ListItem item in _shown)
        {
            RectNode node = item.RectNode;
            float toPivot = node.Size[(int)Axis] * Math.Abs(node.Pivot[(int)Axis] - StartEdge);
            node.AnchoredPosition = node.AnchoredPosition.WithElement((int)Axis, Sign * (start + toPivot));
            start += LengthOf(item.Index);
        }

        for (int i = 0; HidesItemsCutAtTop && i < _shown.Count; i++)
        {
            bool isCut = GetItemCorner(_shown[i]).Y > CutTolerance && _shown[i].RectNode.Height <= ViewportSize;
            _shown[i].Node.GetOrAddComponent<CanvasGroup>().Alpha = isCut ? 0 : 1;
        }
    }

    /// <summary>Moving into range builds more items, whose true lengths may move the end again.</summary>
    private void KeepInRange()
    {
        for (int tries = 0; tries < 4 && _builder is not null && (Scroll < 0 || Scroll > MaxScroll + 0.01f); tries++)
        {
            if (Scroll < 0 || MaxScroll == 0)
            {
                Fill(0, 0);
                Scroll = 0;
            }
            else
            {
                Fill(ItemCount - 1, ViewportSize + Spacing - LengthOf(ItemCount - 1));
            }
        }
    }
}
