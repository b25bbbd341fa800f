/*
 * Draws one boost as a row whose button tells its state: a countdown, a number of free charges or
 * a price in yeast. UpdateUI rebuilds that state from the manager and the saved data, and runs
 * from the refresher and whenever Countdown is set. A press goes to PurchaseBoost, which checks
 * that the boost can be had and leaves the rest to the manager.
 */
using System.Globalization;

namespace Kilnmere.Game.Production;

/// <summary>One boost on sale: for a stored charge if there is one, otherwise for yeast.</summary>
public sealed class BoostUnit : Column
{
    public const float ButtonWidth = 112;

    /// <summary>The boost is running, or waits for its tank, and cannot be bought again.</summary>
    public bool boostEnabled;

    /// <summary>Dims the row while the time warp rests.</summary>
    public readonly Box cooldownBackground = new(Theme.Ink.WithAlpha(0.45f), Theme.CardRadius)
    {
        Name = "Cooldown",
        Floating = true,
        Anchor = Anchor.Fill,
        Shown = false,
    };

    private readonly Boosts manager;
    /// <summary>
    /// Also the index into the headers, descriptions, sprites and saved charges, so those tables
    /// must keep the order of the enum.
    /// </summary>
    private readonly Boosts.boostType type;
    private readonly Button button;
    private readonly Label boostDescriptionText;

    public BoostUnit(Boosts manager, Boosts.boostType type)
    {
        this.manager = manager;
        this.type = type;
        Name = TheGrid.boosts.boostHeader[(int)type];
        boostDescriptionText = new(TheGrid.boosts.boostDescription[(int)type], Theme.Caption) { Name = "Description" };
        button = new("Use", PurchaseBoost) { Size = new(ButtonWidth, 52) };
        Add(CreateRow(Name, Boosts.GetSprite(type), boostDescriptionText, button));
        Add([cooldownBackground, new Refresher(UpdateUI, 1)]);
    }

    /// <summary>The time left while the boost runs.</summary>
    public string? Countdown
    {
        get;
        set
        {
            // Setting null brings back the charges or the price at once.
            field = value;
            UpdateUI();
        }
    }

    private int Charges => manager.controller.data.boosts[(int)type];

    /// <summary>
    /// Static, so that Boosts can build a row of the same look for a bonus that has no unit of its
    /// own.
    /// </summary>
    public static Row CreateRow(string header, Sprite picture, Label description, Node action) =>
        new()
        {
            Color = Theme.Card,
            Radius = Theme.CardRadius,
            Padding = 10,
            Spacing = 10,
            Items =
            [
                new Box(Theme.Panel, 12) { Size = new(72), Items = [new Image(picture, 60)] },
                new Column
                {
                    Grow = 1,
                    Spacing = 2,
                    Items = [new Label(header, Theme.Heading), description],
                },
                action,
            ],
        };

    public void UpdateUI()
    {
        // Only the cash boost has a text that depends on the state of the game, so it is written
        // anew each time.
        if (type == Boosts.boostType.cash)
            boostDescriptionText.Text =
                $"Investors infuse your brewery with ${manager.GetCashInfusionAmount().AsWhole()} in cash.";

        // The countdown wins over the rest. Without one, 2 charges read "Free (2)", and 0 charges
        // show the bare price.
        button.Text =
            Countdown ?? (Charges > 0 ? $"Free ({Charges})" : manager.boostCost.ToString(CultureInfo.InvariantCulture));
        // The yeast icon belongs to the price alone, so it goes when a countdown or a free charge
        // is shown.
        button.Icon = Countdown is null && Charges == 0 ? Icons.Yeast : null;
        button.Style = Charges > 0 ? Theme.Primary : Theme.Premium;
        // boostEnabled is a plain field, so a change to it shows only at the next UpdateUI.
        button.Interactable = !boostEnabled;
    }

    private void PurchaseBoost()
    {
        // With a charge in store the yeast is not checked at all. Nothing is deducted here:
        // ReceiveBoostPurchase gets only the type.
        if (Charges > 0 || manager.controller.CheckYeast(manager.boostCost))
            manager.ReceiveBoostPurchase((int)type);
        else
            manager.controller.popupPanelManager.notEnoughYeastPanel.Show();
    }
}
