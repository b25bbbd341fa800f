/*
 * Tests how FramePace spaces drawing and stepping, mostly by handing it moments in seconds, with
 * no real waiting. A test sets focus, cover and held state, reports input through Woken and
 * drawing costs through Drew, then asks for the intervals. The last two tests run a simulated
 * window loop, DrawnAt, in which DrawDue, Drawing and UntilDraw work together over many frames.
 */
namespace Kilnmere.Engine.Tests;

public sealed class FramePaceTests : EngineTest
{
    /// <summary>
    /// Far enough past zero that a pace last woken at 0, or not woken at all, counts as idle.
    /// </summary>
    private const double Later = 100;
    /// <summary>
    /// In seconds, whereas SmoothRate is in frames a second: 20 of those make an interval of 0.05
    /// seconds.
    /// </summary>
    private const double LongestStep = 1.0 / 30;
    private const double SmoothRate = 20;

    public static TheoryData<string, bool, bool, double, double> SlowStates =>
        new()
        {
            // state, focused, covered, seconds a frame takes to draw, the most frames a second
            { "unfocused", false, false, 0.010, 5 },
            { "covered", true, true, 0.010, 1 },
            { "covered, drawing takes seconds", false, true, 2.0, 1 },
        };

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void While_the_player_plays_it_draws_and_steps_at_the_chosen_frame_rate_and_input_brings_that_back_at_once(
        int frameRate
    )
    {
        // The window is unfocused on purpose: recent input alone must hold the full rate, and the
        // slow rate must show once the quiet has lasted.
        var pace = new FramePace(LongestStep, SmoothRate) { Focused = false };
        pace.Drew(0.01);
        pace.Woken(0);
        Assert.Equal(1.0 / frameRate, pace.DrawInterval(FramePace.IdleAfter - 0.01, frameRate), 6);
        Assert.Equal(1.0 / frameRate, pace.StepInterval(FramePace.IdleAfter - 0.01, frameRate), 6);

        Assert.True(pace.DrawInterval(Later, frameRate) > 1.0 / frameRate);
        pace.Woken(Later);
        Assert.Equal(1.0 / frameRate, pace.DrawInterval(Later, frameRate), 6);
    }

    [Fact]
    public void A_button_or_finger_held_still_keeps_the_full_rate_and_the_quiet_counts_from_letting_go()
    {
        var pace = new FramePace(LongestStep, SmoothRate);
        pace.Woken(0);
        pace.Held = true;
        Assert.False(pace.IsIdle(Later));
        Assert.Equal(1.0 / 60, pace.DrawInterval(Later, 60), 6);
        Assert.Equal(1.0 / 60, pace.StepInterval(Later, 60), 6);

        // Letting go is followed by Woken, which starts the quiet at that moment. The window
        // counts as idle from exactly IdleAfter onwards, not only past it.
        pace.Held = false;
        pace.Woken(Later);
        Assert.False(pace.IsIdle(Later + FramePace.IdleAfter - 0.01));
        Assert.True(pace.IsIdle(Later + FramePace.IdleAfter));
        Assert.True(pace.DrawInterval(Later + FramePace.IdleAfter, 60) > 1.0 / 60);
    }

    [Theory]
    [MemberData(nameof(SlowStates))]
    public void Unfocused_or_covered_and_left_alone_it_draws_within_its_share_of_a_core_yet_steps_often_enough_to_lose_no_game_time(
        string state,
        bool focused,
        bool covered,
        double drawCost,
        double mostFrames
    )
    {
        var pace = new FramePace(LongestStep, SmoothRate) { Focused = focused, Covered = covered };
        pace.Drew(drawCost);
        var (draw, step) = (pace.DrawInterval(Later, 60), pace.StepInterval(Later, 60));

        Assert.True(draw >= 1 / mostFrames, state);
        // The cost divided by the interval is the share of a core. A covered window whose frame
        // takes 2 seconds must thus wait at least 200 seconds between frames, and an unfocused one
        // at 0.010 seconds a frame at least 0.83. The tiny addition absorbs rounding.
        Assert.True(drawCost / draw <= (covered ? 0.01 : 0.012) + 1e-9, state);
        // Steps are bounded apart from drawing: even with minutes between frames, they come no
        // further apart than a thirtieth of a second.
        Assert.True(step <= Math.Min(draw, LongestStep), state);
    }

