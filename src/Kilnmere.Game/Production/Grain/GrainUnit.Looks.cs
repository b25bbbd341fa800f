/*
 * Ties a silo to its place on the map, where it appears either as a plot for sale or as a
 * building. UpdateSprite chooses between the two and, for an unlocked silo, brings type, sign,
 * scale, flags and fill up to date together. The smaller methods refresh one of these when only
 * that has changed. Stock movements reach the map through UpdateFillUI and the floating texts.
 */
namespace Kilnmere.Game.Production;

public sealed partial class GrainUnit
{
    private const float PlotWidth = 170;

    private readonly SalePlot plot;
    private readonly FloatingTally grainTaken = new();

    public GrainUnit(GrainManager manager, int id)
        : base($"Silo {id + 1}", MapPlan.Silos[id])
    {
        // These are assigned first because the heading, the plot and the building are made from
        // them. Each call to AssignHeaderText advances a counter, so a silo must ask for its
        // heading only once.
        this.manager = manager;
        this.id = id;
        controller = manager.controller;
        headerText = manager.AssignHeaderText(isHopTank);
        Shown = false;
        plot = Add(new SalePlot(controller, Ingredient.Sprite, PlotWidth, OnButton_UnlockGrainUnit));
        buildingVariation = Add(new GrainBuildingVariation(this) { Shown = false });
    }

    public GrainBuildingVariation buildingVariation { get; }

    public float fillAmount => (float)(Stock / currentSize);

    /// <summary>The named colour of hops is too dark to read against a bar's track.</summary>
    public Color FillColor => isHopTank ? Theme.Green : ColorDictionary.GetColor("grain");

    public void UpdateFillUI()
    {
        if (!unlocked)
            return;

        buildingVariation.UpdateSiloFill(fillAmount);
        // Any change of stock clears the alert, so code that finds a shortage has to raise it
        // after the fill update.
        UpdateNoGrainAlert(false);
    }

    public void UpdateSprite()
    {
        plot.Shown = !unlocked;
        buildingVariation.Shown = unlocked;
        // A locked silo needs only its price; the building's details wait until it is unlocked and
        // this runs again.
        if (!unlocked)
        {
            plot.SetPrice(unlockCost, unlockCost.AsCash());
            return;
        }

        buildingVariation.SetType(manager.type);
        UpdateSignLevelText();
        UpdateScaleIncrease(Level);
        UpdateAutoBuyerFlags();
        UpdateFillUI();
    }

    /// <param name="level">0 stands for the silo's own level.</param>
    public void UpdateScaleIncrease(int level) => buildingVariation.UpdateSiloScale(level == 0 ? Level : level);

    /// <summary>
    /// Passes 0 straight to the building, whereas UpdateScaleIncrease would turn a 0 into the
    /// silo's own level.
    /// </summary>
    public void ResetAllScales() => buildingVariation.UpdateSiloScale(0);

    public void UpdateSignLevelText() => buildingVariation.levelSign.Set(Level);

    public void RunSignLevelCR() => buildingVariation.levelSign.CountUpTo(Level);

    public void UpdateAutoBuyerFlags() => buildingVariation.UpdateAutoBuyerFlagState(AutoBuys);

    public void UpdateNoGrainAlert(bool noGrain) => buildingVariation.noGrainAlert.Shown = noGrain;

    /// <summary>
    /// Needs both the talent and a price in the cheap band: position 0.19 glows, 0.2 does not. It
    /// reads marketPercentage, so CalculatePrice sets that before calling it.
    /// </summary>
    public void UpdateMarketIndicatorGlow() =>
        buildingVariation.marketIndicatorGlow.Shown =
            data.Owns(Talents.GrainForecasting) && marketPercentage < GrainManager.CheapBelow;

    public void UpdateStartingBuildingButtonInteractable(bool interactable) =>
        buildingVariation.openBuildingButton.Interactable = interactable;

    private void OnButton_UnlockGrainUnit() => UnlockSilo(free: false, popupPanel: true);

    private void ReceiveFloatingTextTrigger(double grain)
    {
        // The tally gives back a total only when one is due; on null nothing floats, and the grain
        // is left to the tally.
        if (grainTaken.Add(grain) is { } total)
            FloatText($"-{total.AsWhole()}", "light red", seconds: 1);
    }

    private void ShowHarvestText(double grain) => FloatText(grain.AsWhole(), "light green", seconds: 0.5f);

    private void FloatText(string text, string color, float seconds) =>
        buildingVariation.floatingTextStartPoint.FloatText(
            text,
            ColorDictionary.GetColor(color),
            Ingredient.Sprite,
            seconds
        );
}
