namespace Kilnmere.Game.Core;

/// <summary>The beer catalogue: each beer's style, and the price and demand that sales and production share.</summary>
public sealed partial class BeerList
{
    /// <summary>The number of beers, one for each tank.</summary>
    public const int Count = 48;

    private const int BeersPerRoom = 3;

    /// <summary>The name of each beer's style, by beer id.</summary>
    public static readonly IReadOnlyList<string> beerStyle =
    [
        .. BeerRecipes.All.Select(recipe => GetBeerStyleStringByStyle(recipe.Style)),
    ];

    private static readonly Dictionary<BeerStyles, int[]> IdsByStyle = Enum.GetValues<BeerStyles>()
        .ToDictionary(
            style => style,
            style => Enumerable.Range(0, Count).Where(id => GetBeerStyleFromID(id) == style).ToArray()
        );

    public enum BeerStyles
    {
        None,
        Lager,
        PaleAle,
        Stout,
        IPA,
        Wheat,
        Mead,
        Belgian,
        Sour,
        Seasonal,
        PumpkinAle,
        RedAle,
        BarleyWine,
        Mixed,
    }

    /// <summary>The nine styles that have beers, from lager to seasonal.</summary>
    public static IReadOnlyList<BeerStyles> BrewedStyles { get; } =
    [.. BeerRecipes.All.Select(recipe => recipe.Style).Distinct().Order()];

    public static BeerStyles GetBeerStyleFromID(int beerID) =>
        beerID is >= 0 and < Count ? BeerRecipes.All[beerID].Style : BeerStyles.None;

    public static BeerStyles GetIDFromBeerStyle(int beerID) => GetBeerStyleFromID(beerID);

    /// <summary>The beers of a style, in id order.</summary>
    public static IReadOnlyList<int> GetIDsForBeerStyle(BeerStyles style) => IdsByStyle.GetValueOrDefault(style, []);

    /// <summary>The style that a room's three tanks share; the last room is mixed.</summary>
    public static BeerStyles GetStyleByExpansionID(int id) =>
        id == Count / BeersPerRoom - 1 ? BeerStyles.Mixed : GetBeerStyleFromID(id * BeersPerRoom);

    public static string GetBeerStyleStringByStyle(BeerStyles style) =>
        style switch
        {
            >= BeerStyles.Lager and <= BeerStyles.Seasonal => Beer.EnumToString(style),
            BeerStyles.Mixed => "Mixed",
            _ => "Unknown Beer Style",
        };

    public static (string Header, string Content) GetBeerToolTip(int beerID) =>
        (TheGrid.beer.GetBeerString(beerID), $"{beerStyle[beerID]} - Tank #{beerID + 1}");
}
