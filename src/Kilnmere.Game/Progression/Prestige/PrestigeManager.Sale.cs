using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Progression;

public sealed partial class PrestigeManager
{
    public const float breweryValueSellBreweryHurdle = 10_000_000;
    public const int doubleMedalYeastCost = 100;

    /// <summary>Doubling costs no yeast, and is then the only sale on offer.</summary>
    public bool isFreeDoubleActive;

    /// <summary>The sale counts as an ascension on the temple's good or evil path.</summary>
    public bool goodAscendSell;
    public bool evilAscendSell;

    /// <summary>The sale on offer starts a weekly challenge.</summary>
    private bool weeklyChallengeSell;

    public int DoublingCost => isFreeDoubleActive ? 0 : doubleMedalYeastCost;

    public float AltarMultiplier => controller.beerTempleManager.calculations.prestigeEarned;

    public void OpenSellPanel() => ActiveAndUpdateSellPanel(challengeSell: false, checkConfirmation: true);

    public void OpenAscendPrestigePanel() => OpenSellPanel();

    public void PerformSellAction(bool challengeSell, bool checkConfirmation) =>
        ActiveAndUpdateSellPanel(challengeSell, checkConfirmation);

    /// <param name="checkConfirmation">Asks first if the sale would throw something away.</param>
    public void ActiveAndUpdateSellPanel(bool challengeSell, bool checkConfirmation)
    {
        if (checkConfirmation && FindSaleWarning() is var (question, picture))
        {
            controller.navigation.confirmationPanel.EnablePanel(
                question,
                () => ActiveAndUpdateSellPanel(challengeSell, false),
                picture
            );
            return;
        }

        weeklyChallengeSell = challengeSell;
        sellPanel.Open(Quote(), CheckSellAvailable(), challengeSell);
    }

    public bool CheckSellAvailable() =>
        weeklyChallengeSell || data.totalBreweryValue >= breweryValueSellBreweryHurdle || controller.inEditor;

    public double CalculatePrestigeReward() =>
        SaleQuote.BaseMedals(
            data.totalBreweryValue,
            controller.brewersGuild.hopShopManager.GetGuildUpgrade_General(Enums.Upgrades.prestigeEarned)
        );

    /// <summary>The share of the base reward that the breakroom adds.</summary>
    public float CalculatePrestigeMedalMultiplier() => list.GetOwnedBonus(Prestige.Breakroom);

    public double CalculatePrestigeResearchBonus() =>
        TheGrid.research.CalculateResearchBonus(ResearchList.Research.PrestigeReward);

    /// <summary>Ends the run. If the sale cannot be saved, nothing of it is paid or spent.</summary>
    public void ClaimBonus(double prestigeReward, bool rewardDoubled)
    {
        // The double is paid for only now, and the yeast chosen for it may have gone meanwhile.
        if (rewardDoubled && !controller.CheckYeast(DoublingCost))
        {
            controller.popupPanelManager.notEnoughYeastPanel.Show();
            return;
        }

        sellPanel.Hide();
        panel.Hide();
        controller.tankVariationManager.RecordMilestones();
        controller.SellBrewery(prestigeReward, rewardDoubled, Settle);

        void Settle()
        {
            if (rewardDoubled && !isFreeDoubleActive)
                controller.SpendYeast(doubleMedalYeastCost);
            if (weeklyChallengeSell)
                controller.challengeManager.StartChallenge();
            controller.boosts.ReturnUnplacedTankBoost();
            controller.ReceiveAlphaYeast(prestigeReward);
            if (goodAscendSell)
                controller.ReceiveAscend(isGood: true);
            if (evilAscendSell)
                controller.ReceiveAscend(isGood: false);
        }
    }

    private SaleQuote Quote() =>
        SaleQuote.For(
            CalculatePrestigeReward(),
            CalculatePrestigeMedalMultiplier(),
            CalculatePrestigeResearchBonus(),
            AltarMultiplier
        );

    private (string Question, Sprite Picture)? FindSaleWarning()
    {
        if (controller.challengeManager is { challengeEntered: true, claimAvailable: false })
            return ("Challenge In Progress\n\nSure you want to sell?", Icons.Trophy);

        if (controller.challengeManager.claimAvailable)
            return ("Challenge medals haven't been claimed!\n\nAre you sure you want to sell?", Icons.Medal);

        if (controller.finalBeerPrestigeManager.IsGoodPrestigeUpgradeAvailable())
            return ("Temple upgrades available!\n\nAre you sure you want to sell?", TempleArt.HeavenlyHop);

        return null;
    }
}
