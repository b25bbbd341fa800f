/*
 * Keeps each lab's research in parallel arrays of the save data, indexed by lab: kind, progress,
 * length and deposit. SetResearch pays for a research and calls Run, which fills the arrays and
 * starts the timer; CompleteResearch credits the level, clears them and may start the next
 * automatic research. Call SetupClass to subscribe to events, and PostDataLoadSetup once the save
 * is loaded. Lab choice travels through selectedUnit, so it must be set before a research is
 * picked.
 */
using Research = Kilnmere.Game.Content.ResearchList.Research;

namespace Kilnmere.Game.Progression;

/// <summary>Runs the six labs, each on one research at a time, and hosts the business upgrades.</summary>
public sealed partial class ResearchManager : Manager
{
    public const int LabCount = 6;

    /// <summary>
    /// Has to be negative, because GetResearch takes 0 and above as a kind.
    /// </summary>
    private const int Idle = -1;

    /// <summary>The room that each lab stands in.</summary>
    public static readonly IReadOnlyList<int> expansionHurdles = [0, 2, 4, 6, 10, 12];

    /// <summary>
    /// Indexed by lab, so it needs LabCount entries, as do the room numbers above.
    /// </summary>
    public static readonly IReadOnlyList<double> unlockCost =
    [
        0,
        50_000,
        700_000,
        5_000_000,
        250_000_000,
        10_000_000_000,
    ];

    private readonly ResearchTimers timers;

    /// <summary>The lab that the next chosen research goes to.</summary>
    public int selectedUnit { get; private set; }

    /// <summary>
    /// Call once: a second call would subscribe the handlers again and run them twice per event.
    /// </summary>
    public void SetupClass()
    {
        EventListener.PrestigeEvent += CalculatePrestigeUpgrades;
        EventListener.TalentUnlockEvent += UnlockTalent;
        EventListener.SecondEvent += OnSecond;
    }

    public void PostDataLoadSetup()
    {
        CalculateTankVariationUpgrades(initial: false);
        CalculatePrestigeUpgrades();
        UpdateIconAlert();
        softwarePanel.PostDataLoadSetup();
        business.PostDataLoadSetup();
    }

    /// <summary>Credits time away. A lab finishes at most the one research that it was on.</summary>
    public void OfflineRestore(double elapsedTime)
    {
        // Both sets of factors come before the labs, because Run uses them to work out each
        // research's length.
        CalculatePrestigeUpgrades();
        CalculateTankVariationUpgrades(initial: false);
        controller.beerManager.tapRoom.UpdateTaproomPriceMultipleToNewValue();
        if (data.newTaproomPriceMultiple == 0)
            data.newTaproomPriceMultiple = 1;

        business.OfflineRestore();

        foreach (var unit in units.Where(unit => unit.unlocked))
            unit.ReceiveUnlock();

        for (var lab = 0; lab < LabCount; lab++)
        {
            // A negative time away counts as 0, so it takes no progress back. With 20 seconds done
            // and 100 away, the lab resumes at 120. The deposit is left as it was.
            if (data.unlockedResearchUnits[lab] && GetResearch(lab) is { } kind)
                Run(lab, kind, data.researchProgress[lab] + Math.Max(elapsedTime, 0));
        }

        UpdateStartAllResearchButtons();
    }

    /// <summary>What a lab is working on, if anything.</summary>
    public Research? GetResearch(int lab) => data.selectedResearchID[lab] is var kind and >= 0 ? (Research)kind : null;

    public static Color GetResearchColor(Research kind) => ResearchList.Get(kind).Color;

    /// <summary>
    /// An idle lab has length 0 and shows empty instead of dividing by it. Progress of 45 out of 60
    /// gives 0.75, and time beyond the length is held at 1.
    /// </summary>
    public float GetFillProgress(int lab) =>
        data.researchLength[lab] > 0 ? (float)Math.Min(data.researchProgress[lab] / data.researchLength[lab], 1) : 0;

    /// <summary>
    /// The kind of value 3 at level 2 costs 8 * 200 * 4 = 6400, or 4800 with the talent.
    /// </summary>
    public double CalculateResearchCost(Research kind) =>
        ResearchFormulas.Cost(kind, data.researchUnitLevels[(int)kind]) * talentResearchCostDiscount;

    /// <summary>
    /// The cap in ResearchFormulas applies before these factors. At level 3 the base is 240
    /// seconds; factors of 0.75 and 0.8 bring it to 144, and a combined divisor of 1.2 to 120.
    /// </summary>
    public double CalculateResearchTimer(Research kind) =>
        talentResearchSpeedReduction
        * ResearchFormulas.Seconds(data.researchUnitLevels[(int)kind])
        * prestigeResearchSpeedMultiplier
        / (passiveTankVariationResearchSpeedMultiplier * tankVariationResearchSpeedMultiplier);

    public void OpenResearchPanel(int lab)
    {
        selectedUnit = lab;
        UpdateStartAllResearchButtons();
        researchPanel.Show();
    }

