/*
 * Shows one ingredient of a tank's grain bill, with the amount a batch needs, its share, the
 * silo's stock and a refill button. The tank panel first calls SetupGrainDisplay for the texts and
 * the bar, then HandleGrainAvailability for the warnings, which may hide that bar. The silo is
 * passed in at each call, so a row is tied to a slot and not to a grain.
 */
namespace Kilnmere.Game.Production;

/// <summary>One ingredient in the tank panel: what a batch needs of it, and how its silo stands.</summary>
public sealed class GrainBillRow : Row
{
    private readonly Image grainImage = new(null, 40);
    private readonly Label grainNameText = new("", Theme.Strong) { Wrap = false, Grow = 1 };
    private readonly Label grainAmountText = new("", Theme.Caption) { Name = "Need", Wrap = false };
    private readonly Label grainText = new("", Theme.Strong)
    {
        Name = "Share",
        FontSize = 14,
        Wrap = false,
    };
    private readonly Label siloTooSmallAlert = new("", Theme.Strong)
    {
        Name = "Alert",
        FontSize = 14,
        Color = Theme.Bad,
        Wrap = false,
    };
    private readonly Bar stockBar = new(Theme.Grain, 17);
    private readonly Button refillButton;

    public GrainBillRow(int slot, Action<int> refill)
    {
        Name = $"Ingredient {slot + 1}";
        Color = Theme.Card;
        Radius = Theme.CardRadius;
        Padding = new(8, 5);
        stockBar.Label.FontSize = Theme.SmallestText;
        // Hands back the slot instead of a silo, so the receiver looks up the ingredient at the
        // time of the click, when the panel may show another tank.
        refillButton = new("Refill", () => refill(slot)) { Size = new(90, 40), FontSize = 16 };
        Add([
            grainImage,
            new Column
            {
                Grow = 1,
                Spacing = 2,
                Items =
                [
                    new Row { Spacing = 6, Items = [grainNameText, grainAmountText, grainText] },
                    stockBar,
                    siloTooSmallAlert,
                ],
            },
            refillButton,
        ]);
    }

    public void SetupGrainDisplay(GrainUnit silo, float share, double need)
    {
        grainImage.Sprite = silo.Ingredient.Sprite;
        grainNameText.Text = silo.Ingredient.Name;
        grainAmountText.Text = $"{need.AsDecimal()} kg";
        grainText.Text = UnitManager.ConvertPercentage(share, 0);
        stockBar.Color = silo.FillColor;
        stockBar.Fill = silo.fillAmount;
        // A stock below zero is shown as 0, so -3 in a silo of 500 reads 0 / 500 kg.
        stockBar.Text = $"{Math.Max(silo.Stock, 0).AsWhole()} / {silo.currentSize.AsWhole()} kg";
    }

    public void HandleGrainAvailability(GrainUnit silo, double need, bool lacking)
    {
        // Compares the silo's capacity, not its stock: one of 50 kg cannot hold the 80 kg a batch
        // needs, however often it is refilled. A size equal to the need is enough.
        var tooSmall = silo.currentSize < need;
        grainText.Color = tooSmall || lacking ? ColorDictionary.GetColor("off-red") : Color.White;
        refillButton.Text = lacking && !silo.unlocked ? "UNLOCK" : "REFILL";
        refillButton.Style = lacking ? Theme.Reward : Theme.Secondary;
        siloTooSmallAlert.Shown = tooSmall || !silo.unlocked;
        siloTooSmallAlert.Text = silo.unlocked ? "Silo too small. Upgrade it." : "Unlock Silo";
        // The alert and the bar take turns in the same place, so a stock is shown only for an
        // unlocked silo that is large enough.
        stockBar.Shown = !siloTooSmallAlert.Shown;
    }
}
