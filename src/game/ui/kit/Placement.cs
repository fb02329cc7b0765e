namespace Zelk;

/// <summary>
/// Puts a node, or the node of a component, in its parent, and hands it back for the next call. Distances run inwards from
/// the edge named; along a centred axis they run right and up. The pivot stays in the middle, so things pop from their centre.
/// </summary>
public static class Placement
{
    extension<T>(T item)
        where T : ISceneObject
    {
        /// <summary>A fixed size at one of the parent's nine places.</summary>
        public T At(Anchor anchor, float x, float y, float width, float height)
        {
            Vector2 point = ToPoint(anchor);
            var size = new Vector2(width, height);
            var inwards = new Vector2(point.X < 1 ? x : -x, point.Y < 1 ? y : -y);
            Vector2 corner = inwards - (size * point);
            return item.Anchored(point, point, corner, corner + size);
        }

        public T Centered(float width, float height, float x = 0, float y = 0) => item.At(Anchor.Center, x, y, width, height);

        /// <summary>Only a size: for the children of a row or column, and for the root of a widget.</summary>
        public T Sized(float width, float height) => item.Centered(width, height);

        public T Fill(float inset = 0) => item.Fill(inset, inset, inset, inset);

        public T Fill(float left, float top, float right, float bottom) =>
            item.Anchored(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

        /// <summary>A band across the parent, <paramref name="y"/> below its top.</summary>
        public T Top(float y, float height, float sides = 0) =>
            item.Anchored(Vector2.UnitY, Vector2.One, new(sides, -y - height), new(-sides, -y));

        /// <summary>A band across the parent, <paramref name="y"/> above its bottom.</summary>
        public T Bottom(float y, float height, float sides = 0) =>
            item.Anchored(Vector2.Zero, Vector2.UnitX, new(sides, y), new(-sides, y + height));

        /// <summary>A strip down the parent, <paramref name="x"/> from its left edge.</summary>
        public T Left(float x, float width, float ends = 0) =>
            item.Anchored(Vector2.Zero, Vector2.UnitY, new(x, ends), new(x + width, -ends));

        /// <summary>A strip down the parent, <paramref name="x"/> from its right edge.</summary>
        public T Right(float x, float width, float ends = 0) =>
            item.Anchored(Vector2.UnitX, Vector2.One, new(-x - width, ends), new(-x, -ends));

        /// <summary>One of <paramref name="count"/> equal columns of the parent, with <paramref name="gap"/> between them.</summary>
        public T Cell(int index, int count, float gap = 0) => item.Anchored(
            new((float)index / count, 0), new((index + 1f) / count, 1), new(gap * index / count, 0), new(-gap * (count - 1 - index) / count, 0));

        /// <summary>Moves the pivot, and with it the point from which the rectangle grows, without moving the rectangle.</summary>
        public T PivotAt(Anchor anchor)
        {
            var node = (RectNode)item.Node;
            (Vector2 min, Vector2 max) = (node.OffsetMin, node.OffsetMax);
            node.Pivot = ToPoint(anchor);
            node.SetOffsets(min, max);
            return item;
        }

        public T Scaled(float scale)
        {
            item.Node.LocalScale = new Vector2(scale);
            return item;
        }

        public T Turned(float degrees)
        {
            item.Node.LocalRotation = degrees;
            return item;
        }

        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            item.Node.SetActive(false);
            return item;
        }

        private T Anchored(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            var node = (RectNode)item.Node;
            (node.AnchorMin, node.AnchorMax) = (anchorMin, anchorMax);
            node.SetOffsets(offsetMin, offsetMax);
            return item;
        }
    }

    internal static Vector2 ToPoint(Anchor anchor) => new((int)anchor % 3 / 2f, 1 - ((int)anchor / 3 / 2f));
}
