/*
 * Holds three pages, of which ShowPage shows one at a time: the slots, the candidates and the
 * claim. Each opening starts at the slots through OnEnabled, and the back button returns there.
 * The manager's tick calls UpdateAllCompetitionProgressUI, which refreshes only what is on view.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The two slots, and the pages on which a competition is chosen and its results are read.</summary>
public sealed class CompetitionsPanel : Panel
{
    public readonly CompSelectionPanel selectionPanel;
    public readonly CompClaimRewardPanel claimRewardPanel;
    public readonly CompetitionUnit[] unit;

    private readonly Node slotsPage;
    private readonly Button backButton;

    public CompetitionsPanel(Competitions manager)
        : base(manager.controller, "Competitions")
    {
        Location = "competitions";
        // The order matches the manager's slots, so the same index serves both.
        unit = [new(manager, isShop: false), new(manager, isShop: true)];
        selectionPanel = new(manager);
        claimRewardPanel = new(manager);
        slotsPage = new Column
        {
            new Label("Every prize wins a medal, and every medal raises that beer's price for good.", Theme.Caption)
            {
                Align = Align.Center,
            },
            unit,
        };
        HeaderButton = backButton = new IconButton("Back", Icons.ArrowLeft, ShowSlots, 42);
        Body = new Column { slotsPage, selectionPanel, claimRewardPanel };
    }

    public void ShowSlots()
    {
        ShowPage(slotsPage);
        Array.ForEach(unit, slot => slot.UpdateState());
    }

    /// <summary>
    /// The page must be one of the three listed: any other node would hide them all and leave only
    /// the back button.
    /// </summary>
    public void ShowPage(Node page)
    {
        foreach (var other in (Node[])[slotsPage, selectionPanel, claimRewardPanel])
            other.Shown = other == page;
        backButton.Shown = page != slotsPage;
        Scroll.Offset = 0;
    }

    /// <summary>
    /// The claim page gets no tick; the card fills it through UpdateStaticInfo when opening it.
    /// </summary>
    public void UpdateAllCompetitionProgressUI()
    {
        if (slotsPage.Active)
            Array.ForEach(unit, slot => slot.UpdateProgressUI());
        else if (selectionPanel.Active)
            selectionPanel.UpdateFees();
    }

    protected override void OnEnabled() => ShowSlots();
}
