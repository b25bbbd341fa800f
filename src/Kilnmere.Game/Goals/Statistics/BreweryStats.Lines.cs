using System.Globalization;

namespace Kilnmere.Game.Goals;

public sealed partial class BreweryStats
{
    private StatLine[] CurrentBreweryLines() =>
        [
            new("Founded", () => FoundedOn?.ToString("MMMM dd, yyyy", CultureInfo.InvariantCulture) ?? ""),
            new("Age", () => Age.ToString("d':'hh':'mm':'ss", CultureInfo.InvariantCulture)),
            new("Brewery Value", () => Cash(data.totalGameCash)),
            new("Inspiration Earned", () => $"{data.totalGameInspiration}"),
            new("Beers Sold", () => Amount(data.totalCansSold)),
            new("Sold in Taprooms", () => Amount(data.totalCansSoldViaTaproom)),
            new("Sold Wholesale", () => Amount(data.totalCansSold - data.totalCansSoldViaTaproom)),
            new("Spills Cleaned", () => $"{data.spillsCleaned}"),
            new("Tanks Unlocked", () => OutOf(data.unlockedTanks, BeerList.Count)),
            new("Experiments", () => OutOf(data.unlockedTalents, controller.talentTreeManager.GetTotalExperiments())),
            new("Grain Purchased", () => $"{Amount(data.totalGameGrain)} kgs"),
        ];

    private StatLine[] AllBreweryLines() =>
        [
            new("Breweries Founded", () => $"{data.breweriesSoldList.Count}"),
            new("Cash Earned", () => Cash(data.totalLifeCash)),
            new("Yeast Earned", () => Amount(data.totalLifeYeast)),
            new("Inspiration Earned", () => Amount(data.totalLifeInspiration)),
            new("Grain Purchased", () => $"{Amount(data.totalLifeGrain)} kgs"),
            new("Beers Brewed", () => Amount(data.totalLifeCans)),
            new("Beers Sold", () => Amount(data.lifeTotalCansSold)),
            new("Sold in Taprooms", () => Amount(data.lifeTotalCansSoldViaTaproom)),
            new("Sold Wholesale", () => Amount(data.lifeTotalCansSold - data.lifeTotalCansSoldViaTaproom)),
            new("Tanks Unlocked", () => OutOf(data.tankProgression, BeerList.Count)),
            new("Competitions Completed", () => Amount(data.lifeCompetitionsCompleted)),
            new("Boosts Used", () => Amount(data.boostsUsed)),
            new("Spills Cleaned", () => Amount(data.lifeSpillsCleaned)),
            new("Best Brewery Value", () => Dollars(data.lastLeaderboardGameCash)),
            new("Most Beers in One Brewery", () => Amount(data.lastLeaderboardGameCans)),
        ];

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
                    new("Current Beers", () => Amount(data.totalCurrentCans)),
                    new("Total Beers", () => Amount(data.totalGameCans)),
                    new("Offline Beers", () => Amount(data.gameOfflineCansBrewed)),
                    new("Beers From Spills", () => Amount(data.gameCansFromSpills)),
                ]
            ),
            new(
                "Financial Overview",
                [
                    new("Current Cash", () => Dollars(data.currentCash)),
                    new("Total Game Cash", () => Dollars(data.totalGameCash)),
                    new("Total Brewery Value", () => Dollars(data.totalBreweryValue)),
                    new("Total Money Spent", () => Dollars(data.totalGameCash - data.currentCash)),
                    new("Total Cans Sold", () => Amount(data.totalCansSold)),
                    new("Taproom Cans Sold", () => Amount(data.totalCansSoldViaTaproom)),
                    new("Wholesale Cans Sold", () => Amount(data.wholesaleCansSold)),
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

    private StatLine BeerLine(int id) =>
        new(
            $"Tank #{id + 1} {TheGrid.beer.GetBeerString(id)}:",
            () => Amount(data.gameCans[id]),
            TheGrid.beer.GetBeerSprite(id),
            Beer.GetColor(BeerList.GetBeerStyleFromID(id))
        );

    private StatLine GrainLine(int id) =>
        new(
            $"Grain #{id + 1} {GrainList.All[id].Name}:",
            () => Amount(data.gameGrain[id]),
            TheGrid.grain.GetSprite(id)
        );

    private static StatLine SaleLine(BrewerySale sale) =>
        new(sale.SoldAt.ToString("MMM dd, yyyy", CultureInfo.InvariantCulture), () => Amount(sale.Cans), Icons.Can);

    private static string Amount(double value) => TheGrid.unitManager.ConvertNumber(value, "i");

    private static string Dollars(double value) => $"${Amount(value)}";

    private static string Cash(double value) => $"${TheGrid.unitManager.ConvertNumber(value, "c")}";

    private static string OutOf(bool[] flags, int total) => $"{Calculations.SumBoolTypesInArray(flags)} / {total}";
}
