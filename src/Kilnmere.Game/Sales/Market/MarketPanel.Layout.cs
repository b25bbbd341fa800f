/*
 * Lays out the market panel once: a card for the current boom and one for the next, each paired
 * with a locked card that names the talent it needs, then the time of the next turn and the
 * button. Both cards of a pair are in the body, and UpdateUI decides which one shows.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class MarketPanel
{
    private readonly BoomCard current = new("Booming now", large: true);
    private readonly BoomCard next = new("Booming next", large: true);
    private readonly Node lockedCurrent = new Card
    {
        new Label("Booming now", Theme.Caption),
        new LockedFeature(Talents.Spy),
    };
    private readonly Node lockedNext = new Card
    {
        new Label("Booming next", Theme.Caption),
        new LockedFeature(Talents.nextMarket0),
    };
    private readonly StatRow localMarketTimeChangeTimeText = new("The market turns at");
    private readonly Button nextMarketButton;

    /// <summary>
    /// Runs inside the manager's own constructor, before its icon and the rival's objects are
    /// assigned, so only its controller may be read here.
    /// </summary>
    public MarketPanel(MarketManager manager)
        : base(manager.controller, "Market")
    {
        this.manager = manager;
        const string explanation =
            "Three times a day a style comes into fashion. While it does, its beers fetch more on tap and wholesale!";
        // The panel needs no refresh of its own after a press, because the manager calls UpdateUI
        // through Begin.
        nextMarketButton = new("Next Market", manager.PlayerTriggerNextMarket) { Style = Theme.Primary, Height = 60 };
        Body = new Column
        {
            Spacing = 10,
            Items =
            [
                new Row
                {
                    Spacing = 12,
                    Items = [new Image(Art.Get("companion/zaz"), 84), new Label(explanation) { Grow = 1 }],
                },
                current,
                lockedCurrent,
                new Card { localMarketTimeChangeTimeText },
                next,
                lockedNext,
            ],
        };
        Footer = nextMarketButton;
    }
}
