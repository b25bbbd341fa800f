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
    private GrainUnit? silo;

    public GrainBillRow(int slot)
    {
        Name = $"Ingredient {slot + 1}";
        Color = Theme.Card;
        Radius = Theme.CardRadius;
        Padding = new(8, 5);
        stockBar.Label.FontSize = Theme.SmallestText;
        refillButton = new("Refill", () => silo?.OpenPanel()) { Size = new(90, 40), FontSize = 16 };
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

    public void Show(GrainUnit source, float share, double batchGrain, bool lacking)
    {
        silo = source;
        var need = batchGrain * share;
        var tooSmall = source.currentSize < need;

        grainImage.Sprite = source.Ingredient.Sprite;
        grainNameText.Text = source.Ingredient.Name;
        grainAmountText.Text = $"{need.AsDecimal()} kg";
        grainText.Text = UnitManager.ConvertPercentage(share, 0);
        grainText.Color = tooSmall || lacking ? ColorDictionary.GetColor("off-red") : Color.White;
        refillButton.Text = lacking && !source.unlocked ? "UNLOCK" : "REFILL";
        refillButton.Style = lacking ? Theme.Reward : Theme.Secondary;

        siloTooSmallAlert.Shown = tooSmall || !source.unlocked;
        siloTooSmallAlert.Text = source.unlocked ? "Silo too small. Upgrade it." : "Unlock Silo";
        stockBar.Shown = !siloTooSmallAlert.Shown;
        stockBar.Color = source.FillColor;
        stockBar.Fill = source.fillAmount;
        stockBar.Text = $"{Math.Max(source.Stock, 0).AsWhole()} / {source.currentSize.AsWhole()} kg";
    }
}
