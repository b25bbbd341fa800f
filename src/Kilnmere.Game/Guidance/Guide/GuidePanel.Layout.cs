/*
 * Lays out the illustrated guide: six pages, each with a heading, a small scene and a few cards of
 * advice, above a footer with two arrows and progress dots. Static builders make the pages through
 * Page, Prop and Onward, and the constructor puts them all into one column. Every page starts
 * hidden, so the paging code has to show the one being read. Some scenes also carry scripts or
 * motion components that work on the pictures beside them.
 */
namespace Kilnmere.Game.Guidance;

public sealed partial class GuidePanel
{
    /// <summary>
    /// The order here is the reading order, and the arrows and dots depend on it through the index
    /// and the length. The builders have to be static, as a field initializer cannot use the
    /// instance.
    /// </summary>
    private readonly Node[] pages = [Brewing(), Grain(), Selling(), Experiments(), Boosts(), StartingOver()];
    private readonly Button leftButton;
    private readonly Button rightButton;
    private readonly ProgressDots dots;

    public GuidePanel(Controller controller)
        : base(controller, "Guide")
    {
        Location = "Guide";
        // All the pages stay in the column together, so turning a page means changing which one is
        // shown, not building it anew.
        Body = new Column { Items = pages };
        Footer = new Row
        {
            (leftButton = new IconButton("Previous", Icons.ArrowLeft, () => OnButton_NextPage(right: false), 50)),
            (dots = new ProgressDots(pages.Length) { Grow = 1 }),
            (rightButton = new IconButton("Next", Icons.ArrowRight, () => OnButton_NextPage(right: true), 50)),
        };

        // Holding an arrow leafs through to that end of the guide.
        leftButton.Add(new CheckButtonHoldDown(onClick: null, () => TurnTo(0)));
        // The last index comes from the array, 5 for six pages, so a page added at the end is
        // reached too. The click action is null because the button's own action already turns a
        // single page.
        rightButton.Add(new CheckButtonHoldDown(onClick: null, () => TurnTo(pages.Length - 1)));
    }

    private static Node Brewing()
    {
        // Bars 28 thick set 38 apart leave gaps of 10 between them.
        Bar Phase(string name, Color color, float y) =>
            new(color, 28)
            {
                Name = name,
                Text = name,
                Width = 170,
                Position = new(75, y),
            };

        // Kept in variables because each bar is used twice: as part of the scene, and as an
        // argument to the script that works on it. A bar created separately for the script would
        // not be the one on show.
        var fill = Phase("Fill", Theme.Water, 38);
        var ferment = Phase("Ferment", Theme.Amber, 0);
        var bottle = Phase("Bottle", Theme.Green, -38);
        return Page(
            "Brewing",
            [Prop("tanks/tank", 180, -95, 0), fill, ferment, bottle, new GuidePanelTankScript(fill, ferment, bottle)],
            ("tanks/ferment", "A tank <b>fills</b>, <b>ferments</b> and <b>bottles</b>, then starts all over again."),
            ("tanks/bottle", "At first you bottle each batch yourself: click the button over the tank."),
            ("icons/arrow-up", "Upgrade a tank for bigger batches. Every new tank brews a beer of its own.")
        );
    }

    /// <summary>
    /// The scene tells its story from left to right: ingredients at -150, the silo at -55, the
    /// arrow at 36 and the tank at 120. Moving one picture means shifting its neighbours to keep
    /// that order.
    /// </summary>
    private static Node Grain() =>
        Page(
            "Grain and hops",
            [
                Prop("ingredients/barley", 56, -150, 18),
                Prop("ingredients/cascade-hops", 56, -150, -44),
                Prop("silos/wooden", 170, -55, 0),
                Onward(36),
                Prop("tanks/tank", 160, 120, -4),
            ],
            ("icons/grain", "Each batch takes its ingredients from your silos. Click a silo to refill it."),
            ("icons/chart", "Prices move every minute, so stock up while they are <color=green>low</color>."),
            ("icons/warning", "A tank that runs short stops and shows what it lacks. Bigger silos last longer.")
        );

    private static Node Selling() =>
        Page(
            "Selling beer",
            [
                Prop("taprooms/pub", 200, -80, 0),
                Prop("icons/cash", 44, 44, 34, new BounceAnimation()),
                Prop("talents/truck", 110, 115, -36),
            ],
            ("sales/tap", "The taproom sells whatever is on tap, all by itself. More taps pour more beers."),
            ("talents/price-tag", "A higher price earns more for each can, but fewer people come to drink."),
            ("sales/truck", "Cans piling up? <b>Wholesale</b>, once unlocked, takes them by the truckload.")
        );

