namespace Kilnmere.Engine;

/// <summary>What the pointer does to one node. A press, a drag or a scroll that it has no handler for goes to its parents.</summary>
public sealed class PointerEvents
{
    public Action? Entered { get; set; }
    public Action? Exited { get; set; }
    public Action? Pressed { get; set; }

    /// <summary>The press ended, wherever the pointer is by then, or a drag took it over.</summary>
    public Action? Released { get; set; }

    public Action? Clicked { get; set; }
    public Action? DragBegan { get; set; }

    /// <summary>With the movement since the last call, in interface units.</summary>
    public Action<Vector2>? Dragged { get; set; }

    public Action? DragEnded { get; set; }

    /// <summary>Two fingers moved: with the change in the distance between them, in interface units; positive is apart.</summary>
    public Action<float>? Pinched { get; set; }

    /// <summary>With the notches turned; positive is away from the player.</summary>
    public Action<float>? Scrolled { get; set; }

    public bool TakesPress => Pressed is not null || Released is not null || Clicked is not null;
}
