/*
 * Builds the small popups that explain a rule or a figure of the game, and the one that confirms a
 * choice of tank. Each is an InfoPopup that gets this manager, through which it reaches the
 * controller and reports its opening to ChildEnabled. Wording that doesn't change is written into
 * the constructor, while changing figures sit in StatRow fields, so that they can be updated
 * without rebuilding the popup. Those rows are made by field initializers, which run before the
 * constructor body and so are ready when the cards take them in.
 */
namespace Kilnmere.Game.UI;

public sealed partial class PopupPanelManager
{
    /// <summary>
    /// Given to the temporal alchemy row when it is made, so the row has something to say before
    /// any figure is put into it.
    /// </summary>
    private const string Unavailable = "Unavailable";

    public readonly InfoPopup notEnoughYeastPanel;
    public readonly InfoPopup prestigeInformationPanel;
    public readonly InfoPopup beerCollabPanel;
    public readonly InfoPopup tankMaxSpeedPanel;
    public readonly InfoPopup autoBuyPanel;
    public readonly InfoPopup taproomCountPanel;
    public readonly InfoPopup inspirationOutputBoostPanel;
    public readonly InfoPopup criticalChancePanel;
    public readonly InfoPopup spillDogHousePanel;
    public readonly InfoPopup perpetualMotionMachinePanel;
    public readonly InfoPopup tankVariationConfirmationPanel;
    public readonly InfoPopup bluePrintPanel;
    public readonly InfoPopup talentDescriptionPanel;

    private readonly StatRow tankMaxSpeedText = new("Shortest phase");
    private readonly StatRow offlineRefillCountText = new("Refills while away");
    private readonly StatRow taproomIndicatorCountText = new("Taps pouring it");
    private readonly StatRow baseOutputBoostText = new("Basic alchemy");
    private readonly StatRow inspirationOutputBoostText = new("Inspired alchemy");
    private readonly StatRow temporalOutputBoostText = new("Temporal alchemy", Unavailable);
    private readonly StatRow boostedOutputText = new("Forced alchemy");
    private readonly StatRow doubleBatchAmountText = new("Batch size");
    private readonly StatRow doubleBatchChanceText = new("Chance");
    private readonly StatRow doubleBatchCountText = new("Batches so far");
    private readonly StatRow totalSpillsCleanedText = new("Spills cleaned");
    private readonly StatRow totalBeerReclaimedText = new("Beer reclaimed");
    private readonly StatRow powerTransferText = new("Power transferred");
    private readonly VariationPicture tankVariationConfirmationImage = new(170);
    private readonly Label tankVariationConfirmationText = new("", Theme.Title)
    {
        Name = "Variation",
        Align = Align.Center,
    };
    /// <summary>
    /// Kept in a field along with lockedBoostObject because both sit in the alchemy popup, one to
    /// trigger the boost and the other to tell which experiment adds it.
    /// </summary>
    private readonly Button outputBoostButton;
    private readonly Node lockedBoostObject;

