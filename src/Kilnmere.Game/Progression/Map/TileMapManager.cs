/*
 * Turns progress in the game into changes on the map. Rooms open through UnlockExpansion, which is
 * reached from setup, from OfflineRestore and from the talent event, and which updates the tiles,
 * the controller, the silos and the unlocks in turn. Its initial flag separates play from
 * rebuilding: only an opening in play is celebrated. The smaller unlock methods just clear an area
 * of cells in Tiles, either cones and barriers or the old buildings that cover a site.
 */
namespace Kilnmere.Game.Progression;

/// <summary>Builds the brewery room by room, clears the town for what opens, and shows what talents put on the map.</summary>
public sealed partial class TileMapManager : Manager
{
    private const int ParkRoom = 8;
    private const int LastRoom = MapPlan.RoomCount - 1;
    private const float RivalDemolitionTime = 10;
    private const int InspirationFlashDelay = 3;
    private const int TankPlot = 8;
    private const int SiloPlot = 4;
    private const int LabPlot = 5;

    /// <summary>
    /// Cells x -33 to -10 and y -33 to -19, which take in the barriers' spot at cell (-11, -25).
    /// </summary>
    private static readonly CellArea headquartersLock = new(-33, -33, 24, 15);

    /// <summary>
    /// Call this once: a second call would subscribe UnlockTalent again, and each talent would then
    /// be handled twice.
    /// </summary>
    public void SetupClass()
    {
        unlockManager.SetupClass();
        UnlockExpansion(0, false);
        EventListener.TalentUnlockEvent += UnlockTalent;
    }

    public void PostDataLoadSetup()
    {
        // SetupClass has the first room open on the map; this reports it to the controller again
        // when the data still has it shut.
        if (!data.unlockedExpansions[0])
            controller.ReceiveExpansionUnlock(0, false);

        UpdateBreweryTextName();
        unlockManager.PostDataLoadSetup();
    }

    public void OfflineRestore()
    {
        for (var room = 0; room < MapPlan.RoomCount; room++)
        {
            if (data.unlockedExpansions[room])
                UnlockExpansion(room, false);
        }
    }

    /// <param name="initial">The room opens in play, with its reward, rather than being rebuilt on load.</param>
    public void UnlockExpansion(int id, bool initial)
    {
        // Tiles ignores a room that is already open, but the other steps run on each call, so a
        // repeat with initial set would give the reward again.
        ExpandBrewery(id);
        controller.ReceiveExpansionUnlock(id, initial);
        controller.brewingManager.grainManager.SetGrainSiloActive(id);
        unlockManager.UpdateExpansionUnlocks(id);
        if (initial)
            Celebrate();
    }

    public void UnlockLastExpansion() => UnlockExpansion(LastRoom, true);

    public void FinalExpansion() => UnlockLastExpansion();

    /// <summary>
    /// The rival's building is hidden in ExpandBrewery, when this wait ends, so a shorter
    /// RivalDemolitionTime would also take it away sooner.
    /// </summary>
    public void InvokeFinalExpansionWithDelay() => Invoke(FinalExpansion, RivalDemolitionTime);

    public void UnlockTank(int tankID) => ClearPlot(MapPlan.Tanks, tankID, TankPlot);

    public void UnlockGrain(int id) => ClearPlot(MapPlan.Silos, id, SiloPlot);

    public void UnlockResearch(int researchID) => ClearPlot(MapPlan.Labs, researchID, LabPlot);

    public void UnlockHQ() => tiles.RemoveTilemapLock(headquartersLock);

    public void UnlockBusiness(int businessID) => RemoveCover(Covers.Business, businessID);

    public void ReceiveWholesaleExpansion(int wholesaleLevel) => RemoveCover(Covers.Wholesale, wholesaleLevel);

    public void UnlockTaproom(int taproomID) => RemoveCover(Covers.Taprooms, taproomID);

    public void UnlockGuild()
    {
        RemoveGuildCover();
        brewersGuild.Show();
    }

    public void RemoveGuildCover() => tiles.RemoveOuterBuildings(Covers.Guild);

    public void RemoveTrophyCaseCover() => tiles.RemoveOuterBuildings(Covers.TrophyCase);

    public void RemoveFlagpoleCover() => tiles.RemoveOuterBuildings(Covers.Flagpole);

    public void RemoveArchiveCover() => tiles.RemoveOuterBuildings(Covers.Archive);

