/*
 * Steps a world frame by frame and checks the order in which nodes, routines, delayed calls and
 * tweens act, and what survives hiding, a reload, a sleep of the computer or a restart. Where
 * order matters, callbacks and components add words to the shared `events`, Frames moves the world
 * on, and Heard() gives the words since it was last asked. Heard() also empties the list, so a
 * bare call drops what the set-up caused. The expected words imply frames of about 0.1 s, so the
 * delays and frame counts must be changed together.
 */
namespace Kilnmere.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void Hooks_follow_the_shown_active_and_enabled_flags()
    {
        var probe = new Probe(events);
        var child = new Node { probe };
        var parent = Scene.Add(new Node { Shown = false, Items = [child] });
        Frames(1);
        Assert.Equal("created", Heard());
        // Shown is the node's own flag, while Active also takes in its parents: the child is shown
        // yet inactive under a hidden parent. Its probe has been created and can be found, but is
        // neither enabled nor started.
        Assert.True(child is { Shown: true, Active: false });
        Assert.Same(probe, Scene.FindAll<Probe>().Single());

        parent.Show();
        Frames(2);
        Assert.Equal("enabled started update update", Heard());

        // The frame between the two switches brings no update, and enabling again does not repeat
        // "started", which comes once in a component's life.
        probe.Enabled = false;
        Frames(1);
        probe.Enabled = true;
        Frames(1);
        parent.Destroy();
        Frames(1);
        Assert.Equal("disabled enabled update disabled destroyed", Heard());
    }

    [Fact]
    public void What_owns_native_objects_lets_them_go_once_after_its_destroyed_hook_by_a_destroy_a_reload_or_the_end()
    {
        var branch = Scene.Add(new Node { new Probe(events), new Owner(events) });
        var other = Scene.Add(new Node { new Owner(events) });
        Frames(1);
        Heard();

        // No frame is run before the check, so the hooks must come within Destroy itself. The
        // second call must add nothing, or "disposed" would be heard twice.
        branch.Destroy();
        branch.Destroy();
        Assert.Equal("disabled owner-disabled destroyed owner-destroyed disposed", Heard());

        World.ReloadScene();
        Frames(1);
        Assert.True(other.Destroyed);
        Assert.Equal("owner-disabled owner-destroyed disposed", Heard());

        // What outlives the reloads goes with the world, and the scene with it.
        World.Root.Add(new Node { new Owner(events) });
        Scene.Add(new Node { new Owner(events) });
        Frames(1);
        Heard();
        // Both owners are disabled before either is destroyed, but each is disposed right after
        // its own destroyed hook, not in a last round over them all.
        World.Dispose();
        Assert.Equal("owner-disabled owner-disabled owner-destroyed disposed owner-destroyed disposed", Heard());
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_for_good_with_its_node()
    {
        // An iterator runs nothing until it is first advanced, so an "a" heard before any frame
        // shows that StartRoutine itself takes the first step.
        IEnumerable<Wait> Steps()
        {
            events.Add("a");
            yield return Wait.Seconds(0);
            events.Add("b");
            yield return Wait.EndOfFrame;
            events.Add("c");
            yield return Tween.Interval(0.2f);
            events.Add("d");
            yield return Wait.Seconds(1);
            events.Add("never");
        }

        var node = Scene.Add(new Node());
        var routine = node.StartRoutine(Steps());
        Assert.Equal("a", Heard());
        // Both words come in one frame: a wait of zero seconds still lasts until the next frame,
        // and EndOfFrame then resumes later in that same frame.
        Frames(1);
        Assert.Equal("b c", Heard());
        Frames(2);
        Assert.Equal("d", Heard());

        node.Hide();
        // Started on a hidden node, a routine does not run even to its first wait: the empty list
        // at the end shows that no second "a" was added.
        Assert.False(node.StartRoutine(Steps()).Running);
        node.Show();
        // Twenty frames outlast the one-second wait, so a routine merely paused by Hide would have
        // said "never" by now.
        Frames(20);
        Assert.False(routine.Running);
        Assert.Empty(events);
    }

    [Fact]
    public void A_routine_waits_for_real_time_while_the_game_stands_still_and_for_another_routine()
    {
        // This local function hides the type of the same name in expressions, which is why the
        // calls below spell out `Engine.Wait`.
        IEnumerable<Wait> Wait(string word, Wait wait)
        {
            yield return wait;
            events.Add(word);
        }

        var node = Scene.Add(new Node());
        Time.Scale = 0;
        var real = node.StartRoutine(Wait("real", Engine.Wait.RealSeconds(0.25f)));
        node.StartRoutine(Wait("game", Engine.Wait.Seconds(0.25f)));
        // A running routine serves as a wait itself: this one goes on once `real` has ended.
        node.StartRoutine(Wait("after real", real));
        node.StartRoutine(Wait("frame", Engine.Wait.Frame));
        Frames(1);
        Assert.Equal("frame", Heard());
        Frames(3);
        Assert.Equal("real after real", Heard());
        // The game wait has counted nothing over the four frames at scale zero, and needs its full
        // 0.25 s, three frames, from here.
        Time.Scale = 1;
        Frames(3);
        Assert.Equal("game", Heard());
    }

    [Fact]
    public async Task A_reply_from_another_thread_arrives_on_the_main_thread_in_a_later_frame()
    {
        var mailbox = MainThread.Current;
        var heardOn = 0;
        // Awaiting the task makes sure that the post is over before the check. A heardOn still at
        // 0 then means that the callback was only queued, not run on the posting thread.
        await Task.Run(() => mailbox.Post(() => heardOn = Environment.CurrentManagedThreadId));
        Assert.Equal(0, heardOn);
        Frames(1);
        // The thread is read after the await, which may resume on another one; no await lies
        // between the frame and this line, so both are on the same thread.
        Assert.Equal(Environment.CurrentManagedThreadId, heardOn);
    }

    [Fact]
    public void Delayed_calls_stack_survive_hiding_and_can_be_cancelled()
    {
        var node = Scene.Add(new Node());
        // The delegates are kept in variables because CancelInvoke is given the same one that
        // Invoke was.
        var (kept, cancelled) = (Say("kept"), Say("cancelled"));
        node.Invoke(kept, 0.3f);
        node.Invoke(kept, 0.1f);
        node.Invoke(cancelled, 0.1f);
        node.CancelInvoke(cancelled);
        node.Hide();
        // The call at 0.1 s comes first and the one at 0.3 s in the third frame, so a second
        // Invoke of the same delegate does not replace the first. Unlike a routine, they outlast
        // Hide.
        Frames(2);
        Assert.Equal("kept", Heard());
        Frames(1);
        Assert.Equal("kept", Heard());
    }

    [Fact]
    public void At_time_scale_zero_only_input_and_real_time_go_on()
    {
        var button = Scene.Add(new Control("Go", Say("click")) { Size = new(100) });
        Time.Scale = 0;
        button.Invoke(Say("call"), 0.01f);
        Tween.After(0.1f, Say("game"));
        Tween.After(0.1f, Say("real")).RealTime();
        Click(new(500, 400));
        Frames(5);
        Assert.Equal("click real", Heard());
    }

    [Fact]
    public void A_reload_waits_for_the_call_then_ends_all_that_belongs_to_the_scene()
    {
        var (old, mailbox) = (Scene, MainThread.Current);
        var persistent = World.Root.Add(new Node());
        Scene.Add(new Probe(events));
        Frames(1);
        Heard();
        // "returned" comes before "disabled", so the reload waits until the callback that asked
        // for it is done. The call below is due at the same moment, yet is dropped with the scene.
        Scene.Invoke(
            () =>
            {
                World.ReloadScene();
                events.Add("returned");
            },
            0.1f
        );
        Scene.Invoke(Say("call"), 0.1f);
        Tween.After(0.3f, Say("tween"));
        persistent.Invoke(Say("persistent"), 0.5f);
        Frames(1);
        // The mailbox was taken before the reload, and a reply posted to it now must not reach the
        // new scene.
        mailbox.Post(Say("reply"));
        // Enough frames for the tween at 0.3 s and the call at 0.5 s; only the latter is heard, as
        // its node hangs from World.Root.
        Frames(10);

        Assert.Equal("update returned disabled destroyed persistent", Heard());
        Assert.NotSame(old, Scene);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on_except_under_test()
    {
        Scene.Invoke(() => throw new InvalidOperationException("boom"), 0);
        Assert.Throws<InvalidOperationException>(() => Frames(1));

        // The first launch lets the exception out of the frame; this one logs it and still makes
        // the next call in the same frame.
        Launch(failOnError: false);
        Scene.Invoke(() => throw new InvalidOperationException("boom"), 0);
        Scene.Invoke(Say("next"), 0);
        Frames(1);
        Assert.Equal("next", Heard());
        Assert.Contains("boom", log.ToString());
        Assert.Contains(nameof(SceneTests), log.ToString());
    }

    [Fact]
    public void A_sleep_of_the_computer_is_a_pause_at_the_last_frame_and_a_return_now()
    {
        Scene.Add(new Probe(events));
        Frames(1);
        Heard();
        var before = Time.Now;
        clock.Advance(TimeSpan.FromHours(2));
        // A single tick by hand leaves the two hours as the only time to pass. The pause bears the
        // time of the last frame, and game time does not move, though an update runs.
        World.Tick();
        Assert.Equal("pause@00:00 return@02:00 update", Heard());
        Assert.Equal(before, Time.Now);
    }

    [Theory]
    [InlineData(false, "pause@00:00")]
    [InlineData(true, "quit@00:00")]
    public void Minimising_or_closing_straight_after_a_sleep_does_not_lose_the_time_slept(bool close, string heard)
    {
        // No tick comes between the sleep and the call, so Pause or Quit must itself give the last
        // frame's time: 02:00 here would lose the two hours.
        Scene.Add(new Probe(events));
        Heard();
        clock.Advance(TimeSpan.FromHours(2));
        if (close)
            World.Quit();
        else
            World.Pause();

        Assert.Equal(heard, Heard());
    }

    [Fact]
    public void Preferences_come_back_after_a_restart_and_a_garbled_file_is_passed_over()
    {
        Prefs.SetInt("DimLevel", 2);
        World.Quit();
        Launch();
        Assert.Equal(2, Prefs.GetInt("DimLevel"));

        // The text breaks off inside an array, so it cannot be parsed; the launch must go on with
        // no preferences rather than throw.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "[1, {");
        Launch();
        Assert.False(Prefs.HasKey("DimLevel"));
    }

    /// <summary>A link that leads to itself cannot be opened at all; written over, the values in the file would be lost.</summary>
    [Fact]
    public void Preferences_that_cannot_be_opened_are_set_aside_rather_than_written_over()
    {
        var path = Path.Combine(folder, "preferences.json");
        File.CreateSymbolicLink(path, path);

        Launch();
        Prefs.SetInt("DimLevel", 2);
        World.Quit();

        // LinkTarget reads the link without following it, so this shows that the link itself was
        // moved aside. The launch after it shows that a new file took its place.
        Assert.Equal(path, new FileInfo(path + ".unreadable.1").LinkTarget);
        Launch();
        Assert.Equal(2, Prefs.GetInt("DimLevel"));
    }

    [Theory]
    [InlineData("https://example.org/form", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    public void Only_web_and_mail_links_open(string link, bool opens)
    {
        // A refused link is passed over without an exception, and never reaches the platform.
        Application.OpenUrl(link);
        Assert.Equal(opens, platform.OpenedUrls.Count == 1);
    }

    /// <summary>
    /// Notes its destroyed hook and its Dispose apart, so that a test can see which comes first.
    /// </summary>
    private sealed class Owner(List<string> events) : Component, IDisposable
    {
        public void Dispose() => events.Add("disposed");

        protected override void OnDisabled() => events.Add("owner-disabled");

        protected override void OnDestroyed() => events.Add("owner-destroyed");
    }
}
