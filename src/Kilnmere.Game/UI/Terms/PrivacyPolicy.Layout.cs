/*
 * Lays out the modal terms prompt: two cards with links, and an Accept button whose handler stores
 * the consent before it hides the panel and lets the game go on.
 */
namespace Kilnmere.Game.UI;

public sealed partial class PrivacyPolicy
{
    /// <summary>
    /// Kept in a field because OnEnabled writes its note, which includes the backend's location
    /// notice.
    /// </summary>
    private readonly NoteCard privacyCard = new(Icons.Lock, "Privacy policy");

    public PrivacyPolicy(Controller controller)
        : base(controller, "Terms", PanelKind.Modal)
    {
        var config = controller.setup.Config;
        Title = "Welcome to Kilnmere";
        Body = new Column
        {
            new NoteCard(
                Art.Get("talents/permit"),
                "Terms of service",
                "Kilnmere is a game about brewing beer. It comes as it is, without warranty. "
                    + "Nothing in it costs, or is worth, real money."
            )
            {
                Link("Read the full terms", config.TermsLink),
            },
            privacyCard,
        };
        privacyCard.Add(Link("Read the full policy", config.PrivacyLink));
        Footer = new Button("Accept", OnButton_AcceptTermsOfService) { Style = Theme.Primary, Height = 54 };
    }

    /// <summary>
    /// An empty address hides the button, so a build without that link shows the card alone.
    /// </summary>
    private static URLButton Link(string text, string url) => new(text, url) { Shown = url != "" };
}
