/*
 * Shows the output bonus as a shop card and switches it on in the brewing manager. While the bonus
 * is off, the card's button opens the shared bonus panel through AdsBonus. Both the claim made
 * there and the restore after a load end in EnableAdsDisabledBoost.
 */
namespace Kilnmere.Game.Online;

/// <summary>The guild's standing bonus to every tank's output, on from the load to the end of the run. A card in the shop.</summary>
public sealed class AdOutputBonus : Card
{
    public const string Effect = "+30% Tank Output";

    private readonly AdsBonus manager;
    private readonly Button adOutputButton;

    public AdOutputBonus(AdsBonus manager)
    {
        this.manager = manager;
        Name = "Output bonus";
        Add(
            new Row
            {
                new Image(Picture, 56),
                new Column
                {
                    Grow = 1,
                    Spacing = 0,
                    Items =
                    [
                        new Label(Effect, Theme.Heading),
                        new Label("With the guild's compliments", Theme.Caption),
                    ],
                },
                (
                    adOutputButton = new Button("Claim", () => manager.OpenBonusPanel(fermentOpen: true))
                    {
                        Style = Theme.Primary,
                        Width = 96,
                    }
                ),
            }
        );
    }

    public static Sprite Picture => Art.Get("boosts/tank-output");

    /// <summary>
    /// May be called again when the bonus is already on, as a claim can follow a load. The card
    /// then stays as it is, and nothing in this class makes the button pressable again.
    /// </summary>
    public void EnableAdsDisabledBoost()
    {
        adOutputButton.Text = "Active";
        adOutputButton.Interactable = false;
        manager.controller.brewingManager.ReceiveFermentBonus(true);
    }
}
