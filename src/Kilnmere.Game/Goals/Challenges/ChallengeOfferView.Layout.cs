/*
 * Lays out the challenge offer: a header with arrows, a scrolling middle with medals, tank bonus
 * and countdown, and a foot with the redraw and start buttons. The controls kept as fields are
 * filled by the other half of the class, whose methods also serve as button handlers.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class ChallengeOfferView
{
    private readonly Label challengeHeaderText = new("", Theme.Heading) { Name = "Challenge", Wrap = false };
    private readonly Image challengeIcon = new(null, 44);
    /// <summary>
    /// Made with as many rows as UpdateEnterCompetitionPanel later fills, hence the shared
    /// HurdlesListed.
    /// </summary>
    private readonly MedalTable medals = new([.. Enumerable.Repeat("", HurdlesListed)]);
    private readonly StatRow countdown = new("New challenges in");
    private readonly StatRow lastScore = new("Completed with");
    private readonly StatRow bestScore = new("Your record");
    private readonly Image tankVariationBoostImage = new(null, 44);
    private readonly Label tankVariationHeaderText = new() { Name = "Tank bonus", Grow = 1 };
    /// <summary>
    /// Appears once this week's reward for the challenge on offer has been claimed.
    /// </summary>
    private readonly Node challengeCompleted;
    private readonly Button startChallengeButton;

    public ChallengeOfferView(ChallengeManager manager)
    {
        this.manager = manager;
        Grow = 1;
        // Created here and not at its field, because an initialiser cannot refer to an instance
        // method such as OpenSellBreweryPanel. It joins the page in the last row below.
        startChallengeButton = new("Start", OpenSellBreweryPanel)
        {
            Style = Theme.Primary,
            Grow = 1,
            Detail = "Sells your brewery",
        };
        challengeCompleted = new Card
        {
            Padding = 8,
            Border = Theme.Green,
            Items =
            [
                new Row
                {
                    new Image(Icons.Check, 36),
                    new Column
                    {
                        Grow = 1,
                        Spacing = 0,
                        Items = [lastScore, bestScore],
                    },
                },
            ],
        };

        // Header and foot stay outside the ScrollView, so browsing and starting remain in reach
        // while the middle scrolls.
        Add(
            new Row
            {
                new IconButton("Previous", Icons.ArrowLeft, LastChallenge),
                new Row
                {
                    Grow = 1,
                    Justify = Align.Center,
                    Items = [challengeIcon, challengeHeaderText],
                },
                new IconButton("Next", Icons.ArrowRight, NextChallenge),
            }
        );
        Add(
            new ScrollView
            {
                challengeCompleted,
                new Label("Start a fresh brewery and brew all you can before time is up.", Theme.Caption)
                {
                    Align = Align.Center,
                },
                medals,
                new Card { Padding = 6, Items = [new Row { tankVariationBoostImage, tankVariationHeaderText }] },
                countdown,
            }
        );
        // The caption reads the same constant that the redraw handler charges, so the price shown
        // and the price paid stay equal.
        Add(
            new Row
            {
                new Button("Redraw", OnButton_ResetSpecificChallenge)
                {
                    Style = Theme.Premium,
                    Width = 120,
                    Detail = $"<sprite=1>{ChallengeManager.resetChallengeCost}",
                },
                startChallengeButton,
            }
        );
        // The countdown alone needs a steady refresh; the rest changes on browsing, a redraw, a
        // weekly reset or enabling, which call UpdateEnterCompetitionPanel.
        Add(new Refresher(UpdateCountdown));
    }
}
