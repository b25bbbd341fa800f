namespace Kilnmere.Game.Core;

/// <summary>Questions about the live record that several features ask.</summary>
public sealed class DataFetcher
{
    private const int FlagshipRedraws = 10;
    private const double SecondsPerYear = 365 * TimeSpan.SecondsPerDay;

    private static Data Data => Controller.instance.data;

    /// <summary>A random unlocked beer, avoiding the one whose tank was converted to the flagship.</summary>
    public int GetUnlockedBeerID()
    {
        var unlocked = Enumerable.Range(0, Data.unlockedBeers.Length).Where(id => Data.unlockedBeers[id]).ToArray();
        if (unlocked.Length == 0)
            throw new InvalidOperationException("No unlocked beers found.");

        var beerID = Draw();
        for (var redraws = 0; redraws < FlagshipRedraws && beerID == Data.tankConvertedToFlagshipID; redraws++)
            beerID = Draw();
        return beerID;

        int Draw() => unlocked[Rng.Range(0, unlocked.Length)];
    }

    /// <summary>The cans of the best run so far, this one included.</summary>
    public double GetMaxBreweryBeersSold() =>
        Data.breweriesSoldList.Aggregate(Data.totalGameCans, (best, sale) => Math.Max(best, sale.Cans));

    public string GetPlayerID() => Controller.instance.backend.backendID;

    /// <summary>The cans in stock of all beers of a style.</summary>
    public double GetTotalStyleCount(BeerList.BeerStyles style) =>
        BeerList.GetIDsForBeerStyle(style).Sum(id => Data.currentCans[id]);

    public double GetTotalStyleCount(int style) => GetTotalStyleCount((BeerList.BeerStyles)style);

    public double GetTotalMedals() => Calculations.SumArrayValues(Data.beerMedals);

    /// <summary>The seconds to beat on the rival's blueprint hurdle: the record, or a year before there is one.</summary>
    public double GetZozadeBlueprintBeatTime() =>
        Data.lastLeaderboardZozadeTime > 0 ? Data.lastLeaderboardZozadeTime : SecondsPerYear;

    /// <summary>The seconds since the last sale; 0 before the first, and while the clock stands before it.</summary>
    public double GetSecondsPassedThisGameTime() =>
        Data.breweriesSoldList is [.., var last] ? Math.Max(0, (Clock.UtcNow - last.SoldAt).TotalSeconds) : 0;

    /// <summary>The most cash any run has earned, raised first to this run's if that is more.</summary>
    public double GetLastLeaderboardGameCash() =>
        Data.lastLeaderboardGameCash = Math.Max(Data.lastLeaderboardGameCash, Data.totalGameCash);

    /// <summary>Whether a tank of this style has ever been unlocked.</summary>
    public bool IsStyleUnlocked(BeerList.BeerStyles style) =>
        BeerList.GetIDsForBeerStyle(style).Any(id => Data.tankProgression[id]);
}
