/*
 * Shows the challenge that the manager's panelChallengeID points to and lets the player change it.
 * Browsing and redrawing both alter state on the manager or in the record, then call
 * UpdateEnterCompetitionPanel to read everything again. Starting goes through the sell panel, and
 * the manager's StartChallenge later uses the same id.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Browses the week's three challenges, redraws one for yeast, and starts one through a sale.</summary>
public sealed partial class ChallengeOfferView : Column
{
    private const int HurdlesListed = 6;
    private const int SalesBeforeTankBonus = 2;

    private readonly ChallengeManager manager;

    private Controller Controller => manager.controller;

    public void UpdateEnterCompetitionPanel()
    {
        var data = Controller.data;
        var challenge = Challenge.All[manager.panelChallengeID];
        challengeHeaderText.Text = $"{challenge.Title} Challenge";
        challengeIcon.Sprite = challenge.Paint("challenges/stopwatch");
        medals.SetBeers(challenge.Beers(data));
        // Hurdles count from 1 but table rows from 0. For the 24-hour challenge, two hurdles put 2
        // medals in row 1.
        for (var hurdles = 1; hurdles <= HurdlesListed; hurdles++)
            medals.SetRow(hurdles - 1, hurdles, challenge.CalculateMedals(hurdles));

        UpdateChallengeCompletedUI(challenge);
        UpdateTankVariationChallengeOption(data.challengeBonusTankThisWeek[challenge.Id]);
    }

    protected override void OnEnabled() => UpdateEnterCompetitionPanel();

    private static string Cans(double count) => $"{count.AsWhole()} cans";

    private void UpdateChallengeCompletedUI(Challenge challenge)
    {
        var data = Controller.data;
        challengeCompleted.Shown = data.challengeRewardClaimedThisWeek[challenge.Id];
        // A claimed challenge cannot be started again until the weekly reset or a paid redraw
        // clears its mark.
        startChallengeButton.Interactable = !challengeCompleted.Shown;
        lastScore.Text = Cans(data.lastChallengeBeerCount[challenge.Id]);
        bestScore.Text = Cans(data.maxFinalChallengeBeerCount[challenge.Id]);
    }

    private void UpdateTankVariationChallengeOption(TankVariationList.Variations tank)
    {
        // The comparison is strict, so the bonus opens with the third sale; the locked text
        // therefore adds one to the constant.
        var hasTanks = Controller.data.totalBreweriesSold > SalesBeforeTankBonus;
        tankVariationBoostImage.Sprite = hasTanks
            ? Controller.tankVariationManager.GetTankVariationImage(tank)
            : Icons.Lock;
        tankVariationHeaderText.Text = hasTanks
            ? $"Use the {TheGrid.tankV.GetString_Header(tank)} tank for a 1.5x medal bonus"
            : $"Sell {SalesBeforeTankBonus + 1} breweries to unlock a tank bonus";
    }

    private void UpdateCountdown()
    {
        var left = Controller.masterClock.GetTimeUntilNextFriday5PM();
        countdown.Text = $"{left.Days}d {left.Hours}h {left.Minutes}m {left.Seconds}s";
    }

    private void NextChallenge() => Browse(1);

    private void LastChallenge() => Browse(-1);

    private void Browse(int step)
    {
        // Adding the count first keeps the remainder from going negative: from 0 a step back gives
        // (0 - 1 + 3) % 3 = 2, and from 2 a step forward gives 0.
        manager.panelChallengeID = (manager.panelChallengeID + step + Challenge.All.Count) % Challenge.All.Count;
        UpdateEnterCompetitionPanel();
    }

    private void OnButton_ResetSpecificChallenge()
    {
        // Checked before anything is spent or drawn, so a player short of yeast keeps both yeast
        // and challenge unchanged.
        if (!Controller.CheckYeast(ChallengeManager.resetChallengeCost))
        {
            Controller.popupPanelManager.notEnoughYeastPanel.Show();
            return;
        }
        Controller.SpendYeast(ChallengeManager.resetChallengeCost, ProgressDataManager.yeastPurchaseType.boost);
        // Besides new beers and a new tank, this clears the claimed mark, so the update below can
        // enable the start button again.
        manager.ResetChallengeParameters(manager.panelChallengeID);
        UpdateEnterCompetitionPanel();
    }

    /// <summary>
    /// The challenge does not start here: its id waits on the manager until the sale calls
    /// StartChallenge.
    /// </summary>
    private void OpenSellBreweryPanel() => Controller.prestigeManager.ActiveAndUpdateSellPanel(true, true);
}
