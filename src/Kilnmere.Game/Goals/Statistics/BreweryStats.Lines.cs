/*
 * Defines the lines shown on the two brewery pages, which the class's other half wraps in
 * StatsPage objects. Each line carries a function rather than a finished text, so its value is
 * read again at every refresh. Labels, icons and the choice of lines are settled when the sections
 * are built, which StatsPage does each time it is shown.
 */
using System.Globalization;

namespace Kilnmere.Game.Goals;

public sealed partial class BreweryStats
{
    /// <summary>
    /// Founded is blank when neither a sale nor a first login is known; the age then comes out as
    /// zero, because its starting point falls back to the current time. Age is written as days,
    /// hours, minutes and seconds, so 3 days, 4 hours and 5 minutes reads 3:04:05:00. Wholesale is
    /// what remains after taproom sales: 1,000 sold with 300 in taprooms gives 700.
    /// </summary>
    private StatLine[] CurrentBreweryLines() =>
        [
            new("Founded", () => FoundedOn?.ToString("MMMM dd, yyyy", CultureInfo.InvariantCulture) ?? ""),
            new("Age", () => Age.ToString("d':'hh':'mm':'ss", CultureInfo.InvariantCulture)),
            new("Brewery Value", () => data.totalGameCash.AsCash()),
            new("Inspiration Earned", () => $"{data.totalGameInspiration}"),
            new("Beers Sold", () => data.totalCansSold.AsWhole()),
            new("Sold in Taprooms", () => data.totalCansSoldViaTaproom.AsWhole()),
            new("Sold Wholesale", () => (data.totalCansSold - data.totalCansSoldViaTaproom).AsWhole()),
            new("Spills Cleaned", () => $"{data.spillsCleaned}"),
            new("Tanks Unlocked", () => OutOf(data.unlockedTanks, BeerList.Count)),
            new("Experiments", () => OutOf(data.unlockedTalents, controller.talentTreeManager.GetTotalExperiments())),
            new("Grain Purchased", () => $"{data.totalGameGrain.AsWhole()} kgs"),
        ];

    /// <summary>
    /// These lines read mostly the lifetime counters, where CurrentBreweryLines reads those of the
    /// present game. Breweries Founded counts the recorded sales, so the brewery now running is not
    /// among them. Tanks Unlocked uses tankProgression, the flags that also decide whether a
    /// style's row appears in the hop shop, rather than unlockedTanks.
    /// </summary>
    private StatLine[] AllBreweryLines() =>
        [
            new("Breweries Founded", () => $"{data.breweriesSoldList.Count}"),
            new("Cash Earned", () => data.totalLifeCash.AsCash()),
            new("Yeast Earned", () => data.totalLifeYeast.AsWhole()),
            new("Inspiration Earned", () => data.totalLifeInspiration.AsWhole()),
            new("Grain Purchased", () => $"{data.totalLifeGrain.AsWhole()} kgs"),
            new("Beers Brewed", () => data.totalLifeCans.AsWhole()),
            new("Beers Sold", () => data.lifeTotalCansSold.AsWhole()),
            new("Sold in Taprooms", () => data.lifeTotalCansSoldViaTaproom.AsWhole()),
            new("Sold Wholesale", () => (data.lifeTotalCansSold - data.lifeTotalCansSoldViaTaproom).AsWhole()),
            new("Tanks Unlocked", () => OutOf(data.tankProgression, BeerList.Count)),
            new("Competitions Completed", () => data.lifeCompetitionsCompleted.AsWhole()),
            new("Boosts Used", () => data.boostsUsed.AsWhole()),
            new("Spills Cleaned", () => data.lifeSpillsCleaned.AsWhole()),
            new("Best Brewery Value", () => Dollars(data.lastLeaderboardGameCash)),
            new("Most Beers in One Brewery", () => data.lastLeaderboardGameCans.AsWhole()),
        ];

