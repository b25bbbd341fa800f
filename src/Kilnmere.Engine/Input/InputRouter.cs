namespace Kilnmere.Engine;

/// <summary>Takes the window's mouse and keys and hands them to the nodes that they are meant for.</summary>
public sealed class InputRouter(World world)
{
    private const float DragThreshold = 6;

    /// <summary>How often the scene is searched for what has moved under a resting pointer.</summary>
    private const double HoverInterval = 0.2;

    private readonly DrawList targets = new();
    private readonly List<Node> entered = [];
    private readonly List<Key> keys = [];
    private Node? pressed;
    private Node? dragTarget;
    private bool dragging;
    private bool inWindow;
    private Vector2 dragFrom;
    private double nextHoverCheck;

    public Vector2 Position { get; private set; }

    public Node? Hovered { get; private set; }

    /// <summary>Whether a press right now would go to a control; the window shows a hand for it.</summary>
    public bool OverControl =>
        Bubble(Hovered, static events => events.Clicked is not null) is not (null or Control { Interactable: false });

    public IKeyboardTarget? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            var previous = field;
            field = value;
            world.Options.Platform.SetTextInput(value is not null);
            if (previous is not null)
                World.Guard(previous.LoseFocus);
        }
    }

    internal bool PressedThisFrame { get; private set; }
    internal float UnclaimedScroll { get; private set; }

    public Node? HitTest(Vector2 point)
    {
        targets.Build(world);
        return targets.HitTest(point);
    }

    /// <summary>The node that a press at this point would go to.</summary>
    public Node? PressTargetAt(Vector2 point) => Bubble(HitTest(point), static events => events.TakesPress);

    public void Move(Vector2 position)
    {
        world.FinishLoading();
        (Position, inWindow, nextHoverCheck) = (position, true, 0);
        if (dragTarget is not { Active: true } target)
            return;

        if (!dragging && (target == pressed || Vector2.Distance(position, dragFrom) > DragThreshold))
        {
            dragging = true;
            if (pressed != target)
                EndPress();

            World.Guard(target.Pointer.DragBegan);
        }

        if (!dragging)
            return;

        var delta = position - dragFrom;
        dragFrom = position;
        World.Guard((target, delta), static drag => drag.target.Pointer.Dragged?.Invoke(drag.delta));
    }

    public void Press()
    {
        Cancel();
        (PressedThisFrame, dragFrom) = (true, Position);
        UpdateHover();
        pressed = Bubble(Hovered, static events => events.TakesPress);
        dragTarget = Bubble(Hovered, static events => events.Dragged is not null);
        if (!ReferenceEquals(Focus, pressed))
            Focus = null;

        World.Guard(pressed?.Pointer.Pressed);
    }

    public void Release()
    {
        world.FinishLoading();
        var clicked = pressed is not null && PressTargetAt(Position) == pressed ? pressed : null;
        Cancel();
        if (clicked is { Active: true })
            World.Guard(clicked.Pointer.Clicked);

        nextHoverCheck = 0;
    }

    /// <summary>Ends a press or a drag without a click.</summary>
    public void Cancel()
    {
        world.FinishLoading();

        EndPress();
        var ended = dragging ? dragTarget : null;
        (dragging, dragTarget) = (false, null);
        if (ended is { Destroyed: false })
            World.Guard(ended.Pointer.DragEnded);
    }

    public void Leave() => (inWindow, nextHoverCheck) = (false, 0);

    public void Scroll(float notches)
    {
        world.FinishLoading();
        if (Bubble(HitTest(Position), static events => events.Scrolled is not null) is { } list)
            World.Guard((list, notches), static turn => turn.list.Pointer.Scrolled!(turn.notches));
        else
            UnclaimedScroll += notches;
    }

    public void Type(string text) => World.Guard(() => Focus?.Type(text));

    public void PressKey(Key key, bool shift = false)
    {
        keys.Add(key);
        World.Guard(() => Focus?.Press(key, shift));
    }

    internal bool WasPressed(Key key) => keys.Contains(key);

    internal void BeginFrame()
    {
        if (Focus is Node { Active: false })
            Focus = null;

        if (pressed is { Active: false })
            EndPress();

        if (Time.RealNow >= nextHoverCheck)
            UpdateHover();
    }

    internal void EndFrame()
    {
        (PressedThisFrame, UnclaimedScroll) = (false, 0);
        keys.Clear();
    }

    private static Node? Bubble(Node? from, Func<PointerEvents, bool> handles)
    {
        while (from is not null && !(from.Handlers is { } events && handles(events)))
            from = from.Parent;

        return from;
    }

    private void EndPress()
    {
        var ended = pressed;
        pressed = null;
        if (ended is { Destroyed: false })
            World.Guard(ended.Pointer.Released);
    }

    private void UpdateHover()
    {
        nextHoverCheck = Time.RealNow + HoverInterval;
        Hovered = inWindow && !dragging ? HitTest(Position) : null;
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var node = entered[i];
            if (node.Contains(Hovered))
                continue;

            entered.RemoveAt(i);
            if (!node.Destroyed)
                World.Guard(node.Pointer.Exited);
        }

        for (var node = Hovered; node is not null; node = node.Parent)
        {
            if (node.Handlers is not { } events || entered.Contains(node))
                continue;

            entered.Add(node);
            World.Guard(events.Entered);
        }
    }
}
