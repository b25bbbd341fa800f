/*
 * Works out the tank's prices, batch size, phase durations, grain use and cans per second from its
 * level, its beer and the manager's bonuses. UpdateStats refills the fields in a fixed order,
 * since later figures read earlier ones, then re-paces a running phase. Durations are first
 * computed without power transfer, then shortened in place and clipped at a minimum. Offline
 * brewing and the forecast read the stored results, so a change of level, boost or yeast counts
 * there once UpdateStats has run.
 */
namespace Kilnmere.Game.Production;

public sealed partial class FermentationTank
{
    /// <summary>
    /// Already divided by the normalizer for the current Level, so values taken at two different
    /// levels are not directly comparable.
    /// </summary>
    public double currentSize;

    /// <summary>Grain per batch, in kilograms.</summary>
    public double currentInput;

    /// <summary>Cans per batch.</summary>
    public double currentOutput;

    public double currentOutputPerSecond;

    // These four are durations, in seconds.
    public double currentFillSpeed;
    public double currentFermentSpeed;
    public double currentBottleSpeed;
    /// <summary>
    /// Sum of the three phases after transfer and clipping. Offline brewing divides by it: 100
    /// seconds at 40 per batch give 2 batches and leave 20 seconds over.
    /// </summary>
    public double totalBrewSpeed;

    public double prePowerTransferOutputPerSecond;

    /// <summary>The cans per second that this tank forgoes while it is switched off.</summary>
    public double sharedPowerBonus;

    public double powerTransferSpeedRatio = 1;
    /// <summary>
    /// True when Hasten had to lift the phase to the minimum, which can happen without any transfer
    /// if the phase is short enough by itself.
    /// </summary>
    public bool fillSpeedPowerTransferMaxedOut;
    public bool fermentationSpeedPowerTransferMaxedOut;
    public bool bottleSpeedPowerTransferMaxedOut;

    public double unlockCost;
    public double upgradeCost;
    public double upgradeCost10;

    /// <summary>What the tank panel's upgrade button buys.</summary>
    public UpgradeOffer offer;

    /// <summary>Recomputes costs and statistics, then carries on with the running phase at the new pace.</summary>
    public void UpdateStats()
    {
        UpdateCosts();
        // Sizes and durations are computed afresh, not adjusted, so the shortening done by an
        // earlier call does not build up.
        currentSize = CalculateTankSize(Level);
        currentFillSpeed = CalculateFillSpeed(currentSize);
        currentFermentSpeed = CalculateFermentSpeed(currentSize);
        currentBottleSpeed = CalculateBottleSpeed(currentSize);
        currentInput = CalculateGrainBill(currentSize);
        currentOutput = CansPerBrew(currentSize);

        // Must come before the transfer step, which derives its ratio from this rate and then
        // overwrites the three durations.
        prePowerTransferOutputPerSecond = currentOutput / (currentFillSpeed + currentFermentSpeed + currentBottleSpeed);

        UpdatePowerTransferValuesAndMaxFlags();
        totalBrewSpeed = currentFillSpeed + currentFermentSpeed + currentBottleSpeed;
        currentOutputPerSecond = currentOutput / totalBrewSpeed;

        if (unlocked && Active)
            UpdateAllFillRoutinesAndTweens();
    }

    public void UpdateCosts()
    {
        var temple = manager.Temple;
        var baseCost =
            TankFormulas.UpgradeBaseCost(ListPrice, id)
            * manager.prestigeTankUpgradeCostDiscount
            * manager.tankVariationCostMultiplier
            / temple.tankCostDivisor
            / temple.tankAndSiloCostDivisor;

        upgradeCost = UpgradeOffer.ForLevels(baseCost, Level, 1).Cost;
        upgradeCost10 = UpgradeOffer.ForLevels(baseCost, Level, 10).Cost;
        // Depends on the cash held at this moment, so it can go out of date as cash changes until
        // costs are recomputed.
        offer = UpgradeOffer.For(data.tankPanelUpgradeMultipleType, baseCost, Level, data.currentCash);
    }

    /// <summary>
    /// Stores the price as well as returning it. UnlockTank charges the stored field, so this has
    /// to run before a purchase.
    /// </summary>
    public double CalculateUnlockCost() => unlockCost = ListPrice * manager.talentTankUnlockCostDiscount;

    /// <summary>
    /// The first argument is evaluated first and sets unlockCost, so the text in the second shows
    /// the new price.
    /// </summary>
    public void UpdateUnlockCostText() => unlockImage.SetPrice(CalculateUnlockCost(), $"${unlockCost.AsWhole()}");

    public void CalculatePowerBonus() => sharedPowerBonus = IsOff ? prePowerTransferOutputPerSecond : 0;

    /// <summary>The size at any level, normalised for the current one.</summary>
    public double CalculateTankSize(int level) =>
        manager.Temple.tankAndSiloSize
        * manager.Temple.tankSize
        * manager.CalculateTankSizeResearchBonus()
        * TankFormulas.Size(level)
        * manager.prestigeTankSizeBoost
        * manager.talentTankSizeMultiplier
        / BrewingManager.EquationNormalizer(Level);

