namespace Kilnmere.Game.Progression;

/// <summary>One kind of research in the list: its level, its effect, and the price of the next level.</summary>
public sealed partial class ResearchPanelUnit : Card
{
    public readonly ResearchList.Research id;

    private readonly ResearchManager manager;

    public double upgradeCost => manager.CalculateResearchCost(id);
    public double upgradeTimer => manager.CalculateResearchTimer(id);

    /// <summary>Some lab is on this kind.</summary>
    public bool inProgress => data.selectedResearchID.Contains((int)id);

    public bool IsFarmingLocked => ResearchList.IsFarming(id) && !data.Owns(Talents.UnlockFarming);

    private Data data => manager.controller.data;

    /// <summary>Starts this kind in the selected lab, if the cash is there.</summary>
    public void SelectResearchUnit(bool updateBuyButtons)
    {
        if (!manager.controller.CheckCash(upgradeCost))
            return;

        manager.SetResearch(id, upgradeCost, updateBuyButtons);
        manager.researchPanel.Hide();
    }

    public void UpdateUI()
    {
        var level = data.researchUnitLevels[(int)id];
        var boostedLevel = level + manager.prestigeResearchLevelBoost;
        currentLevelText.Text = $"lv <color=green><b>{boostedLevel}";
        // Said as the next level, so that it is never read as a second figure for the level the badge shows.
        nextLevelText.Text = $"Next Lvl. <color=green><b>{boostedLevel + 1}";
        descriptionText.Text = TheGrid.research.GetUpgradeDescription(id, level);
        nextGainText.Text =
            $"<color=#{ColorDictionary.GetHexString("brewery blue")}>Upgrade:</color><b> {TheGrid.research.GetUpgradeTextIncrement(id)}";
        buyButton.Text = $"${upgradeCost.AsWhole()}\r\n{UnitManager.ConvertTimer(upgradeTimer)}";
        inProgressCover.Shown = inProgress;
        farmingLock.Shown = IsFarmingLocked;
        UpdateButtonInteractable();
    }

    public void OnButton_UpdateDisabledState()
    {
        var disabled = data.isResearchedDisabled[(int)id];
        disabledWindow.Shown = disableButton.Shown = disabled;
        enableButton.Shown = !disabled;
    }

    protected override void OnEnabled() => UpdateUI();

    protected override void OnUpdate() => UpdateButtonInteractable();

    private void UpdateButtonInteractable() => buyButton.Interactable = manager.controller.CheckCash(upgradeCost);
}
