/*
 * Keeps a tap's row in step with its state and compares what the tap sells with what the brewery
 * makes. UpdateUI picks the locked, empty or pouring view and refreshes just that one. The stock
 * label has its own rule: a sale starts a one-second count-down, and ordinary redraws leave it
 * running, while a new beer or the row being enabled writes the stock at once.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class TaproomUnit
{
    private const float CountDownSeconds = 1;
    /// <summary>
    /// How far a row's colour moves from the card towards its beer's. Empty taps use twice as much,
    /// 0.28, towards their grey.
    /// </summary>
    private const float StyleTint = 0.14f;

    /// <summary>A hall's row stands for all four of its taps.</summary>
    private int TapsShown => beerHallActive ? Taproom.TapsPerHall : 1;

    public void EnableSelectionEffect() => selectionEffect.Show();

    public void DisableSelectionEffect() => selectionEffect.Hide();

    public void OpenPanel() => manager.OpenPanel(id);

    /// <summary>The cans a second that the brewery makes of this tap's beer.</summary>
    public double CalculateProduction()
    {
        ReadOnlySpan<int> converted =
        [
            Data.tankConvertedToFlagshipID,
            Data.secondTankConvertedToFlagshipID,
            Data.thirdTankConvertedToFlagshipID,
        ];
        // A converted tank's output is credited to the flagship beer below, so counting it here as
        // well would include it twice.
        if (converted.Contains(beerID))
            return 0;

        var production = OutputOf(beerID);
        // Beer IDs double as tank IDs here, and a negative ID marks an unused conversion slot. If
        // beer 5 is the flagship and the slots hold 2, -1 and -1, the result is the output of tank
        // 5 plus that of tank 2.
        foreach (var tankID in converted)
            production += tankID >= 0 && beerID == Data.flagshipBeer ? OutputOf(tankID) : 0;

        return production;
    }

    public void UpdateUI()
    {
        if (!Active)
            return;

        // A locked row takes no clicks of its own, so the panel can't be opened from it before the
        // tap is bought.
        Interactable = unlocked;
        lockPart.Shown = !unlocked;
        noSelectionText.Shown = unlocked && NoSelection;
        beerPart.Shown = unlocked && !NoSelection;
        beerHallBadge.Shown = emptyHallBadge.Shown = beerHallActive;
        if (!unlocked)
            CheckUnlockStatus();
        else if (NoSelection)
            Color = Color.Lerp(Theme.Card, ColorDictionary.GetColor("brewery grey"), 2 * StyleTint);
        else
            UpdateBeer();
    }

    protected override void OnEnabled()
    {
        // Has to ask for a new beer's treatment, because the redraw that follows would leave an
        // unfinished count-down alone and show an old stock.
        UpdateBeerCountText(newBeer: true);
        UpdateUI();
    }

    private void CheckUnlockStatus()
    {
        lockButton.Text = unlockCost.AsCash();
        lockButton.Interactable = Controller.CheckCash(unlockCost);
        padlockImage.Tint = lockButton.Interactable ? Color.White : Color.Grey;
    }

    private void UpdateBeer()
    {
        Color = Color.Lerp(Theme.Card, Beer.GetColor(Beer.IDToEnum(beerID)), StyleTint);
        summary.UpdateAll(beerID, sellPrice);
        UpdateBeerDemandText();
        UpdateBeerCountText(newBeer: false);
        indicator.Shown = Data.Owns(Talents.TaproomIndicators);
        if (indicator.Shown)
            UpdateIndicator();
    }

    /// <summary>
    /// Rounds down for one tap before multiplying by the hall's four: a demand of 12.7 reads 48,
    /// not 50.
    /// </summary>
    private void UpdateBeerDemandText() => demandText.Text = (Math.Floor(demand) * TapsShown).AsWhole();

    /// <summary>Only a new beer cuts a count-down short.</summary>
    private void UpdateBeerCountText(bool newBeer)
    {
        if (newBeer || !countText.IsRolling)
            countText.Value = Stock;
    }

    private void UpdateIndicator()
    {
        var production = CalculateProduction();
        // Uses the unrounded demand, unlike the text, and covers all the hall's taps. Production
        // that exactly equals demand counts as falling short.
        var keepsUp = production > demand * TapsShown;
        beerProductionText.Text = production.AsWhole();
        beerProductionText.Color = keepsUp ? Theme.Good : Theme.Bad;
        lessOrMoreThanSymbol.Sprite = keepsUp ? Icons.ArrowUp : Icons.ArrowDown;
        lessOrMoreThanSymbol.Color = beerProductionText.Color;
    }

    private void SubtractBeers(double sold)
    {
        if (!Active)
            return;

        // The sale is booked before this runs, so the cans are added back to find where the count
        // starts: with 90 left after selling 10, it rolls from 100 to 90.
        countText.Value = Stock + sold;
        countText.RollTo(Stock, CountDownSeconds);
    }

    private double OutputOf(int tankID)
    {
        var tank = Controller.brewingManager.fermentationTank[tankID];
        // A tank whose inactive alert is showing counts as making nothing, whatever output it
        // still holds.
        return tank.inactiveAlertBubble.Shown ? 0 : tank.currentOutputPerSecond;
    }
}
