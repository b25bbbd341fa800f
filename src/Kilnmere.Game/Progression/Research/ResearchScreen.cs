/*
 * Holds two pages in one fixed body and shows one at a time: the business upgrades, or the column
 * of labs with the research controls and the alert. Tab clicks and direct calls both go through
 * SwitchPanel, which keeps the selected tab, the title and the visible page in step. The manager's
 * units, panels and alert must exist before this is built.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The panel behind the research button: business upgrades on one tab, the labs on the other.</summary>
public sealed class ResearchScreen : Panel
{
    public readonly Tab researchTab;
    public readonly ScrollView labList;

    private readonly ResearchManager manager;
    private readonly TabBar tabs;
    private readonly Node labPage;

    public ResearchScreen(ResearchManager manager)
        : base(manager.controller, "Research")
    {
        this.manager = manager;
        Location = "research";
        Toolbar = tabs = new TabBar(index => SwitchPanel(research: index == 1), "Business", "Research");
        researchTab = tabs.Tabs[1];
        // The game opens on the business tab; the research tab is public so that other code can
        // enable it.
        researchTab.Interactable = false;

        labList = new ScrollView
        {
            Grow = 1,
            Spacing = 8,
            Items = manager.units,
        };
        labPage = new Column
        {
            Anchor = Anchor.Fill,
            Spacing = 8,
            Items = [labList, manager.softwarePanel, manager.textAlert],
        };
        manager.business.Anchor = Anchor.Fill;
        FixedBody = new Node { manager.business, labPage };
        // Comes last because it needs both pages and the tab bar in place.
        SwitchPanel(research: false);
    }

    public void SwitchPanel(bool research)
    {
        tabs.Selected = research ? 1 : 0;
        Title = research ? "Research" : "Business";
        labPage.Shown = research;
        manager.business.Shown = !research;
    }

    protected override void OnEnabled() => manager.UpdateStartAllResearchButtons();
}
