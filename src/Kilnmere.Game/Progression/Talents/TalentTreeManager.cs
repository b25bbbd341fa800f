namespace Kilnmere.Game.Progression;

/// <summary>Turns cans brewed into inspiration, and inspiration into talents. Each feature applies its own talents.</summary>
public sealed partial class TalentTreeManager : Manager
{
    public const int inspirationReceivedForExpansion = 3;

    private const int MaxHurdlesAtOnce = 100;

    public readonly TalentTreeScreen screen;
    public readonly TalentTreePanel panel;
    public readonly TalentUnit[] unit;
    public readonly IconAlert iconAlert;

    /// <summary>Marks the talent button while a permit or a town building can be bought.</summary>
    public readonly Image expansionIconAlert = new(Art.Get("talents/permit"), 28)
    {
        Anchor = Anchor.TopLeft,
        Position = new(-10, 10),
        Rotation = 12,
        Shown = false,
    };

    private readonly Dictionary<Talents, int> enumToIdDictionary;

    public TalentTreeManager(Controller controller)
        : base(controller)
    {
        unit = [.. TalentTree.Nodes.Select(node => new TalentUnit(this, node))];
        enumToIdDictionary = unit.Index().ToDictionary(entry => entry.Item.talent, entry => entry.Index);
        screen = new TalentTreeScreen(this);
        panel = new TalentTreePanel(this);
        iconAlert = controller.navigation.talentButton.alert;
        controller.navigation.talentButton.Add(expansionIconAlert);
    }

    /// <summary>The run's can count beyond which the next point is earned.</summary>
    public double talentCoinHurdle { get; private set; }

    public double previousCoinHurdle { get; private set; }

    /// <summary>How far the run is from the last hurdle to the next.</summary>
    public float HurdleProgress =>
        talentCoinHurdle > previousCoinHurdle
            ? (float)((data.totalGameCans - previousCoinHurdle) / (talentCoinHurdle - previousCoinHurdle))
            : 0;

    /// <summary>The factor on can thresholds. Inspiration is never discounted.</summary>
    public double prestigeTalentCostDiscount { get; private set; } = 1;

    private float prestigeInspirationMultiplier =>
        1 - TheGrid.prestige.GetOwnedBonus(PrestigeList.Prestige.Inspiration);

    // Read afresh, or a load could pass hurdles before the penalty is in place.
    private double tankVariationHurdleMultiplier =>
        TheGrid.tankV.RunVariation is TankVariationList.Variations.Computer
            ? 1 + TheGrid.tankV.GetActivePenalty(TankVariationList.Variations.Computer)
            : 1;

    public static bool IsInformationPanelAvailable(Talents talent) =>
        talent is Talents.PowerTransfer or Talents.AutoDemand or Talents.monkOffering;

    /// <summary>Changing the flagship is optional, so the badge does not nag about it.</summary>
    public static bool IsExcludedFromRedDotAlert(Talents talent) =>
        talent is Talents.FlagshipChange0 or Talents.FlagshipChange1;

    public void SetupClass()
    {
        UpdateHurdle();
        EventListener.PrestigeEvent += CalculatePrestigeUpgrades;
        EventListener.ReceiveCan += UpdateHurdle;
    }

    public void PostDataLoadSetup() => CalculatePrestigeUpgrades();

    public void OfflineRestore() => UpdateTalentUnlockUI();

    public int GetTalentToIndexID(Talents talent) => enumToIdDictionary.GetValueOrDefault(talent);

    public TalentUnit GetUnit(Talents talent) => unit[GetTalentToIndexID(talent)];

    public int GetTotalExperiments() => unit.Count(node => !node.disabled);

    /// <summary>Whether the talent is a root or one of its parents is owned.</summary>
    public bool GetSkillRequirement(Talents talent)
    {
        if (TalentTree.Find(talent) is not { } node)
            return false;

        foreach (var parent in node.Parents)
        {
            if (data.Owns(parent))
                return true;
        }

        return node.Parents is [];
    }

    /// <summary>Grants a point for every hurdle that the run's cans have passed.</summary>
    public void UpdateHurdle()
    {
        CalculateHurdles();
        for (var passed = 0; passed < MaxHurdlesAtOnce && data.totalGameCans > talentCoinHurdle; passed++)
        {
            controller.experienceBar.ReachNextLevel();
            controller.UpdateInspirationHurdle();
            controller.ReceiveInspiration(1, updateText: false);
            CalculateHurdles();
        }

        UpdateIconAlert();
    }

