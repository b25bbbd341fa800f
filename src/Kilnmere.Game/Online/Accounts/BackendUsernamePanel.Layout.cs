/*
 * Builds the name form once, in the constructor, and keeps the widgets that the rest of the class
 * reads or rewrites. The labels start empty and get their text from UpdateAllText, which OnEnabled
 * runs. The Submit button calls OnButton_SubmitNewUsername, and alertText then shows how the
 * request went.
 */
using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

public sealed partial class BackendUsernamePanel
{
    /// <summary>
    /// Rich is off for this label and the sign label because both show the name that the player
    /// typed, and markup in it must appear as plain characters.
    /// </summary>
    private readonly Label leaderboardNameText;
    private readonly Label brewerySignText;
    private readonly MessageLine alertText = new() { Items = [new TextDecimals()] };
    private readonly TextField nameInput;
    private readonly Switch brewerySignToggle;

    public BackendUsernamePanel(BackendManager manager)
        : base(manager.controller, "Name")
    {
        this.manager = manager;
        Location = "Name";
        HeaderButton = new BackToSettingsButton(controller);
        // Made ahead of the tree because it is needed twice, as an item of the Submit button and
        // as the handler of the field's Submitted event.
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
                alertText,
                new Button("Submit", OnButton_SubmitNewUsername) { Style = Theme.Primary, Items = [submit] },
            },
            new Label(
                $"A name has {Limits.MinDisplayNameLength} to {Limits.MaxDisplayNameLength} characters. Other brewers see it on the leaderboards.",
                Theme.Caption
            )
            {
                Align = Align.Center,
            },
        };
        nameInput.Submitted += submit.Invoke;
    }
}
