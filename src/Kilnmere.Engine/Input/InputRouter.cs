namespace Kilnmere.Engine;

/// <summary>Takes the window's mouse, fingers and keys and hands them to the nodes that they are meant for.</summary>
/// <remarks>
/// The first finger on the glass is the pointer: it presses, drags and, lifted where it pressed, clicks. A second
/// finger ends that press without a click and pinches the node that the first was pressed on, if that takes a pinch.
/// Once two fingers have been down, nothing more happens until all are lifted.
/// </remarks>
public sealed class InputRouter(World world)
{
    private const float DragThreshold = 6;

    /// <summary>How often the scene is searched for what has moved under a resting pointer.</summary>
    private const double HoverInterval = 0.2;

    private readonly DrawList targets = new();

    /// <summary>The list that the last frame was drawn from, if one was drawn since the hover was last found.</summary>
    private DrawList? drawn;
    private readonly List<Node> entered = [];
    private readonly List<Key> keys = [];
    private readonly Dictionary<long, Vector2> fingers = [];
    private Node? pressed;
    private Node? dragTarget;
    private bool dragging;
    private bool inWindow;
    private Vector2 dragFrom;
    private double nextHoverCheck;
    private long pointerFinger;
    private Node? pinchTarget;
    private bool gestureSpent;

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

    public void TouchDown(long finger, Vector2 position)
    {
        world.FinishLoading();
        if (fingers.Count == 0)
        {
            (fingers[finger], pointerFinger, gestureSpent) = (position, finger, false);
            Move(position);
            Press();
            pinchTarget = Bubble(Hovered, static events => events.Pinched is not null);
            return;
        }

        // A third finger, or one that comes back after a pinch, is a hand resting on the glass.
        if (fingers.Count > 1 || gestureSpent)
            return;

        fingers[finger] = position;
        gestureSpent = true;
        Cancel();
    }

    public void TouchMove(long finger, Vector2 position)
    {
        if (!fingers.TryGetValue(finger, out var was))
            return;

        var before = Spread();
        fingers[finger] = position;
        if (fingers.Count == 2 && pinchTarget is { Active: true } target)
            World.Guard(
                (target, spread: Spread() - before),
                static pinch => pinch.target.Pointer.Pinched!(pinch.spread)
            );
        else if (finger == pointerFinger && !gestureSpent && was != position)
            Move(position);
    }

    public void TouchUp(long finger)
    {
        if (!fingers.Remove(finger))
            return;

        if (finger == pointerFinger && !gestureSpent)
            Release();
        if (fingers.Count > 0)
        {
            pinchTarget = null;
            return;
        }

        pinchTarget = null;

        // A finger leaves no pointer resting on what it touched.
        Leave();
    }

    /// <summary>The system took the fingers away, for a gesture of its own: nothing they began may click.</summary>
    public void CancelTouches()
    {
        if (fingers.Count == 0)
            return;

        fingers.Clear();
        pinchTarget = null;
        Cancel();
        Leave();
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

        if (nextHoverCheck == 0)
            UpdateHover();
        else if (Time.RealNow >= nextHoverCheck)
            UpdateHover(drawn);
    }

    /// <summary>A frame was drawn from this list: a pointer at rest is next searched for in what the player saw.</summary>
    internal void Drew(DrawList list) => drawn = list;

    internal void EndFrame()
    {
        (PressedThisFrame, UnclaimedScroll) = (false, 0);
        keys.Clear();
    }

    private float Spread() => fingers.Count == 2 ? Vector2.Distance(fingers.Values.First(), fingers.Values.Last()) : 0;

    private static Node? Bubble(Node? from, Func<PointerEvents, bool> handles)
    {
        while (from is not null && !(from.Handlers is { } events && handles(events)))
            from = from.Parent;

        return from;
    }

    private Node? HoverTarget(DrawList? shown)
    {
        if (shown?.HitTest(Position) is not { } seen)
            return shown is null ? HitTest(Position) : null;

        return seen.Active ? seen : HitTest(Position);
    }

    private void EndPress()
    {
        var ended = pressed;
        pressed = null;
        if (ended is { Destroyed: false })
            World.Guard(ended.Pointer.Released);
    }

    /// <summary>
    /// Finds what is under the pointer. A pointer at rest looks in the list of the last frame drawn rather than
    /// collecting the whole tree again, unless what it finds there has since left the scene.
    /// </summary>
    private void UpdateHover(DrawList? shown = null)
    {
        (nextHoverCheck, drawn) = (Time.RealNow + HoverInterval, null);
        Hovered = !inWindow || dragging ? null : HoverTarget(shown);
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
