/*
 * Builds the panel for selling the brewery as three columns in one body: choosing a sale,
 * confirming it and claiming the reward. Both sell buttons call SellBrewery, with a flag for the
 * doubled sale; the confirming button calls SellBrewery1, and the claim button hands the reward to
 * the manager. Back buttons call TurnTo with the first step. The value, total and reward labels
 * are created empty, and their fields refer to the same nodes that are placed in the columns.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class BrewerySellPanel
{
    private readonly Node selectionStep;
    private readonly Node confirmationStep;
    private readonly Node resultStep;
    private readonly Label breweryValue = new("", Theme.Title) { Name = "Brewery value", Color = Theme.Good };
    private readonly StatRow baseRow = new("Base Reward");
    private readonly StatRow breakroomRow = new("Breakroom Bonus");
    private readonly StatRow researchRow = new("Research Bonus");
    private readonly StatRow altarRow = new("Altar Bonus");
    private readonly StatRow doublingRow = new("Founder's Bonus (2x)");
    private readonly Label totalText = new("", Theme.Title) { Name = "Total" };
    /// <summary>
    /// The amount is plain text and not taken from the rule that it describes, so a change to that
    /// rule needs a change here.
    /// </summary>
    private readonly Label requirementNote = Note("Your brewery must be worth $10M before you can sell it.", Theme.Bad);
    private readonly Label challengeNote = Note("This sale starts the weekly challenge.", Theme.Gold);
    private readonly Label forcedNote = Note("It is time to sell this brewery.", Theme.Gold);
    private readonly Label rewardText = new("", Theme.Title)
    {
        Name = "Reward",
        FontSize = 44,
        Align = Align.Center,
    };
    private readonly Button sellButton;
    private readonly Button sellDoubledButton;
    private readonly Button claimButton;

    /// <summary>
    /// The manager must not be null, as its controller is read for the base constructor.
    /// selectionStep has to be assigned before the other two steps: BackTo takes its value at once,
    /// so in another order the Back buttons would hold null.
    /// </summary>
    public BrewerySellPanel(PrestigeManager manager)
        : base(manager.controller, "Sell Brewery", PanelKind.Popup)
    {
        this.manager = manager;
        forcedNote.Hide();

        // The assignments inside Choices store each button in its field and pass the same button
        // on to the row.
        selectionStep = new Column
        {
            new Row
            {
                Spacing = 14,
                Justify = Align.Center,
                Items =
                [
                    new Image(PrestigeArt.ForSale, 76),
                    new Column { Spacing = 0, Items = [new Label("Brewery Value", Theme.Caption), breweryValue] },
                ],
            },
            new Card { baseRow, breakroomRow, researchRow, altarRow, doublingRow },
            new Card
            {
                new Row
                {
                    new Label("Brewer's Tokens", Theme.Heading) { Grow = 1 },
                    new Image(Icons.AlphaYeast, 36),
                    totalText,
                },
            },
            requirementNote,
            challengeNote,
            forcedNote,
            Choices(
                sellButton = new("Sell", () => SellBrewery(doubled: false)) { Style = Theme.Primary },
                sellDoubledButton = new("Sell For Double", () => SellBrewery(doubled: true)) { Style = Theme.Premium }
            ),
        };

        // Both lists are fixed text, so a change to what a sale takes or leaves has to be written
        // here too.
        confirmationStep = new Column
        {
            new Label("Start a new brewery?", Theme.Heading) { Align = Align.Center },
            Outcome(Icons.Warning, "You give up", "Your cash, beer, tanks, silos, taprooms, research and experiments."),
            Outcome(
                Icons.Check,
                "You keep",
                "Your yeast, tokens, headquarters upgrades, medals, achievements and tank variations."
            ),
            Choices(BackTo(selectionStep), new Button("Yes, Sell", SellBrewery1) { Style = Theme.Primary }),
        };

        // PrestigeReward and rewardDoubled are read when Claim is pressed, not when the panel is
        // built, so the claim uses their values at that moment. Back only turns to the first step
        // and claims nothing.
        resultStep = new Column
        {
            new Image(Icons.AlphaYeast, 120),
            rewardText,
            Note("Brewer's Tokens: alpha yeast to spend at your headquarters", Theme.Muted),
            Choices(
                BackTo(selectionStep),
                claimButton = new("Claim", () => manager.ClaimBonus(PrestigeReward, rewardDoubled))
                {
                    Style = Theme.Reward,
                }
            ),
        };

        Body = new Column { selectionStep, confirmationStep, resultStep };
    }

    /// <summary>
    /// Has to be static, because field initializers call it and they cannot use instance methods.
    /// </summary>
    private static Label Note(string text, Color color) => new(text) { Color = color, Align = Align.Center };

    private static Row Choices(Button left, Button right)
    {
        // Changes the buttons passed in; with equal Grow neither gets a larger share of the spare
        // width.
        left.Grow = right.Grow = 1;
        return new()
        {
            Height = 58,
            Align = Align.Stretch,
            Margin = new(0, 6, 0, 0),
            Items = [left, right],
        };
    }

    /// <summary>
    /// Only the text column grows, so it takes the width that the icon leaves.
    /// </summary>
    private static Card Outcome(Sprite icon, string heading, string text) =>
        new()
        {
            new Row
            {
                Spacing = 12,
                Items =
                [
                    new Image(icon, 40),
                    new Column
                    {
                        Grow = 1,
                        Spacing = 2,
                        Items = [new Label(heading, Theme.Strong), new Label(text, Theme.Caption)],
                    },
                ],
            },
        };

    /// <summary>
    /// The step is fixed when the button is made, and only the call to TurnTo waits for the press.
    /// </summary>
    private Button BackTo(Node step) => new("Back", () => TurnTo(step)) { Style = Theme.Neutral };
}
