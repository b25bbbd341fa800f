/*
 * Photographs the map from several spots and distances in two games: one fresh from the tutorial
 * that grows as talents are granted, and one from a late preset that is filled with silos and
 * tanks. Grant unlocks talents and tells the event listener, and Look moves the camera and takes
 * the picture. The growing town has to be pictured in order, because each grant adds to those
 * before it.
 */
namespace Kilnmere.Testing;

/// <summary>The town before the brewery grows, the brewery that replaces it, and a locked building's notice.</summary>
public sealed class MapTour : Tour
{
    protected override void Walk()
    {
        WalkGrowingTown();
        WalkFullBrewery();
    }

    private void WalkGrowingTown()
    {
        using var game = Playtest.AfterTutorial(Options).WithoutTutorials();
        Shot(game, "start");
        Look(game, "town", new(0, 20), 80);

        // These go straight into the data, so the cover's removal and UpdateAll below bring the
        // map into line before the picture.
        game.Data.totalAlphaYeast = 1;
        game.Data.totalBreweriesSold = 5;
        // Only seven permits and no experiments are granted yet, which leaves the double batches
        // locked for the notice below.
        Grant(game, TalentList.Permits.Take(7));
        game.Controller.tileMapManager.RemoveTankVariationWarehouseCover();
        game.Controller.tileMapManager.unlockManager.UpdateAll();
        Look(game, "rooms", MapPlan.DoubleBatch, 26);
        game.Click("Map/Double batches/Locked");
        Shot(game, "locked");
        game.Click("Locked building panel/Close");

        // The first seven permits are granted a second time here, which sets flags that are
        // already true and repeats the listener's update.
        Grant(game, [.. TalentList.Permits, .. Experiment.All.Select(experiment => experiment.Talent)]);
        Grant(
            game,
            [
                Talents.Wholesale,
                Talents.Billboards,
                Talents.TrophyCase,
                Talents.CultivationStorage0,
                Talents.CultivationStorage1,
                Talents.ZadaVedi,
            ]
        );
        Look(game, "outskirts", MapPlan.TrophyCase, 26);
        Look(game, "far-rooms", MapPlan.InRoom(8, 25, 25), 30);
        Look(game, "brewery", new(0, 20), 80);
    }

    private void WalkFullBrewery()
    {
        using var game = Playtest.From(Preset.Late1, Options);
        var floor = new BreweryFloor(game);
        Grant(game, Experiment.All.Select(experiment => experiment.Talent));
        for (var silo = 0; silo < GrainManager.SiloCount; silo++)
            floor.BuildSilo(silo, level: 200);

        for (var tank = 0; tank < BrewingManager.TankCount; tank++)
            floor.BuildTank(tank, level: 100);

        // Frames of a quarter of a second make this 100 steps. Panels that opened in the meantime
        // are closed, or they would cover the map.
        game.Wait(25.Seconds(), frame: 0.25.Seconds());
        game.Controller.navigation.CloseAllPanels();
        foreach (var size in (float[])[6, 12, 45, 80])
            Look(game, $"full-{size}", MapPlan.InRoom(3, 20, 20), size);

        foreach (var room in (int[])[0, 4, 6, 8])
            Look(game, $"full-rooms-from-{room}", MapPlan.InRoom(room, 28, 28), 30);

        // The index from the end picks the last tank in the plan, so the picture follows if tanks
        // are added.
        Look(game, "full-last-room", MapPlan.Tanks[^1], 20);
    }

    private static void Grant(Playtest game, IEnumerable<Talents> talents)
    {
        foreach (var talent in talents)
        {
            // Both flags are set before the listener is called, so that it finds the talent
            // unlocked already.
            game.Data.unlockedTalents[(int)talent] = game.Data.talentUnlockProgression[(int)talent] = true;
            game.Controller.eventListener.UpdateTalentUnlocks((int)talent, false);
        }
    }

    /// <summary>
    /// A larger size takes in more of the map: the whole town is shown at 80, a group of rooms at
    /// 30 and the last room at 20.
    /// </summary>
    private void Look(Playtest game, string name, Vector2 spot, float size)
    {
        game.Controller.cameraPan.AdSimulationCenterOn(spot.X, spot.Y, size, 0.1f);
        Shot(game, name);
    }
}
