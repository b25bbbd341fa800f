namespace Kilnmere.Testing;

public sealed partial class Playtest
{
    /// <summary>Where on a control to aim, in fractions of it: the middle first, then ever further out.</summary>
    private static readonly Vector2[] aims =
    [
        .. (from x in Enumerable.Range(1, 9) from y in Enumerable.Range(1, 9) select new Vector2(x, y) / 10).OrderBy(
            aim => Vector2.Distance(aim, new(0.5f))
        ),
    ];

    /// <summary>Clicks through the real hit test, scrolling or panning there first as a player would.</summary>
    /// <exception cref="PlaytestException">The control is missing, hidden, disabled or covered.</exception>
    public void Click(string path) => Click(Find(path));

    public void Click(Node node) => Hold(node, frameTime);

    public void Hold(string path, TimeSpan time) => Hold(Find(path), time);

    public void Hold(Node node, TimeSpan time) => ClickAt(Aim(node), time);

    /// <summary>Keeps a control down until something is so.</summary>
    public void HoldUntil(Node node, Func<bool> condition)
    {
        World.Input.Move(Aim(node));
        World.Input.Press();
        WaitUntil(condition);
        World.Input.Release();
        Frame();
        World.Input.Leave();
    }

    public void ClickAt(Vector2 point, TimeSpan? held = null)
    {
        World.Input.Move(point);
        World.Input.Press();
        Wait(held ?? frameTime);
        World.Input.Release();
        Frame();
        // A mouse left resting on the control would bring up its tooltip.
        World.Input.Leave();
    }

    /// <summary>Taps a control that cannot be pressed, as a player who does not know that it is locked would.</summary>
    /// <exception cref="PlaytestException">The control is missing, hidden, covered or not locked at all.</exception>
    public void ClickLocked(string path)
    {
        var node = Find(path);
        if (node.FindInParents<Control>() is not { Interactable: false })
            throw new PlaytestException($"{PathOf(node)} is not locked.");

        ClickAt(
            TryAim(node, out var point, locked: true) is { } obstacle
                ? throw new PlaytestException($"{PathOf(node)} {obstacle}.")
                : point
        );
    }

    /// <summary>Whether <see cref="Click(string)"/> would get through.</summary>
    public bool CanClick(string path) => Matches(path).Any(node => TryAim(node, out _) is null);

    public bool CanClick(Node node) => TryAim(node, out _) is null;

    public void Hover(string path)
    {
        var node = Find(path);
        BringIntoView(node);
        World.Input.Move(node.ScreenRect.Center);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int steps = 6;
        World.Input.Move(from);
        World.Input.Press();
        for (var step = 1; step <= steps; step++)
        {
            Frame();
            World.Input.Move(Vector2.Lerp(from, to, (float)step / steps));
        }

        Frame();
        World.Input.Release();
        Frame();
    }

    /// <summary>Lays fingers on the glass, moves each in a straight line to its end in a few frames, and lifts them.</summary>
    /// <remarks>The fingers go down one frame apart, in order, and come up in the same order.</remarks>
    public void Touch(params (Vector2 From, Vector2 To)[] strokes)
    {
        const int steps = 6;
        foreach (var (finger, stroke) in strokes.Index())
        {
            World.Input.TouchDown(finger, stroke.From);
            Frame();
        }

        for (var step = 1; step <= steps; step++)
        {
            foreach (var (finger, stroke) in strokes.Index())
                World.Input.TouchMove(finger, Vector2.Lerp(stroke.From, stroke.To, (float)step / steps));
            Frame();
        }

        foreach (var finger in Enumerable.Range(0, strokes.Length))
        {
            World.Input.TouchUp(finger);
            Frame();
        }
    }

    /// <summary>A tap of one finger on a control, through the real hit test.</summary>
    public void Tap(string path)
    {
        var point = Aim(Find(path));
        Touch((point, point));
    }

    /// <summary>Drags a slider's knob to a value.</summary>
    public void Slide(string path, float value)
    {
        var slider = Find<SliderBase>(path);
        var from = Aim(slider);
        var track = slider.ScreenRect.Shrink(new(slider.EndInset, 0));
        Drag(from, new(track.Min.X + track.Width * value, from.Y));
    }

    public void Scroll(Vector2 point, float notches)
    {
        World.Input.Move(point);
        World.Input.Scroll(notches);
        Frame();
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        World.Input.Type(text);
        Frame();
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        Press(Key.SelectAll);
        Type(text);
    }

    public void Press(Key key, bool shift = false)
    {
        World.Input.PressKey(key, shift);
        Frame();
    }

    internal static bool TakesPress(Node node) => node.BlocksPointer && node.Pointer.TakesPress;

    private Vector2 Aim(Node node) =>
        TryAim(node, out var point) is { } obstacle
            ? throw new PlaytestException($"{PathOf(node)} {obstacle}.")
            : point;

    /// <summary>Finds a point at which a press reaches the node, or says what is in the way.</summary>
    private string? TryAim(Node node, out Vector2 point, bool locked = false)
    {
        point = default;
        var target =
            node.SelfAndDescendants().FirstOrDefault(part => part.Active && TakesPress(part))
            ?? node.FindInParents<Control>();
        if (target is not { Active: true })
            return "is hidden or takes no clicks";

        if (target is Control { Interactable: false } && !locked)
            return "is disabled";

        BringIntoView(target);
        var bounds = target.ScreenRect;
        foreach (var aim in aims)
        {
            point = bounds.Min + bounds.Size * aim;
            if (World.Input.PressTargetAt(point) == target)
                return null;
        }

        return World.Input.HitTest(bounds.Center) is { } cover
            ? $"is covered by {PathOf(cover)}"
            : "is outside the window";
    }

    internal void BringIntoView(Node node)
    {
        for (
            var list = node.Parent?.FindInParents<ScrollView>();
            list is not null;
            list = list.Parent?.FindInParents<ScrollView>()
        )
            list.Reveal(node);

        if (node is TalentUnit talent)
            Controller.talentTreeManager.screen.board.Reveal(talent);

        var stage = Controller.stage;
        var middle = node.ScreenRect.Center;
        if (
            stage.Map.Contains(node)
            && !(stage.MapArea.Shrink(60).Contains(middle) && stage.Map.Contains(World.Input.HitTest(middle)))
        )
            Controller.cameraPan.MoveTo(
                stage.Map.Center + stage.Map.ScreenToWorld(middle) - stage.Map.ScreenToWorld(stage.MapArea.Center)
            );
    }
}
