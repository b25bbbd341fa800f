/*
 * Tests which way Clock.Hold waits: through a timer of the world's time provider, or through the
 * Hold action given in the world's options. Two worlds run one after the other on the same alarm
 * clock, and the recorded times show which way each hold went.
 */
namespace Kilnmere.Engine.Tests;

public sealed class HoldTests
{
    [Fact]
    public void A_hold_waits_on_a_timer_of_the_world_s_clock_unless_the_world_was_handed_a_hold_of_its_own()
    {
        var folder = Directory.CreateTempSubdirectory("kilnmere-").FullName;
        var alarms = new AlarmClock();
        var handed = new List<TimeSpan>();
        try
        {
            // Clock is static, so each hold is made while its own world is the live one.
            using (new World(new(folder, alarms, new Random(1), new TestPlatform())))
                Clock.Hold(TimeSpan.FromSeconds(5));
            using (new World(new(folder, alarms, new Random(1), new TestPlatform()) { Hold = handed.Add }))
                Clock.Hold(TimeSpan.FromSeconds(2));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // A single entry shows that the second world's hold set no timer.
        Assert.Equal([TimeSpan.FromSeconds(5)], alarms.Set);
        Assert.Equal([TimeSpan.FromSeconds(2)], handed);
    }

    /// <summary>A clock whose timers ring as soon as they are set, and that remembers for when.</summary>
    private sealed class AlarmClock : TimeProvider
    {
        public List<TimeSpan> Set { get; } = [];

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            Set.Add(dueTime);
            // The callback runs before the timer is even returned, so a hold of five seconds ends
            // at once.
            callback(state);
            return new Rung();
        }

        private sealed class Rung : ITimer
        {
            public bool Change(TimeSpan dueTime, TimeSpan period) => false;

            public void Dispose() { }

            public ValueTask DisposeAsync() => ValueTask.CompletedTask;
        }
    }
}
