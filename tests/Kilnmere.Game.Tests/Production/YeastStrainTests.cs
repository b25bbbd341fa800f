/*
 * Checks that the choice of yeast strain stays hidden in normal play and works in editor mode,
 * where a tank offers three strains.
 */
namespace Kilnmere.Game.Tests;

public sealed class YeastStrainTests
{
    [Fact]
    public void Players_are_not_offered_strains()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.Click("Map/Tank 1");
        Assert.False(game.IsShown("Tank panel/Yeast"));
    }

    [Fact]
    public void In_editor_mode_one_of_three_strains_is_picked_for_the_tank()
    {
        using var game = Playtest
            .AfterTutorial(
                new()
                {
                    Setup = new() { ShowSplash = false, DevModes = DevModes.Editor },
                }
            )
            .WithoutTutorials();
        game.Click("Map/Tank 1");
        game.Click("Tank panel/Yeast");
        string[] offers = [.. Enumerable.Range(1, 3).Select(row => game.Text($"Yeast panel/Offer {row}/Strain"))];
        game.Click("Yeast panel/Offer 2");

        // The offers must differ, or the next check could not tell which row was taken. The second
        // row is used so that a pick stuck on the first would fail.
        Assert.Distinct(offers);
        Assert.Equal(offers[1], game.Controller.yeastList.GetName(game.Data.yeastID[0]));
        Assert.True(game.IsShown("Tank panel"));
    }
}