    public void RemoveTankVariationWarehouseCover() => tiles.RemoveOuterBuildings(Covers.Warehouse);

    public void RemoveCompetitionCover() => tiles.RemoveOuterBuildings(Covers.Competitions);

    public void UpdateBreweryTextName() =>
        sign.text.SetAbridged(controller.backend.backendUsernamePanel.GetBrewerySignText());

    private void UnlockTalent(int id, bool initial)
    {
        var talent = (Talents)id;
        // IndexOf gives -1 for a talent that is no permit, which makes room 0 and opens nothing
        // here. The first permit, at index 0, opens room 1.
        var room = TalentList.Permits.IndexOf(talent) + 1;
        // In play the last room waits for the demolition; on load, with initial false, it opens at
        // once like the others.
        if (room == LastRoom && initial)
            DemolishRivalHeadquarters();
        else if (room > 0)
        {
            // A close in the seconds before the last room opened leaves it shut in the record; it still counts once.
            if (room == LastRoom && !data.unlockedExpansions[room])
                controller.ReceiveExpansionUnlock(room, initial: true);
            UnlockExpansion(room, initial);
        }

        UpdateDecorations(talent);
        unlockManager.UnlockTalent(talent, initial);
    }

    private void DemolishRivalHeadquarters()
    {
        controller.marketManager.TriggerEvilHQDestruction();
        InvokeFinalExpansionWithDelay();
    }

    private void UpdateDecorations(Talents talent)
    {
        switch (talent)
        {
            case Talents.Competitions:
                RemoveCompetitionCover();
                break;
            case Talents.TrophyCase:
                trophyCase.Show();
                break;
            case Talents.Billboards:
                billboardsObject.Show();
                break;
            // The upgrade depends on what the data owns, not on which of the two talents came, so
            // they may arrive in either order. ReceiveGreenhouseUpgrade can therefore run more
            // than once.
            case Talents.Greenhouse or Talents.CultivationStorage0:
                greenhouses.Show();
                if (data.Owns(Talents.Greenhouse))
                    greenhouses.ReceiveGreenhouseUpgrade();

                break;
            case Talents.CultivationStorage1 or Talents.CultivationStorage2:
                barns.Show();
                if (data.Owns(Talents.CultivationStorage2))
                    barns.ReceiveBarnUpgrade();

                break;
        }
    }

    private void ExpandBrewery(int id)
    {
        controller.brewingManager.ShowRoom(id);
        controller.researchManager.CheckExpansionUnlock(id);
        // This must come before the lights below, because HasLeftWall and HasRightWall read the
        // open rooms that it records.
        tiles.OpenRoom(id);
        if (id == ParkRoom)
            statue.Hide();
        else if (id == LastRoom)
            controller.marketManager.evilHQ.Hide();

        var lights = controller.lightsManager;
        lights.indoorLights[id].Show();
        // The loop covers more than the new room because an opening also removes walls from its
        // neighbours: when room 1 opens, room 0 loses its right wall and the lights on it.
        for (var room = 0; room < MapPlan.RoomCount; room++)
        {
            lights.leftLightWalls[room].Shown = tiles.HasLeftWall(room);
            lights.rightLightWalls[room].Shown = tiles.HasRightWall(room);
        }
    }

    private void Celebrate()
    {
        screenShake.TriggerShake();
        var inspiration = TalentTreeManager.inspirationReceivedForExpansion;
        controller.ReceiveInspiration(inspiration, false);
        controller.effectsManager.particleEffectManager.TriggerLightbulbParticles(
            controller.navigation.talentButton,
            inspiration
        );
        controller.experienceBar.StartFlashRoutine(InspirationFlashDelay);
    }

    private void ClearPlot(IReadOnlyList<Vector2> sites, int id, int side)
    {
        // An id outside the list is ignored. Tank 0 stands at cell (8, 8), so a side of 8 clears
        // cells 4 to 11 on both axes; a lab at (18.5, 18.5) with a side of 5 clears 16 to 20.
        if (id >= 0 && id < sites.Count)
            tiles.RemoveTilemapLock(CellArea.Around(sites[id], side, side));
    }

    private void RemoveCover(IReadOnlyList<CellArea> covers, int index)
    {
        // An index with no cover clears nothing, so a level or id may run past the end of the
        // list.
        if (index >= 0 && index < covers.Count)
            tiles.RemoveOuterBuildings(covers[index]);
    }
}
