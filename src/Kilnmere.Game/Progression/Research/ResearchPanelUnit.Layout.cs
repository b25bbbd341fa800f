/*
 * Lays out one research card: icon and level badge on the left, name and effect in the middle,
 * price button on the right, with covers for the states in which the kind cannot be picked. The
 * constructor sets only what stays fixed for the kind. Everything that depends on the save is left
 * blank here and filled by UpdateUI, which runs each time the card is enabled.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class ResearchPanelUnit
{
    /// <summary>
    /// Shows the saved level plus the headquarters' boost: a saved 4 with a boost of 3 reads 7 here
    /// and 8 in nextLevelText.
    /// </summary>
    private readonly Label currentLevelText = new("", Theme.Outlined)
    {
        Name = "Level",
        FontSize = 15,
        Align = Align.Center,
        Wrap = false,
    };
    private readonly Label nextLevelText = new("", Theme.Caption) { Name = "Next level", Align = Align.Center };
    /// <summary>
    /// Written from the saved level alone, without the boost that the badge adds.
    /// </summary>
    private readonly Label descriptionText = new() { Name = "Effect", FontSize = 14 };
    private readonly Label nextGainText = new()
    {
        Name = "Gain",
        FontSize = 14,
        Wrap = false,
    };
    /// <summary>
    /// Its price and time change only with UpdateUI, but whether it can be pressed is checked again
    /// on every update, as cash moves all the time.
    /// </summary>
    private readonly Button buyButton;
    /// <summary>
    /// Shown while any lab is on this kind, not just the lab being chosen for.
    /// </summary>
    private readonly Cover inProgressCover;
    /// <summary>
    /// Shown only on farming kinds, until the UnlockFarming talent is owned.
    /// </summary>
    private readonly Cover farmingLock;
    private readonly Cover disabledWindow;
    private readonly Button enableButton;
    private readonly Button disableButton;

    public ResearchPanelUnit(ResearchManager manager, ResearchList.Research id)
    {
        this.manager = manager;
        this.id = id;
        var kind = ResearchList.Get(id);
        Name = kind.Name;
        Padding = 10;
        // The buy button is assigned to its field inside this tree, so taking it out of the layout
        // would leave the field null and break UpdateUI.
        Add(
            new Row
            {
                Spacing = 10,
                Items =
                [
                    new Column
                    {
                        Width = 66,
                        Padding = 4,
                        Spacing = 2,
                        Color = kind.Color,
                        Border = Theme.Ink,
                        Radius = 12,
                        Items =
                        [
                            new Image(kind.Icon.Sprite, 46),
                            new Box(Theme.Well, 8) { Items = [currentLevelText] },
                        ],
                    },
                    new Column
                    {
                        Grow = 1,
                        Spacing = 1,
                        Items =
                        [
                            new Label(kind.Name, Theme.Strong) { FontSize = 18, Wrap = false },
                            descriptionText,
                            nextGainText,
                        ],
                    },
                    new Column
                    {
                        Width = 104,
                        Spacing = 2,
                        Items =
                        [
                            nextLevelText,
                            buyButton = new Button("Buy", () => SelectResearchUnit(updateBuyButtons: true))
                            {
                                Style = Theme.Primary,
                                Height = 58,
                                FontSize = 16,
                            },
                        ],
                    },
                ],
            }
        );
        // The covers belong to the card itself, not to the row, so UpdateUI can show or hide each
        // one without touching the layout beneath.
        inProgressCover = Add(new Cover("In progress", Icons.Clock, $"{kind.Name}\n<size=80%>In progress"));
        farmingLock = Add(
            new Cover("Farming lock", Icons.Lock, $"{kind.Name}\n<size=80%>Needs the Farming experiment")
        );

        // No kind can be switched off yet, so the switch stays out of sight.
        disabledWindow = Add(new Cover("Disabled", Icons.Cross, $"{kind.Name}\n<size=80%>Disabled") { Shown = false });
        enableButton = new IconButton("Enable", Icons.Check, OnButton_UpdateDisabledState, 32);
        disableButton = new IconButton("Disable", Icons.Cross, OnButton_UpdateDisabledState, 32);
        Add(
            new Row
            {
                Anchor = Anchor.TopRight,
                Floating = true,
                Shown = false,
                Items = [enableButton, disableButton],
            }
        );
    }
}
