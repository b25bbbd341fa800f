/*
 * Creates the side icon, the shop card and the one panel that serves both kinds of bonus; the icon
 * starts hidden until CheckAdActive shows it, and the panel's button runs ClaimBonus.
 */
namespace Kilnmere.Game.Online;

public sealed partial class AdsBonus
{
    public readonly SideIcon adIcon;
    public readonly AdOutputBonus adOutputBonus;

    private readonly BonusPanel bonusPanel;

    public AdsBonus(Controller controller)
        : base(controller)
    {
        controller.Add(new AdDisplay());
        adOutputBonus = new(this);
        bonusPanel = new(controller, ClaimBonus);
        adIcon = controller.stage.SideIcons.Add(
            new SideIcon("Bonus", Icons.Gift, () => OpenBonusPanel(fermentOpen: false))
            {
                Style = Theme.Reward,
                Shown = false,
            }
        );
    }
}
