/*
 * Walks the player through one sale. Open stores the quote, fills in the figures and shows the
 * selection step; SellBrewery records whether the reward is doubled and moves on to the
 * confirmation; SellBrewery1 shows the reward on the result step. The fields quote, challengeSell
 * and rewardDoubled carry the choices from step to step, so Open has to run before the rest.
 * TurnTo is the one place that switches steps.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The three steps of a sale: the offer, the confirmation and the claim. Each can be backed out of.</summary>
public sealed partial class BrewerySellPanel : Panel
{
    private const float CountUpTime = 0.5f;

    private readonly PrestigeManager manager;

    private SaleQuote quote;
    private bool challengeSell;
    private bool rewardDoubled;

    private double PrestigeReward => quote.Total * (rewardDoubled ? 2 : 1);

    public void Open(SaleQuote offer, bool available, bool startsChallenge)
    {
        (quote, challengeSell) = (offer, startsChallenge);

        breweryValue.Text = $"${data.totalBreweryValue.AsWhole()}";
        baseRow.Text = quote.Base.Fixed(0);
        UpdateBonus(breakroomRow, quote.Breakroom, manager.CalculatePrestigeMedalMultiplier() > 0);
        UpdateBonus(researchRow, quote.Research, manager.CalculatePrestigeResearchBonus() > 0);
        UpdateBonus(altarRow, quote.Altar, manager.AltarMultiplier > 1);
        UpdateBonus(doublingRow, quote.Doubling, shown: true);
        totalText.Text = quote.Total.AsWhole();

        // While doubling is free, the plain sale stays closed unless the sale starts a challenge.
        sellButton.Interactable = available && (challengeSell || !manager.isFreeDoubleActive);
        sellDoubledButton.Interactable = available;
        sellDoubledButton.Detail = manager.isFreeDoubleActive ? "Free!" : $"<sprite=1> x{manager.DoublingCost}";
        requirementNote.Shown = !available;
        challengeNote.Shown = challengeSell;

        TurnTo(selectionStep);
        Show();
    }

    /// <summary>Offers the sale with no way of closing the panel.</summary>
    public void ForceBrewerySell()
    {
        Log.Debug("QX_FORCE BREWERY SELL CALLED");
        // Skips the warning question, and opens the panel before the two lines below alter it.
        manager.ActiveAndUpdateSellPanel(challengeSell: false, checkConfirmation: false);
        closeButton.Hide();
        forcedNote.Show();
    }

    /// <summary>
    /// Undoes what ForceBrewerySell changed, so that the next ordinary opening has its close button
    /// again.
    /// </summary>
    protected override void OnDisabled()
    {
        closeButton.Show();
        forcedNote.Hide();
    }

    private static void UpdateBonus(StatRow row, double medals, bool shown) =>
        (row.Text, row.Shown) = (medals.AsWhole(), shown);

    private void SellBrewery(bool doubled)
    {
        // Only checks the balance. The yeast is spent when the manager settles the claim, so
        // backing out from here costs nothing.
        if (doubled && !controller.CheckYeast(manager.DoublingCost))
        {
            controller.popupPanelManager.notEnoughYeastPanel.Show();
            return;
        }

        rewardDoubled = doubled;
        TurnTo(confirmationStep);
    }

    /// <summary>The confirmation's yes: counts the reward up, and then offers the claim.</summary>
    private void SellBrewery1()
    {
        TurnTo(resultStep);
        claimButton.Interactable = challengeSell;
        // A challenge sale shows its full reward at once and can be claimed straight away; any
        // other starts at 0 and unlocks the claim when the count ends.
        UpdateMedalText(challengeSell ? PrestigeReward : 0);
        if (challengeSell)
            return;

        Tween
            .To(0, PrestigeReward, CountUpTime, UpdateMedalText)
            .For(rewardText)
            .OnComplete(() => claimButton.Interactable = true);
    }

    /// <summary>
    /// Rounds down, so a count that has reached 41.9 still shows 41.
    /// </summary>
    private void UpdateMedalText(double medals) => rewardText.Text = Math.Floor(medals).AsWhole();

    private void TurnTo(Node step)
    {
        // Stops a count-up bound to rewardText, which would otherwise go on writing after the step
        // has changed. SellBrewery1 must therefore turn the step before it starts its tween.
        rewardText.KillTweens();
        foreach (var each in (Node[])[selectionStep, confirmationStep, resultStep])
            each.Shown = each == step;
    }
}
