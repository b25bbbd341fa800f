namespace Kilnmere.Game.Sales;

/// <summary>The panel behind the beer button, with a tab for the taproom and one for wholesale.</summary>
public sealed partial class SalesPanel : Panel
{
    private const float LockedAlpha = 0.2f;
    private const float ArrowTurnSeconds = 0.3f;

    private readonly BeerManager manager;

    public enum Page
    {
        Taproom,
        Wholesale,
    }

    public void ChangePanel(Page page)
    {
        tabs.Selected = (int)page;
        manager.tapRoom.page.Shown = page == Page.Taproom;
        manager.wholesaleScroll.Shown = page == Page.Wholesale;
        UpdateUnlocks();
    }

    /// <summary>Shows the controls that the talents owned have earned.</summary>
    public void UpdateUnlocks()
    {
        var wholesale = data.Owns(Talents.Wholesale);
        EnableWholesaleButton(wholesale);
        informationButton.Shown = wholesale && manager.wholesaleScroll.Shown;
        softwareButton.Shown =
            manager.tapRoom.page.Shown && (data.Owns(Talents.RobotBartender) || data.Owns(Talents.HighClassBartenders));
    }

    /// <summary>Swaps the list of taps for the software page, or back.</summary>
    public void ShowSoftware(bool shown)
    {
        manager.tapRoom.page.SoftwareShown = shown;
        softwareButton.Style = shown ? Theme.Reward : Theme.Secondary;
        softwareArrow.RotateTo(shown ? -90 : 90, ArrowTurnSeconds, Ease.InOutSine);
    }

    protected override void OnEnabled()
    {
        manager.UpdateWholesaleProgress();
        UpdateUnlocks();
    }

    protected override void OnDisabled() => ShowSoftware(false);

    private void EnableWholesaleButton(bool enabled) =>
        (wholesaleButton.Interactable, wholesaleButton.Alpha) = (enabled, enabled ? 1 : LockedAlpha);

    private void OnButton_OpenSoftwarePanel() => ShowSoftware(!manager.tapRoom.page.SoftwareShown);
}