    /// <summary>Starts a research in the selected lab. One that it replaces is refunded in full and its progress lost.</summary>
    public void SetResearch(Research kind, double upgradeCost, bool updateBuyButtons)
    {
        var lab = selectedUnit;
        // The refund comes before the spending, so cash tied up in the old research can help to
        // pay for the new one.
        if (data.researchDeposit[lab] > 0)
            controller.ReceiveCash(data.researchDeposit[lab], refund: true);

        controller.SpendCash(upgradeCost);
        // Records the price actually paid, so a later change of discount does not alter the
        // refund.
        data.researchDeposit[lab] = upgradeCost;
        Run(lab, kind, progress: 0);

        // BuyMassResearch passes false and refreshes the buttons once, after its last lab.
        if (updateBuyButtons)
            UpdateStartAllResearchButtons();

        UpdateIconAlert();
        if (isAutoResearchOn)
            textAlert.AddText(ResearchList.Get(kind).Name);
    }

    public void CompleteResearch(int lab)
    {
        // Needs the kind, so it must run before the lab is marked idle.
        controller.ReceiveResearchUpgrade(data.selectedResearchID[lab]);
        data.selectedResearchID[lab] = Idle;
        // Clearing the deposit keeps the next SetResearch from refunding a research that was
        // completed.
        data.researchLength[lab] = data.researchProgress[lab] = data.researchDeposit[lab] = 0;
        ShowLab(lab);

        RecalculateProduction();
        CheckInspirationResearch();
        UpdateStartAllResearchButtons();
        researchPanel.UpdateAllUnitUI();
        UpdateUnitScales();
        // Comes last, when the lab already counts as idle and the rows have been refreshed for the
        // new level.
        if (isAutoResearchOn)
            StartNextAutoResearch();
    }

    public void ReceiveUnitUnlock(int lab)
    {
        controller.ReceiveResearchUnitUnlock(lab);
        controller.tileMapManager.UnlockResearch(lab);
        researchPanel.ReceiveUnitUnlock(lab);
        ShowLab(lab);
        // The next lab may now have moved up in the unlock queue, so its button needs a refresh.
        // The last lab has no successor.
        if (lab + 1 < LabCount)
            ShowLab(lab + 1);

        UpdateStartAllResearchButtons();
        CheckInspirationResearch();
        UpdateUnitScales();
    }

    /// <summary>Lets the lab of a room that has been built go on sale.</summary>
    public void CheckExpansionUnlock(int expansionID)
    {
        // The first lab comes with a talent instead.
        for (var lab = 1; lab < LabCount; lab++)
        {
            // Room 6, for example, puts lab 3 on sale.
            if (expansionHurdles[lab] != expansionID)
                continue;

            units[lab].expansionUnlockAvailable = true;
            ShowLab(lab);
        }
    }

    /// <summary>Pays the inspiration that Flash of Inspiration has earned and not yet paid.</summary>
    public void CheckInspirationResearch()
    {
        var earned = (int)TheGrid.research.CalculateResearchBonus(Research.ForcedInspiration);
        // Only the difference is paid: 7 earned with 5 received pays 2, and a repeated call pays
        // nothing. If the earned figure drops, nothing is taken back.
        var owed = earned - data.inspirationResearchReceived;
        if (owed <= 0)
            return;

        data.inspirationResearchReceived = earned;
        controller.ReceiveInspiration(owed, updateText: false);
        TheGrid.effects.particleEffectManager.TriggerLightbulbParticles(controller.navigation.researchButton, owed);
        controller.experienceBar.StartFlashRoutine(ExperienceBar.FlashDelay);
    }

    public void ShowProgress(int lab)
    {
        building[lab].UpdateProgress();
        units[lab].UpdateProgress();
    }

    private void Run(int lab, Research kind, double progress)
    {
        data.selectedResearchID[lab] = (int)kind;
        data.researchProgress[lab] = progress;
        // The length is fixed here, so factors that change later leave a running research alone
        // until Run is called again for it.
        data.researchLength[lab] = CalculateResearchTimer(kind);
        // The arrays are filled first, since the display reads the research back through them.
        timers.Start(lab);
        ShowLab(lab);
    }

    public void RecalculateProduction()
    {
        controller.brewingManager.UpdatePowerTransferCalculations();
        foreach (var silo in controller.brewingManager.grainManager.UnlockedSilos)
            silo.UpdateStats();
    }

    private void ShowLab(int lab)
    {
        units[lab].UpdateUI();
        building[lab].UpdateUI();
    }

    private void UpdateUnitScales()
    {
        // A total of 50 levels gives 1.25; growth stops at 2.25, reached at 250 levels.
        var scale = ResearchFormulas.BuildingScale(data.researchUnitLevels.Sum());
        foreach (var lab in building)
            lab.SetScale(scale);
    }

    // First-time brewers have enough to look at without a badge for idle labs.
    private void UpdateIconAlert() => iconAlert.UpdateAlert(data.totalBreweriesSold > 0 ? IdleLabs().Count() : 0);

    /// <summary>
    /// Evaluated lazily, so each lab is tested only when a loop reaches it. BuyMassResearch copies
    /// its pairs to a list before it starts to fill labs.
    /// </summary>
    private IEnumerable<int> IdleLabs() =>
        Enumerable.Range(0, LabCount).Where(lab => data.unlockedResearchUnits[lab] && GetResearch(lab) is null);

    private void OnSecond(int seconds)
    {
        // Cash changes all the time, so affordability is polled each second; the costlier ranking
        // of prices is done only while its panel is active.
        foreach (var lab in building)
            lab.CheckUnlockAffordable();

        if (softwarePanel.Active)
            UpdateStartAllResearchButtons();
    }
}
