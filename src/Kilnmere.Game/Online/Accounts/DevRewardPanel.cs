/*
 * Presents one gift in a popup and has the BackendManager collect it. Offer fills the panel and
 * opens it, and the Claim button passes the gift to ClaimReward, whose callback either closes the
 * panel or leaves it open for another try.
 */
namespace Kilnmere.Game.Online;

/// <summary>Offers a developer's gift of yeast or headquarters tokens.</summary>
public sealed class DevRewardPanel : Panel
{
    private const int FlyingIcons = 30;

    private readonly BackendManager manager;
    private readonly Label noteText;
    private readonly Button claimButton;
    /// <summary>
    /// Null until the first Offer, in which case a claim does nothing.
    /// </summary>
    private DevReward? reward;

    public DevRewardPanel(BackendManager manager)
        : base(manager.controller, "Gift", PanelKind.Popup)
    {
        this.manager = manager;
        ClosesWithOthers = ShadeCloses = false;
        Body = new Column
        {
            new Spotlight("online/gift-crate"),
            (noteText = new Label { Name = "Note", Align = Align.Center }),
        };
        Footer = claimButton = new Button("Claim", OnButton_Claim) { Style = Theme.Reward, Height = 56 };
    }

    public void Offer(DevReward offered)
    {
        reward = offered;
        noteText.Text = "A crate from the makers of Kilnmere, with their thanks.";
        claimButton.Text = offered.IsYeast ? $"Claim Yeast: {offered.Amount}" : $"Claim HQ Tokens: {offered.Amount}";
        claimButton.Icon = offered.IsYeast ? Icons.Yeast : Icons.AlphaYeast;
        claimButton.Interactable = true;
        Show();
    }

    private void OnButton_Claim()
    {
        // The callback works on this local, so a later Offer that replaces the field can't change
        // which gift is being settled.
        if (reward is not { } claimed)
            return;

        // Off while the request runs, so that a second press can't claim the same gift again. Only
        // a failed try or a new Offer turns it back on.
        claimButton.Interactable = false;
        manager.ClaimReward(
            claimed,
            (paid, gone) =>
            {
                // Gone without being paid means that another try is pointless, so the panel
                // closes.
                if (gone && !paid)
                {
                    Hide();
                    controller.navigation.EnableTopTextAlert("This gift has already been collected.");
                    return;
                }

                if (!paid)
                {
                    noteText.Text = "<color=red>The gift could not be collected. Try again in a moment.</color>";
                    claimButton.Interactable = true;
                    return;
                }

                if (claimed.IsYeast)
                    controller.effectsManager.MoveResources(
                        claimButton,
                        controller.navigation.yeastResourceImage,
                        Icons.Yeast,
                        FlyingIcons
                    );
                Hide();
            }
        );
    }
}
