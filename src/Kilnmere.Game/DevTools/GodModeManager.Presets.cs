namespace Kilnmere.Game.DevTools;

// The presets, built with the same operations that a player's purchases go through.
public sealed partial class GodModeManager
{
    private const int ShowcaseTrucks = 100;

    private static readonly Talents[] wholesaleTalents =
    [
        Talents.Wholesale,
        Talents.Wholesale1,
        Talents.Wholesale2,
        Talents.Wholesale3,
    ];

    private BrewingManager Brewing => controller.brewingManager;

    private UnlockManager Buildings => controller.tileMapManager.unlockManager;

    /// <summary>Builds a preset on top of the present brewery. The last room follows once the rival's tower is down.</summary>
    public void UnlockAllFromExpansion(Preset preset)
    {
        var plan = PresetPlan.Of(preset);

        // Each of up to 48 tanks would save a half-built brewery.
        controller.WithoutSaving(() =>
        {
            Grant(TalentList.Permits.Take(plan.Expansions));
            controller.ReceiveCash(plan.Cash, refund: true);
            UnlockTanks(plan);
            UnlockSilos(plan);
            UnlockTaps(plan);
            UnlockWholesale(plan);
            SetBusinessLevels(plan);
            UnlockResearch(plan);
            Grant(PresetPlan.All.Take((int)preset + 1).SelectMany(stage => stage.Further));
            ShowBuildings(preset);
            controller.talentTreeManager.UpdateTalentUnlockUI();
        });
        controller.SaveData("Tank Unlock");
    }

    private void Grant(params IEnumerable<Talents> talents)
    {
        foreach (var talent in talents)
            controller.ReceiveTalentUnlock((int)talent);
    }

    private void UnlockTanks(PresetPlan plan)
    {
        for (var id = 0; id < plan.Tanks; id++)
        {
            data.tankSizeLevel[id] = plan.Level;
            Brewing.fermentationTank[id].ReceiveUnlock(initial: true, triggerPanel: true);
            Brewing.fermentationTank[id].UpdateTankScale(plan.Level);
        }
    }

    private void UnlockSilos(PresetPlan plan)
    {
        Log.Debug($"UNLOCK GRIAN UNIT CALLED WITH COUNT OF {plan.Rooms}");
        for (var id = 0; id < plan.Rooms; id++)
        {
            var silo = Brewing.grainManager.unit[id];
            data.grainSiloLevel[id] = plan.Level;
            silo.ReceiveUnlock(initial: true, popupPanel: false);
            silo.FillMaxFree();
            data.autoBuyOn[id] = true;
        }

        if (plan.Silos is { } talent)
            Grant(talent);
    }

    private void UnlockTaps(PresetPlan plan)
    {
        Grant(plan.Taproom);
        for (var id = 0; id < plan.Rooms; id++)
        {
            controller.beerManager.tapRoom.ReceiveUnlock(id, initial: true);
            controller.beerManager.tapRoom.ChangeTap(beerID: id, id);
        }
    }

    private void UnlockWholesale(PresetPlan plan)
    {
        Grant(wholesaleTalents.Take(plan.WholesaleLevel + 1));
        if (plan.WholesaleLevel < wholesaleTalents.Length - 1)
            return;

        for (var truck = 0; truck < ShowcaseTrucks; truck++)
            controller.beerManager.truckManager.ReceiveSell(controller.dataFetcher.GetUnlockedBeerID());
    }

    private void SetBusinessLevels(PresetPlan plan)
    {
        for (var tier = 0; tier < data.merchLevel.Length; tier++)
            data.merchLevel[tier] = plan.BusinessLevel - 1 + 3 * tier;
        Array.Fill(data.salesLevel, plan.BusinessLevel);

        var business = controller.researchManager.business;
        business.UpdateMerchandiseBuildingScale();
        business.CalculateMerchRevPerCan();
        business.CalculateSalesMultiplier();
    }

    private void UnlockResearch(PresetPlan plan)
    {
        Grant(Talents.Research);
        for (var lab = 0; lab < plan.Labs; lab++)
            controller.researchManager.units[lab].ReceiveUnlock();
        Array.Fill(data.researchUnitLevels, plan.Expansions);
        controller.researchManager.RecalculateProduction();
        Grant(Talents.AutoResearch, Talents.ResearchControlPanel);
    }

    // The alchemist and the dog house come with their rooms.
    private void ShowBuildings(Preset preset)
    {
        if (preset >= Preset.Middle0)
            Buildings.servers.Show();

        if (preset >= Preset.Middle1)
        {
            Buildings.brewhouse0.Show();
            Buildings.UpdateHeadquartersLevel(preset == Preset.Late1 ? 2 : 1, fromGodMode: true);
        }

        if (preset == Preset.Late1)
            Buildings.brewhouse1.Show();
    }
}
