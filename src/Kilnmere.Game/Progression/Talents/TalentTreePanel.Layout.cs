/*
 * Builds the talent popup once; the same controls then serve whichever talent is opened. The
 * constructor lays out an icon and description, a cost section, an owned section and the purchase
 * button, and keeps hold of the parts that change. OpenPanel fills in what depends on the talent,
 * while UpdateRequirements keeps costs and visibility current. The button callbacks run later, and
 * work on talentEnum as it stands then.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class TalentTreePanel
{
    public readonly Button purchaseButton;

    private readonly Image icon = new(null, 68);
    private readonly Label descriptionText = new() { Name = "Description", Grow = 1 };
    private readonly Label prerequisiteText = new("", Theme.Strong)
    {
        Name = "Prerequisite",
        Color = Theme.Bad,
        Grow = 1,
    };
    private readonly TalentRequirementRow inspirationRow = new("Inspiration", Icons.Inspiration);
    /// <summary>
    /// OpenPanel sets the captions of both style rows anew, since talents can ask for different
    /// beer styles; the name given here goes to the cost label only.
    /// </summary>
    private readonly TalentRequirementRow firstStyleRow = new("First style", Icons.Can);
    private readonly TalentRequirementRow secondStyleRow = new("Second style", Icons.Can);
    /// <summary>
    /// Sits inside costSection, so it vanishes with it once the talent is owned, whatever its own
    /// Shown says.
    /// </summary>
    private readonly Node prerequisiteRow;
    /// <summary>
    /// This and purchasedSection are opposites: UpdateRequirements shows one or the other by
    /// whether the talent is owned.
    /// </summary>
    private readonly Node costSection;
    private readonly Node purchasedSection;
    private readonly Button informationButton;
    private readonly Button loreButton;

    public TalentTreePanel(TalentTreeManager manager)
        : base(manager.controller, "Experiment", PanelKind.Popup)
    {
        this.manager = manager;
        // Set once, as this caption and colour do not depend on the talent.
        inspirationRow.SetCaption("Inspiration", Theme.Gold);
        // Kept in a field as well as in the header, so that OpenPanel can hide it when the talent
        // screen is not showing.
        HeaderButton = loreButton = new IconButton("Lore", Icons.Book, OnButton_OpenLore, 42) { Style = Theme.Light };
        Body = new Column
        {
            Spacing = 12,
            Items =
            [
                new Row
                {
                    Spacing = 12,
                    Items =
                    [
                        new Box(Theme.Cream, 20)
                        {
                            Size = new(88),
                            Border = Theme.Ink,
                            BorderWidth = 3,
                            Items = [icon],
                        },
                        descriptionText,
                        informationButton = new IconButton(
                            "Information",
                            Icons.Info,
                            OnButton_OpenInformationPanel,
                            40
                        ),
                    ],
                },
                costSection = new Card
                {
                    Spacing = 10,
                    Items =
                    [
                        inspirationRow,
                        firstStyleRow,
                        secondStyleRow,
                        prerequisiteRow = new Row
                        {
                            Spacing = 10,
                            Items = [new Image(Icons.Lock, 36), prerequisiteText],
                        },
                    ],
                },
                purchasedSection = new Card
                {
                    new Row
                    {
                        Justify = Align.Center,
                        Spacing = 10,
                        Items =
                        [
                            new Image(Icons.Check, 32),
                            new Label("Unlocked", Theme.Heading) { Name = "Owned", Color = Theme.Good },
                        ],
                    },
                },
                purchaseButton = new Button("Unlock", PurchaseUpgrade)
                {
                    Sound = "unlock",
                    Style = Theme.Primary,
                    Height = 56,
                    FontSize = 22,
                },
            ],
        };
    }
}
