/*
 * Decides from the saved data which special buildings are visible and which are open, and writes
 * the notice for a locked one. SetupClass wires up the warehouse and the headquarters, then
 * PostDataLoadSetup takes stock of the loaded game and refreshes everything. Later, talents,
 * expansions and sales call the narrower updates. Each update works its state out anew from the
 * data, so repeating one does no harm; the exceptions are the feedback request and the first
 * automation switch-on, which are guarded to happen once.
 */
namespace Kilnmere.Game.Progression;

/// <summary>Shows each special building as hidden, locked or open, and explains the locked ones.</summary>
public sealed partial class UnlockManager : Manager
{
    /// <summary>
    /// The trivia notice spells this out as "100m", so a change here needs one there too.
    /// </summary>
    private const double TriviaCans = 100_000_000;
    private const int SalesForWarehouse = 5;
    private const int FeedbackRoom = 4;
    private const int SalesForAutomationStation = 5;

    /// <summary>The headquarters' looks from this one on stack up to the usual building.</summary>
    private const int FirstUsualLevel = 2;

    /// <summary>The talents that give the wholesale depot each of its looks.</summary>
    private static readonly Talents[] depotTalents =
    [
        Talents.Wholesale,
        Talents.Wholesale1,
        Talents.Wholesale2,
        Talents.Wholesale3,
    ];

    private static readonly Vector2 clockSpot = new(40, 162);

    /// <summary>
    /// Whether the automation talent had been owned before, as of loading or since. It keeps a
    /// later purchase from overwriting the player's automation settings.
    /// </summary>
    private bool automationEverOpened;

    public enum UnlockObject
    {
        RadioTower,
        Headquarters,
        Warehouse,
        TriviaLightBulb,
        DoubleBatchExperiment,
        Alchemy,
        PerpetualMotionMachine,
        DogHouse,
        ForceField,
        GravityModifier,
        YeastPropagator,
        HighGravityTank,
        AutomationBuilding,
    }

    private HQBuilding Headquarters => controller.prestigeManager.building;

    private VariationWarehouse Warehouse => controller.tankVariationManager.warehouse;

    public void SetupClass()
    {
        // Adds a handler on each call, so SetupClass should run once; a second run would open the
        // notice twice and add a second clock.
        Warehouse.lockedLook.Clicked += () => OnButton_OpenUnlockPanel(UnlockObject.Warehouse);
        Headquarters
            .looks[^1]
            .Add(
                new HQClock(controller)
                {
                    Anchor = Anchor.At(0.5f, Headquarters.looks[^1].Pivot.Y),
                    Position = clockSpot,
                }
            );
        // The level counts only in god mode, so the 0 has no effect here and the usual stack of
        // looks is shown.
        UpdateHeadquartersLevel(0, false);
        UpdateHeadquartersState();
    }

    public void PostDataLoadSetup()
    {
        // Must be read once the data is loaded and before any new talent is reported, or an
        // experienced player would be taken for a first-timer.
        automationEverOpened = data.HasEverOwned(Talents.Expansion14);
        UpdateAll();
    }

    public void UpdateAll()
    {
        UpdateWarehouse();
        UpdateRadioTower();
        UpdateHeadquartersState();
        UpdateTriviaLightBulb();
        UpdateExperimentUnlocks();
    }

    public void UnlockTalent(Talents talent, bool initial)
    {
        // Needs all three: this talent, a first unlock as told by the caller, and no earlier
        // ownership.
        if (talent == Talents.Expansion14 && initial && !automationEverOpened)
            SwitchAutomationOn();

        UpdateExperimentUnlocks();
    }

    public void UpdateExpansionUnlocks(int id)
    {
        if (id == 3)
            UpdateRadioTower();
        if (id == FeedbackRoom && controller.setup.Config.FeedbackLink != "")
            UpdateFeedbackIcon();

        UpdateExperimentUnlocks();
    }

    /// <summary>Asks a player who has not sold a brewery yet for feedback, once.</summary>
    public void UpdateFeedbackIcon()
    {
        // Any alpha yeast means that a brewery has been sold, the same test as IsBrewerySoldOnce.
        if (data.totalAlphaYeast > 0 || data.IsDone(TutorialList.T.FeedbackRequest))
            return;

        data.MarkDone(TutorialList.T.FeedbackRequest);
        controller.navigation.feedbackRequestIcon.Show();
    }

    public void UpdateExperimentUnlocks()
    {
        UpdateWholesaleDepot();
        // The room makes the machine appear and the talent opens it, so a machine whose room is
        // open but whose talent is missing looks shut.
        foreach (var experiment in Experiment.All)
            buildings[experiment.Id].SetState(data.unlockedExpansions[experiment.Room], data.Owns(experiment.Talent));

        // Five sales without the talent show the station locked; having ever owned the talent
        // shows it open, whatever the number of sales.
        var rivalBeaten = data.HasEverOwned(Talents.Expansion14);
        buildings[UnlockObject.AutomationBuilding]
            .SetState(rivalBeaten || data.totalBreweriesSold >= SalesForAutomationStation, rivalBeaten);
    }

