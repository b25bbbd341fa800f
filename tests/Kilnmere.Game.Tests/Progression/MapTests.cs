/*
 * Checks that the map follows the game's progress: rooms, walls, lights, plots, covers and
 * buildings. Buy hands talents to the controller, while other tests call the tile map's own unlock
 * methods, and the results are read from the tile layers or from what the stage shows. Opening a
 * room live differs from restoring it on a restart: the shake, the inspiration and the count
 * belong to the opening alone, so several tests restart and compare. LookAt has to bring a
 * building into view before it is clicked.
 */
namespace Kilnmere.Game.Tests;

public sealed class MapTests : IDisposable
{
    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    private TileMapManager Map => game.Controller.tileMapManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_permit_opens_its_room_with_a_shake_and_three_inspiration_once_only()
    {
        var inspiration = game.Data.currentInspiration;
        Buy(Talents.Expansion0);

        Assert.True(Map.screenShake.shakeRoutineRunning);
        AssertRoomOneIsOpen();
        game.Restart();
        // The room is rebuilt from the save without the shake, and the checks below show that it
        // isn't rewarded a second time.
        Assert.False(Map.screenShake.shakeRoutineRunning);
        AssertRoomOneIsOpen();

        // Run before and after the restart against the same starting inspiration, so a second
        // reward would show as 6 instead of 3.
        void AssertRoomOneIsOpen()
        {
            var (walls, lights) = (Map.tiles.backWalls, game.Controller.lightsManager);
            Assert.Equal(inspiration + 3, game.Data.currentInspiration);
            Assert.Equal(1, game.Data.aggregateExpansionProgression[1]);
            Assert.Null(walls[24, 10]);
            Assert.Equal("rooms/back-left-wall", walls[24, 24]?.Sprite.Name);
            Assert.Equal("rooms/back-left-window", walls[30, 24]?.Sprite.Name);
            Assert.Equal("rooms/back-right-wall", walls[49, 0]?.Sprite.Name);
            Assert.Equal(Tiles.backCorner, walls[49, 24]);
            Assert.Equal(Tiles.frontRightWall, Map.tiles.frontWalls[49, 0]);
            // Rooms 0 and 1 are lit and room 2 is still dark.
            Assert.Equal([true, true, false], lights.indoorLights[..3].Select(light => light.Shown));
            Assert.Equal([false, true, false], lights.rightLightWalls[..3].Select(light => light.Shown));
        }
    }

    [Fact]
    public void The_last_room_waits_ten_seconds_for_the_rival_to_fall_and_leaves_only_the_outer_walls()
    {
        Buy([.. TalentList.Permits]);
        // Half a second short of the ten; the further second below goes past it.
        game.Wait(9.5.Seconds());
        Assert.False(game.Data.unlockedExpansions[15]);

        game.Wait(1.Seconds());
        Assert.True(game.Data.unlockedExpansions[15]);
        // Taken once the room is open, so the restart has nothing left to add.
        var inspiration = game.Data.currentInspiration;
        game.Restart();

        Assert.Equal(inspiration, game.Data.currentInspiration);
        Assert.False(game.Controller.marketManager.evilHQ.Shown);
        Assert.False(Map.statue.Shown);
        Assert.Single(game.Controller.stage.FindAll<FlagPole>(), pole => pole.Active);
        Assert.Equal(0, Map.tiles.unlockTiles.Count);
        Assert.Equal(199, Map.tiles.backWalls.Count);
    }

    [Fact]
    public void A_close_before_the_rival_falls_still_opens_and_counts_the_last_room_once()
    {
        Buy([.. TalentList.Permits]);
        // Leaves the game in the middle of the ten seconds, with the talent bought and the room
        // still closed.
        game.Wait(2.Seconds());
        var inspiration = game.Data.currentInspiration;

        game.Restart();
        // Loading finishes the opening that was cut short. The room is counted once, and the
        // inspiration stays as it was before the restart.
        Assert.True(game.Data.unlockedExpansions[15]);
        Assert.Equal(1, game.Data.aggregateExpansionProgression[15]);
        Assert.Equal(inspiration, game.Data.currentInspiration);

        // The second load finds the room open already and must not count it again.
        game.Restart();
        Assert.Equal(1, game.Data.aggregateExpansionProgression[15]);
    }