    public void CalculatePrestigeUpgrades()
    {
        prestigeTalentCostDiscount = 1 - TheGrid.prestige.GetOwnedBonus(PrestigeList.Prestige.Laboratory);
        UpdateHurdle();
        controller.experienceBar.UpdateHurdle();
    }

    public void CalculateTankVariationUpgrades() => UpdateHurdle();

    public void OpenPanel(Talents talent)
    {
        UpdateHurdle();
        panel.OpenPanel(talent);
    }

    /// <summary>
    /// The one way to buy a talent. A flagship talent first asks for a choice and spends nothing; whoever takes the
    /// choice calls again with the override.
    /// </summary>
    public void ReceivePurchase(Talents talent, int resourceCost0, bool waitForTalentPurchaseOverride = false)
    {
        Log.Debug($"PURCHASE COMPLETED TALENT ID: {(int)talent} | indexID: {GetTalentToIndexID(talent)}");
        if (WaitForTalentPurchaseToBeCompleted(talent) && !waitForTalentPurchaseOverride)
            return;

        controller.SpendInspiration(resourceCost0);
        controller.ReceiveTalentUnlock((int)talent);
        RecalculateBrewery();
        GetUnit(talent).SetColorToPurchased(sparkle: true);
        UpdateIconAlert();
    }

    /// <summary>Buys a talent for the automation, if the player could.</summary>
    public void CheckTalentAutomationUnlock(Talents talent)
    {
        var node = GetUnit(talent);
        if (GetSkillRequirement(talent) && !data.Owns(talent) && node.CheckResourceRequirements())
            ReceivePurchase(talent, node.cost0);
    }

    /// <summary>Announces every owned talent again, in id order, so that each feature re-applies its effects.</summary>
    public void UpdateTalentUnlockUI()
    {
        for (var id = 0; id < data.unlockedTalents.Length; id++)
        {
            if (!data.unlockedTalents[id] || !enumToIdDictionary.TryGetValue((Talents)id, out var index))
                continue;

            controller.eventListener.UpdateTalentUnlocks(id, initial: false);
            unit[index].SetColorToPurchased(sparkle: false);
        }

        UpdateIconAlert();
    }

    /// <summary>Swaps the blueprint for the branch that rebuilds the town.</summary>
    public void ReceiveGoodBuildingTalentUnlock() => screen.board.RevealEndGame();

    /// <summary>Refreshes the nodes, and counts those that can be bought on the talent button.</summary>
    public void UpdateIconAlert()
    {
        var (availableTalents, expansionAvailable) = (0, false);
        foreach (var node in unit)
        {
            node.UpdateUI();
            if (!node.purchasable || !node.Shown || IsExcludedFromRedDotAlert(node.talent))
                continue;

            availableTalents++;
            expansionAvailable |= IsExpansion(node.talent);
        }

        iconAlert.UpdateAlert(availableTalents);
        expansionIconAlert.Shown = expansionAvailable;
        screen.UpdateInspirationCount();
    }

    /// <summary>Once every feature has taken its new factors, works out the figures that are built on them.</summary>
    private void RecalculateBrewery()
    {
        controller.researchManager.RecalculateProduction();
        controller.beerManager.UpdateWholesaleProgress();
        controller.researchManager.business.CalculateMerchRevPerCan();
    }

    private bool IsExpansion(Talents talent) =>
        TalentList.Permits.Contains(talent) || (data.isGoodPathSelected && TalentList.IsTownRebuild(talent));

    private void CalculateHurdles()
    {
        var (prestige, variation) = (prestigeInspirationMultiplier, tankVariationHurdleMultiplier);
        talentCoinHurdle = InspirationHurdles.After(data.inspirationHurdlesPassed, prestige, variation);
        previousCoinHurdle = InspirationHurdles.After(data.inspirationHurdlesPassed - 1, prestige, variation);
    }

    private bool WaitForTalentPurchaseToBeCompleted(Talents talent)
    {
        switch (talent)
        {
            case Talents.Flagship or Talents.FlagshipChange0 or Talents.FlagshipChange1 or Talents.FlagshipChange2:
                controller.beerManager.tapRoom.TriggerFlagshipBeerSelection();
                break;
            case Talents.FlagshipTankConversion:
                controller.brewingManager.ReceiveFlagshipTankConversion(1);
                break;
            case Talents.SecondFlagshipTankConversion:
                controller.brewingManager.ReceiveFlagshipTankConversion(2);
                break;
            case Talents.ThirdFlagshipTankConversion:
                controller.brewingManager.ReceiveFlagshipTankConversion(3);
                break;
            default:
                return false;
        }

        screen.Hide();
        panel.Hide();
        return true;
    }
}
