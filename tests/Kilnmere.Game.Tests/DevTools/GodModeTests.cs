/*
 * Works the developer panel in God mode and checks the save that results. Each case starts its own
 * game without tutorials, presses buttons or types into fields through the DevGame helpers, and
 * then reads Data or the panel's text. The tests cover the starting grants, the limits of typed
 * values, the stepper buttons, the full reset and a preset.
 */
namespace Kilnmere.Game.Tests;

public sealed class GodModeTests : IDisposable
{
    private const string Panel = "Developer panel";

    private readonly Playtest game = DevGame.Start(DevModes.God);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_starting_grants_come_once_a_scene()
    {
        // Pressing Close twice opens the panel twice, yet the grant must come once: 830 alpha
        // yeast and not 1660. Only after Return, in a new scene, does opening it add the second
        // 830.
        game.Use(Panel, "Close", times: 2);
        Assert.Equal((1433, 830), (game.Data.currentYeast, game.Data.currentAlphaYeast));
        Assert.Equal(
            [1, 2, 3, 4, 5, 6, 7, 8],
            game.Data.passiveVariationUnits.Select(game.Controller.tankVariationManager.GetVariationIndex)
        );
        // A slotted variation that is not unlocked would leave the save contradicting itself.
        Assert.All(
            game.Data.passiveVariationUnits,
            slotted => Assert.True(game.Data.tankVariationsUnlocked[(int)slotted], $"{slotted} is slotted unowned.")
        );
        Assert.All(
            PrestigeList.All,
            id => Assert.Equal(TheGrid.prestige.GetMaxLevel(id) - 3, TheGrid.prestige.GetLevel(id))
        );

        game.Return();
        game.OpenTool(Panel);
        Assert.Equal(2 * 830, game.Data.currentAlphaYeast);
    }

    /// <summary>
    /// The good value goes in first, and each bad one after it must leave it in place. 1e999 is
    /// beyond a double, 2.5 is refused for alpha yeast although yeast takes 12.5, and the last two
    /// rows exceed the highest level.
    /// </summary>
    [Theory]
    [InlineData("Cash", "1.5e9", 1.5e9, "1e999")]
    [InlineData("Yeast", "12.5", 12.5, "")]
    [InlineData("Alpha yeast", "40", 40, "2.5")]
    [InlineData("Tank level", "25", 25, "2000000000")]
    [InlineData("Silo level", "25", 25, "10000")]
    public void A_field_takes_only_what_the_save_can_hold(string field, string good, double expected, string bad)
    {
        // The cash has to match exactly after every click, so shop 0 is closed to keep sales from
        // changing it.
        new BreweryFloor(game).CloseShop(0);
        game.OpenTool(Panel);
        foreach (var typed in new[] { good, bad, "NaN", "Infinity", "-1", "lots" })
        {
            game.Type($"{Panel}/{field}", typed);
            game.Click($"{Panel}/Set {field}");
            var held = field switch
            {
                "Cash" => game.Data.currentCash,
                "Yeast" => game.Data.currentYeast,
                "Alpha yeast" => game.Data.currentAlphaYeast,
                "Tank level" => game.Data.tankSizeLevel[0],
                _ => game.Data.grainSiloLevel[0],
            };
            Assert.Equal(expected, held);
        }
    }

    [Theory]
    [InlineData("0")]
    [InlineData("5000")]
    public void The_lowest_and_highest_levels_keep_the_save_sound(string level)
    {
        game.JumpTo(Preset.Early);
        game.OpenTool(Panel);
        foreach (var field in new[] { "Tank level", "Silo level" })
        {
            game.Type($"{Panel}/{field}", level);
            game.Click($"{Panel}/Set {field}");
        }

        // Ten seconds of play and an hour away put both the live and the offline calculations to
        // work on the extreme levels before the save is searched for broken numbers.
        game.Wait(10.Seconds());
        game.Return(away: 1.Hours());
        Assert.DoesNotMatch("NaN|Infinity", Records.ToJson(game.Data));
    }

    [Fact]
    public void The_steppers_wrap_round()
    {
        var tank = game.Controller.brewingManager.fermentationTank[0];
        var bare = tank.Skin;
        game.Use(Panel, "Next Variation");
        Assert.NotEqual(bare, tank.Skin);

        // One press was made above, so this completes a full round, in which None takes one of the
        // positions. None is not stored as 0, because 0 is the first real variation, reached by
        // the next press.
        game.Use(
            Panel,
            "Next Variation",
            times: game.Controller.tankVariationManager.GetTotalVariationsImplemented() - 1
        );
        Assert.Equal(("Tank: None", bare), (game.Text($"{Panel}/Variation"), tank.Skin));
        Assert.NotEqual(0, game.Data.currentTankVariation);
        game.Use(Panel, "Next Variation");
        Assert.Equal(0, game.Data.currentTankVariation);

        game.Use(Panel, "Variation Levels");
        Assert.Equal("Level 0", game.Text($"{Panel}/Variation level"));

        // The 50 makes sure that there is something to clear: the sum of 0 afterwards shows that
        // the stepper resets levels set elsewhere, even while it reads Level 1.
        game.Data.newPrestigeLevel[(int)PrestigeList.Prestige.TankVariations] = 50;
        game.Use(Panel, "HQ Levels");
        Assert.Equal(("Level 1", 0), (game.Text($"{Panel}/Headquarters level"), game.Data.newPrestigeLevel.Sum()));
    }

    [Fact]
    public void Reset_all_leads_to_a_game_that_can_be_played()
    {
        game.Use(Panel, "Reset All");
        // The reset takes more than one step, and a stopped clock marks the point where the notes
        // can be closed. The last tank has to be chosen before the tutorial can be skipped.
        game.WaitUntil(() => Time.Scale == 0);
        game.Click("What's new panel/Close");
        game.KeepLastTank();
        Assert.Equal(
            (5, 5000, 2000),
            (game.Data.totalBreweriesSold, game.Data.currentYeast, game.Data.currentAlphaYeast)
        );
        game.WaitUntil(() => game.CanClick("Skip tutorial"));
        game.Click("Skip tutorial");
        game.WaitUntil(() => game.CanClick("Side icons/Settings"));
        Assert.True(game.Data.unlockedTanks[0]);
    }

    [Fact]
    public void A_preset_has_its_own_silo_talent_and_not_the_earlier_ones()
    {
        game.Use(Panel, "Late 1");
        // The preset must give siloExpansion3 without siloExpansion2, so owning the later talent
        // does not imply the earlier one.
        Talents[] asked = [Talents.siloExpansion2, Talents.siloExpansion3, Talents.Wholesale3, Talents.Mop];
        Assert.Equal([false, true, true, true], asked.Select(talent => game.Data.Owns(talent)));
        Assert.Equal([74, 77, 80, 83, 86], game.Data.merchLevel);
    }
}
