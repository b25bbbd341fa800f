/*
 * Draws the card for one competition slot, reading the slot's state without changing it.
 * UpdateState switches between the invitation and the held competition and repaints the whole
 * card, while UpdateProgressUI repaints only the timer, bar and claim button and serves the
 * refresh on each tick. The buttons hand the slot's IsShop to the manager, so that the page they
 * open serves this slot.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One slot's card: an invitation to enter, or the competition that it holds.</summary>
public sealed partial class CompetitionUnit : Card
{
    private readonly Competitions manager;
    private readonly CompetitionSlot slot;

    public void UpdateState()
    {
        enterCompObject.Shown = !slot.Busy;
        inProgressObject.Shown = slot.Busy;
        if (slot.Busy)
            UpdateStaticUI();
        UpdateProgressUI();
    }

    public void UpdateProgressUI()
    {
        // A free slot has no competition to time; the invitation is shown instead.
        if (!slot.Busy)
            return;

        UpdateTimer();
        UpdateProgressSlider();
        UpdateButtonInteractable();
    }

    private void UpdateStaticUI()
    {
        headerText.Text = slot.Name ?? "";
        beerIcon.Sprite = TheGrid.beer.GetBeerSprite(slot.BeerID);
        (beerToolTip.header, beerToolTip.content) = BeerList.GetBeerToolTip(slot.BeerID);
        rewards.UpdateCompReward(slot.GetReward);
    }

    private void UpdateTimer() =>
        progressSlider.Text = slot.InProgress
            ? UnitManager.ConvertTimer(slot.SecondsLeft, seconds: true)
            : "Results Ready";

    private void UpdateProgressSlider() => progressSlider.Fill = (float)(slot.Progress / slot.Length);

    private void UpdateButtonInteractable() => claimButton.Interactable = slot.RewardAvailable;

    private void OnButton_OpenSelectionPanel() => manager.OnButton_OpenSelectionPanel(slot.IsShop);

    private void OnButton_OpenClaimRewardPanel()
    {
        // The flag goes first because ClaimRewards pays out CurrentSlot, which follows it.
        manager.isCurrentPanelShop = slot.IsShop;
        manager.panel.ShowPage(manager.panel.claimRewardPanel);
        manager.panel.claimRewardPanel.UpdateStaticInfo();
    }
}
