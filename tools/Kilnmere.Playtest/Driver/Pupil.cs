namespace Kilnmere.Testing;

/// <summary>A player who presses whatever an arrow points at, and minds being misled.</summary>
/// <param name="note">Takes the target and what is covered on the way to it, and lets the walk go on; without it, that ends the walk.</param>
public sealed class Pupil(Playtest game, Action<string, string>? note = null)
{
    private string lineAtLastPress = "";
    private Node? lastPressed;

    private TutorialManager Tutorials => game.Controller.tutorialManager;

    /// <summary>The arrow in sight; a tutorial's before a hint's.</summary>
    public ArrowMarker? Arrow => Array.Find(Tutorials.arrow.Arrows, arrow => arrow.Marked is not null);

    /// <summary>All that the companion is saying, typed or not; empty while she is away.</summary>
    public string Speech => Tutorials.mainTutorial is { Shown: true } popup ? popup.zazTypeWriter.story : "";

    /// <summary>Waits for an arrow and for the camera to come to rest.</summary>
    public void AwaitArrow()
    {
        game.WaitUntil(() => Arrow is not null);
        Settle();
    }

    /// <summary>Follows the arrows until something is so, and lists what was pressed on the way.</summary>
    public List<string> FollowUntil(Func<bool> done)
    {
        const int patience = 20;
        List<string> pressed = [];
        while (true)
        {
            game.WaitUntil(() => done() || Arrow is not null);
            Settle();
            CheckTitles();
            if (done())
                return pressed;
            if (pressed.Count == patience)
                throw new PlaytestException($"The arrows lead nowhere: {string.Join(", ", pressed)}.");
            if (Arrow is not null)
                pressed.Add(Follow());
        }
    }

    /// <summary>Presses what the arrow points at, without scrolling or panning there, and returns its path.</summary>
    public string Follow()
    {
        var arrow = Arrow ?? throw new PlaytestException("No arrow is showing.");
        var target = arrow.Marked!;
        var path = Playtest.PathOf(target);
        // Unless the step was undone since, and the arrow asks for the same press again.
        if (
            Speech != ""
            && Speech == lineAtLastPress
            && arrow.Target != lastPressed
            && target != TutorialMarker.Body(lastPressed!)
        )
            throw new PlaytestException(
                $"The companion still asks for {Playtest.PathOf(lastPressed!)}, which was done: \"{Speech}\"."
            );
        var picture = arrow.FindAll<Image>().Single().ScreenRect;
        var window = new Rect(Vector2.Zero, game.Controller.stage.Size);

        if (!window.Contains(picture.Min) || !window.Contains(picture.Max))
            throw new PlaytestException($"The arrow at {path} is cut off.");
        if (IsUnderCompanion(target.ScreenRect) || IsUnderCompanion(picture))
            throw new PlaytestException($"The companion covers {path} or its arrow.");
        CheckTitles();
        // The corner cards take a moment to fade out of an arrow's way.
        if (game.Covered().Any())
            game.Wait(0.3.Seconds());
        foreach (var covered in note is null ? game.Covered().Take(1) : game.Covered())
        {
            if (note is null)
                throw new PlaytestException($"On the way to {path}, {covered}.");
            note(path, covered);
        }

        // The eye goes on from the tip to the middle of the first thing that it meets, unless the tip is on it already.
        var bounds = target.ScreenRect;
        var pressed = arrow.Pressed ?? target;
        var aim = pressed.ScreenRect.Contains(arrow.ScreenPosition)
            ? arrow.ScreenPosition + arrow.Direction * 4
            : arrow.ScreenPosition + arrow.Direction * bounds.Size / 2;
        if (!pressed.Contains(game.World.Input.HitTest(aim)))
            throw new PlaytestException($"The arrow misses {path}.");

        // Only a press on the step's own target ends the step; a door or a close button on the way does not.
        (lineAtLastPress, lastPressed) =
            target == TutorialMarker.Body(arrow.Target!) ? (Speech, arrow.Target) : ("", null);
        game.ClickAt(aim);
        game.Wait(1.2.Seconds());
        return path;
    }

    /// <summary>Waits for the camera to come to rest.</summary>
    public void Settle()
    {
        var map = game.Controller.stage.Map;
        for (Vector2? before = null; before != map.Center; game.Wait(0.1.Seconds()))
            before = map.Center;
    }

    private bool IsUnderCompanion(Rect bounds) =>
        game.IsShown("Companion/Speech") && Tutorials.mainTutorial.ScreenRect.Overlaps(bounds);

    private void CheckTitles()
    {
        foreach (var panel in game.Controller.stage.Panels.Where(panel => panel.Shown))
        {
            if (IsUnderCompanion(panel.Header.ScreenRect))
                throw new PlaytestException($"The companion covers the title of the {panel.Name}.");
        }
    }
}
