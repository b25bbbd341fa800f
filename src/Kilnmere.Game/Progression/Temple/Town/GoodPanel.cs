/*
 * Runs the panel for the one building held in type. ReceiveOpen sets it and refills all controls,
 * and the arrows take the same way. Costs, stock, mode and bonuses are properties read anew on
 * each use, so nothing has to be invalidated when the building or its levels change. A purchase
 * checks the price again, takes payment, tells the manager and ends in FinishPurchase, which
 * redraws the panel.
 */
using static Kilnmere.Game.Core.BeerList;
using static Kilnmere.Game.Progression.BeerTempleManager;

namespace Kilnmere.Game.Progression;

/// <summary>Hires a town building's volunteers, upgrades its facilities, and chooses what they work for.</summary>
public sealed partial class GoodPanel : Panel
{
    public goodType type;

    private readonly BeerTempleManager manager;

    private FinalBuildingCalculations Calculations => manager.calculations;
    private BeerStyles beerStyle => FinalBuildingCalculations.GetStyleFromBuilding(type);
    private double currentVolunteerBeers => TheGrid.dataFetcher.GetTotalStyleCount(beerStyle);
    private double volunteerBeerCost => Calculations.GetHumanCost(type).Cans;
    private double buildingUpgradeCost => Calculations.GetBuildingCost(type);
    private goodBuildlingMode Mode => Calculations.GetMode(type);
    /// <summary>
    /// Cash and beer offerings both count, so they share one layout and one kind of bonus.
    /// </summary>
    private bool IsOffering => Mode != goodBuildlingMode.output;

    public void ReceiveOpen(goodType enumType)
    {
        // Must be set before UpdateAll, since the style, the costs and the mode are all looked up
        // by it.
        type = enumType;
        UpdateAll();
        Show();
    }

    public void ReceiveMonkOfferingUnlock()
    {
        changeBuildingModeButton.Show();
        totalBonusHeaderText.Anchor = BesideModeButton;
    }

    public void UpdateAll()
    {
        UpdateUI();
        UpdateButton();
    }

    public void UpdateStaticUI()
    {
        buildingImage.Sprite = TheGrid.sprites.finalGoodBuildings[(int)type];
        buildingIconHeader.Sprite = TalentIcons.Get(TownBuilding.All[(int)type].Talent);
        Title = TownBuilding.GetHeader(type);
    }

    // The tanks learn of a new output factor only when they recompute.
    protected override void OnDisabled()
    {
        // Recomputes only when the panel itself has been closed, not when it is disabled while
        // still marked as shown.
        if (!Shown)
            controller.brewingManager.UpdatePowerTransferCalculations();
    }

    /// <summary>
    /// Leaves the colour tag open. The caller closes it after the name or opens another colour, or
    /// else the text that follows takes the style's colour too.
    /// </summary>
    private static string InColor(BeerStyles style) =>
        $"<color=#{BeerTile.TextColor(style).ToHex()}>{TheGrid.beer.GetBeerStyleHeader(style)}";

    private void UpdateUI()
    {
        UpdateStaticUI();
        UpdateBonusUI();
        UpdateVolunteerUI();
        UpdateBuildingLevelUI();
        UpdateModeUI();
    }

    private void UpdateButton()
    {
        // Read once, so that the text, the bar and the button agree on the same stock.
        var stock = currentVolunteerBeers;
        volunteerBeerCostText.Text = $"{stock.AsWhole()} / {volunteerBeerCost.AsWhole()}";
        // A stock of 50 against a cost of 200 fills a quarter. The ratio is not capped here, so it
        // passes 1 when there is more than enough.
        volunteerBar.Fill = (float)(stock / volunteerBeerCost);
        // Stock equal to the cost is not enough, the same rule that OnButton_HireVolunteer
        // applies.
        hireVolunteerButton.Interactable = stock > volunteerBeerCost;
        upgradeFacilitiesButton.Interactable = buildingUpgradeCost < data.currentCash;
    }

