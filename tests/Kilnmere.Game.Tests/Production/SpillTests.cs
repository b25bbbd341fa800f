/*
 * Checks when spills appear, where they lie and what mopping them up brings. Mop makes a spill and
 * clicks its puddle, which works only once the Mop talent is learned. Cleaning speeds the tanks up
 * for a minute, and further talents return beer or send a maid. The last test starts a game of its
 * own for each screen layout and probes the puddle with hit tests, to find anything that covers
 * it.
 */
namespace Kilnmere.Game.Tests;

public sealed class SpillTests : FloorTest
{
    /// <summary>
    /// Switches off the mop tutorial's first spill, so that spills here come in the ordinary way.
    /// </summary>
    public SpillTests() => Spill.startingSpill = false;

    private Spill Spill => game.Controller.spill;

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 4)]
    public void A_spill_comes_every_few_minutes_and_needs_the_mop(bool dog, int minutes)
    {
        if (dog)
            floor.Learn(Talents.BreweryDog);

        // Stops 5 seconds before the spill is due, so the 10 that follow cross the moment. The dog
        // brings it forward from 6 minutes to 4.
        game.Wait((minutes * 60 - 5).Seconds(), frame: 0.25.Seconds());
        Assert.False(game.IsShown("Map/Spill/Puddle"));
        game.Wait(10.Seconds());
        Assert.True(game.IsShown("Map/Spill/Puddle"));
        // The puddle shows but cannot be clicked, since no mop has been learned.
        Assert.False(game.CanClick("Map/Spill/Puddle"));
    }

    [Fact]
    public void Mopping_speeds_the_tanks_up_until_a_minute_after_the_last_spill()
    {
        floor.Learn(Talents.Mop, Talents.BreweryDog, Talents.PuppyChaos);
        var seconds = First.totalBrewSpeed;
        Mop();
        Assert.Equal(seconds / 3, First.totalBrewSpeed, 0.001);

        game.Wait(30.Seconds());
        Assert.DoesNotContain(Spill.site.FindAll<Image>(), picture => picture.Active);
        // The second mopping starts the minute again. Without that, the bonus would have ended
        // well before the 55 seconds below are over.
        Mop();
        game.Wait(55.Seconds());
        Assert.Equal("Tank Speed: 3x 4 secs", game.Text("Spill bonus"));
        Assert.True(Spill.spillCleanedWhileBoostActiveAchievementCommpleted);

        game.Wait(6.Seconds());
        Assert.Equal(seconds, First.totalBrewSpeed, 0.001);
    }

    /// <summary>
    /// A hundredth of 100 beers is 1, but 500 is the least given. A hundredth of a million is
    /// 10,000, and the range allows half as much either way.
    /// </summary>
    [Theory]
    [InlineData(100, 500, 500)]
    [InlineData(1e6, 5_000, 15_000)]
    public void The_better_mop_reclaims_about_a_hundredth_of_a_beer(double brewed, double least, double most)
    {
        floor.Learn(Talents.Mop, Talents.Mop01);
        game.Data.gameCans[0] = brewed;
        Mop();
        Assert.InRange(game.Data.gameCansFromSpills, least, most);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_maid_cleans_a_spill_unless_the_player_is_quicker(bool playerFirst)
    {
        floor.Learn(Talents.Mop, Talents.MaidService, Talents.Mop03, Talents.spillSpeed10x);
        if (playerFirst)
            Mop();
        else
            Spill.CreateSpill();

        game.Wait(10.Seconds());
        // One in both cases: the maid cleans what is left lying, but must not count a spill the
        // player has already mopped.
        Assert.Equal(1, game.Data.spillsCleaned);
        Assert.Equal(50, floor.Brewing.mopSpeedBonus);
        Assert.True(First.fillSpeedPowerTransferMaxedOut);
    }

    /// <summary>
    /// xUnit wants an object array for each case. The sizes come from the guidance layouts, so one
    /// added there is tested here too.
    /// </summary>
    public static IEnumerable<object[]> Layouts =>
        Guidance.Layouts.All.Select(layout => new object[] { layout.Width, layout.LeftHanded });

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_spill_lies_whole_in_sight_and_clear_of_the_icons(int width, bool leftHanded)
    {
        using var game = Playtest.AfterTutorial(new() { Window = new(width, 800) }).WithoutTutorials();
        var spill = game.Controller.spill;
        game.Controller.settings.ToggleLeftHandedMode(leftHanded);
        game.Wait(1.Seconds());

        // The mop tutorial's first spill, then the ones that come by themselves.
        spill.startingSpill = true;
        for (var time = 0; time < 12; time++)
        {
            // Twelve spills, because one alone could lie clear by luck. The flag is cleared after
            // the first, so the other eleven are ordinary ones.
            spill.CreateSpill();
            spill.startingSpill = false;
            game.Wait(0.5.Seconds());

            var puddle = spill.spillImage.ScreenRect;
            // Tests 81 points, from a tenth to nine tenths of the puddle each way. A point counts
            // as covered if what lies on top there is not part of the map, or if nothing is hit at
            // all.
            var covered =
                from x in Enumerable.Range(0, 9)
                from y in Enumerable.Range(0, 9)
                let point = puddle.Min + puddle.Size * new Vector2(0.1f + x * 0.1f, 0.1f + y * 0.1f)
                let top = game.World.Input.HitTest(point)
                where !game.Controller.stage.Map.Contains(top)
                select $"{point} under {(top is null ? "nothing" : Playtest.PathOf(top))}";
            Assert.Empty(covered);
            // Map parts pass the grid check, so this one makes sure that the puddle itself is on
            // top at its centre.
            Assert.True(spill.spillImage.Contains(game.World.Input.HitTest(puddle.Center)));
            spill.spillImage.Hide();
        }
    }

    private void Mop()
    {
        // Needs the Mop talent. The half second lets the puddle appear before the click.
        Spill.CreateSpill();
        game.Wait(0.5.Seconds());
        game.Click("Map/Spill/Puddle");
    }
}
