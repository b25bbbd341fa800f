/*
 * Builds the row of one upgrade in two versions: the offer, with picture, texts and buttons, and a
 * lock for upgrades that progress still holds back. The constructor fills in only what is fixed
 * for the upgrade, namely its name, picture and unlock price. The effect, the level and the
 * upgrade price depend on progress and are left open here.
 */
using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Progression;

public sealed partial class PrestigeUnit
{
    private const float PictureSize = 64;
    private const float CompactPadding = 9;
    private const float RoomyPadding = 12;

    /// <summary>
    /// Shared by the three buttons and the node that holds them, so swapping one button for another
    /// does not move the rest of the row.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(116, 56);

    private readonly Node offer;
    private readonly Node lockPanel;
    private readonly Label effectText = new("", Theme.Caption) { Name = "Effect" };
    private readonly Label levelText = new("", Theme.Caption) { Name = "Level", Color = Theme.Gold };
    private readonly Button unlockButton;
    private readonly Button purchaseButton;
    private readonly Button maxedButton;
    /// <summary>
    /// Two emitters, because one sits over the picture and the other over the buttons, where it
    /// throws alpha yeast icons.
    /// </summary>
    private readonly ParticleEmitter pictureBurst = Sparkles.Burst();
    private readonly ParticleEmitter priceBurst = Sparkles.Burst(Icons.AlphaYeast);

    public PrestigeUnit(PrestigeManager manager, Prestige id)
    {
        (this.manager, this.id) = (manager, id);
        Name = list.GetNameString(id);
        Padding = CompactPadding;

        // The whole picture is the button for the details; the small info icon floats over its
        // corner and takes no room in the layout.
        var picture = new Control("Info", OnButton_OpenInfoPanel)
        {
            new Image(PrestigeArt.Get(id), PictureSize),
            new Image(Icons.Info, 20)
            {
                Anchor = Anchor.BottomLeft,
                Floating = true,
                Position = new(-4, -4),
            },
            pictureBurst,
        };

        // Unlock, Upgrade and Maxed occupy the same spot, one for each state of the upgrade. The
        // unlock price depends on the id alone and can be written now, but the upgrade price
        // changes with each level, so purchaseButton gets no Detail yet. maxedButton has no action
        // and cannot be pressed.
        var buttons = new Node
        {
            Size = ButtonSize,
            Items =
            [
                unlockButton = new("Unlock", PurchaseUnlock)
                {
                    Size = ButtonSize,
                    Icon = Icons.AlphaYeast,
                    Detail = $"{manager.CalculateUnlockCost(id)}",
                    Sound = "",
                },
                purchaseButton = new("Upgrade", PurchaseUpgrade)
                {
                    Sound = "upgrade",
                    Size = ButtonSize,
                    Icon = Icons.AlphaYeast,
                    Style = Theme.Primary,
                },
                maxedButton = new("Maxed")
                {
                    Size = ButtonSize,
                    Icon = Icons.Star,
                    Interactable = false,
                },
                priceBurst,
            ],
        };

        // Kept as a single node so that the whole offer can be shown or hidden at once.
        offer = Add(
            new Row
            {
                picture,
                new Column
                {
                    Grow = 1,
                    Spacing = 0,
                    Items = [new Label(list.GetNameString(id), Theme.Strong), effectText, levelText],
                },
                buttons,
            }
        );
        // Stands in for the offer and takes the picture's height, which keeps the row from
        // collapsing to the height of its text. Its message fits the manager's IsProgressLocked,
        // which holds back only temple upgrades.
        lockPanel = Add(
            new Row
            {
                Name = "Lock",
                Height = PictureSize,
                Justify = Align.Center,
                Items =
                [
                    new Image(Icons.Lock, 36),
                    new Label("Reach The Beer Temple To Unlock", Theme.Strong) { Color = Theme.Muted },
                ],
            }
        );
    }
}
