/*
 * Handles the buying of tank levels: the player picks how many to buy, the texts show what they
 * cost and add, and Upgrade pays for them. The tank holds the current offer, and the texts are
 * drawn from it, so a changed multiple goes through Tank.UpdateCosts before UpdateUpgrade.
 */
namespace Kilnmere.Game.Production;

public sealed partial class FermentationTankPanel
{
    public void TriggerNormalUpgradeCelebration() => upgrade.Celebrate(BeerName, milestone: false);

    public void TriggerSpecialSizeIncreaseCelebration() => upgrade.Celebrate(BeerName, milestone: true);

    private void SetPurchaseMultipleAvailable(bool isAvailable) => upgrade.multipleButton.Shown = isAvailable;

    private void IncreaseUpgradeMultiple() => SetUpgradeMultiple(data.tankPanelUpgradeMultipleType.Next(data));

    private void SetUpgradeMultiple(BrewingManager.UpgradeMultipleType multiple)
    {
        // Stored before UpdateCosts, so that the offer and the texts that follow both go by the
        // new multiple.
        data.tankPanelUpgradeMultipleType = multiple;
        Tank.UpdateCosts();
        UpdateUpgrade();
    }

    /// <summary>Only the offer under Max follows the cash.</summary>
    private void UpdateMaxMultiple()
    {
        if (Tank.offer.IsMax)
            Tank.UpdateCosts();
    }

    private void UpdateUpgrade()
    {
        var tank = Tank;
        var nextLevel = tank.Level + tank.offer.Levels;
        upgrade.currentLevelText.Text =
            $"<size=80%>Lvl </size><b><color=green>{tank.Level}</b></color>\n<size=50%>{tank.currentOutput.AsWhole()} cans";
        upgrade.nextLevelText.Text = $"Next Lvl. <b><color=green>{nextLevel}";
        // The text gives the gain, not the new total: 100 cans now and 130 at nextLevel read as
        // +30.
        upgrade.nextSizeText.Text =
            $"<b>+{(tank.CalculateOutputAt(nextLevel) - tank.currentOutput).AsWhole()}</b> <size=24>cans/brew</size>";
        upgrade.ShowOffer(tank.Level, tank.offer, data.tankPanelUpgradeMultipleType);
        upgradeButton.Interactable = controller.CheckCash(tank.offer.Cost);
    }

    private void Upgrade()
    {
        var tank = Tank;
        // The old level is kept because the grant raises tank.Level; the last step needs the
        // difference, so going from 12 to 22 passes 10 to the particles.
        var (before, offer) = (tank.Level, tank.offer);
        if (!controller.SpendCash(offer.Cost))
            return;

        offer.Grant(before, levels => controller.ReceiveTankUpgrade(tank.id, levels));
        manager.UpdatePowerTransferCalculations();
        UpdateUI();
        tank.TriggerPanelParticles(tank.Level - before);
    }
}
