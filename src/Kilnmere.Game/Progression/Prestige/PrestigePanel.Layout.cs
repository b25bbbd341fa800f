/*
 * Builds the panel's fixed tree: a toolbar with the brewery's value and the sale button, a body
 * with the upgrades, and a footer with three doors. The constructor keeps references to the nodes
 * that UpdateAll later shows, hides or relabels, and hands most clicks straight to the manager.
 * Nothing here depends on the player's progress.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class PrestigePanel
{
    /// <summary>
    /// In the order of PrestigeList.All. UpdateAll compares these positions with those in
    /// newPrestigeUnlocks, so the two orders have to agree.
    /// </summary>
    public readonly PrestigeUnit[] units;

    private readonly Label alphaYeastText = new("", Theme.Heading) { Name = "Alpha yeast", FontSize = 22 };
    private readonly PrestigeYeastSink yeastSink;
    private readonly Label moreToCome = new("Unlock an upgrade to reveal the next.", Theme.Caption)
    {
        Align = Align.Center,
    };
    private readonly Bar saleProgress = new(Theme.Amber) { Name = "Sale progress" };
    private readonly Node firstSale;
    private readonly Button automationButton;
    private readonly Button templeButton;
    private readonly Button resetButton;
    private readonly Button developerButton;

    public PrestigePanel(PrestigeManager manager)
        : base(manager.controller, "Headquarters")
    {
        this.manager = manager;
        Location = "prestige";
        // Must come before Body, which spreads the units into its items as it is built.
        units = [.. PrestigeList.All.Select(id => new PrestigeUnit(manager, id))];

        // For players who have not yet earned alpha yeast. The Refresher is needed because the
        // brewery's value grows without raising the event that UpdateAll listens to.
        firstSale = new Card
        {
            new Image(PrestigeArt.ForSale, 96),
            new Label("Your First Sale", Theme.Heading) { Align = Align.Center },
            new Label(
                "Once the brewery is worth $10M, you can sell it for alpha yeast. The upgrades that it buys last through every brewery you build."
            )
            {
                Align = Align.Center,
            },
            saleProgress,
            new Refresher(UpdateSaleProgress, 1),
        };

        // The lambda looks popupPanelManager up at the click, so it need not exist yet while this
        // constructor runs.
        HeaderButton = new IconButton(
            "About",
            Icons.Info,
            () => controller.popupPanelManager.prestigeInformationPanel.Show(),
            42
        );
        Toolbar = new Column
        {
            new Card
            {
                // The counter follows the brewery's value in its own OnUpdate, so UpdateAll has no
                // text to set in this card.
                new Row
                {
                    new Column
                    {
                        Grow = 1,
                        Spacing = 0,
                        Items = [new Label("Brewery Value", Theme.Caption), new BreweryValueCounter(controller)],
                    },
                    new Button("Sell Brewery", manager.OpenSellPanel)
                    {
                        Style = Theme.Reward,
                        Icon = PrestigeArt.ForSale,
                        Height = 52,
                    },
                },
            },
            new Row
            {
                new Label("Permanent Upgrades", Theme.Heading) { Grow = 1 },
                new Image(Icons.AlphaYeast, 30),
                alphaYeastText,
            },
        };
        // All the nodes are created here, including units still out of reach and the developer
        // button; UpdateAll decides which are shown. yeastSink and developerButton are assigned in
        // the middle of the list, so they are null until this statement runs.
        Body = new Column
        {
            Items =
            [
                .. units,
                moreToCome,
                firstSale,
                yeastSink = new(manager),
                developerButton = new("Grant alpha yeast", OnButton_GivePrestigeCurrency) { Style = Theme.Danger },
            ],
        };
        // The parentheses let each button be stored in its field and added to the row at once,
        // since a collection initialiser does not accept a bare assignment. Automation and Temple
        // get no icon here because UpdateDoor sets either their own picture or a lock.
        Footer = new Row
        {
            (automationButton = new("Automation", manager.OnButton_OpenAutomationPanel) { Grow = 4, FontSize = 16 }),
            (
                templeButton = new("Temple", () => manager.OnButton_OpenFinalBeerUpgradePanel(true))
                {
                    Grow = 3,
                    FontSize = 16,
                }
            ),
            (
                resetButton = new("Reset", manager.OpenPrestigeResetPanel)
                {
                    Grow = 3,
                    FontSize = 16,
                    Style = Theme.Neutral,
                    Icon = PrestigeArt.Reset,
                }
            ),
        };
    }
}
