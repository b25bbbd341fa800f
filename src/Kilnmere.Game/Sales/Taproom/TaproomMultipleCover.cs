/*
 * Blocks the price controls beneath it and shows progress in cans, until a brewery has been sold
 * or the total passes ten thousand.
 */
namespace Kilnmere.Game.Sales;

/// <summary>Keeps a new brewer's hands off the price until the first ten thousand cans are brewed.</summary>
public sealed class TaproomMultipleCover : Row
{
    private const double CansNeeded = 10_000;

    private readonly Controller controller;
    private readonly Bar bar = new(Theme.Amber, 28) { Name = "Progress" };
    /// <summary>
    /// Starts at a value no real count takes, so the first update fills the bar. After that the
    /// text is rebuilt only when the count changes.
    /// </summary>
    private double shownCans = -1;

    public TaproomMultipleCover(Controller controller)
    {
        this.controller = controller;
        Name = "Price cover";
        Anchor = Anchor.Fill;
        Floating = BlocksPointer = true;
        Color = Theme.Card;
        Radius = Theme.CardRadius;
        Padding = new(12, 4);
        Add(new Image(Icons.Lock, 40));
        Add(
            new Column
            {
                Grow = 1,
                Spacing = 3,
                Items = [new Label("Brew more to set your own prices", Theme.Caption), bar],
            }
        );
    }

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var cans = controller.data.totalGameCans;
        // The comparison is strict, so exactly 10,000 cans keeps the cover up with a full bar. One
        // sold brewery lifts it whatever the count, and 2,500 cans fills a quarter.
        if (controller.data.totalBreweriesSold > 0 || cans > CansNeeded)
        {
            Hide();
        }
        else if (cans != shownCans)
        {
            shownCans = cans;
            bar.Text = $"<sprite=5> {cans.AsWhole()} / {CansNeeded.Grouped()} beers brewed";
            bar.Fill = (float)(cans / CansNeeded);
        }
    }
}
