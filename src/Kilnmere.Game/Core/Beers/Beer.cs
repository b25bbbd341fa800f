using static Kilnmere.Game.Core.BeerList;

namespace Kilnmere.Game.Core;

/// <summary>What the panels ask about a beer or a style: names, colours, pictures and counts.</summary>
public sealed class Beer
{
    /// <summary>In place of a version of a beer: the one the player has chosen.</summary>
    public const int ChosenVersion = -1;

    private static readonly Dictionary<BeerStyles, (string Name, string Color)> Styles = new()
    {
        [BeerStyles.None] = ("None", "white"),
        [BeerStyles.Lager] = ("Lager", "Jewel Bright Blue"),
        [BeerStyles.PaleAle] = ("Pale Ale", "Jewel Bright Orange"),
        [BeerStyles.Stout] = ("Stout", "Jewel Bright Lavender"),
        [BeerStyles.IPA] = ("IPA", "Jewel Bright Purple"),
        [BeerStyles.Wheat] = ("Wheat", "Jewel Bright Yellow"),
        [BeerStyles.Mead] = ("Mead", "hue circle pink"),
        [BeerStyles.Belgian] = ("Belgian", "Jewel Bright Gold"),
        [BeerStyles.Sour] = ("Sour", "Jewel Bright Green"),
        [BeerStyles.Seasonal] = ("Seasonal", "Jewel Bright Red"),
        [BeerStyles.PumpkinAle] = ("Pumpkin Ale", "pumpkin orange"),
        [BeerStyles.RedAle] = ("Red Ale", "wine red"),
        [BeerStyles.BarleyWine] = ("Barley Wine", "wine red"),
    };

    private static Data Data => Controller.instance.data;

    public static Color GetColor(BeerStyles style)
    {
        if (Styles.TryGetValue(style == BeerStyles.Mixed ? BeerStyles.None : style, out var known))
            return ColorDictionary.GetColor(known.Color);
        Log.Debug($"ERROR IN GET COLOR FOR STYLE {style}");
        return Color.Black;
    }

    /// <summary>The style's name; empty for the mixed room, which is no style of beer.</summary>
    public static string EnumToString(BeerStyles style)
    {
        if (Styles.TryGetValue(style, out var known))
            return known.Name;
        Log.Debug($"NULL ERROR IN ENUM TO STRING FOR STYLE {style}");
        return "";
    }

    /// <summary>The style of that name; none if there is no such style.</summary>
    public static BeerStyles StringToEnum(string style)
    {
        foreach (var (known, (name, _)) in Styles)
        {
            if (name == style)
                return known;
        }
        Log.Debug($"NULL ERROR IN BEER STRING TO ENUM FOR STYLE{style}");
        return BeerStyles.None;
    }

    /// <summary>The style of a beer; none for the -1 of an empty tap.</summary>
    public static BeerStyles IDToEnum(int id)
    {
        if (id is < -1 or >= Count)
            Log.Debug($"{id} is out of range");
        return GetBeerStyleFromID(id);
    }

    public string GetBeerStyleHeader(BeerStyles style) =>
        style switch
        {
            >= BeerStyles.Lager and <= BeerStyles.Seasonal => EnumToString(style),
            >= BeerStyles.PumpkinAle and <= BeerStyles.BarleyWine => "Lager",
            _ => "error",
        };

    /// <summary>The cans of a style that this run's unlocked beers have brewed.</summary>
    public double GetBrewCount(BeerStyles style)
    {
        // The talent tree asks at every batch, so this must not allocate.
        var (ids, cans) = (GetIDsForBeerStyle(style), 0d);
        for (var i = 0; i < ids.Count; i++)
            cans += Data.unlockedBeers[ids[i]] ? Data.gameCans[ids[i]] : 0;

        return cans;
    }

    public int GetMedalCount(int beerID) => Data.beerMedals[beerID];

    public bool IsFlagship(int id) => id == Data.flagshipBeer;

    public string GetBeerString(int beerID, int unitID = ChosenVersion) =>
        TheGrid.beerCollabs.GetVersion(beerID, unitID).Name;

    public string GetBeerDescription(int beerID, int unitID = ChosenVersion) =>
        TheGrid.beerCollabs.GetVersion(beerID, unitID).Description;

    public Sprite GetBeerSprite(int beerID, int unitID = ChosenVersion) =>
        TheGrid.beerCollabs.GetVersion(beerID, unitID).Can.Sprite;
}
