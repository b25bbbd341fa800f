/*
 * Builds the fixed parts of the altar panel: a toolbar with the hop balance and the level total,
 * and a list that starts with the menu. The altar rows join that list later, when units is first
 * read. The labels start empty and are filled by UpdateUI.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class GoodBeerPrestigePanel
{
    private readonly Label currentGoodBeerText = new("", Theme.Heading) { Name = "Hops", Wrap = false };
    private readonly Label totalRenovationCountText = new("", Theme.Heading)
    {
        Name = "Levels",
        Color = Theme.Gold,
        Wrap = false,
    };
    private readonly Column list = new() { Spacing = 8 };
    private readonly Node navigationMenu;
    /// <summary>
    /// Shown or hidden each time the panel opens, by whether the game runs in the editor or in god
    /// mode.
    /// </summary>
    private readonly Node developerButtons;

    public GoodBeerPrestigePanel(FinalBeerPrestigeManager manager)
        : base(manager.controller, "Altars")
    {
        this.manager = manager;
        Toolbar = new Row
        {
            TempleArt.Balance(TempleArt.HeavenlyHop, currentGoodBeerText),
            new Label("Altar levels")
            {
                Color = Theme.Muted,
                Grow = 1,
                Align = Align.End,
                Wrap = false,
            },
            totalRenovationCountText,
        };
        developerButtons = new Grid(2)
        {
            new Button("Give hops", manager.OnButton_GiveHeavenlyHops),
            new Button("Reset altars", manager.OnButton_ResetPrestigeUpgrades) { Style = Theme.Danger },
        };
        // Kept in a field because sorting counts places from its index: with the menu at 0, the
        // first sorted altar goes to 1.
        navigationMenu = list.Add(
            new Column
            {
                new Row
                {
                    new Label("Unspent hops are lost at a sale.", Theme.Caption) { Grow = 1 },
                    new Label("Sort by cost", Theme.Strong) { FontSize = 14, Wrap = false },
                    new Switch("Sort by cost", OnToggle_SortByCost),
                },
                developerButtons,
            }
        );
        Body = list;
        // Lets the panel follow hops earned while it is open; UpdateCurrency redraws only when the
        // balance differs from the one shown.
        Add(new Refresher(UpdateCurrency));
    }
}