    /// <summary>
    /// Beers and grains with a zero count are left out, and the filter runs only while the sections
    /// are built. A tank that brews its first beer while the page is open therefore gets its line
    /// the next time the page is shown, though the lines already there keep counting. Money spent
    /// is derived, not stored: 5,000 earned with 1,200 in hand gives 3,800.
    /// </summary>
    private IEnumerable<BreweryStatsSection> BuildBreakdown() =>
        [
            new(
                "Total Beers Brewed",
                Enumerable.Range(0, BeerList.Count).Where(id => data.gameCans[id] > 0).Select(BeerLine)
            ),
            new(
                "Total Grain & Hops",
                Enumerable.Range(0, data.gameGrain.Length).Where(id => data.gameGrain[id] > 0).Select(GrainLine)
            ),
            new(
                "Beer Production",
                [
                    new("Current Beers", () => data.totalCurrentCans.AsWhole()),
                    new("Total Beers", () => data.totalGameCans.AsWhole()),
                    new("Offline Beers", () => data.gameOfflineCansBrewed.AsWhole()),
                    new("Beers From Spills", () => data.gameCansFromSpills.AsWhole()),
                ]
            ),
            new(
                "Financial Overview",
                [
                    new("Current Cash", () => Dollars(data.currentCash)),
                    new("Total Game Cash", () => Dollars(data.totalGameCash)),
                    new("Total Brewery Value", () => Dollars(data.totalBreweryValue)),
                    new("Total Money Spent", () => Dollars(data.totalGameCash - data.currentCash)),
                    new("Total Cans Sold", () => data.totalCansSold.AsWhole()),
                    new("Taproom Cans Sold", () => data.totalCansSoldViaTaproom.AsWhole()),
                    new("Wholesale Cans Sold", () => data.wholesaleCansSold.AsWhole()),
                ]
            ),
            new(
                "Revenue Breakdown",
                [
                    new("Taproom Revenue", () => Dollars(data.taproomRevenue)),
                    new("Wholesale Revenue", () => Dollars(data.wholesaleRevenue)),
                    new("Merch Revenue", () => Dollars(data.merchRevenue)),
                    new("Other Revenue", () => Dollars(data.otherRevenue)),
                ]
            ),
            new(
                "Gameplay Stats",
                [
                    new("Current Brewery Age", () => $"{data.totalDaysPassed}"),
                    new("Active Hours Played", () => $"{data.totalSecondsPlayed / TimeSpan.SecondsPerHour:N1}"),
                    new("Spills Cleaned", () => $"{data.spillsCleaned}"),
                    new("Total Tasks Completed", () => $"{data.tasksCompleted}"),
                    new("Total Boosts Used", () => $"{data.boostsUsed}"),
                    new("Boosts Used This Game", () => $"{data.gameBoosts}"),
                ]
            ),
        ];

    /// <summary>
    /// Ids start at 0 and labels at 1, so id 0 reads Tank #1. The style's colour makes
    /// BreweryStatsSection outline and tint the caption.
    /// </summary>
    private StatLine BeerLine(int id) =>
        new(
            $"Tank #{id + 1} {TheGrid.beer.GetBeerString(id)}:",
            () => data.gameCans[id].AsWhole(),
            TheGrid.beer.GetBeerSprite(id),
            Beer.GetColor(BeerList.GetBeerStyleFromID(id))
        );

    /// <summary>
    /// The same id indexes gameGrain, GrainList.All and the sprites, so the three must keep one
    /// order. No colour is given, so the caption keeps its usual style.
    /// </summary>
    private StatLine GrainLine(int id) =>
        new(
            $"Grain #{id + 1} {GrainList.All[id].Name}:",
            () => data.gameGrain[id].AsWhole(),
            TheGrid.grain.GetSprite(id)
        );

    /// <summary>
    /// The sale's date serves as the label. SoldAt is in UTC and is not converted, so the day can
    /// differ from the player's local one.
    /// </summary>
    private static StatLine SaleLine(BrewerySale sale) =>
        new(sale.SoldAt.ToString("MMM dd, yyyy", CultureInfo.InvariantCulture), () => sale.Cans.AsWhole(), Icons.Can);

    /// <summary>
    /// Puts a dollar sign before the whole-number format, for amounts that are not shown through
    /// AsCash.
    /// </summary>
    private static string Dollars(double value) => $"${value.AsWhole()}";

    /// <summary>
    /// Counts the flags that are set; the total comes from the caller, not from the array's length.
    /// With 12 set and a total of 40 it reads 12 / 40.
    /// </summary>
    private static string OutOf(bool[] flags, int total) => $"{Calculations.SumBoolTypesInArray(flags)} / {total}";
}
