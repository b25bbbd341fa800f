/*
 * Fills small popups with figures from the brewing, beer and tank managers and from the player's
 * data. The Open methods set what a popup needs and then show it, and ChildEnabled refills the
 * popups that are active at that moment. The alchemy boost figures have an update method of their
 * own, which a press of the boost button also runs.
 */
namespace Kilnmere.Game.UI;

/// <summary>Holds the small popups, and fills in their figures as they open.</summary>
public sealed partial class PopupPanelManager : Manager
{
    private const float BoostRefreshSeconds = 0.1f;

    private int taproomIndicatorBeerID;

    private BrewingManager Brewing => controller.brewingManager;

    public void ChildEnabled() => UpdateActiveData();

    public void DisableAllPanels()
    {
        // ToList takes a copy first, so a popup that leaves Panels as it hides can't break the
        // enumeration.
        foreach (var popup in controller.stage.Panels.OfType<InfoPopup>().ToList())
            popup.Hide();
    }

    public void OpenTaproomCountPanel(int id)
    {
        // Stored before Show, because UpdateTaproomCount looks up both the picture and the count
        // by this ID.
        taproomIndicatorBeerID = id;
        taproomCountPanel.Show();
    }

    public void OpenTalentDescriptionPanel(Talents talent)
    {
        talentDescriptionPanel.Title = TalentList.header[talent];
        talentDescriptionPanel.Label.Text = TalentList.PopupPanelDescription(talent);
        talentDescriptionPanel.Picture.Sprite = TalentIcons.Get(talent);
        talentDescriptionPanel.Picture.Shown = true;
        talentDescriptionPanel.Show();
    }

    /// <summary>
    /// The checks are independent, so several active popups are refilled in one pass and a closed
    /// one costs no lookups.
    /// </summary>
    private void UpdateActiveData()
    {
        if (tankMaxSpeedPanel.Active)
            tankMaxSpeedText.Text = $"{Brewing.tankMinimumSpeed.Fixed(2)} seconds";

        if (autoBuyPanel.Active)
            offlineRefillCountText.Text = $"{Brewing.grainManager.offlineAutoBuyerRefillLimit}";

        if (taproomCountPanel.Active)
            UpdateTaproomCount();

        if (criticalChancePanel.Active)
        {
            doubleBatchAmountText.Text = $"{Brewing.talentCritAmount.Fixed(0)}x";
            doubleBatchChanceText.Text = UnitManager.ConvertPercentage(Brewing.critChance, 2);
            doubleBatchCountText.Text = data.totalGameCrits.AsWhole();
        }

        if (spillDogHousePanel.Active)
        {
            totalSpillsCleanedText.Text = data.spillsCleaned.AsWhole();
            totalBeerReclaimedText.Text = data.gameCansFromSpills.AsWhole();
        }

        if (perpetualMotionMachinePanel.Active)
            powerTransferText.Text = UnitManager.ConvertPercentage(Brewing.powerTransferRate, 0);

        if (tankVariationConfirmationPanel.Active)
            UpdateTankVariation();

        // Set without an Active check, so this text follows ownership of Expansion14 on each pass.
        bluePrintPanel.Label.Text = data.Owns(Talents.Expansion14)
            ? "Town Blueprints\n\nAcquire from Zozade to rebuild the town"
            : "Blueprints...\n\nSomething beyond the brewery? Intriguing.";
    }

    private void UpdateTaproomCount()
    {
        taproomCountPanel.Picture.Sprite = TheGrid.beer.GetBeerSprite(taproomIndicatorBeerID);
        taproomIndicatorCountText.Text =
            $"{controller.beerManager.tapRoom.GetTotalTaproomCount(taproomIndicatorBeerID)}";
    }

    private void UpdateTankVariation()
    {
        // The pending choice lives in the tank panel manager, not here. Confirming passes no ID
        // either, so SelectTank must find the same choice there.
        var variation = controller.tankVariationManager.panelManager.currentTankID;
        tankVariationConfirmationImage.Display(
            controller.tankVariationManager.GetTankVariationImage(variation),
            owned: true
        );
        tankVariationConfirmationText.Text = $"{TheGrid.tankV.GetString_Header(variation)} Tank";
    }

    private void OnButton_ConfirmTankVariation()
    {
        tankVariationConfirmationPanel.Hide();
        controller.tankVariationManager.panelManager.SelectTank(sameTankAsLastTime: false);
    }

    private void UpdateAlchemyOutputBoost()
    {
        baseOutputBoostText.Text = $"{Brewing.talentAlchemyOutputMultiplier.Fixed(2)}x";
        inspirationOutputBoostText.Text = data.Owns(Talents.inspirationOutputBoost0)
            ? $"{Brewing.GetInspirationOutputMultiplier().Fixed(3)}x"
            : Unavailable;
        if (data.Owns(Talents.outputBoostByTime))
            temporalOutputBoostText.Text = $"{Brewing.outputBoostBasedOnTime.Fixed(2)}x";

        boostedOutputText.Text = Brewing.GetOutputBoostAmountString();
        outputBoostButton.Shown = data.Owns(Talents.triggeredOutputBoost0);
        // Exactly one of the two is visible: the button with the talent, the locked object without
        // it.
        lockedBoostObject.Shown = !outputBoostButton.Shown;

        var elapsed = (controller.masterClock.currentLocalTime - data.lastOutputBoostTriggerTime).TotalSeconds;
        outputBoostButton.Interactable = elapsed >= BrewingManager.OutputBoostCooldown;
        // Both spans count from the same trigger time, so the cooldown includes the boost itself,
        // and the shorter span must be tested first. If the boost lasted 60 seconds and the
        // cooldown 300, then 20 seconds in shows 40 left, 100 seconds in shows a cooldown of 200,
        // and 300 shows ready. That last boundary is also where the button becomes interactable.
        outputBoostButton.Text = elapsed switch
        {
            < BrewingManager.OutputBoostSeconds => UnitManager.ConvertTimer(
                BrewingManager.OutputBoostSeconds - elapsed,
                seconds: true
            ),
            < BrewingManager.OutputBoostCooldown =>
                $"Cooldown\r\n{UnitManager.ConvertTimer(BrewingManager.OutputBoostCooldown - elapsed, seconds: true)}",
            _ => "Boost\r\nReady",
        };
    }

    /// <summary>
    /// Refreshes straight after the trigger, so the button shows its new state without waiting for
    /// another update.
    /// </summary>
    private void OnButton_TriggerOutputBoost()
    {
        Brewing.TriggerAlchemyOutputBoost();
        UpdateAlchemyOutputBoost();
    }
}
