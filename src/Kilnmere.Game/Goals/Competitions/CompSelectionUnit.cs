/*
 * Fills and runs one candidate's card. The slot is looked up through the manager at each use, so
 * the same cards serve both slots. UpdateUI redraws everything, while UpdateFee redraws only what
 * depends on the stock of cans.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One candidate competition: its beer, length, fee and prizes.</summary>
public sealed partial class CompSelectionUnit : Card
{
    private readonly Competitions manager;
    private readonly int id;

    private CompetitionSlot Slot => manager.CurrentSlot;

    public void SetLockState(bool locked) => (lockObject.Shown, unlockedObjects.Shown) = (locked, !locked);

    public void UpdateUI()
    {
        var (beerID, difficulty) = (Slot.CandidateBeerID[id], Slot.CandidateDifficulty[id]);
        competitionNameText.Text = Slot.CandidateName[id];
        // Difficulty counts from 0 and the shown level from 1, so difficulty 0 reads "Lvl 1".
        competitionLevelText.Text = $"Lvl {difficulty + 1}";
        competitionLengthText.Text = UnitManager.ConvertTimer(manager.GetCompetitionLength(difficulty), seconds: true);
        beerPrefab.UpdateAll(beerID);
        (beerToolTip.header, beerToolTip.content) = BeerList.GetBeerToolTip(beerID);
        rewards.UpdateCompReward(index => Slot.GetCandidateReward(id, index));
        UpdateFee();
    }

    /// <summary>
    /// Can run on its own while the page is open, since brewing changes the stock but not the rest
    /// of the offer.
    /// </summary>
    public void UpdateFee()
    {
        var stock = manager.controller.data.currentCans[Slot.CandidateBeerID[id]];
        competitionBeerFeeText.Text = $"{stock.AsWhole()} / {Slot.CandidateFee[id].AsWhole()}";
        startCompetitionButton.Interactable = Slot.CanAfford(id);
        competitionBeerFeeText.Color = Slot.CanAfford(id) ? Color.White : ColorDictionary.GetColor("light red");
    }

    private void OnButton_SelectCompetition()
    {
        // When the manager turns the entry down, the stock, colour and button are redrawn to match
        // the present state.
        if (!manager.SelectCompetition(id))
            UpdateFee();
    }
}
