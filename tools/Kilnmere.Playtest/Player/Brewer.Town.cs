/*
 * Spends beer and cash on the town's buildings, steers the tanks towards the styles that the next
 * building lacks, and takes the first steps at the temple. Milestones go through Achieve, which
 * also resets lastAdvance, the time by which TransferPower judges a stall and IsTimeToSell judges
 * patience. TransferPower has to come before the silos are stocked, because Usage counts only
 * running tanks.
 */
using static Kilnmere.Game.Progression.BeerTempleManager;

namespace Kilnmere.Testing;

// The blueprints, the town and the temple.
public sealed partial class Brewer
{
    private const double VolunteerShare = 0.3;
    private const double FacilitiesShare = 0.03;

    private BeerTempleManager Temple => Controller.beerTempleManager;

    /// <summary>
    /// While this holds, PlanAbsence caps the time away at one hour instead of three.
    /// </summary>
    private bool IsRacingTheRival =>
        Data.HasEverOwned(Talents.Expansion14) && !Temple.IsPathChosen && Temple.IsGoodPathTimeHurdleHit();

    private void ServeTheTown()
    {
        if (Data.Owns(Talents.Expansion14) && !Temple.IsPathChosen && Temple.IsBothGoodPathHurdlesHit())
        {
            PressOnMap(game.Find("Map/Rival home/Door"));
            Press(Temple.decisionPanel, "Take the Blueprints");
            Achieve("the blueprints");
        }

        // Stops at the first building that is still locked, and leaves out the final one, which
        // has a panel of its own.
        for (
            var type = goodType.firehouse;
            type < goodType.finalBuilding && Data.goodBuildingsUnlocks[(int)type];
            type++
        )
        {
            // Spares opening the panel when neither purchase is wanted. Both wishes are checked
            // again before each press, as buying changes what is left.
            if (!WantsVolunteer(type) && !WantsFacilities(type))
                continue;

            Enter(type);
            PressWhile(Temple.goodPanel, "Hire", () => WantsVolunteer(type));
            PressWhile(Temple.goodPanel, "Upgrade", () => WantsFacilities(type));
            game.Click(Temple.goodPanel.CloseButton);
        }
    }

    /// <summary>When the next building is slow to come, the other tanks give their power to the styles that it lacks.</summary>
    private void TransferPower()
    {
        if (!Data.isGoodPathSelected || !Data.Owns(Talents.PowerTransfer))
            return;

        var next = TownBuilding
            .All.Select(building => Tree.GetUnit(building.Talent))
            .FirstOrDefault(unit => !unit.purchased);
        var isStalled = Now - lastAdvance > 6.Hours();
        foreach (var tank in Tanks)
        {
            // With nothing left to buy, or no stall yet, all tanks should run. After six hours
            // without an advance, only those whose style is still short for the next building
            // should.
            var isNeeded =
                next is null
                || !isStalled
                || (tank.style == next.style0 && !next.FirstStyle.IsMet)
                || (tank.style == next.style1 && !next.SecondStyle.IsMet);
            // The same button switches on and off, so it is pressed only where the state differs.
            if (tank.IsRunning != isNeeded)
                Press(OpenTank(tank), "Power");
        }
    }

    private void Enter(goodType building) =>
        PressOnMap(Playtest.FindIn(Temple.goodFinalBuildingUnits[(int)building], "Building"));

    private bool WantsVolunteer(goodType type)
    {
        // The price is in cans of one style: with 1000 counted, a volunteer may cost up to 300.
        var (style, cans) = Temple.calculations.GetHumanCost(type);
        return cans <= TheGrid.dataFetcher.GetTotalStyleCount(style) * VolunteerShare;
    }

    private bool WantsFacilities(goodType type) => Temple.calculations.GetBuildingCost(type) <= Cash * FacilitiesShare;

    /// <summary>Recruits the first monk, and spends the first heavenly hops on the first altar.</summary>
    private void Worship()
    {
        // From this talent on the brewery is no longer sold, so the run goes on to the temple.
        if (!Data.Owns(Talents.RebuildFinalBuilding))
            return;

        if (Data.monkCount == 0 && Temple.GetMonkUpgradeCost() <= Cash)
        {
            Enter(goodType.finalBuilding);
            Press(Temple.goodFinalPanel, "Recruit");
            Achieve("the first monk");
            Linger(1.Minutes());
        }

        if (Data.totalGoodBeerPrestigeUpgrades == 0 && Data.goodPrestigeCurrency >= AltarCosts.At(0, 0))
        {
            ClosePopups();
            game.Click(Temple.goodPrestigePanelAddon);
            game.Click("Altar of Alacrity/Unlock");
            game.Click("Altars panel/Close");
            Achieve("the first altar");
        }
    }
}
