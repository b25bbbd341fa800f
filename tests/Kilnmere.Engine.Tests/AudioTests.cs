/*
 * Checks playback and the making of clips without a sound device. Tests call World.Mixer.Fill
 * themselves, which moves playback on by one buffer, and examine the samples it writes. Clips are
 * made from short hand-written renderers that yield null after each unfinished piece and the
 * recording at the end, so a test can see when and how often pieces are made. Counters shared with
 * a making go through Interlocked and Volatile, since it may run on another thread.
 */
namespace Kilnmere.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public async Task A_source_is_heard_at_its_volume_and_fades_out_when_its_node_is_hidden()
    {
        // A constant signal at full scale makes each sample heard equal to the volume, here 0.5.
        // One second takes twice the sample rate because there are two channels.
        var clip = new AudioClip(
            "Flat",
            1,
            () => new Recording([.. Enumerable.Repeat(short.MaxValue, 2 * AudioClip.SampleRate)])
        );
        await clip.Prepare();
        var source = Scene.Add(new Node()).Add(new AudioSource(clip) { Volume = 0.5f });
        var buffer = new float[2048];
        source.Play();
        World.Mixer.Fill(buffer);
        Assert.All(buffer, sample => Assert.Equal(0.5f, sample, 3));

        source.Node.Hide();
        World.Mixer.Fill(buffer);
        // The buffer begins near the old volume and ends at zero, so the sound fades within one
        // Fill instead of stopping dead.
        Assert.Equal(0.5f, buffer[0], tolerance: 0.01f);
        Assert.Equal(0, buffer[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_tape_gives_the_same_samples_whatever_the_pieces_its_passes_are_cut_into()
    {
        static short[] Record(int piece)
        {
            var tape = new Tape(3, piece);
            var bell = new Instrument(0.005f, 0.3f, new(1, 1, 0.6f), new(2.76f, 0.4f, 0.2f)) { Vibrato = 0.004f };
            tape.Note(bell, 72, 0.1f, 0.5f, pan: -0.4f);
            tape.Note(bell, 79, 1.2f, 1.1f, 0.7f, pan: 0.6f, slide: 2);
            tape.Noise(3000, 2, 0.4f, 0.3f, glideTo: 800);
            // ToList runs both stages to the end, and Concat starts the mastering only after the
            // reverberation has finished. Just one entry may hold a recording, and it has to be
            // the last.
            var pauses = tape.ReverberateInPieces(0.5f).Concat(tape.MasterInPieces(0.1f, 0.6f)).ToList();
            Assert.Single(pauses, recording => recording is not null);
            return pauses[^1]!.Samples.ToArray();
        }

        var whole = Record(3 * AudioClip.SampleRate);
        // Guards against a comparison of silence with silence.
        Assert.Contains(whole, sample => sample != 0);
        // The reference is made in one piece of three seconds; these pieces are a small one, one
        // of a second, and one longer than the whole tape.
        foreach (var piece in (int[])[999, AudioClip.SampleRate, 4 * AudioClip.SampleRate])
            Assert.Equal(whole, Record(piece));
    }

    /// <summary>A track's 176 to 192 pieces, while the shortest track, a middling one and the longest play.</summary>
    [Theory]
    [InlineData(80.4f)]
    [InlineData(101.4f)]
    [InlineData(164)]
    public void The_next_track_is_made_within_the_one_that_plays_and_spread_over_most_of_it(float playing)
    {
        var rest = Mixer.Voice.RestAhead(playing).TotalSeconds;
        // The largest count of pieces must be done five seconds before the track ends, and the
        // smallest must still fill three quarters of it. For a track of 80.4 seconds that means no
        // later than 75.4 and no earlier than 60.3.
        Assert.InRange(Mixer.Voice.AheadAfterSeconds + 192 * rest, 0, playing - 5);
        Assert.InRange(Mixer.Voice.AheadAfterSeconds + 176 * rest, playing * 0.75, playing);
    }

    [Fact]
    public async Task The_next_clip_is_made_ahead_once_and_is_the_one_that_plays()
    {
        // Counts the pieces of "Second" alone; "First" is made without counting.
        var made = 0;
        var (first, second) = (Clip("First", 11, 0.25f), Clip("Second", 6, 0.5f));
        var source = Scene.Add(new Node()).Add(new AudioSource(first) { Next = second });
        await first.Prepare();
        source.Play();
        // Holds one second of sound in two channels, so each Fill plays one second of the eleven
        // in "First".
        var buffer = new float[2 * AudioClip.SampleRate];
        for (var played = 0; played < 5; played++)
            World.Mixer.Fill(buffer);

        // After five seconds nothing of the next clip has been made; the sixth Fill sets its
        // making off.
        Assert.Equal(0, made);
        World.Mixer.Fill(buffer);
        // Four steps make up the clip: three that yield null and the one that yields the
        // recording.
        while (Volatile.Read(ref made) < 4)
            await Task.Delay(10);

        // Made, and held by the source alone: they outlive a collection.
        await Task.Delay(50);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        source.Clip = second;
        source.Play();
        World.Mixer.Fill(buffer);
        await second.Prepare();
        World.Mixer.Fill(buffer);
        Assert.Equal(0.5f, buffer[100], 3);
        // Still four after the collection, the switch of clips and another Prepare, so the
        // recording made ahead was used and not made again.
        Assert.Equal(4, made);

        AudioClip Clip(string name, float seconds, float level) =>
            new(name, seconds, () => Pieces(seconds, level, name == "Second"));

        IEnumerable<Recording?> Pieces(float seconds, float level, bool counted)
        {
            for (var piece = 0; piece < 3; piece++)
            {
                if (counted)
                    Interlocked.Increment(ref made);

                yield return null;
            }

            if (counted)
                Interlocked.Increment(ref made);

            var samples = (int)(2 * seconds * AudioClip.SampleRate);
            yield return new Recording([.. Enumerable.Repeat((short)(level * short.MaxValue), samples)]);
        }
    }

    [Fact]
    public async Task A_clip_wanted_now_is_hurried_out_of_a_slow_making()
    {
        // With an hour's rest between pieces, the two nulls would hold the recording back far
        // beyond the thirty seconds allowed below. Prepare must return the task already running
        // and hurry it, not start a second one.
        var clip = new AudioClip("Slow", 1, () => [null, null, new Recording([1, 2, 3, 4])]);
        var slow = clip.PrepareSlowly(TimeSpan.FromHours(1));
        var now = clip.Prepare();
        Assert.Same(slow, now);
        Assert.Equal([1, 2, 3, 4], (await now.WaitAsync(TimeSpan.FromSeconds(30))).Samples.ToArray());
    }

    [Fact]
    public async Task A_slow_making_rests_while_the_world_is_paused_without_looking_and_goes_on_when_it_resumes()
    {
        var pieces = 0;
        IEnumerable<Recording?> Render()
        {
            Interlocked.Increment(ref pieces);
            yield return null;
            Interlocked.Increment(ref pieces);
            yield return new Recording([1, 2, 3, 4]);
        }

        var looks = 0;
        // Called by the making when it wants to know whether it may go on; the count shows how
        // often it asks.
        Task Going()
        {
            Interlocked.Increment(ref looks);
            return World.Mixer.Going;
        }

        // Paused before the making starts, so that it is held at its first rest.
        World.Pause();
        Assert.True(World.Mixer.Paused);
        var slow = new AudioClip("Held", 1, Render).PrepareSlowly(TimeSpan.Zero, Going);
        // Waits up to about thirty seconds, 3000 times 10 ms, for the making to ask once; the
        // assertion below catches one that never did.
        for (var waited = 0; Volatile.Read(ref looks) == 0 && waited < 3000; waited++)
            await Task.Delay(10);

        // A making that did not rest would have gone on to its last piece well within this; one that woke to look
        // again, as a timer would, would have looked more than once.
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        // One piece made and one look: the making is waiting on the task it was given.
        Assert.Equal((1, 1), (Volatile.Read(ref pieces), Volatile.Read(ref looks)));

        World.Resume();
        Assert.False(World.Mixer.Paused);
        Assert.True(World.Mixer.Going.IsCompleted);
        Assert.Equal([1, 2, 3, 4], (await slow.WaitAsync(TimeSpan.FromSeconds(30))).Samples.ToArray());
        // Each of the two pieces ran once, so resuming went on from the rest and did not start
        // over.
        Assert.Equal(2, pieces);
    }
}
