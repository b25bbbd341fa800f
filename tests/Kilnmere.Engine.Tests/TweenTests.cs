/*
 * Steps the scene a fixed number of frames and checks where tweened nodes stand and which
 * completion words were said. The expected values rest on a frame of 0.1 seconds and on moves
 * being linear unless an ease is given: two frames of a one-second move to 100 give 20.
 */
namespace Kilnmere.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    /// <summary>
    /// Six frames outlast the 0.33 seconds, so the end value must be hit exactly, not overshot.
    /// Each thousandth of progress may change the eased value by at most 0.01, which catches jumps
    /// in the curve.
    /// </summary>
    [Theory]
    [MemberData(nameof(Eases))]
    public void Every_ease_is_smooth_and_lands_exactly_even_on_a_hidden_node(Ease ease)
    {
        var node = Scene.Add(new Node { Shown = false, X = 0.1f });
        node.MoveXTo(0.7f, 0.33f, ease).OnComplete(Say("done"));
        Frames(6);
        Assert.Equal((0.7f, "done"), (node.X, Heard()));
        Assert.All(
            Enumerable.Range(0, 1000),
            i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.01, 0.01)
        );
    }

    /// <summary>
    /// The older tween ends eight frames after the newer begins, long after the newer has reached
    /// -5. It still reports completion but must not write X again.
    /// </summary>
    [Fact]
    public void Of_two_tweens_on_one_property_the_newer_wins_even_if_the_older_lasts_longer()
    {
        var node = Scene.Add(new Node());
        node.MoveXTo(100, 1).OnComplete(Say("older"));
        Frames(2);
        Assert.Equal(20, node.X, 3);
        node.MoveXTo(-5, 0.2f);
        Frames(10);
        Assert.Equal((-5, "older"), (node.X, Heard()));
    }

    /// <summary>
    /// Only the frames before the pause and after the resume count, giving 20. Killing leaves X
    /// there and must not report completion.
    /// </summary>
    [Fact]
    public void A_tween_can_be_paused_resumed_and_killed()
    {
        var node = Scene.Add(new Node());
        node.MoveXTo(100, 1).OnComplete(Say("done"));
        Frames(1);
        Tween.PauseAll();
        Frames(5);
        Tween.ResumeAll();
        Frames(1);
        node.KillTweens();
        Frames(20);
        Assert.Equal(20, node.X, 3);
        Assert.Empty(events);
    }

    /// <summary>
    /// Two frames are 0.2 seconds: the first move uses 0.15 and the spare 0.05 is a fifth of the
    /// way back, so X is 8. A pass takes 0.4 seconds, since the fade runs alongside, and two passes
    /// end at frame eight.
    /// </summary>
    [Fact]
    public void A_sequence_carries_spare_time_from_step_to_step_and_loops()
    {
        var node = Scene.Add(new Node());
        Tween
            .Sequence()
            .Then(node.MoveXTo(10, 0.15f))
            .With(node.FadeTo(0, 0.05f))
            .Then(Say("turn"))
            .Then(node.MoveXTo(0, 0.25f))
            .Loop(2)
            .OnComplete(Say("done"));
        Frames(2);
        Assert.Equal(8, node.X, 3);
        Assert.Equal(0, node.Alpha);
        Frames(6);
        Assert.Equal((0, "turn turn done"), (node.X, Heard()));
    }

    /// <summary>
    /// At half time the walker is at its middle point although the legs differ in length, so each
    /// leg gets equal time. The shake must end exactly where it began.
    /// </summary>
    [Fact]
    public void Yoyos_jumps_paths_and_shakes_go_where_they_should()
    {
        var (yoyo, jumper, walker, shaker) = (
            Scene.Add(new Node()),
            Scene.Add(new Node()),
            Scene.Add(new Node()),
            Scene.Add(new Node())
        );
        yoyo.MoveXTo(10, 0.5f).Loop(yoyo: true);
        jumper.JumpTo(new(10, 0), height: 4, 1);
        walker.FollowPath([new(3, 7), new(10, 0)], 1);
        shaker.Shake(5, 1);
        Frames(5);
        Assert.True(Vector2.Distance(new(5, 4), jumper.Position) < 0.01f);
        Assert.True(Vector2.Distance(new(3, 7), walker.Position) < 0.01f);
        Assert.NotEqual(Vector2.Zero, shaker.Position);
        Frames(5);
        Assert.Equal((0, new Vector2(10, 0), Vector2.Zero), (MathF.Round(yoyo.X), walker.Position, shaker.Position));
    }
}
