namespace Kilnmere.Game.Production;

/// <summary>The staked-out floor where a tank or silo can be built, with a sign that gives its price.</summary>
public sealed class SalePlot : Control
{
    private static readonly Color Affordable = Color.Hex(0x23802F);

    private readonly Controller controller;
    private readonly Label priceText = new("", Theme.Light.Text)
    {
        Name = "Price",
        FontSize = 20,
        Size = new(96, 24),
        Y = -2,
        Align = Align.Center,
        Wrap = false,
    };
    private readonly Image sign;
    private double price;

    /// <param name="controller">Asked whether the player can pay.</param>
    /// <param name="goods">Pictures what is for sale.</param>
    /// <param name="plotWidth">In art pixels.</param>
    /// <param name="buy">Tries the purchase.</param>
    public SalePlot(Controller controller, Sprite goods, float plotWidth, Action buy)
        : base("Buy", buy)
    {
        this.controller = controller;
        Size = new(plotWidth * 0.7f, plotWidth * 0.35f);
        Add(new Image(Art.Get("tanks/plot")) { Size = new(plotWidth, plotWidth * 0.52f) });
        sign = Add(
            new Image(Art.Get("tanks/sale-sign"))
            {
                Size = new(120, 100),
                Pivot = new(0.5f, 0.1f),
                Y = -12,
                BlocksPointer = true,
                Items =
                [
                    new Image(Icons.Lock, 25) { Position = new(-16, 23) },
                    new Image(goods, 28) { Position = new(16, 23) },
                    priceText,
                ],
            }
        );
        Clicked += ShakeIfUnsold;
    }

    public void SetPrice(double cash, string text) => (price, priceText.Text) = (cash, text);

    // Spending raises no event, so the colour is kept up by asking.
    protected override void OnUpdate() => priceText.Color = controller.CheckCash(price) ? Affordable : Theme.Ink;

    protected override void OnStateChanged()
    {
        sign.UniformScale =
            Held ? 0.96f
            : Hovered ? 1.06f
            : 1;
        base.OnStateChanged();
    }

    private void ShakeIfUnsold()
    {
        if (!Active)
            return;

        sign.Rotation = 9;
        sign.RotateTo(0, 0.5f, Ease.OutBounce);
    }
}
