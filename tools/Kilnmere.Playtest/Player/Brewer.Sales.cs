/*
 * Turns brewed beer into cash, and part of that cash into more taps and business upgrades. In a
 * visit wholesale comes early, and the taps are set last, once the tanks and silos on which the
 * forecast of supply rests have been seen to. PlanTaps only calculates: SetTaps tries prices on
 * it, and then presses whatever brings the taproom in line with the best plan. Panels are opened
 * just before they are needed, and only if they are not showing already.
 */
namespace Kilnmere.Testing;

// Taps, prices, wholesale and the business upgrades.
public sealed partial class Brewer
{
    private const double TapShare = 0.4;
    private const double BusinessShare = 0.45;
    private const double BusinessPriceGrowth = 2;

    /// <summary>A price or a choice of beer within this factor of the best is left alone.</summary>
    private const double GoodEnough = 1.25;

    private BeerManager Sales => Controller.beerManager;
    private Taproom Taproom => Sales.tapRoom;
    private Business Business => Controller.researchManager.business;
    private IEnumerable<TaproomUnit> Taps => Taproom.unit.Where(tap => tap.unlocked);

    /// <summary>Sends off the beer that no tap pours, and the rest too unless the taps pay far more for it.</summary>
    private void SellWholesale()
    {
        if (!Data.Owns(Talents.Wholesale))
            return;

        if (Data.Owns(Talents.WholesaleSellAll) && Sales.GetTotalBeerCount() > 0)
            Ship("Sell All");

        foreach (var beer in Tanks.Select(tank => tank.beerID))
        {
            var (wholesale, onTap) = (WholesalePrice(beer), Taproom.CalculatePrice(beer));
            // Beer is held back only while a tap pours it at more than four times the wholesale
            // price: against 10 wholesale, a tap price of 41 keeps it and 40 does not. The rest
            // has to fetch over a fiftieth of the cash to be worth the presses.
            var isKept = Taproom.GetTotalTaproomCount(beer) > 0 && onTap > 4 * wholesale;
            if (!isKept && Data.currentCans[beer] * wholesale > Cash / 50)
                Ship(BeerRecipes.All[beer].Name.Trim());
        }

        void Ship(string row)
        {
            Open(Sales.panel, Navigation.beerButton);
            Open(Sales.wholesaleScroll, Sales.wholesaleButton);
            Press(Sales.wholesaleScroll, row);
            Press(Sales.wholesaleScroll, "Sell");
        }
    }

    private void OpenTaps()
    {
        // The first locked tap decides: if it is too dear, the search ends there. Cash is read
        // again on each pass, so with 1000 a tap may cost 400, and with the 600 then left the next
        // may cost 240.
        while (Array.Find(Taproom.unit, tap => !tap.unlocked) is { } tap && tap.unlockCost <= Cash * TapShare)
        {
            OpenTaproom();
            Press(tap, "Buy");
        }
    }

    private void GrowBusiness()
    {
        if (!Navigation.researchButton.Interactable)
            return;

        // Prices are kept as functions because buying changes them, while the limit below is
        // worked out once, before anything is bought. PressWhile asks for the price again before
        // each press and stops when it passes that limit.
        var upgrades = (
            from kind in Enum.GetValues<Business.Kind>()
            where kind != Business.Kind.Sales || Business.isWholesaleUpgradesUnlocked
            from tier in Enumerable.Range(0, Business.TierCount)
            where Business.businessUpgradesUnlocked[tier]
            select (Name: BusinessUpgrades.Name(kind, tier), Price: (Func<double>)(() => Business.GetCost(kind, tier)))
        ).ToList();
        var prices = upgrades.Select(upgrade => upgrade.Price());
        var limit = Budget.PriceLimit(Cash * BusinessShare, prices, BusinessPriceGrowth);
        foreach (var (name, price) in upgrades.Where(upgrade => upgrade.Price() <= limit))
        {
            var screen = Controller.researchManager.screen;
            Open(screen, Navigation.researchButton);
            if (!Business.Active)
                game.Click(screen.FindAll<Tab>().First());
            PressWhile(Playtest.FindIn(Business, name), "Buy", () => price() <= limit);
        }
    }

