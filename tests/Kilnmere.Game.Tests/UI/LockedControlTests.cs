/*
 * Checks that a tap on a locked control has no effect that a player could see or hear. Each case
 * plays the same game twice, once with the tap and once without, and compares the switched-on
 * toggles and the listed screen at the end. The comparison needs both runs to last equally long,
 * so that whatever changes by itself changes in both.
 */
namespace Kilnmere.Game.Tests;

public sealed class LockedControlTests
{
    /// <summary>
    /// A row names the stage of the game, the control that opens the panel concerned, and the
    /// locked control. The opener is null where the locked control is on the screen from the start.
    /// </summary>
    public static TheoryData<string, string?, string> Locked =>
        new()
        {
            { "first lesson", null, "Navigation/Beer" },
            { "after the tutorial", null, "Navigation/Research" },
            { "after the tutorial", null, "Navigation/Experiments" },
            { "after the tutorial", null, "Navigation/Guild" },
            { "after the tutorial", null, "Navigation/HQ" },
            { "all lessons done", "Navigation/Beer", "Beer panel/Wholesale" },
            { "all lessons done", "Navigation/Research", "Research panel/Research" },
        };

    /// <summary>The screen after a tap on the control is the screen of the same game left alone for as long.</summary>
    [Theory]
    [MemberData(nameof(Locked))]
    public void A_tap_on_a_locked_control_changes_nothing_and_shows_nothing(
        string stage,
        string? opener,
        string control
    )
    {
        var untouched = Play(stage, opener, control, tap: false);
        var tapped = Play(stage, opener, control, tap: true);
        Assert.False(tapped.Heard);
        Assert.Equal(untouched.Toggles, tapped.Toggles);
        Assert.Equal(untouched.Screen, tapped.Screen);
    }

    private static (bool Heard, List<string> Toggles, List<string> Screen) Play(
        string stage,
        string? opener,
        string control,
        bool tap
    )
    {
        using var game = stage switch
        {
            "first lesson" => new Playtest(),
            "after the tutorial" => Playtest.AfterTutorial(),
            _ => Playtest.AfterTutorial().WithoutTutorials(),
        };
        if (game.IsShown("Terms panel"))
            game.Click("Terms panel/Accept");
        if (opener is not null)
            game.Click(opener);

        // The clicks above may still be sounding, and would otherwise be taken for a sound of the
        // tap.
        game.WaitUntil(() => !TheGrid.audio.sfxSources.Any(source => source.IsPlaying));
        if (tap)
        {
            game.ClickLocked(control);
        }
        else
        {
            // Two bare frames stand in for the tap, to keep this run as long as the other.
            game.Frame();
            game.Frame();
        }

        // Sound is read before the wait, because a short click could be over a second later.
        var heard = TheGrid.audio.sfxSources.Any(source => source.IsPlaying);
        game.Wait(1.Seconds());
        // This holds for both runs: an alert in the untouched game would hide one caused by the
        // tap from the comparison.
        Assert.False(game.IsShown("Bottom alert") || game.IsShown("Top alert"));
        return (
            heard,
            [.. game.World.Root.FindAll<Toggle>().Where(toggle => toggle.IsOn).Select(Playtest.PathOf)],
            [.. game.List()]
        );
    }
}
