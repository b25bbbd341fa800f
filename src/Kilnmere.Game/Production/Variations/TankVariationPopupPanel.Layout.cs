/*
 * Builds the popup's controls, which the other half of the class fills for one variation. The
 * picture and passive bonus stand on top; below them come the list of levels and the offer with
 * its unlock button. Both are built once and then shown or hidden by ownership.
 */
namespace Kilnmere.Game.Production;

public sealed partial class TankVariationPopupPanel
{
    private readonly TankVariationHolder holder;
    private readonly Label passiveBonusDescriptionText = new("", Theme.Heading)
    {
        Name = "Passive bonus",
        Color = Theme.Good,
    };
    /// <summary>
    /// Levels count from 0 in the code but from 1 on the screen, hence one row more than the
    /// highest level. With a highest level of 4 there would be five rows, and the row at index 0
    /// would read "Level 1".
    /// </summary>
    private readonly StatRow[] passiveBonusText =
    [
        .. Enumerable.Range(1, TankVariationManager.tankMaxLevel + 1).Select(level => new StatRow($"Level {level}")),
    ];
    /// <summary>
    /// Shown only for an owned variation, while the offer is shown only for one that is not, so one
    /// of the two is visible at a time.
    /// </summary>
    private readonly Node levelList;
    private readonly Node offer;
    private readonly Label lockedActiveBonus = new() { Color = Theme.Good };
    private readonly Label discountText = new HolidayDiscountLabel();
    private readonly Button unlockButton;

    public TankVariationPopupPanel(TankVariationManager manager)
        : base(manager.controller, "Passive Bonus", PanelKind.Popup)
    {
        this.manager = manager;

        Body = new Column
        {
            new Row
            {
                Spacing = 16,
                Items =
                [
                    holder = new(manager, pictureHeight: 140) { Width = 104 },
                    new Column
                    {
                        Grow = 1,
                        Spacing = 2,
                        Items = [new Label("In a passive slot", Theme.Caption), passiveBonusDescriptionText],
                    },
                ],
            },
            (levelList = new Card { Spacing = 4, Items = passiveBonusText }),
            (
                offer = new Column
                {
                    new Card { new Label("As your brewery's tank", Theme.Caption), lockedActiveBonus },
                    discountText,
                    (
                        unlockButton = new("Unlock", OnButton_UnlockTank)
                        {
                            Style = Theme.Premium,
                            Icon = Icons.Yeast,
                            Height = 56,
                        }
                    ),
                }
            ),
        };
    }
}
