/*
 * Keeps the rules for unlocking and raising altars, with the levels held in the saved data by
 * altar id. A level of 0 means locked, and the total of levels gained is what opens further
 * altars. Unlocks and upgrades both raise the level through
 * controller.ReceiveGoodBeerPrestigeUpgrade, but only an upgrade spends hops first. Either way the
 * panel is then redrawn, and the bonuses follow once the calculations are refreshed.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The temple's altars: unlocked by the levels gained so far, raised with heavenly hops, and kept through a sale.</summary>
public sealed partial class FinalBeerPrestigeManager : Manager
{
    public const int maxLevel = 100;

    private const double EditorGrant = 5_000;
    private const double DeveloperGrant = 1e9;

    public readonly GoodBeerPrestigePanel goodPrestigePanel;
    public readonly EvilBeerPrestigePanel evilPrestigePanel;

    public FinalBeerPrestigeManager(Controller controller)
        : base(controller)
    {
        goodPrestigePanel = new(this);
        evilPrestigePanel = new(controller);
    }

    /// <summary>The ids of the altars on offer.</summary>
    public static IEnumerable<int> Offered => Enumerable.Range(0, Altars.upgradesRequired.Length);

    /// <summary>
    /// Looked up at each use, so this manager can be constructed before the temple's manager
    /// exists.
    /// </summary>
    public FinalBuildingCalculations calculations => controller.beerTempleManager.calculations;

    private static GoodPrestigeList Altars => TheGrid.GoodGoodPrestigeList;

    public static int GetUnlockCost(int id) => Altars.upgradesRequired[id];

    public void PostDataLoadSetup()
    {
        if (controller.inEditor)
            data.goodPrestigeCurrency += EditorGrant;
    }

    /// <summary>Opens the altars over the panel that led to them.</summary>
    public void ReceiveOpen(bool isGood)
    {
        Panel panel = isGood ? goodPrestigePanel : evilPrestigePanel;
        panel.BringToFront();
        panel.Show();
    }

    public int GetLevel(int id) => data.goodBeerPrestigeUpgradeLevel[id];

    public bool IsUnitUnlocked(int id) => GetLevel(id) > 0;

    /// <summary>
    /// The total is only compared with the requirement and not spent, so one total can open several
    /// altars.
    /// </summary>
    public bool IsUnitUnlockAvailable(int id) => data.totalGoodBeerPrestigeUpgrades >= GetUnlockCost(id);

    public bool IsLevelUnlocked(int id, int subID) => FinalBuildingCalculations.IsEffectReached(GetLevel(id), subID);

    public double GetUpgradeCost(int id) => AltarCosts.At(id, GetLevel(id));

    /// <summary>
    /// Only levels 1 to 99 can be raised: level 0 has to be unlocked instead, and 100 is the top.
    /// </summary>
    public bool CanUpgrade(int id) =>
        GetLevel(id) is > 0 and < maxLevel && controller.CheckGoodBeer(GetUpgradeCost(id));

    public bool IsGoodPrestigeUpgradeAvailable() => Offered.Any(CanUpgrade);

    /// <summary>Unlocking is free, and takes effect with the next purchase or when the panel closes.</summary>
    public void ReceiveUnlock(int id, bool isGood)
    {
        if (!isGood)
        {
            controller.ReceiveEvilBeerPrestigeUpgrade(id);
            return;
        }
        controller.ReceiveGoodBeerPrestigeUpgrade(id);
        goodPrestigePanel.UpdateUI();
        goodPrestigePanel.UpdateUnitUnlocks();
    }

    /// <summary>
    /// Spends the cost that it is given; the caller checks CanUpgrade first and reads the cost at
    /// the present level.
    /// </summary>
    public void ReceiveUpgrade(int id, double cost, bool isGood)
    {
        if (!isGood)
        {
            controller.ReceiveEvilBeerPrestigeUpgrade(id);
            return;
        }
        controller.SpendFinalPrestigeBeerGood(cost, isGood);
        controller.ReceiveGoodBeerPrestigeUpgrade(id);
        goodPrestigePanel.UpdateUI();
        // All rows are redrawn, not just this altar's, because the new balance and total can
        // change the buttons of the others.
        goodPrestigePanel.UpdateUnitUnlocks();
        calculations.RefreshGoodPrestigeUpgradeData();
    }

    public void OnButton_ResetPrestigeUpgrades()
    {
        // Level 0 locks each altar again, and the total has to go with the levels or the
        // requirements would still count as met. Spent hops are not paid back.
        Array.Clear(data.goodBeerPrestigeUpgradeLevel);
        data.totalGoodBeerPrestigeUpgrades = 0;
        goodPrestigePanel.UpdateAll();
    }

    public void OnButton_GiveHeavenlyHops()
    {
        controller.ReceiveFinalPrestigeCurrency(isGood: true, DeveloperGrant);
        goodPrestigePanel.UpdateAll();
    }
}