    [Theory]
    [InlineData(60, 0.002)]
    [InlineData(30, 0.030)]
    [InlineData(60, 0.200)]
    public void Focused_and_shown_it_never_draws_fewer_frames_than_smooth_motion_needs_however_long_a_frame_takes(
        int frameRate,
        double drawCost
    )
    {
        var pace = new FramePace(LongestStep, SmoothRate);
        pace.Drew(drawCost);
        Assert.True(pace.IsIdle(Later));
        // The interval stays at 0.05 seconds even where a frame costs 0.2, so unlike in an
        // unfocused window the cost does not stretch it.
        Assert.Equal(1 / SmoothRate, pace.DrawInterval(Later, frameRate), 6);
        Assert.True(pace.StepInterval(Later, frameRate) <= LongestStep);
    }

    [Fact]
    public void The_cost_of_drawing_follows_the_recent_frames_so_that_one_slow_frame_does_not_stall_the_window()
    {
        var pace = new FramePace(LongestStep, SmoothRate);
        pace.Drew(0.01);
        pace.Drew(1.0);
        // From 0.01, one frame of a full second may raise the cost to 0.2 at most, about a fifth
        // of the way. The hundred frames after it must wear that trace off to within three
        // decimals.
        Assert.InRange(pace.DrawCost, 0.01, 0.2);
        for (var i = 0; i < 100; i++)
            pace.Drew(0.02);

        Assert.Equal(0.02, pace.DrawCost, 3);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.0003)]
    [InlineData(0.004)]
    public void Waking_late_for_each_frame_costs_no_frames_so_a_focused_idle_window_shows_its_full_twenty_a_second(
        double late
    )
    {
        var pace = new FramePace(LongestStep, SmoothRate);
        // Ten seconds at 20 frames make 200. If lateness piled up, waking 0.004 seconds late would
        // stretch each gap to 0.054 and leave only about 185.
        var drawn = DrawnAt(pace, start: Later, seconds: 10, late: _ => late);

        // The frame due at the very end may come within the wait's slack before it.
        Assert.InRange(drawn.Count, 10 * SmoothRate, 10 * SmoothRate + 1);
    }

    [Fact]
    public void A_frame_drawn_a_long_while_late_is_counted_from_then_and_the_window_does_not_hurry_to_catch_up()
    {
        var pace = new FramePace(LongestStep, SmoothRate);
        // The function gets the number of frames drawn so far, so the delay falls between the
        // tenth and the eleventh, which is gap 9, and makes it 0.35 seconds. The gaps after it
        // must not shrink to make up for the loss.
        var drawn = DrawnAt(pace, start: Later, seconds: 2, late: frame => frame == 10 ? 0.3 : 0);

        var gaps = drawn.Zip(drawn.Skip(1), (before, after) => after - before).ToList();
        Assert.All(gaps, gap => Assert.True(gap >= 1 / SmoothRate - FramePace.Slack, $"{gap}"));
        Assert.Equal(1 / SmoothRate + 0.3, gaps[9], 6);
    }

    /// <summary>
    /// A loop that sleeps until the next frame is due, in whole milliseconds as a window's wait does, wakes the given
    /// seconds late and draws whatever is due; the moments of the frames drawn.
    /// </summary>
    private static List<double> DrawnAt(FramePace pace, double start, double seconds, Func<int, double> late)
    {
        var drawn = new List<double>();
        var now = start;
        while (now < start + seconds)
        {
            if (pace.DrawDue(now, 60))
            {
                // The pace is told of each frame as it is drawn, since the next due moment is
                // counted from there.
                pace.Drawing(now, 60);
                drawn.Add(now);
            }

            // Rounding to whole milliseconds can wake the loop up to half a millisecond early,
            // which the pace's slack has to allow for. A wait already overdue counts as zero, so
            // time does not run backwards.
            now += Math.Max(Math.Round(pace.UntilDraw(now, 60) * 1000), 0) / 1000 + late(drawn.Count);
        }

        return drawn;
    }
}