    /// <summary>The cans that a batch will hold once the tank is at <paramref name="level"/>.</summary>
    public double CalculateOutputAt(int level) =>
        CansPerBrew(
            CalculateTankSize(level)
                * BrewingManager.EquationNormalizer(Level)
                / BrewingManager.EquationNormalizer(level)
        );

    private double CansPerBrew(double size) => manager.CalculateOutputIncrease(beerID) * size / data.canLiters;

    /// <summary>
    /// Looked up by id, not beerID, so converting the tank to the flagship leaves its prices alone.
    /// </summary>
    private double ListPrice => BeerRecipes.All[id].UnlockCost;

    private double CalculateFillSpeed(double size) =>
        PhaseSeconds(
            TankFormulas.FillSeconds(size),
            manager.CalculateFillSpeedResearchBonus()
                * manager.talentFillSpeedBonus
                * manager.prestigeFillBoost
                * manager.variationFillMultiplier
                * manager.passiveVariationFillMultiplier
                * manager.Temple.fillSpeedGoodPrestigeMultiplier
                * manager.HopShop.GetBeerFillBonus2(beerID)
        );

    private double CalculateFermentSpeed(double size) =>
        PhaseSeconds(
            TankFormulas.FermentSeconds(size, id),
            manager.CalculateFermentationSpeedResearchBonus()
                * manager.talentFermentSpeedMultiplier
                * manager.prestigeFermentationBonus
                * manager.variationFermentMultiplier
                * manager.passiveVariationFermentMultiplier
                * manager.Temple.fermentSpeedGoodPrestigeMultiplier
                * manager.CalculateGuildFermentationSpeedBonus(beerID)
                * manager.HopShop.GetBeerFermentBonus2(beerID)
        );

    private double CalculateBottleSpeed(double size) =>
        PhaseSeconds(
            TankFormulas.BottleSeconds(size),
            manager.CalculateBottlingSpeedResearchBonus()
                * manager.talentBottleSpeedMultiplier
                * manager.prestigeBottleBoost
                * manager.variationBottleMultiplier
                * manager.passiveVariationBottleMultiplier
                * manager.Temple.bottleSpeed
                * manager.HopShop.GetBeerBottleBonus2(beerID)
        );

    /// <summary>
    /// A base of 60 seconds at a combined speed of 3 and a normalizer of 2 gives 10 seconds.
    /// </summary>
    private double PhaseSeconds(double baseSeconds, double phaseSpeed)
    {
        var speed =
            phaseSpeed * manager.mopSpeedBonus * boostMultiplier * manager.Temple.allSpeedGoodPrestigeMultiplier;
        // This form also catches NaN, which a test for zero or less would let through.
        if (speed is not > 0)
        {
            // A phase that never ends would stall the tank for good.
            Log.Error($"Tank {id + 1} has a phase speed of {speed}; it brews at its base speed instead.");
            // Replaces the whole product, so the boost and mop bonus drop out as well.
            speed = 1;
        }

        return baseSeconds / speed / BrewingManager.EquationNormalizer(Level);
    }

    /// <summary>
    /// The talent discount is a divisor and saves grain above 1, while the prestige discount
    /// multiplies and saves grain below 1.
    /// </summary>
    private double CalculateGrainBill(double size) =>
        TankFormulas.GrainPerBrew(size)
        * Recipe.GrainFactor
        * manager.prestigeGrainBillDiscount
        * manager.variationGrainBillMultiplier
        / manager.talentGrainBillDiscount;

    /// <summary>Shortens a running tank's cycle until it brews its own cans per second plus its share of the transfer.</summary>
    private void UpdatePowerTransferValuesAndMaxFlags()
    {
        // Set first, because Hasten reads the ratio from this field.
        powerTransferSpeedRatio = IsOff ? 1 : CalculatePowerTransferSpeedRatio();
        fillSpeedPowerTransferMaxedOut = Hasten(ref currentFillSpeed);
        fermentationSpeedPowerTransferMaxedOut = Hasten(ref currentFermentSpeed);
        bottleSpeedPowerTransferMaxedOut = Hasten(ref currentBottleSpeed);
    }

    /// <summary>
    /// With 10 cans per second of its own and 5 transferred, the ratio is 10 / 15, so a 60-second
    /// cycle takes 40 unless a phase is clipped.
    /// </summary>
    private double CalculatePowerTransferSpeedRatio() =>
        prePowerTransferOutputPerSecond / (prePowerTransferOutputPerSecond + manager.outputTransferredPerTank);

    /// <returns>Whether the phase was clipped at the shortest time allowed.</returns>
    private bool Hasten(ref double seconds)
    {
        seconds *= powerTransferSpeedRatio;
        // A switched-off tank keeps its unclipped durations, and a phase exactly at the minimum
        // does not count as clipped.
        if (IsOff || seconds >= manager.tankMinimumSpeed)
            return false;

        seconds = manager.tankMinimumSpeed;
        return true;
    }
}
