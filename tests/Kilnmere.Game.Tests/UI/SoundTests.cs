/*
 * Checks the game's sound in two ways. The first tests measure the samples of the tracks and
 * effects, which they find by reflection over the classes that hold them. The others run a game
 * and look at which audio sources play, with which clip, volume and pitch. Sounds take time to end
 * and music to begin, so many checks come after a wait of a few seconds.
 */
namespace Kilnmere.Game.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// The tracks are handed over by name and looked up again in the test, so each shows up as a
    /// case of its own, and a track added to Tunes is tested without a change here.
    /// </summary>
    public static TheoryData<string> Tracks => [.. Clips(typeof(Tunes)).Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public async Task A_track_is_long_evenly_loud_and_free_of_clipping_and_clicks(string name)
    {
        var clip = Clips(typeof(Tunes)).Single(clip => clip.Name == name);
        var samples = (await clip.Prepare()).Samples.ToArray();
        var (energy, peak, jump) = (0d, 0, 0);
        // Samples of the two channels alternate, so the one two places back is the previous one of
        // the same channel. Starting at 2 keeps that index valid; the first two samples are left
        // out of the sums.
        for (var i = 2; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            // The cast to int is needed because Math.Abs throws for the lowest short, -32768,
            // which has no positive counterpart.
            peak = Math.Max(peak, Math.Abs((int)samples[i]));
            jump = Math.Max(jump, Math.Abs(samples[i] - samples[i - 2]));
        }

        // A track must last a minute or more and match its stated length to a hundredth of a
        // second. For a stated 90 seconds the range is 89.99 to 90.01; for a stated 50 the lower
        // bound of 60 lies above the upper one, and the check fails whatever the samples.
        Assert.InRange(
            samples.Length / 2.0 / AudioClip.SampleRate,
            Math.Max(60, clip.Length - 0.01),
            clip.Length + 0.01
        );
        // This is the root mean square as a share of full scale. The narrow range is what keeps
        // the tracks about equally loud next to each other.
        Assert.InRange(Math.Sqrt(energy / samples.Length) / short.MaxValue, 0.06, 0.08);
        Assert.InRange(peak, 0, short.MaxValue * 0.65);
        // A click is a sudden step in the wave: neighbouring samples of a channel may be at most
        // 4915 apart.
        Assert.InRange(jump, 0, short.MaxValue * 0.15);
    }

    [Fact]
    public async Task Every_effect_is_soft_and_starts_and_ends_in_silence()
    {
        foreach (var clip in Clips(typeof(SoundEffects)))
        {
            var samples = (await clip.Prepare()).Samples.ToArray();
            // The loudest sample must lie between 1639 and 11468, so an effect that is blank fails
            // just as one that is too loud.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue * 0.05, short.MaxValue * 0.35);
            // Two zeros at either end are one silent moment in both channels. A clip with fewer
            // than four samples does not match either.
            Assert.True(samples is [0, 0, .., 0, 0], clip.Name);
        }
    }

    [Fact]
    public void Clicks_sound_until_the_effects_are_switched_off()
    {
        using var game = Playtest.AfterTutorial();
        game.Wait(3.Seconds());
        TheGrid.audio.Play("distribution");
        // Nothing may sound here, or the next check could hear something other than the click.
        Assert.DoesNotContain(TheGrid.audio.sfxSources, source => source.IsPlaying);
        game.Click("Side icons/Settings");
        Assert.Contains(TheGrid.audio.sfxSources, source => source.IsPlaying);

        game.Controller.settings.SetVolume(Settings.SettingTypes.SoundEffects, 0);
        game.Click("Settings panel/Close");
        // This comes right after the click, so neither that click nor the earlier one may still be
        // playing.
        Assert.DoesNotContain(TheGrid.audio.sfxSources, source => source.IsPlaying);
    }

    [Fact]
    public void A_balloon_pops_at_a_pitch_of_its_own_and_an_unknown_balloon_sound_is_silent()
    {
        using var game = Playtest.AfterTutorial();
        game.Wait(3.Seconds());
        var audio = TheGrid.audio;
        audio.PlayFromEnum((AudioManager.soundEffectEnum)3);
        Assert.DoesNotContain(audio.sfxSources, source => source.IsPlaying);

        audio.PlayFromEnum(AudioManager.soundEffectEnum.balloonTap);
        Assert.Contains(
            audio.sfxSources,
            source => source is { IsPlaying: true, Clip.Name: "Pop", Pitch: >= 0.75f and <= 1.5f }
        );
    }

    [Fact]
    public void Every_button_with_a_sound_of_its_own_is_heard()
    {
        using var game = Playtest.AfterTutorial();
        // Buttons that name no sound are left out, and of those that share a sound one is enough.
        var sounds = game.World.Root.FindAll<ButtonAudio>().Where(audio => audio.soundType != "");
        Assert.All(
            sounds.DistinctBy(audio => audio.soundType),
            audio =>
            {
                // The previous sound has to end first, or it would pass for the one being tested.
                game.Wait(2.Seconds());
                audio.PlaySound();
                Assert.True(
                    TheGrid.audio.sfxSources.Any(source => source.IsPlaying),
                    $"{audio.Node}: {audio.soundType}"
                );
            }
        );

        game.Click(game.Controller.stage.Overlay.Add(new Button("Claim") { Fanfare = true }));
        Assert.Contains(TheGrid.audio.sfxSources, source => source is { IsPlaying: true, Clip.Name: "Achievement" });
    }

    [Fact]
    public void The_rows_steer_the_rotation_and_are_remembered()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        Array.Fill(game.Data.expansionProgression, true, 0, 9);
        game.Wait(4.Seconds());
        Assert.True(
            TheGrid.audio.soundtrack is { Clip: var first, Next: var next }
                && first == Tunes.StoutHeart
                && next == Tunes.HoppySong
        );
        // Four seconds of the track are already behind, so its whole length leads past its end and
        // a little into the next track. Frames of a quarter second keep the number of steps low.
        game.Wait(((double)Tunes.StoutHeart.Length).Seconds(), frame: 0.25.Seconds());
        Assert.True(
            TheGrid.audio.soundtrack is { Clip: var second, Next: var after }
                && second == Tunes.HoppySong
                && after == Tunes.BrewmastersDelight
        );

        game.Click("Side icons/Settings");
        game.Click("Settings panel/Soundtrack");
        // Hoppy Song is already playing, and Play on the current track's row moves on to the next
        // one.
        game.Click("Hoppy Song/Play");
        Assert.Equal("Brewmaster's\nDelight", game.Text("Now playing"));
        game.Click("Stout Heart/Enabled");
        game.Click("Hoppy Song/Enabled");
        game.Click("Brewmaster's Delight/Enabled");
        // With the last of the three switched off there is nothing left to play.
        Assert.False(TheGrid.audio.soundtrack.IsPlaying);
        game.Click("Hoppy Song/Enabled");

        game.Restart();
        game.Wait(4.Seconds());
        // Hoppy Song was the one switched on again, so hearing it shows that the rows' switches
        // were saved.
        Assert.True(TheGrid.audio.soundtrack is { IsPlaying: true, Mute: false, Clip.Name: "HoppySong" });
    }

    [Fact]
    public void A_track_that_is_switched_off_while_it_waits_is_passed_over()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        Array.Fill(game.Data.expansionProgression, true, 0, 9);
        game.Wait(4.Seconds());
        game.Controller.navigation.SwitchNavigation("Soundtrack");
        game.Click("Hoppy Song/Enabled");
        // Stout Heart is playing and Hoppy Song would come next, but it has just been switched
        // off, so the rotation goes on to the track after it.
        game.Click("Stout Heart/Play");
        Assert.Same(Tunes.BrewmastersDelight, TheGrid.audio.soundtrack.Clip);
    }

    [Fact]
    public void There_is_music_after_quitting_before_the_first_save()
    {
        using var game = new Playtest();
        game.Restart();
        game.Wait(4.Seconds());
        Assert.True(TheGrid.audio.soundtrack.IsPlaying);
    }

    [Fact]
    public void The_music_slows_down_and_comes_back()
    {
        using var game = Playtest.AfterTutorial();
        var audio = TheGrid.audio;
        audio.StartMusicSlow();
        game.Wait(20.Seconds());
        // Two sources share the music: the slowed one has risen to full volume while the normal
        // one is muted. Going back must swap them again.
        Assert.True(
            audio is { musicIsSlowed: true, soundtrack.Mute: true, soundtrackSlowed: { Volume: 1, IsPlaying: true } }
        );
        audio.SpeedMusicBackUp();
        game.Wait(10.Seconds());
        Assert.True(
            audio is { musicIsSlowed: false, soundtrackSlowed.Mute: true, soundtrack: { Volume: 1, Mute: false } }
        );
    }

    /// <summary>
    /// Reads the public fields of the class and keeps the clips. GetValue is given no instance, so
    /// the fields must be static; those holding something else are filtered out.
    /// </summary>
    private static IEnumerable<AudioClip> Clips(Type score) =>
        score.GetFields().Select(field => field.GetValue(null)).OfType<AudioClip>();
}
