namespace Kilnmere.Game.Online;

/// <summary>The yeast stall. Nothing in it costs anything.</summary>
public sealed class ShopPanel : Panel
{
    private readonly Node freeYeastCard;
    /// <summary>
    /// Its text repeats in words the test in FreeYeastScript.IsUnlocked, four rooms and a sold
    /// brewery, so the two must change together.
    /// </summary>
    private readonly Node lockedCard;

    public ShopPanel(Controller controller, Node outputBonusCard, Node freeYeastCard)
        : base(controller, "Shop")
    {
        this.freeYeastCard = freeYeastCard;
        Body = new Column
        {
            new Image(Art.Get("online/shop")) { Height = 160 },
            new Label(
                "Yeast is not for sale. Earn it from tasks, achievements, balloons, trivia and the guild's bonuses."
            )
            {
                Color = Theme.Muted,
                Align = Align.Center,
            },
            outputBonusCard,
            freeYeastCard,
            (
                lockedCard = new Card
                {
                    new Row
                    {
                        new Image(Icons.Lock, 56),
                        new Column
                        {
                            Grow = 1,
                            Spacing = 0,
                            Items =
                            [
                                new Label("Free Yeast", Theme.Heading),
                                new Label("Open four rooms, then sell your brewery.", Theme.Caption),
                            ],
                        },
                    },
                }
            ),
        };
        // Starts locked until the shop has the saved data to decide. It has to follow the body,
        // where lockedCard is assigned.
        ShowFreeYeast(false);
    }

    public void ShowFreeYeast(bool unlocked) => (freeYeastCard.Shown, lockedCard.Shown) = (unlocked, !unlocked);

    public void ScrollToYeast() => Scroll.Value = 1;
}
