/*
 * Photographs tanks and silos in two games. WalkFirstRoom takes a small brewery from its first
 * batch through a shortage to a boosted tank; WalkLateGame builds up rooms, silos and tanks,
 * restarts, and goes through the fuller panels. BreweryFloor does the building and learning for
 * both, and Close clears open panels so that the map can be clicked again.
 */
namespace Kilnmere.Testing;

/// <summary>Tanks and silos, on the map and in their panels, from the first minute to a full brewery.</summary>
public sealed class ProductionTour : Tour
{
    protected override void Walk()
    {
        WalkFirstRoom();
        WalkLateGame();
    }

    private static void Close(Playtest game) => game.Controller.navigation.CloseAllPanels();

    private void WalkFirstRoom()
    {
        using var game = Playtest.AfterTutorial(Options).WithoutTutorials();
        var floor = new BreweryFloor(game);
        game.Data.currentCash = 300;
        // Waiting for the tank's state, rather than for a fixed time, means that the picture can't
        // come before the batch is ready.
        game.WaitUntil(() => floor.Tank(0).AwaitsBottling);
        Shot(game, "first-batch");

        game.Click("Map/Tank 2");
        Shot(game, "tank", settleSeconds: 5);
        game.Click("Tank panel/Next");
        Shot(game, "tank-for-sale");
        Close(game);

        game.Click("Map/Silo 1");
        Shot(game, "silo");
        Close(game);

        // The silo is emptied and a spill made together, so that one picture shows both troubles.
        floor.SetStock(0, 0);
        floor.BuildTank(2);
        floor.Learn(Talents.Mop, Talents.BreweryDog, Talents.PuppyChaos);
        game.Controller.spill.CreateSpill();
        Shot(game, "shortage-and-spill");
        game.Click("Map/Spill");
        game.Controller.ReceiveBoosts((int)Boosts.boostType.tank);
        game.Controller.navigation.SwitchNavigation("guild");
        // The guild's panel gets half a second to open before its button is clicked.
        game.Wait(0.5.Seconds());
        game.Click(game.Controller.brewersGuild.boostPanelButton);
        Shot(game, "boosts");
        game.Click("Boosts/Tank Boost/Use");
        Shot(game, "boost-choice");
        // The silo emptied for the shortage is filled before the boost is placed, so that the
        // boosted tank has grain to brew.
        floor.Silo(0).FillMaxFree();
        game.Click("Map/Tank 2/Boost");
        floor.Learn(Talents.Bottler, Talents.TankSize1);
        Shot(game, "boosted", settleSeconds: 2.2);
    }

    private void WalkLateGame()
    {
        using var game = Playtest
            .AfterTutorial(Options with { Setup = Options.Setup with { DevModes = DevModes.Editor } })
            .WithoutTutorials();
        var floor = new BreweryFloor(game);
        floor.OpenRooms(MapPlan.RoomCount);
        floor.Learn(
            Talents.Bottler,
            Talents.Tanks0,
            Talents.CopperPipes,
            Talents.OnOffSwitch,
            Talents.PowerTransfer,
            Talents.TankSoftware
        );
        floor.Learn(
            Talents.GrainForecasting,
            Talents.GrainAnalytics,
            Talents.UnlockFarming,
            Talents.AutoBuyer0,
            Talents.siloExpansion0
        );
        // The last silo is left unbuilt, because it is pictured for sale at the end. The levels
        // fall by 4 from one silo to the next, 127, 123, 119 and so on, so they all differ.
        for (var silo = 0; silo < GrainManager.SiloCount - 1; silo++)
            floor.BuildSilo(silo, level: 127 - 4 * silo);
        for (var tank = 0; tank < BrewingManager.TankCount; tank++)
            floor.BuildTank(tank, level: 124 - 2 * tank);

        // The cash and the yeast are set before the restart, so the panels below open in a game
        // that has started up with them.
        game.Data.currentCash = 1e15;
        game.Data.totalAlphaYeast = 1;
        game.Restart();
        Close(game);
        game.Click("Map/Tank 11");
        Shot(game, "late-tank", settleSeconds: 6);

        game.Click("Tank panel/Power");
        game.Click("Tank panel/Software");
        // Next page is clicked before each picture, so "software-1" shows the second page and the
        // first goes without one. The loop ends when there is no further page, and takes no
        // picture if there is only one.
        for (var page = 1; game.CanClick("Tank panel/Next page"); page++)
        {
            game.Click("Tank panel/Next page");
            Shot(game, $"software-{page}", settleSeconds: 0.2);
        }

        game.Click("Tank panel/Yeast");
        Shot(game, "yeast");
        Close(game);

        game.Click("Map/Silo 2");
        game.Click("Silo panel/Auto buy");
        Shot(game, "late-silo");
        // The unbuilt silo's panel is opened through the floor, without a click on the map.
        floor.Silo(GrainManager.SiloCount - 1).OpenPanel();
        Shot(game, "silo-for-sale");
        Close(game);

        game.Click("Side icons/Overview");
        Shot(game, "overview-beer");
        game.Click("Overview panel/Grain");
        Shot(game, "overview-grain");
    }
}
