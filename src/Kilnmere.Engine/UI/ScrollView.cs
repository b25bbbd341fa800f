namespace Kilnmere.Engine;

/// <summary>A column that scrolls, by wheel, by drag or by its bar, when it is taller than its place.</summary>
public sealed class ScrollView : Node
{
    private const float NotchDistance = 72;
    private const float BarWidth = 5;
    private const float ShortestBar = 32;

    /// <summary>How quickly the view catches up with the wheel, per second.</summary>
    private const float Glide = 18;

    private readonly Node bar;
    private float range;
    private float offset;
    private float target;

    public ScrollView()
    {
        Grow = 1;
        Anchor = Anchor.Fill;
        // The clip leaves room for the outlines and badges that stick out of the rows.
        var viewport = AddOwn(
            new Node
            {
                Anchor = Anchor.Fill,
                Floating = true,
                Margin = new(-8, 0),
                Clip = true,
            }
        );
        Content = viewport.Add(new Column { Anchor = Anchor.TopEdge, Margin = new(8, 0) });
        bar = AddOwn(
            new Node
            {
                Anchor = Anchor.TopRight,
                Floating = true,
                Width = BarWidth + 6,
                X = BarWidth + 6,
                Shown = false,
                Items = [new Box(Color.White.WithAlpha(0.3f), BarWidth) { Anchor = Anchor.Fill, Margin = new(3, 0) }],
            }
        );

        bar.Pointer.Dragged = delta => Offset -= delta.Y * range / Math.Max(Frame.Height - bar.Frame.Height, 1);
        Pointer.Dragged = delta => Offset += delta.Y;
        Pointer.Scrolled = notches => target = Math.Clamp(target - notches * NotchDistance, 0, range);
    }

    /// <summary>The column that holds what is added to the view.</summary>
    public Column Content { get; }

    public float Spacing
    {
        init => Content.Spacing = value;
    }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Settle();
            Move(target = Math.Clamp(value, 0, range));
        }
    }

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public float Value
    {
        get => range > 0 ? offset / range : 0;
        set
        {
            Settle();
            Offset = value * range;
        }
    }

    protected override Node ChildHost => Content;

    /// <summary>Scrolls just far enough for one of the nodes inside to be seen whole.</summary>
    public void Reveal(Node node)
    {
        var bounds = node.ScreenRect;
        var (top, bottom) = (ToLocal(bounds.Max).Y - Frame.Max.Y, Frame.Min.Y - ToLocal(bounds.Min).Y);
        Offset += top > 0 ? -top : Math.Clamp(bottom, 0, -top);
    }

    protected override Vector2 MeasureContent(float availableWidth) => Content.MeasureChildren(availableWidth);

    protected override void ArrangeChildren(Rect area)
    {
        var height = Math.Max(Content.MeasureChildren(area.Width).Y, area.Height);
        range = height - area.Height;
        Content.Height = height;
        bar.Shown = range > 0.5f;
        bar.Height = Math.Max(area.Height * area.Height / Math.Max(height, 1), ShortestBar);
        target = Math.Min(target, range);
        Move(Math.Min(offset, range));
    }

    protected override void OnUpdate()
    {
        if (offset != target)
            Move(
                Math.Abs(target - offset) < 0.5f
                    ? target
                    : float.Lerp(offset, target, Math.Min(Glide * Time.RealDelta, 1))
            );
    }

    private void Settle() => _ = Content.Size;

    private void Move(float to)
    {
        offset = to;
        Content.Y = MathF.Round(offset);
        bar.Y = -Value * (Frame.Height - (bar.Height ?? 0));
    }
}