    [Fact]
    public void Every_plot_lies_in_its_own_room_and_buying_it_takes_away_its_cones_alone()
    {
        // The position is the number of the lab and the value is its room, so lab 3 stands in room
        // 6.
        int[] labRooms = [0, 2, 4, 6, 10, 12];
        (int Room, Action Unlock)[] plots =
        [
            .. Enumerable.Range(0, 48).Select(id => (id / 3, (Action)(() => Map.UnlockTank(id)))).Skip(1),
            .. Enumerable.Range(1, 15).Select(id => (id, (Action)(() => Map.UnlockGrain(id)))),
            .. labRooms.Select((room, id) => (room, (Action)(() => Map.UnlockResearch(id)))),
        ];

        // Three tanks share a room, so tank 7 belongs to room 7 / 3 = 2. The first tank and the
        // silo of room 0 are left out of the list.
        foreach (var (room, unlock) in plots)
        {
            // Counted afresh before each purchase, then lowered by one for the plot's own room. A
            // plot that cleared a tile elsewhere would upset another room's count.
            var expected = Cones();
            expected[room]--;
            unlock();
            Assert.Equal(expected, Cones());
        }

        int[] Cones() => [.. Map.tiles.breweryUnlocks.Select(layer => layer.Count)];
    }

    [Fact]
    public void Every_cover_is_removed_by_its_own_building_and_by_no_other()
    {
        (CellArea Area, Action Remove)[] covers =
        [
            (Covers.Guild, Map.UnlockGuild),
            (Covers.Archive, Map.RemoveArchiveCover),
            (Covers.Warehouse, Map.RemoveTankVariationWarehouseCover),
            (Covers.Competitions, () => Buy(Talents.Competitions)),
            .. Covers.Wholesale.Select((area, level) => (area, (Action)(() => Map.ReceiveWholesaleExpansion(level)))),
            .. Covers.Business.Select((area, tier) => (area, (Action)(() => Map.UnlockBusiness(tier)))),
            .. Covers.Taprooms.Select((area, tap) => (area, (Action)(() => Map.UnlockTaproom(tap)))),
        ];
        Map.ReceiveWholesaleExpansion(3);
        Map.UnlockBusiness(5);

        foreach (var (area, remove) in covers)
        {
            // Built from what stands just before the removal, less the cover in question, so a
            // building that took a neighbour's cover along would leave the list too short.
            var expected = Standing().Where(other => other != area).ToList();
            remove();
            Assert.Equal(expected, Standing());
        }

        // Counts can't be negative, so a sum of 0 means both layers are empty and the list above
        // has left no cover out.
        Assert.Equal(0, Map.tiles.outerBuildings.Count + Map.tiles.outerRoads.Count);

        // Looks at a single cell for each cover, the one at the area's X and Y.
        IEnumerable<CellArea> Standing() =>
            covers.Select(cover => cover.Area).Where(area => Map.tiles.outerBuildings[area.X, area.Y] is not null);
    }

    [Theory]
    [InlineData("Double batches", 5, Talents.Crit0)]
    [InlineData("Alchemy", 7, Talents.baseOutputBoost0)]
    [InlineData("Dog house", 9, Talents.PuppyChaos)]
    [InlineData("Perpetual motion machine", 14, Talents.PerpetualMotion)]
    public void A_machine_appears_locked_with_its_room_and_opens_a_popup_once_bought(
        string name,
        int room,
        Talents talent
    )
    {
        Assert.False(game.IsShown($"Map/{name}"));
        // Opens the room directly, without its permit, so the machine's own talent is still
        // missing and the machine must show as locked.
        Map.UnlockExpansion(room, initial: false);
        LookAt(name);
        game.Click($"Map/{name}/Locked");
        Assert.StartsWith($"Unlock the {TalentList.header[talent]}", game.Text("Locked building panel/Body"));
        game.Click("Locked building panel/Close");

        Buy(talent);
        game.Click($"Map/{name}/Open");

        Assert.False(game.IsShown($"Map/{name}/Locked"));
        // Exactly one panel may be open, and it must be the machine's own instead of the notice
        // for locked buildings.
        Assert.IsNotType<UnlockObjectPanel>(Assert.Single(game.Controller.stage.Panels, panel => panel.Shown));
    }

