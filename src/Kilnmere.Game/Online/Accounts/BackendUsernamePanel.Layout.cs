using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

public sealed partial class BackendUsernamePanel
{
    private readonly Label leaderboardNameText;
    private readonly Label brewerySignText;
    private readonly Label alertText;
    private readonly TextField nameInput;
    private readonly Switch brewerySignToggle;

    public BackendUsernamePanel(BackendManager manager)
        : base(manager.controller, "Name")
    {
        this.manager = manager;
        Location = "Name";
        HeaderButton = new IconButton(
            "Back",
            Icons.ArrowLeft,
            () => controller.navigation.SwitchNavigation("Settings"),
            42
        )
        {
            Sound = "",
        };
        var submit = new InvokeButton();
        Body = new Column
        {
            new Image(Art.Get("online/sign")) { Height = 150 },
            new Card
            {
                (leaderboardNameText = new Label("", Theme.Strong) { Name = "Leaderboard name", Rich = false }),
                (brewerySignText = new Label("", Theme.Strong) { Name = "Brewery sign", Rich = false }),
                new Row
                {
                    new Label("Add \"Brewery\" to the sign") { Color = Theme.Muted, Grow = 1 },
                    (brewerySignToggle = new Switch("Sign switch", OnToggle_ToggleUsername)),
                },
            },
            new Card
            {
                (nameInput = new TextField("New name", "New name") { MaxLength = Limits.MaxDisplayNameLength }),
                (
                    alertText = new Label("", Theme.Strong)
                    {
                        Name = "Message",
                        Rich = false,
                        Align = Align.Center,
                        Height = 40,
                        Items = [new TextDecimals()],
                    }
                ),
                new Button("Submit", OnButton_SubmitNewUsername) { Style = Theme.Primary, Items = [submit] },
            },
        };
        nameInput.Submitted += submit.Invoke;
    }
}