    private static Node Experiments()
    {
        // Here the bars stand side by side under the tank: 34 wide and 36 apart, they leave gaps
        // of 2, and the middle one at 108 sits almost below the tank's 110.
        Bar Phase(Color color, float x) => new(color, 13) { Width = 34, Position = new(x, -84) };

        var (fill, ferment, bottle) = (Phase(Theme.Water, 72), Phase(Theme.Amber, 108), Phase(Theme.Green, 144));
        // Gives the last bar a full start before the script receives it; the other two keep their
        // default fill.
        bottle.Fill = 1;
        return Page(
            "Experiments",
            [
                Prop("research/researcher", 130, -130, -14, new CharacterRotation()),
                Prop("icons/inspiration", 64, -62, 50),
                Onward(-40),
                Prop("talents/bottler", 74, 30, -34),
                Prop("tanks/tank", 150, 110, 2),
                fill,
                ferment,
                bottle,
                new TutorialTankFill(fill, ferment, bottle),
            ],
            (
                "icons/inspiration",
                "Brewing fills the bar at the top. Each full bar is one <color=yellow>inspiration</color>."
            ),
            ("talents/permit", "Spend it on experiments: machines that work for you, new rooms, new buildings."),
            ("icons/flask", "Under <b>Research</b>, cash buys business upgrades and keeps your labs busy.")
        );
    }

    private static Node Boosts() =>
        Page(
            "Yeast and boosts",
            [
                Prop("guild/hall", 220, 0, 8),
                Prop("icons/yeast", 58, -145, 36),
                Prop("boosts/cash-infusion", 58, -140, -48),
                Prop("boosts/time-warp", 58, 140, -48),
            ],
            ("icons/yeast", "Tasks, achievements and daily rewards pay in <b>yeast</b>. It is yours to keep."),
            ("boosts/tank-boost", "The guild swaps yeast for boosts: quick cash, faster tanks, a leap through time."),
            ("talents/moon", "The brewery works on while you are away, as long as the grain holds out.")
        );

    /// <summary>
    /// The $10M in the text is written out by hand, so a change to the selling threshold has to be
    /// repeated here.
    /// </summary>
    private static Node StartingOver() =>
        Page(
            "Selling the brewery",
            [
                Prop("headquarters/for-sale", 120, -118, -20),
                Onward(-30),
                Prop("icons/alpha-yeast", 64, 32, -14),
                Prop("companion/zaz", 140, 128, -32),
            ],
            ("icons/crown", "Once the brewery is worth <b>$10M</b>, you can sell it at the HQ and begin again."),
            ("icons/alpha-yeast", "The more it is worth, the more <color=yellow>Brewer's Tokens</color> it fetches."),
            ("icons/star", "Tokens buy upgrades that last for good, so each brewery outgrows the last.")
        );

    /// <summary>
    /// Assembles a page from its title, scene and points, with one card for each point. The
    /// backdrop comes first in the scene and the frame last, so the pictures lie between them. The
    /// scene is clipped to a height of 204 with the frame's own corner radius, so a picture placed
    /// too far out is cut off at the edge.
    /// </summary>
    private static Column Page(string title, Behaviour[] scene, params (string Icon, string Text)[] points) =>
        new()
        {
            Shown = false,
            Items =
            [
                new Label(title, Theme.Heading) { Name = "Heading", Align = Align.Center },
                new Node
                {
                    Height = 204,
                    Clip = true,
                    ClipRadius = Theme.CardRadius,
                    Items =
                    [
                        new Image(Art.Get("companion/guide-backdrop")) { Anchor = Anchor.Fill, Stretch = true },
                        .. scene,
                        new Box(Color.Clear, Theme.CardRadius)
                        {
                            Anchor = Anchor.Fill,
                            Border = Theme.Ink,
                            BorderWidth = 3,
                        },
                    ],
                },
                .. points.Select(point => new Card
                {
                    new Row
                    {
                        // The icon keeps its size of 42 and the label grows into the rest of the
                        // row, where long advice can wrap.
                        Spacing = 12,
                        Items = [new Image(Art.Get(point.Icon), 42), new Label(point.Text) { Grow = 1 }],
                    },
                }),
            ],
        };

    /// <summary>
    /// Positions are offsets that may be negative, with smaller x further left and smaller y
    /// further down. Motion components become children of the picture; with none given it stays
    /// still.
    /// </summary>
    private static Image Prop(string art, float size, float x, float y, params Component[] motion) =>
        new(Art.Get(art), size) { Position = new(x, y), Items = motion };

    /// <summary>
    /// Borrows the tutorial arrow's picture, so new art there changes the guide as well. The
    /// quarter turn points it along the scene, and only x varies, as each arrow sits at the same
    /// height.
    /// </summary>
    private static Image Onward(float x) => new(ArrowMarker.Picture, 40) { Position = new(x, -20), Rotation = 90 };
}
