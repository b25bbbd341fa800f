/*
 * Builds the card for one path to the blueprints and keeps hold of the nodes that change later.
 * The constructor picks the title, picture, bar colour and skyline from the id, then adds a fill
 * bar and one node each for the locked, unlocked and claimed states. A Refresher among the
 * children calls UpdateAll, which rewrites the texts, the fill and the state, so the constructor
 * sets no live values. A press of the button goes to the select callback.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class FinalBuildingDecisionUnit
{
    private readonly Label hurdleHeaderText = new("", Theme.Strong) { Grow = 1, Wrap = false };
    private readonly Label timerText = new("", Theme.Strong) { Name = "Timer", Wrap = false };
    private readonly Label unlockProgressText = new("Some roads are better left untaken.", Theme.Strong)
    {
        Name = "Lock",
        Color = Theme.Muted,
    };
    private readonly Bar fillProgressBar;
    private readonly Button button;
    private readonly Node lockedObject;
    private readonly Node unlockedObject;
    private readonly Node claimedObject = Notice(
        Icons.Check,
        new("The blueprints are yours.", Theme.Strong) { Name = "Claimed", Color = Theme.Good }
    );

    public FinalBuildingDecisionUnit(BeerTempleManager manager, int id, Action select)
    {
        (this.manager, this.id) = (manager, id);
        // An id other than GoodPath gets the look of the evil path, so a third path would need a
        // case of its own here.
        var (title, art, color, skyline) =
            id == BeerTempleManager.GoodPath
                ? ("Rebuild the Town", "temple/good-path", Theme.Gold, RebuiltSkyline())
                : ("Rule the Town", "temple/evil-path", Theme.Purple, RuledSkyline());
        Name = title;
        Padding = 10;
        fillProgressBar = new(color);
        // Both names refer to the same node: hiding unlockedObject hides the button, and UpdateAll
        // reads its Shown before it lets the button be pressed.
        unlockedObject = button = new("Take the Blueprints", select)
        {
            Style = Theme.Primary,
            Icon = Art.Get("talents/blueprint"),
        };
        // The notice holds the label itself, so a later change to unlockProgressText.Text appears
        // without rebuilding the row.
        lockedObject = Notice(Icons.Lock, unlockProgressText);
        Add([
            new Node
            {
                Height = 116,
                Clip = true,
                ClipRadius = 10,
                Items =
                [
                    TempleArt.Backdrop(art),
                    .. skyline,
                    new Label(title, Theme.Title)
                    {
                        Anchor = Anchor.BottomLeft,
                        Position = new(12, 6),
                        Wrap = false,
                    },
                ],
            },
            new Row { Spacing = 4, Items = [hurdleHeaderText, new Image(Icons.Clock, 22), timerText] },
            fillProgressBar,
            unlockedObject,
            lockedObject,
            claimedObject,
            new Refresher(UpdateAll, 0.1f),
        ]);
    }

    /// <summary>
    /// Goes through the bar at each read, so it must not be used before the constructor has made
    /// fillProgressBar.
    /// </summary>
    private Label progressText => fillProgressBar.Label;

    private static Image[] RebuiltSkyline() =>
        [
            Landmark("temple/town/firehouse", 76, new(-138, 16)),
            Landmark("temple/town/bank", 76, new(-60, 19)),
            Landmark("temple/town/courthouse", 80, new(18, 18)),
            Landmark("temple/temple", 134, new(120, 0)),
        ];

    private static Image[] RuledSkyline() =>
        [Landmark("temple/rival-home", 72, new(26, 0)), Landmark("rival/headquarters", 150, new(114, -4))];

    private static Image Landmark(string art, float size, Vector2 place) =>
        new(Art.Get(art), size) { Position = place, Floating = true };

    private static Row Notice(Sprite icon, Label text) =>
        new()
        {
            Height = 36,
            Justify = Align.Center,
            Items = [new Image(icon, 28), text],
        };
}