    /// <summary>Finds the price, and the beers to pour at it, that earn the most during the absence.</summary>
    private void SetTaps()
    {
        // Expects no two tanks to brew the same beer, as a repeated key would throw.
        var supply = Tanks.ToDictionary(tank => tank.beerID, tank => Data.currentCans[tank.beerID] + Forecast(tank));
        var current = Data.newTaproomPriceMultiple;
        var canSetPrice = Data.totalBreweriesSold > 0 || Data.totalGameCans > 10_000;

        // Taps pour whole cans only, so one that is asked for less than a can a second sells nothing.
        var highest = current * Math.Sqrt(Taproom.CalculateDemand(0) / 2);
        List<double> multiples = [current];
        for (var multiple = 0.5; canSetPrice && multiple < highest; multiple *= GoodEnough)
            multiples.Add(multiple);

        var best = multiples.MaxBy(multiple => PlanTaps(supply, multiple).Gain);
        if (PlanTaps(supply, best).Gain > GoodEnough * PlanTaps(supply, current).Gain)
            SetPrice(best);

        // Planned afresh, since SetPrice may stop some way off the multiple it was given.
        var wanted = PlanTaps(supply, Data.newTaproomPriceMultiple).Beers;
        // Remove strikes out one entry per tap, so taps that already pour a wanted beer stay as
        // they are. With 2, 2 and 5 wanted and taps on 2, 5 and 7, only the last is spare, and it
        // gets the other 2. The list must be complete before Zip reads what remains of wanted.
        var spare = Taps.Where(tap => tap.NoSelection || !wanted.Remove(tap.beerID)).ToList();
        foreach (var (tap, beer) in spare.Zip(wanted))
        {
            OpenTaproom();
            game.Click(tap);
            game.Click(Taproom.panel.selectionUnits[beer]);
        }
    }

    /// <summary>Gives each tap in turn the beer on which it gains most over selling wholesale.</summary>
    private (List<int> Beers, double Gain) PlanTaps(Dictionary<int, double> supply, double multiple)
    {
        // Doubling the price doubles the taking per can but quarters the cans that a tap is asked
        // for. The supply is copied, as SetTaps passes the same dictionary for every price it
        // tries.
        var change = multiple / Data.newTaproomPriceMultiple;
        var demand = Taproom.CalculateDemand(0) / (change * change) * absence.TotalSeconds;
        var left = new Dictionary<int, double>(supply);
        var margins = supply.Keys.ToDictionary(
            beer => beer,
            beer => Taproom.CalculatePrice(beer) * change + Business.merchRevenuePerCan - WholesalePrice(beer)
        );
        var (beers, gain) = (new List<int>(), 0d);
        foreach (var _ in Taps)
        {
            // Needs at least one beer in the supply, for MaxBy throws on an empty sequence of
            // numbers.
            var beer = margins.Keys.MaxBy(Gain);
            beers.Add(beer);
            gain += Gain(beer);
            // A second tap on the same beer can count only on what the first leaves: of 150 cans
            // at a demand of 100, they gain on 100 and 50.
            left[beer] = Math.Max(left[beer] - demand, 0);
        }

        return (beers, gain);

        double Gain(int beer) => margins[beer] * Math.Min(left[beer], demand);
    }

    private void SetPrice(double multiple)
    {
        OpenTaproom();
        if (Data.newTaproomPriceMultiple < multiple)
            game.HoldUntil(
                Playtest.FindIn(Taproom.page, "Raise price"),
                () => Data.newTaproomPriceMultiple >= multiple
            );

        // A long press gathers speed and overshoots.
        if (Data.newTaproomPriceMultiple > multiple * GoodEnough)
            game.HoldUntil(Taproom.decreasePrice, () => Data.newTaproomPriceMultiple <= multiple * GoodEnough);
    }

    private void OpenTaproom()
    {
        Open(Sales.panel, Navigation.beerButton);
        if (!Taproom.page.Active)
            game.Click(Sales.panel.FindAll<Tab>().First());
    }

    /// <summary>What a can fetches wholesale, with its merchandise.</summary>
    private double WholesalePrice(int beer) =>
        Data.Owns(Talents.Wholesale)
            ? Controller.beerList.GetTotalPrice(beer, taproom: false)
                + (Sales.wholesaleMerchandiseIsOn ? Business.GetWholesaleMerchValue(1) : 0)
            : 0;
}
