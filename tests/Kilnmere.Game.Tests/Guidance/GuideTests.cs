/*
 * Pages through the guide from first to last, then closes and reopens it to check that neither the
 * page nor the tank's filling is carried over.
 */
namespace Kilnmere.Game.Tests.Guidance;

public sealed class GuideTests
{
    [Fact]
    public void The_guide_turns_between_its_covers_and_reopens_at_the_start_with_an_empty_tank()
    {
        using var game = Playtest.AfterTutorial();
        void Open()
        {
            game.Click("Side icons/Settings");
            game.Click("Settings panel/Guide");
        }

        Open();
        Assert.False(game.CanClick("Guide panel/Previous"));
        game.Wait(4.5.Seconds());
        // Half full after 4.5 seconds, give or take 0.05, which at a steady pace means about nine
        // seconds for the whole tank.
        Assert.Equal(0.5, game.Find<Bar>("Guide panel/Ferment").Fill, tolerance: 0.05);

        List<string> headings = [game.Text("Guide panel/Heading")];
        while (game.CanClick("Guide panel/Next"))
        {
            game.Click("Guide panel/Next");
            headings.Add(game.Text("Guide panel/Heading"));
        }

        Assert.Equal(6, headings.Distinct().Count());
        game.Click("Guide panel/Close");
        Open();
        Assert.Equal(headings[0], game.Text("Guide panel/Heading"));
        Assert.Equal(0, game.Find<Bar>("Guide panel/Ferment").Fill);
    }
}
