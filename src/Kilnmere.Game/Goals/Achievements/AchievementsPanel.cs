/*
 * Holds the tiered and the hidden goals as two pages in one body and switches between them by
 * visibility. Opening the panel makes the manager recount both kinds, so the badges don't wait for
 * the next clock tick.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The achievements screen: a page of tiered goals and a page of hidden ones.</summary>
public sealed class AchievementsPanel : Panel
{
    private readonly AchievementsManager manager;
    private readonly Node mainAchievementPanel;

    public AchievementsPanel(AchievementsManager manager, Node mainPage, IconAlert hiddenAlert)
        : base(manager.controller, "Achievements")
    {
        this.manager = manager;
        mainAchievementPanel = mainPage;
        Location = "Achievements";

        var tabs = new TabBar(SwitchPage, "Goals", "Hidden");
        tabs.Tabs[1].Add(hiddenAlert);
        Toolbar = tabs;
        Body = new Column { mainPage, manager.hiddenAchievements };
    }

    protected override void OnEnabled() => manager.ResetClass();

    private void SwitchPage(int tab)
    {
        mainAchievementPanel.Shown = tab == 0;
        manager.hiddenAchievements.Shown = tab == 1;
        // Both pages share one scroll position, which would otherwise carry over to the other
        // page.
        Scroll.Offset = 0;
    }
}
