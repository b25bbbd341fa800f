using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kilnmere.Engine;

/// <summary>The nodes in view, flattened into the order that they are drawn in. The pointer searches it backwards.</summary>
internal sealed class DrawList
{
    /// <summary>A little more than a node's own fields, which the walk reads.</summary>
    private const int NodeBytes = 256;

    private static readonly Comparison<Item> backToFront = static (a, b) =>
        a.Raised != b.Raised ? a.Raised.CompareTo(b.Raised)
        : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth)
        : a.Order.CompareTo(b.Order);

    private readonly List<Item> items = [];
    private readonly List<Item> drawn = [];
    private readonly List<Graphic> graphics = [];
    private Item[] tried = [];
    private Rect screen;

    /// <summary>
    /// What a frame draws, in order: the graphics that are not wholly faded and not behind something which blanks
    /// out the whole window. <see cref="Graphics"/> holds their nodes at the same places.
    /// </summary>
    public ReadOnlySpan<Item> Drawn => CollectionsMarshal.AsSpan(drawn);

    /// <summary>The graphic of each of the <see cref="Drawn"/> items.</summary>
    public ReadOnlySpan<Graphic> Graphics => CollectionsMarshal.AsSpan(graphics);

    private ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Collects the tree as it stands for the pointer.</summary>
    public void Build(World world)
    {
        items.Clear();
        screen = new(Vector2.Zero, world.ScreenSize);
        Collect(
            world.Root,
            new()
            {
                Transform = Matrix3x2.Identity,
                Tint = Color.White,
                Clip = screen,
                Depth = float.MaxValue,
            }
        );
    }

    /// <summary>Collects the tree as it stands, and picks out what a frame draws.</summary>
    public void BuildDrawn(World world)
    {
        Build(world);
        drawn.Clear();
        graphics.Clear();
        var list = Items;
        var first = Math.Max(list.Length - 1, 0);
        while (first > 0 && !BlanksOutScreen(list[first]))
            first--;

        for (var i = first; i < list.Length; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Node.AsGraphic is { } graphic && item.Tint.A > 0)
            {
                drawn.Add(item);
                graphics.Add(graphic);
            }
        }
    }

    /// <summary>The topmost pointer target at a point of the interface.</summary>
    public Node? HitTest(Vector2 point)
    {
        var list = Items;
        for (var i = list.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref list[i];
            if (
                item is { IgnoresPointer: false, Node.BlocksPointer: true }
                && item.Clip.Contains(point)
                && Matrix3x2.Invert(item.Transform, out var inverse)
                && item.Node.Covers(Vector2.Transform(point, inverse))
            )
                return item.Node;
        }

        return null;
    }

    private void Collect(Node node, in Item parent)
    {
        var item = parent;
        item.Transform = node.LocalTransform * parent.Transform;
        var margin = node.CullMargin;
        if (float.IsFinite(margin) && !InView(node, margin, item))
            return;

        item.Node = node;
        var tint = node.Tint;
        if (tint != Color.White || node.Alpha != 1)
            item.Tint = parent.Tint * tint.WithAlpha(tint.A * node.Alpha);

        item.Raised |= node.Raised;
        item.IgnoresPointer |= node.IgnoresPointer;
        item.Order = items.Count;
        if (parent.Depth == float.MaxValue && node.IsMapObject)
            item.Depth = item.Transform.M32;

        if (node.AsGraphic is { } graphic ? InView(node, graphic.Overdraw, item) : node.BlocksPointer)
            items.Add(item);

        if (node.Clip)
        {
            var box = node.Frame.Transform(item.Transform);
            item.Clip = item.Clip.Intersect(box);
            if (node.ClipRadius > 0)
                (item.Mask, item.MaskRadius) = (box, node.ClipRadius * Math.Abs(item.Transform.M11));
        }

        var first = items.Count;
        if (node.NeedsArranging)
            World.Guard(node, static parent => parent.Arrange());

        if (node.ChildList is { } children)
        {
            // Asked for all at once, the children come in side by side rather than one after the other.
            foreach (var child in CollectionsMarshal.AsSpan(children))
                CacheHints.Fetch(child, NodeBytes);

            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].Shown)
                    Collect(children[i], item);
            }
        }

        if (node is DepthLayer layer)
            SortBackToFront(layer, CollectionsMarshal.AsSpan(items)[first..], first);
    }

    /// <summary>
    /// From one frame to the next the map's order seldom changes, so the last one is tried first; where a few things
    /// have passed each other, it is mended in place.
    /// </summary>
    private void SortBackToFront(DepthLayer layer, Span<Item> slice, int first)
    {
        var order = layer.LastOrder;
        if (layer.LastCount != slice.Length)
            slice.Sort(backToFront);
        else if (PutInOrder(slice, order))
            return;
        else if (!TryInsertionSort(slice))
            slice.Sort(backToFront);

        if (order.Length < slice.Length)
            layer.LastOrder = order = new int[Math.Max(slice.Length, order.Length * 2)];

        layer.LastCount = slice.Length;
        for (var i = 0; i < slice.Length; i++)
            order[i] = slice[i].Order - first;
    }

    /// <summary>Puts the slice in the given order and says whether that is back to front; the orders are unique.</summary>
    private bool PutInOrder(Span<Item> slice, int[] order)
    {
        if (tried.Length < slice.Length)
            tried = new Item[Math.Max(slice.Length, tried.Length * 2)];

        var attempt = tried.AsSpan(0, slice.Length);
        var sorted = true;
        for (var i = 0; i < slice.Length; i++)
        {
            attempt[i] = slice[order[i]];
            sorted &= i == 0 || backToFront(attempt[i - 1], attempt[i]) < 0;
        }

        attempt.CopyTo(slice);
        // The scratch must not keep a reloaded scene's nodes alive.
        attempt.Clear();
        return sorted;
    }

    /// <summary>
    /// Sorts a slice that is nearly in order for little more than a pass over it; gives up, part sorted, where it is
    /// not.
    /// </summary>
    private static bool TryInsertionSort(Span<Item> slice)
    {
        var movesLeft = 4 * slice.Length;
        for (var i = 1; i < slice.Length; i++)
        {
            var item = slice[i];
            var j = i - 1;
            for (; j >= 0 && backToFront(slice[j], item) > 0 && movesLeft > 0; j--, movesLeft--)
                slice[j + 1] = slice[j];

            slice[j + 1] = item;
            if (movesLeft == 0)
                return false;
        }

        return true;
    }

    private bool BlanksOutScreen(in Item item) =>
        item is { Node: Graphic { IsOpaque: true }, Tint.A: >= 1, Transform.M12: 0, MaskRadius: 0 }
        && item.Node.Frame.Transform(item.Transform).Intersect(item.Clip) == screen;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool InView(Node node, float margin, in Item item) =>
        node.Frame.Shrink(-margin).Transform(item.Transform).Overlaps(item.Clip);

    public struct Item
    {
        public Node Node;
        public Matrix3x2 Transform;
        public Color Tint;
        public Rect Clip;
        public Rect Mask;
        public float MaskRadius;
        public float Depth;
        public int Order;
        public bool Raised;
        public bool IgnoresPointer;
    }
}
