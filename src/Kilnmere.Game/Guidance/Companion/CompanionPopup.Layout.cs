/*
 * Builds the companion's speech box, portrait, name tag and close button, and keeps the parts that
 * change later. Say fills both text labels and starts the typing, and OnUpdate switches the mouth
 * and eyelid pictures over the portrait. The popup starts hidden and comes into sight only through
 * Say.
 */
namespace Kilnmere.Game.Guidance;

public sealed partial class CompanionPopup
{
    private const float Edge = 3;
    /// <summary>
    /// The portrait is 125 wide with a margin of 4, so it ends at 129 and the text begins 9 beyond
    /// it.
    /// </summary>
    private const float TextLeft = 138;

    public readonly UITextTypeWriter zazTypeWriter = new();

    /// <summary>All that is drawn.</summary>
    private readonly Node figure = new() { Anchor = Anchor.Fill };

    private readonly Button mainTutorialCloseButton;
    private readonly Label tutorialText = Speech();

    /// <summary>Unseen. It gives the box its final height before the typing begins.</summary>
    private readonly Label wholeText = Speech();

    /// <summary>
    /// Mouth and eyelids fill the same node as the portrait and come after it in its items, so
    /// their art has to line up with it at the same proportions.
    /// </summary>
    private readonly Image openMouth = Layer("companion/zaz-talk");
    private readonly Image closedEyes = Layer("companion/zaz-blink");

    public CompanionPopup(Controller controller, ArrowMarker[] arrows)
        : base("Companion")
    {
        this.controller = controller;
        // Keeps the array itself, since placement reads the arrows' current targets from it on
        // each update.
        this.arrows = arrows;
        Anchor = Anchor.BottomLeft;
        Shown = false;
        wholeText.Alpha = 0;
        tutorialText.Name = "Speech";
        tutorialText.Add(zazTypeWriter);

        mainTutorialCloseButton = new IconButton("Close", Icons.Close, OnButton_Close, 34)
        {
            Style = Theme.Danger,
            Sound = "",
            Anchor = Anchor.TopRight,
            Position = new(-12, -2),
        };

        // Everything visible hangs under the figure, so TakePlace can hide that alone while the
        // popup stays active, goes on updating and can bring it back.
        Add([new FadeOnEnable { duration = 0.15f }, figure]);
        figure.Add([
            new Box(Theme.Panel, Theme.PanelRadius)
            {
                Anchor = Anchor.Fill,
                Margin = new(0, 20, 0, 0),
                Padding = new(TextLeft, 22, 16, 16),
                Border = Theme.Ink,
                BorderWidth = Edge,
                BlocksPointer = true,
                Items =
                [
                    new Box(Color.Clear, Theme.PanelRadius - Edge)
                    {
                        // Set in by the width of the outer line, so the header colour runs just
                        // inside the ink. The radius shrinks by the same amount to keep the two
                        // corners parallel.
                        Anchor = Anchor.Fill,
                        Floating = true,
                        Margin = Edge,
                        Border = Theme.Header,
                        BorderWidth = Edge,
                    },
                    wholeText,
                    tutorialText,
                ],
            },
            new Node
            {
                Anchor = Anchor.BottomLeft,
                Size = new(125, 137.5f),
                Margin = new(4, 0, 0, 2 * Edge),
                Items = [Layer("companion/zaz"), openMouth, closedEyes],
            },
            new Box(Theme.Header, 15)
            {
                Anchor = Anchor.TopLeft,
                Position = new(TextLeft - 6, -5),
                Size = new(72, 30),
                Border = Theme.Ink,
                BorderWidth = Theme.OutlineWidth,
                Items = [new Label("Zaz", Theme.Outlined) { FontSize = 17 }],
            },
            mainTutorialCloseButton,
        ]);
    }

    /// <summary>
    /// Both the typed and the unseen label come from here, so they wrap alike; a different font
    /// size in one would make the box's height wrong for the words typed into it.
    /// </summary>
    private static Label Speech() =>
        new()
        {
            Anchor = Anchor.Fill,
            FontSize = 17,
            VerticalAlign = Align.Start,
        };

    private static Image Layer(string art) => new(Art.Get(art)) { Anchor = Anchor.Fill };
}
