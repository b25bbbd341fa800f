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
        if (!slot.Busy)
            return;

        headerText.Text = slot.Name ?? "";
        beerIcon.Sprite = TheGrid.beer.GetBeerSprite(slot.BeerID);
        (beerToolTip.header, beerToolTip.content) = BeerList.GetBeerToolTip(slot.BeerID);
        rewards.UpdateCells(slot.GetReward);
        claimButton.Interactable = slot.RewardAvailable;
        progressSlider.Fill = (float)(slot.Progress / slot.Length);
        progressSlider.Text = slot.InProgress
            ? UnitManager.ConvertTimer(slot.SecondsLeft, seconds: true)
            : "Results Ready";
    }

    private void OnButton_OpenSelectionPanel()
    {
        manager.isCurrentPanelShop = slot.IsShop;
        manager.CalculateCompetitionParameters(slot.IsShop);
        manager.panel.ShowPage(manager.panel.selectionPanel);
    }

    private void OnButton_OpenClaimRewardPanel()
    {
        manager.isCurrentPanelShop = slot.IsShop;
        manager.panel.ShowPage(manager.panel.claimRewardPanel);
        manager.panel.claimRewardPanel.StartReveal();
    }
}