    private void UpdateBonusUI()
    {
        totalBonusHeaderText.Text = $"{InColor(beerStyle)}</color> Output:";
        if (type == goodType.courthouse)
            totalBonusHeaderText.Text += $"\n\r{InColor(BeerStyles.Seasonal)}</color> Output";
        // Both groups get the same text, as only the one for the current mode is visible.
        totalOutputBonusAmountText.Text = totalOfferingBonusAmountText.Text =
            $"{Calculations.GetTotalGoodBonus(type, IsOffering).AsDecimal()}x";
    }

    private void UpdateVolunteerUI()
    {
        volunteerCountText.Text = $"<color=white>Lvl </color>{data.goodHumanLevel[(int)type]}";
        volunteerBeerStyleText.Text = $"{InColor(beerStyle)} <color=white>cost:";
        volunteerBar.Color = Beer.GetColor(beerStyle);
    }

    private void UpdateBuildingLevelUI()
    {
        buildingLevelText.Text = $"<color=white>Lvl </color>{data.goodBuildingLevel[(int)type]}";
        outputBonusHeaderText.Text = IsOffering ? "Offering / Hire" : "Output / Hire";
        // Adding 1 turns the increment into a factor: 0.25 is shown as 1.25.
        outputBonusText.Text = $"{(Calculations.GetIncrementalGoodBonus(type, IsOffering) + 1).AsDecimal()}x";
        upgradeFacilitiesButton.Detail = buildingUpgradeCost.AsCash();
    }

    private void UpdateModeUI()
    {
        (offeringIsActiveObject.Shown, outputIsActiveObject.Shown) = (IsOffering, !IsOffering);
        cashOfferingObjects.Shown = Mode == goodBuildlingMode.cashOffering;
        beerOfferingObjects.Shown = Mode == goodBuildlingMode.beerOffering;
        // Reads the badge set just above, so it has to come after it. In output mode the text
        // falls to the beer wording, but its group is hidden.
        offeringTypeText.Text = cashOfferingObjects.Shown ? "Cash Offering:" : "Beer Offering:";
    }

    private void OnButton_HireVolunteer()
    {
        // Cans may have been sold since the button was last refreshed.
        if (currentVolunteerBeers <= volunteerBeerCost)
            return;
        // The cost is worked out on each read, so the cans are taken before the hire, which may
        // change it.
        controller.currencyManager.SellStyle(beerStyle, volunteerBeerCost);
        manager.ReceiveHire(isGood: true, type, evilType.evil0);
        FinishPurchase();
    }

    private void OnButton_UpgradeFacilities()
    {
        if (!controller.CheckCash(buildingUpgradeCost))
            return;
        controller.SpendCash(buildingUpgradeCost);
        manager.ReceiveBuildingUpgrade(isGood: true, type, evilType.evil0);
        FinishPurchase();
    }

    private void FinishPurchase()
    {
        if (IsOffering)
            Calculations.UpdateGoodBuildingStats();
        sparkles.Play();
        UpdateAll();
    }

    private void OnButton_ChangeBuildingMode()
    {
        if (!data.Owns(Talents.monkOffering))
            return;
        // Steps to the next enum value and wraps from beerOffering back to output. A mode declared
        // after beerOffering would not be reached by this button.
        data.goodBuildingMode[(int)type] = (int)(
            Mode == goodBuildlingMode.beerOffering ? goodBuildlingMode.output : Mode + 1
        );
        // Comes before UpdateAll, which reads the bonus from these calculations.
        Calculations.UpdateGoodBuildingStats();
        UpdateAll();
    }

    private void OnButton_MovePanelRight()
    {
        // Going through ReceiveOpen redraws the whole panel for the new building. The left arrow
        // differs only in the inverse flag.
        ReceiveOpen(Calculations.GetNextAvailableGoodType(type, inverse: false));
        Log.Debug($"MOVE PANEL RIGHT TYPE IS {type}");
    }

    private void OnButton_MovePanelLeft() => ReceiveOpen(Calculations.GetNextAvailableGoodType(type, inverse: true));
}