    public PopupPanelManager(Controller controller)
        : base(controller)
    {
        // Text alone, with no details after it, so the body of this popup is just the row with the
        // picture and the words.
        notEnoughYeastPanel = new(
            this,
            "Not Enough Yeast",
            Icons.Yeast,
            "You need more yeast for that. Earn it from tasks, achievements, competitions, trivia and balloons."
        );
        // The two cards state what a sale keeps and what it resets. They are fixed text and not
        // read from the game's data, so a change to those rules has to be made here as well.
        prestigeInformationPanel = new(
            this,
            "Selling Up",
            Icons.AlphaYeast,
            "Sell your brewery to start a new one with <color=yellow>alpha yeast</color>, which buys permanent headquarters upgrades. The more the brewery is worth, the more you get.",
            new Card
            {
                new Label(
                    "<color=green><b>You keep</b></color> yeast, alpha yeast, headquarters upgrades, medals and achievements."
                ),
            },
            new Card
            {
                new Label(
                    "<color=red><b>You start over</b></color> with cash, beer, tanks, silos, taprooms, research and experiments."
                ),
            }
        );
        beerCollabPanel = new(
            this,
            "Collaborations",
            Icons.Can,
            "Brew enough of a beer, over all your breweries, and another brewery will make a version of it with you. Choose any version you have unlocked to change the beer's name and can."
        );
        // The card holds a row from a field, not a label made on the spot: the sentence above
        // speaks of a limit in general, and the row carries the actual figure.
        tankMaxSpeedPanel = new(
            this,
            "Max Speed",
            Art.Get("talents/gauge"),
            "Even our tanks have limits. Once filling, fermenting or bottling is this quick, more speed won't shorten it.",
            new Card { tankMaxSpeedText }
        );
        // The text says only that refills are limited while the player is away, and leaves the
        // number to the row, so the two can't contradict each other when the limit changes.
        autoBuyPanel = new(
            this,
            "Auto Buyers",
            TalentIcons.Get(Talents.AutoBuyer0),
            "An auto buyer restocks its silo at the market price whenever it runs out. While you're away it can only do so a few times.",
            new Card { offlineRefillCountText }
        );
        taproomCountPanel = new(
            this,
            "On Tap",
            Icons.Can,
            "Each tap has customers of its own, so a beer on several taps sells that much faster.",
            new Card { taproomIndicatorCountText }
        );
        // The three rows appear in the order they are listed here: size of the batch, chance, then
        // the count so far.
        criticalChancePanel = new(
            this,
            "Double Batch",
            Art.Get("talents/twin-cans"),
            "Now and then a tank bottles several batches' worth of beer from one load of grain.",
            new Card { doubleBatchAmountText, doubleBatchChanceText, doubleBatchCountText }
        );
        spillDogHousePanel = new(
            this,
            "Dog House",
            Art.Get("talents/dog"),
            "Home of the brewery's most enthusiastic, least coordinated employees.",
            new Card { totalSpillsCleanedText, totalBeerReclaimedText }
        );
        perpetualMotionMachinePanel = new(
            this,
            "Perpetual Motion",
            Art.Get("talents/infinity"),
            "Tanks that are switched off pass this much of their Brew Power to the ones that are running.",
            new Card { powerTransferText }
        );
        bluePrintPanel = new(this, "Blueprints", Art.Get("talents/blueprint"), "");
        // With no icon InfoPopup hides its picture, yet the Image still exists, so one can be set
        // and shown later through Picture.
        talentDescriptionPanel = new(this, "Experiment Notes", icon: null, "");

        // Has to be made before the alchemy popup below, which takes the button itself as an
        // argument; built later, the field would still be null at that point. The same goes for
        // lockedBoostObject.
        outputBoostButton = new("Boost", OnButton_TriggerOutputBoost) { Style = Theme.Premium, Height = 68 };
        lockedBoostObject = new Card
        {
            new Row
            {
                Name = "Boost lock",
                Spacing = 10,
                Items =
                [
                    new Image(Icons.Lock, 36),
                    new Label("The Forced Alchemy experiment adds a boost to trigger here.") { Grow = 1 },
                ],
            },
        };
        // The details stand under the text in the order given: the card of figures, the boost
        // button, then the locked notice. Shown is set on neither of the last two here, so the
        // constructor makes no choice between them.
        inspirationOutputBoostPanel = new(
            this,
            "Alchemy",
            Art.Get("talents/potion"),
            "Each kind of alchemy multiplies the output of every tank.",
            new Card { baseOutputBoostText, inspirationOutputBoostText, temporalOutputBoostText, boostedOutputText },
            outputBoostButton,
            lockedBoostObject
        )
        {
            // Added by the collection initializer, which runs once the InfoPopup constructor has
            // finished, so the body is already in place. UpdateAlchemyOutputBoost is passed as a
            // method and not called here.
            new Refresher(UpdateAlchemyOutputBoost, BoostRefreshSeconds),
        };

        // The only popup here that asks for a decision. No just hides it and leaves everything as
        // it was, while Yes goes through OnButton_ConfirmTankVariation. The picture and the name
        // of the tank are fields, so the same popup can serve for any variation.
        tankVariationConfirmationPanel = new(
            this,
            "Confirm Tank",
            icon: null,
            "Brew with this tank? You can't change it until you sell the brewery.",
            new Card { tankVariationConfirmationImage, tankVariationConfirmationText },
            new Row
            {
                Spacing = 10,
                Items =
                [
                    new Button("No", () => tankVariationConfirmationPanel!.Hide()) { Style = Theme.Danger, Grow = 1 },
                    new Button("Yes", OnButton_ConfirmTankVariation) { Style = Theme.Primary, Grow = 1 },
                ],
            }
        );
    }
}
