/*
 * Builds the upgrade popup: two arrows around the picture and level, then the effects and
 * milestones, with the purchase in the footer. The arrows and the upgrade button call into the
 * other half of the class, which fills all these controls for the selected level.
 */
namespace Kilnmere.Game.Production;

public sealed partial class TankVariationUpgradePanel
{
    private readonly VariationPicture picture = new(170);
    private readonly Label currentLevelText = new("", Theme.Heading) { Name = "Level", Align = Align.Center };
    private readonly TankVariationBonusPenalty effects = new();
    private readonly Label milestoneHeaderText = new("", Theme.Strong);
    private readonly TankVariationMilestoneHolder milestones;
    private readonly Label requirementText = new("", Theme.Caption) { Align = Align.Center };
    private readonly Label discountText = new HolidayDiscountLabel();
    /// <summary>
    /// The arrows read selectedUpgradeLevel at the click, so each moves one step from the level
    /// then shown. They do not check the range themselves; ChangeUpgradePanelLevel disables the
    /// arrow that would leave it.
    /// </summary>
    private readonly Button leftButton;
    private readonly Button rightButton;
    private readonly Button upgradeButton;

    public TankVariationUpgradePanel(TankVariationManager manager)
        : base(manager.controller, "Tank Upgrade", PanelKind.Popup)
    {
        this.manager = manager;

        Body = new Column
        {
            new Row
            {
                (
                    leftButton = new IconButton(
                        "Previous",
                        Icons.ArrowLeft,
                        () => ChangeUpgradePanelLevel(selectedUpgradeLevel - 1)
                    )
                ),
                new Column
                {
                    Grow = 1,
                    Spacing = 2,
                    Items = [picture, currentLevelText],
                },
                (
                    rightButton = new IconButton(
                        "Next",
                        Icons.ArrowRight,
                        () => ChangeUpgradePanelLevel(selectedUpgradeLevel + 1)
                    )
                ),
            },
            new Card { effects },
            new Card { milestoneHeaderText, (milestones = new(manager)) },
        };
        // The requirement and the discount stand directly above the button they concern, and each
        // is hidden when it does not apply.
        Footer = new Column
        {
            requirementText,
            discountText,
            (upgradeButton = new("Upgrade", OnButton_UpgradeTankVariation) { Style = Theme.Premium, Height = 56 }),
        };
    }
}
