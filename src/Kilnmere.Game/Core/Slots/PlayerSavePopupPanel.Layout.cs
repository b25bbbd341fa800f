/*
 * Builds the popup's controls once and lays them out: slot icon and description, a card for the
 * save's figures, and the buttons. No slot is known at this point, so the texts stay blank or
 * provisional until UpdateAll fills them for the slot passed to Open.
 */
namespace Kilnmere.Game.Core;

public sealed partial class PlayerSavePopupPanel
{
    private readonly Image icon = new(null, 48);
    private readonly Label descriptionText = new("") { Grow = 1 };
    /// <summary>
    /// The text is only a starting value, since UpdateAll picks the message that fits the slot.
    /// </summary>
    private readonly Label unavailableText = new("No Save Found", Theme.Heading)
    {
        Name = "Unavailable",
        Color = Theme.Muted,
        Align = Align.Center,
        Height = 120,
    };
    private readonly StatRow date = new("Saved");
    private readonly StatRow cash = new("Cash earned");
    private readonly StatRow tanks = new("Tanks");
    private readonly StatRow tokens = new("HQ tokens");
    private readonly StatRow breweriesSold = new("Breweries sold");
    private readonly PlayerSaveManager manager;
    private readonly Node details;
    private readonly Button saveButton;
    private readonly Button loadButton;

    public PlayerSavePopupPanel(PlayerSaveManager manager)
        : base(manager.controller, "Save slot", PanelKind.Popup)
    {
        this.manager = manager;
        // Shares a card with unavailableText, and UpdateAll shows just one of the two, depending
        // on whether there is a save.
        details = new Column { Spacing = 6, Items = [date, cash, tanks, tokens, breweriesSold] };
        saveButton = new("Save", OnButton_Save) { Style = Theme.Primary };
        loadButton = new("Load", OnButton_Load);

        Body = new Column
        {
            new Row { Spacing = 12, Items = [icon, descriptionText] },
            new Card { details, unavailableText },
        };
        Footer = new Column
        {
            new Grid(2) { saveButton, loadButton },
            new Button("New game", OnButton_StartNewGame) { Style = Theme.Danger },
        };
    }
}
