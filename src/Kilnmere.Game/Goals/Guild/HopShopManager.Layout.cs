/*
 * Builds the shop's four tabs: the general and style rows, the speed cards, and two honorary
 * pages. The constructor fills the row and page arrays that the other half of the class loops over
 * to refresh figures and locks. Rows take the manager itself and reach the controller and the save
 * data through it.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class HopShopManager
{
    private readonly GuildUnit_General[] unit_general;
    private readonly GuildUnit[] units;
    private readonly GuildUnit2[] units2;
    private readonly HopShopPage[] pages;
    /// <summary>
    /// UpdateUI shows this note only while the brewers' guild is inactive.
    /// </summary>
    private readonly Label inactiveNote = new(
        $"Style bonuses rest until you own the <color=yellow>{TalentList.header[Talents.BrewersGuild]}</color> experiment.",
        Theme.Caption
    );

    public HopShopManager(Controller controller)
    {
        this.controller = controller;
        Grow = 1;
        // The second argument is the row's index into guildStyleUpgradeLevel_General, so it must
        // stay with its upgrade or saved levels would pass to another kind. The cap and cost step
        // set the full price: Tank Output costs 5 + 10 + ... + 50, or 275 credits, for a top
        // factor of 1.5.
        unit_general =
        [
            new(
                this,
                0,
                Enums.Upgrades.tankOutput,
                "Tank Output",
                Art.Get("guild/tank-output"),
                maxLevel: 10,
                costStep: 5
            ),
            new(
                this,
                1,
                Enums.Upgrades.prestigeEarned,
                "Alpha Yeast Earned",
                Icons.AlphaYeast,
                maxLevel: 5,
                costStep: 25
            ),
            new(this, 2, Enums.Upgrades.siloSize, "Silo Size", Art.Get("guild/silo-size"), maxLevel: 20, costStep: 4),
        ];
        // Ids 0 to 8 stand for style values 1 to 9, and index the saved level arrays.
        units = [.. Enumerable.Range(0, StyleCount).Select(id => new GuildUnit(this, id))];
        units2 = [.. Enumerable.Range(0, StyleCount).Select(id => new GuildUnit2(this, id))];
        // The order must match the TabBar labels below, because SwitchTab shows the page whose
        // index equals the tab's. The first argument is the total of levels, over all kinds, that
        // opens the page; with 0 the first is never locked.
        pages =
        [
            new(0, "", [.. unit_general, new Label("Beer Styles", Theme.Heading), inactiveNote, .. units]),
            new(200, "Faster filling, fermenting and bottling for every style.", units2),
            Honor(5_000, "Master Brewer", Art.Get("guild/crest")),
            Honor(10_000, "Guild Legend", Icons.Crown),
        ];
        Add([new TabBar(SwitchTab, "Basics", "Speed", "Master", "Legend"), .. pages]);
        // This must follow the filling of pages, which SwitchTab loops over, and leaves only
        // Basics shown.
        SwitchTab(0);
    }

    /// <summary>
    /// The style is part of the name given to Compose, since each style's mug is the same picture
    /// with its magenta areas recoloured.
    /// </summary>
    public static Sprite GetMug(BeerList.BeerStyles style) =>
        Art.Compose(
            $"guild/style-mug-{style}",
            () => Art.Get("guild/style-mug").Recolor(("#FF00FF", Beer.GetColor(style)))
        );

    /// <summary>The last two tabs cost millions of credits to reach, so they hold a title and no goods.</summary>
    private static HopShopPage Honor(int levels, string title, Sprite emblem) =>
        new(
            levels,
            $"The honorary title of {title}. It brings no further upgrades.",
            [
                new Card
                {
                    Grow = 1,
                    Border = Theme.Gold,
                    BorderWidth = 3,
                    Justify = Align.Center,
                    Items =
                    [
                        new Node
                        {
                            new Image(Icons.Glow, 240) { Color = Theme.Gold.WithAlpha(0.6f) },
                            new Image(emblem, 140),
                        },
                        new Label(title, Theme.Title) { Color = Theme.Gold, Align = Align.Center },
                        new Label($"For {levels:N0} hop shop levels.\nThe guild raises a glass to you.")
                        {
                            Align = Align.Center,
                        },
                    ],
                },
            ]
        );
}