    [Fact]
    public void The_radio_tower_the_quiz_and_the_warehouse_follow_the_sales()
    {
        Buy(Talents.Expansion2);
        game.Wait(2.Seconds());
        LookAt("Radio tower");
        game.Click("Map/Radio tower/Locked");
        Assert.EndsWith("/ $10.00M", game.Text("Locked building panel/Progress"));
        Assert.False(game.IsShown("Map/Pub trivia"));

        (game.Data.totalAlphaYeast, game.Data.totalBreweriesSold, game.Data.totalGameCans) = (1, 2, 100_000_000);
        // Writing to the save data tells the map nothing, so the buildings are brought up to date
        // by hand.
        Map.unlockManager.UpdateAll();
        var warehouse = game.Controller.tankVariationManager.warehouse;
        Assert.True(game.IsShown("Map/Radio tower/Open"));
        // 100 million cans exactly are not enough: the quiz and the warehouse can be seen, but
        // both are still locked.
        Assert.True(game.IsShown("Map/Pub trivia/Locked"));
        Assert.True(warehouse is { Shown: true, lockedLook.Shown: true, openLook.Shown: false });

        // One more can and a first tank variation level are set together, and after the next
        // update both buildings are open.
        game.Data.totalGameCans++;
        game.Data.tankVariationLevels[1] = 1;
        Map.unlockManager.UpdateAll();
        Assert.True(game.IsShown("Map/Pub trivia/Open"));
        Assert.True(warehouse is { lockedLook.Shown: false, openLook.Shown: true });
    }

    [Fact]
    public void Talents_choose_the_depot_s_look_and_gild_the_farm()
    {
        Buy(
            Talents.Wholesale,
            Talents.Wholesale2,
            Talents.CultivationStorage0,
            Talents.CultivationStorage1,
            Talents.CultivationStorage2
        );

        // Exactly one look may be active, the third in this case; the looks replace each other and
        // don't add up.
        Assert.Equal([false, false, true, false], Map.unlockManager.wholesaleVariations.Select(look => look.Active));
        Assert.True(Map.greenhouses is { Shown: true, IsGold: false });
        // The three storage talents turn the barns gold but leave the greenhouses plain.
        Assert.True(Map.barns is { Shown: true, IsGold: true });
    }

    [Theory]
    [InlineData("Wholesale depot", "Look 1")]
    [InlineData("Radio tower", "Open")]
    [InlineData("Automation station", "Open")]
    public void A_working_building_opens_its_panel(string building, string door)
    {
        (game.Data.totalAlphaYeast, game.Data.talentUnlockProgression[(int)Talents.Expansion14]) = (1, true);
        // The yeast and the progress flag are written first, because the purchases are what make
        // the map look at them; UpdateAll isn't called here.
        Buy(Talents.Wholesale, Talents.Expansion2);
        // Holds the click back until the new room has stopped shaking.
        game.WaitUntil(() => !Map.screenShake.shakeRoutineRunning);
        LookAt(building);

        game.Click($"Map/{building}/{door}");

        Assert.Single(game.Controller.stage.Panels, panel => panel.Shown);
    }

    [Fact]
    public void Automation_is_switched_on_by_the_first_victory_and_never_again()
    {
        game.Data.maxAutomationSpendPercentage = 0.25;
        Buy(Talents.Expansion14);
        // The first victory overrides even a share the player has chosen: 0.25 becomes 1, and at
        // once, without waiting for the room to open.
        Assert.Equal(1, game.Data.maxAutomationSpendPercentage);

        game.Data.maxAutomationSpendPercentage = 0.25;
        game.Restart();
        // The same talent again after a restart. The share stays at 0.25, so the switch must
        // remember that it has been used.
        Buy(Talents.Expansion14);

        Assert.Equal(0.25, game.Data.maxAutomationSpendPercentage);
        Assert.True(game.IsShown("Map/Automation station/Open"));
    }

    private void Buy(params Talents[] talents)
    {
        foreach (var talent in talents)
            game.Controller.ReceiveTalentUnlock((int)talent);
    }

    /// <summary>
    /// Moves the camera onto the building, then runs a frame so that the click that follows meets
    /// the new view.
    /// </summary>
    private void LookAt(string building)
    {
        game.Controller.stage.Map.Center = game.Find($"Map/{building}").MapPosition;
        game.Frame();
    }
}
