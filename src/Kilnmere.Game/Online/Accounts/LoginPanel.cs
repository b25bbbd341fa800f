/*
 * Lays out the account form and shows the login state that BackendManager holds. The buttons call
 * the manager's own handlers, which take no arguments, so what was typed is exposed through
 * Credentials and answers can be shown through ShowMessage. The status labels hold copies of the
 * manager's flags, refreshed by UpdateStatus, while the promise under the buttons is rewritten on
 * each update.
 */
using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

/// <summary>The account screen: registers an e-mail address, logs in with one, or asks for a new password.</summary>
public sealed class LoginPanel : Panel
{
    private readonly BackendManager manager;
    /// <summary>
    /// Both status labels keep their markup, since YesOrNo colours its answer with tags.
    /// </summary>
    private readonly Label deviceLoginStatusText;
    private readonly Label emailLoginStatusText;
    private readonly MessageLine messageText = new();
    private readonly Label promiseText = new("", Theme.Caption) { Name = "Promise", Align = Align.Center };
    private readonly TextField emailInput;
    private readonly TextField passwordInput;

    public LoginPanel(BackendManager manager)
        : base(manager.controller, "Account")
    {
        this.manager = manager;
        Location = "Account";
        HeaderButton = new BackToSettingsButton(controller);
        // A backend without a server address counts as local. That picks the computer picture over
        // the cloud and shows the note that reset mails need a server. It is read once, so the
        // choice holds for the life of the panel.
        var isLocal = controller.online.Backend.Server is null;
        var location = new Image(Icons.Cloud, 40);
        // Shared by the Log In button, which holds it as an item, and the password field, whose
        // Submitted event invokes it.
        var logIn = new InvokeButton();
        Body = new Column
        {
            new Image(Art.Get("online/account")) { Height = 104 },
            new Card
            {
                new Row
                {
                    location,
                    new ButtonSpriteSelector(location, Art.Get("online/computer")) { SetToAlternative = isLocal },
                    new Label(manager.LocationNotice, Theme.Caption)
                    {
                        Name = "Location",
                        Rich = false,
                        Grow = 1,
                    },
                },
                new Row
                {
                    (deviceLoginStatusText = new Label("", Theme.Strong) { Name = "Device status", Grow = 1 }),
                    (
                        emailLoginStatusText = new Label("", Theme.Strong)
                        {
                            Name = "Email status",
                            Align = Align.End,
                            Grow = 1,
                        }
                    ),
                },
            },
            new Card
            {
                (emailInput = new TextField("Email", "Email address") { MaxLength = Limits.MaxEmailLength }),
                (
                    passwordInput = new TextField("Password", "Password")
                    {
                        MaxLength = Limits.MaxPasswordLength,
                        Secret = true,
                    }
                ),
                messageText,
                new Grid(2)
                {
                    new Button("Register", manager.OnButton_RegisterAndLoginEmail),
                    new Button("Log In", manager.OnButton_LoginWithEmail) { Style = Theme.Primary, Items = [logIn] },
                },
                promiseText,
            },
            new Button("Reset Password", manager.OnButton_ResetPassword) { Style = Theme.Neutral },
            new Label("A reset mail can only be sent by a server.", Theme.Caption)
            {
                Align = Align.Center,
                Shown = isLocal,
            },
        };
        passwordInput.Submitted += logIn.Invoke;
    }

    /// <summary>
    /// Read from the fields at the moment of the call and passed on exactly as typed. The password
    /// is empty once the panel has been disabled.
    /// </summary>
    public (string Email, string Password) Credentials => (emailInput.Text, passwordInput.Text);

    public void ShowMessage(string message, bool success) => messageText.Say(message, success);

    /// <summary>
    /// Must be called after either login flag changes while the panel is open, as the labels don't
    /// follow the flags by themselves.
    /// </summary>
    public void UpdateStatus()
    {
        deviceLoginStatusText.Text = $"Device Login: {YesOrNo(manager.isLoggedIn)}";
        emailLoginStatusText.Text = $"Email Login: {YesOrNo(manager.emailAccountLoggedIn)}";
    }

    /// <summary>What this computer will do with the password, as far as its keystore has told.</summary>
    public static string Promise(bool? remembers) =>
        remembers switch
        {
            true => "Register to add an email to this brewery's account, then log in once to be remembered.",
            false => "Register to add an email to this brewery's account. This computer has no keystore to keep "
                + "the password in, so it is asked for at each start.",
            null => "Register to add an email to this brewery's account, then log in.",
        };

    /// <summary>
    /// The saved address is filled in only when no e-mail account is logged in and the field is
    /// empty, so it never replaces what the player has typed.
    /// </summary>
    protected override void OnEnabled()
    {
        UpdateStatus();

        // Without a keystore only the password is missing after a start.
        if (!manager.emailAccountLoggedIn && emailInput.Text == "" && controller.data.savedLoginEmail is { } email)
            emailInput.Text = email;
    }

    /// <summary>
    /// Remembers can still be null when the panel opens, so the text is worked out anew on each
    /// update and follows the answer when it comes.
    /// </summary>
    protected override void OnUpdate() => promiseText.Text = Promise(controller.online.Passwords.Remembers);

    /// <summary>
    /// The password is not kept in the field after the panel closes. The address stays for the next
    /// visit.
    /// </summary>
    protected override void OnDisabled() => passwordInput.Text = "";

    private static string YesOrNo(bool yes) => yes ? "<color=green>Yes</color>" : "<color=red>No</color>";
}
