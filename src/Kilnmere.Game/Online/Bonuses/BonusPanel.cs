/*
 * A popup that displays whichever bonus it is given and leaves the rest to its owner. Display sets
 * the picture and the text before the panel is opened, and the button runs the claim action from
 * the constructor. The panel doesn't close itself on a claim, so that action has to hide it.
 */
namespace Kilnmere.Game.Online;

/// <summary>Shows the guild's bonus and the button that claims it.</summary>
public sealed class BonusPanel : Panel
{
    /// <summary>
    /// Public because AdsBonus uses it as the starting point of the reward particles.
    /// </summary>
    public readonly Button claimRewardButton;

    private readonly Spotlight spotlight;
    private readonly Label rewardText;

    public BonusPanel(Controller controller, Action claim)
        : base(controller, "Bonus", PanelKind.Popup)
    {
        ShadeCloses = false;
        Body = new Column
        {
            new Label("The Brewers Guild has sent a reward for our hard work.") { Align = Align.Center, FontSize = 18 },
            (spotlight = new Spotlight("online/cash-barrel")),
            new Card
            {
                Spacing = 0,
                Items =
                [
                    rewardText = new Label("", Theme.Title)
                    {
                        Name = "Reward",
                        Color = Theme.Gold,
                        FontSize = 30,
                        Align = Align.Center,
                    },
                    new Label("and 1 <sprite=3> hop credit") { Color = Theme.Muted, Align = Align.Center },
                ],
            },
        };
        Footer = claimRewardButton = new Button("Claim", claim)
        {
            Style = Theme.Primary,
            Height = 56,
            FontSize = 22,
        };
    }

    /// <summary>
    /// The reward text may hold sprite tags, as the yeast offer does.
    /// </summary>
    public void Display(Sprite picture, string reward) => (spotlight.Picture, rewardText.Text) = (picture, reward);
}