    /// <summary>Shuts the two buildings that the first sale opens.</summary>
    public void SetObjectsToLockState()
    {
        // Passes the current visibility back in, so only the look changes and a hidden tower stays
        // hidden.
        var tower = buildings[UnlockObject.RadioTower];
        tower.SetState(tower.Shown, unlocked: false);
        Headquarters.Hide();
    }

    public void UpdateHeadquartersState() => Headquarters.Show();

    public void UpdateHeadquartersLevel(int level, bool fromGodMode)
    {
        // With four looks, normal play shows indexes 2 and 3 together, whatever the level, while
        // god mode at level 1 shows index 1 alone.
        for (var i = 0; i < Headquarters.looks.Length; i++)
            Headquarters.looks[i].Shown = fromGodMode ? i == level : i >= FirstUsualLevel;
    }

    public void UpdateTriviaLightBulb()
    {
        var (sold, met) = (IsBrewerySoldOnce(), IsTriviaRequirementMet());
        Log.Debug($"UPDATE TRIVIA LIGHT BULB CALLED WITH {sold} and {met}");
        buildings[UnlockObject.TriviaLightBulb].SetState(sold, met);
    }

    public bool IsBrewerySoldOnce() => data.totalAlphaYeast > 0;

    public bool IsBrewerySoldTwice() => data.totalBreweriesSold > 1;

    public bool IsTriviaRequirementMet() => controller.dataFetcher.GetMaxBreweryBeersSold() > TriviaCans;

    public void OnButton_OpenUnlockPanel(UnlockObject id) => panel.Open(Describe(id), Art.Get(pictures[id]));

    private void UpdateRadioTower() =>
        buildings[UnlockObject.RadioTower].SetState(data.Owns(Talents.Expansion2), IsBrewerySoldOnce());

    private void UpdateWarehouse()
    {
        // Any one of these opens it: enough sales, a variation above level 0, or a second unlocked
        // variation. With two sales, one variation unlocked and all levels at 0, the warehouse is
        // visible but locked.
        var open =
            data.totalBreweriesSold >= SalesForWarehouse
            || data.tankVariationLevels.Any(level => level > 0)
            || data.tankVariationsUnlocked.Count(unlocked => unlocked) > 1;
        (Warehouse.Shown, Warehouse.openLook.Shown, Warehouse.lockedLook.Shown) = (IsBrewerySoldTwice(), open, !open);
    }

    private void UpdateWholesaleDepot()
    {
        wholesaleObject.Shown = data.Owns(Talents.Wholesale);
        // The last owned talent wins: owning the first two gives 1, so only the second look shows.
        // With none owned the result is -1, which matches no look.
        var look = Array.FindLastIndex(depotTalents, talent => data.Owns(talent));
        for (var i = 0; i < wholesaleVariations.Count; i++)
            wholesaleVariations[i].Shown = i == look;
    }

    private void SwitchAutomationOn()
    {
        Log.Debug("AUTOMATION RESET FIRED SHOULD ONLY HAPPEN ONCE!");
        // Set along with the reset, so another unlock in the same session cannot repeat it.
        automationEverOpened = true;
        controller.prestigeManager.automationManager.SetAllAutomationBoolsActive();
        data.maxAutomationSpendPercentage = 1;
    }

    /// <summary>
    /// Built at each press, so the figures are current. An id without its own case must appear
    /// exactly once in Experiment.All, otherwise Single throws.
    /// </summary>
    private UnlockNotice Describe(UnlockObject id) =>
        id switch
        {
            UnlockObject.RadioTower => new(
                "Radio Tower",
                "Sell brewery to\r\nunlock the Radio Tower\r\n\r\nAvailable at value of $10M",
                "Current Value:",
                $"{data.totalBreweryValue.AsCash()} / {PrestigeManager.breweryValueSellBreweryHurdle.AsCash()}"
            ),
            UnlockObject.Headquarters => new(
                "Headquarters",
                "Sell your brewery\r\nto unlock the Headquarters\r\n\r\n(Bottom right button)"
            ),
            UnlockObject.Warehouse => new(
                "Warehouse",
                "Sell brewery twice\r\nto unlock the Warehouse",
                "Breweries Sold:",
                $"{data.totalBreweriesSold}"
            ),
            UnlockObject.TriviaLightBulb => new(
                "Pub Trivia",
                "Brew 100m+ beers in a previous brewery to unlock Pub Trivia.",
                "Max Beers Brewed Record",
                $"{controller.dataFetcher.GetMaxBreweryBeersSold().AsWhole()} / 100m"
            ),
            UnlockObject.AutomationBuilding => new(
                "Automation Station\n",
                "Defeat Zozade to unlock automations",
                "Zozade's defeated:",
                "0/1"
            ),
            _ => Experiment.All.Single(experiment => experiment.Id == id).Notice,
        };
}
