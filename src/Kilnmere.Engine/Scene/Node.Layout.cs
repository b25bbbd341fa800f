namespace Kilnmere.Engine;

public partial class Node
{
    private bool needsArranging = true;
    private float measuredFor = float.NaN;
    private Vector2 measured;
    private Vector2 size;

    /// <summary>Sets both anchors and the pivot. Children of rows, columns and grids ignore it.</summary>
    public Anchor Anchor
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMin
    {
        get => Anchor.Min;
        set => Anchor = Anchor with { Min = value };
    }

    public Vector2 AnchorMax
    {
        get => Anchor.Max;
        set => Anchor = Anchor with { Max = value };
    }

    /// <summary>The point that is placed, turned and scaled about, as fractions of the size.</summary>
    public Vector2 Pivot
    {
        get => Anchor.Pivot;
        set => Anchor = Anchor with { Pivot = value };
    }

    /// <summary>A fixed width. Without one the node takes what its anchors, its container or its content give.</summary>
    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Reads the size after layout; setting it fixes <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get
        {
            EnsurePlaced();
            return size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>Space kept free around the node: the offsets from its anchors.</summary>
    public Insets Margin
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Space kept free inside, around the children.</summary>
    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>In a row or column, this child's share of the space left over.</summary>
    public float Grow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Hangs on its anchors whatever the parent is, outside its padding, and adds nothing to its size.</summary>
    public bool Floating
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The pivot's place in the parent, before <see cref="Position"/> is added.</summary>
    internal Vector2 Origin { get; private set; }

    /// <summary>The rectangle as last laid out, in the node's own space.</summary>
    protected internal Rect Frame => new(-Pivot * size, size);

    protected internal bool TakesSpace => Shown && !Floating;

    /// <summary>The size the node would like, margins included, when it may be this wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (availableWidth != measuredFor)
        {
            if (Width is { } width && Height is { } height)
            {
                measured = new(width, height);
            }
            else
            {
                var content = MeasureChildren(Width ?? availableWidth - Margin.Size.X);
                measured = new(Width ?? content.X, Height ?? content.Y);
            }

            measuredFor = availableWidth;
        }

        return measured + Margin.Size;
    }

    /// <summary>The size of the content and the padding, whatever size the node itself is fixed to.</summary>
    internal Vector2 MeasureChildren(float width) => MeasureContent(Math.Max(0, width - Padding.Size.X)) + Padding.Size;

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Shown ? node.Parent : null)
        {
            node.needsArranging = true;
            node.measuredFor = float.NaN;
        }
    }

    /// <summary>Gives the node its slot, margins included, in the parent's space.</summary>
    public void Place(Rect slot)
    {
        var rect = slot.Shrink(Margin);
        if (rect.Size != size)
        {
            size = rect.Size;
            needsArranging = true;
        }

        Origin = rect.Min + Pivot * size;
    }

    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var largest = Vector2.Zero;
        for (var i = 0; i < children?.Count; i++)
        {
            if (children[i].TakesSpace)
                largest = Vector2.Max(largest, children[i].Measure(availableWidth));
        }

        return largest;
    }

    /// <summary>Places the children that take space.</summary>
    protected virtual void ArrangeChildren(Rect area)
    {
        for (var i = 0; i < children?.Count; i++)
        {
            if (children[i].TakesSpace)
                children[i].PlaceOnAnchors(area);
        }
    }

    protected void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateLayout();
    }

    /// <summary>Something changed since the children were last placed.</summary>
    internal bool NeedsArranging => needsArranging;

    /// <summary>Places this node's children if anything changed. Deeper levels wait until they are looked at.</summary>
    internal void Arrange()
    {
        if (!needsArranging)
            return;

        ArrangeChildren(Frame.Shrink(Padding));
        needsArranging = false;
        for (var i = 0; i < children?.Count; i++)
        {
            if (children[i] is { Shown: true, Floating: true } child)
                child.PlaceOnAnchors(Frame);
        }
    }

    private void EnsurePlaced()
    {
        if (Parent is null)
        {
            if (!isRoot)
                PlaceOnAnchors(default);

            return;
        }

        Parent.EnsurePlaced();
        Parent.Arrange();
        if (!Shown)
            PlaceOnAnchors(Floating ? Parent.Frame : Parent.Frame.Shrink(Parent.Padding));
    }

    private void PlaceOnAnchors(Rect area)
    {
        var min = area.Min + AnchorMin * area.Size;
        var span = (AnchorMax - AnchorMin) * area.Size;
        var (stretchX, stretchY) = (AnchorMin.X != AnchorMax.X, AnchorMin.Y != AnchorMax.Y);
        var slot = span;
        if (!stretchX || !stretchY)
        {
            var room =
                stretchX ? span.X
                : area.Width > 0 && !Floating ? area.Width
                : float.PositiveInfinity;
            var wanted = Measure(room);
            slot = new(stretchX ? span.X : wanted.X, stretchY ? span.Y : wanted.Y);
        }

        Place(new(min + (span - slot) * Pivot, slot));
    }
}
