/*
 * Builds, once, the table of versions that BeerCollabList.GetVersion reads for a beer's name,
 * description, can and brewery. Group runs for each house can, takes the name and description from
 * the recipe with the same index, and appends the collaborations that carry that beer's id. The
 * result is collabGroups, indexed first by beer and then by slot. It has to stay below the three
 * private fields, because static fields are set in textual order and Group reads them all.
 */
namespace Kilnmere.Game.Content;

/// <summary>The can of every beer, and the collaborations brewed with other breweries.</summary>
public static class BeerCollabData
{
    /// <summary>
    /// Shared by the house version of every beer, so a change here shows on all of them. The three
    /// links keep their empty defaults and therefore open nothing.
    /// </summary>
    private static readonly CollabBrewery House = new("Kilnmere", "Your Phone", "2022", "To Come...");

    /// <summary>
    /// The position in this array is the beer's id, so the order must match BeerRecipes.All: the
    /// horned-lettuce can at 28, for example, belongs to the id that AchievementList calls
    /// DevilsLettuce. Moving a row gives two or more beers the wrong can. Its length also decides
    /// how many groups exist, so a new beer needs a row here and a recipe. The two colours are
    /// ground and accent, and the emblem must name a picture under cans/emblems.
    /// </summary>
    private static readonly CanDesign[] HouseCans =
    [
        new("sleepy-mug", CanLabel.Band, 0xF4F0E2, 0x3C7FD0),
        new("daisy", CanLabel.Disc, 0x3FA35A, 0xA9E28A),
        new("pretzel", CanLabel.Diamonds, 0xF7F7F2, 0x5AA9EE),
        new("necktie", CanLabel.Stripes, 0x8E99A6, 0xAAB4BF),
        new("barn", CanLabel.Hills, 0xFFE08A, 0x7CC456),
        new("peaks", CanLabel.Sash, 0xC9622B, 0xF2A65A),
        new("clover", CanLabel.Disc, 0x17502F, 0xF2C94C),
        new("fried-egg", CanLabel.Diamonds, 0xFFF1DC, 0xE8705F),
        new("locomotive", CanLabel.Band, 0x4A2A18, 0xD9B48A),
        new("bolt", CanLabel.Rays, 0x2456C9, 0x4F8BF5),
        new("hourglass", CanLabel.Hills, 0x7B3FA0, 0xF0C674),
        new("crescent", CanLabel.Stars, 0x1F2A63, 0xBFD0FF),
        new("goose", CanLabel.Dots, 0x35B8B0, 0x8FE3DA),
        new("orange", CanLabel.Chevron, 0x253C78, 0xFF9429),
        new("wings", CanLabel.Rays, 0x8FCBF5, 0xD5EEFF),
        new("bee", CanLabel.Stripes, 0xFFF3C4, 0xF5B52E),
        new("chalice", CanLabel.Rays, 0xA8327F, 0xD864AE),
        new("helix", CanLabel.Band, 0xF08FB4, 0x3A2D6B),
        new("cow", CanLabel.Spots, 0xFAFAF5, 0x33302E),
        new("crown", CanLabel.Chevron, 0x26222B, 0xC4302B),
        new("pancakes", CanLabel.Diamonds, 0xB82E2E, 0x6E1B1F),
        new("doubloons", CanLabel.Stripes, 0x2B2B33, 0xB8352F),
        new("whale", CanLabel.Waves, 0xEAF6F5, 0x1F5C99),
        new("wave", CanLabel.Sash, 0xFF7F6B, 0xFFD98A),
        new("monk", CanLabel.Disc, 0x6B4423, 0xF3DFA8),
        new("eye", CanLabel.Rays, 0x3B1F6B, 0x6A3FB5),
        new("owl", CanLabel.Chevron, 0xEFE6D0, 0x2F7A6B),
        new("violet", CanLabel.Waves, 0xCDB2F2, 0x7E57C2),
        new("horned-lettuce", CanLabel.Sash, 0x5A1220, 0xA3202F),
        new("tiki", CanLabel.Waves, 0xFFC93C, 0x17A99A),
        new("rainbow", CanLabel.Stars, 0xFF8FD0, 0xFFFFFF),
        new("bomb", CanLabel.Rays, 0xFFD92E, 0xF2552C),
        new("whirlpool", CanLabel.Waves, 0x0F3B52, 0xF26B8A),
        new("top-hat", CanLabel.Diamonds, 0xE8B425, 0xFFE07A),
        new("black-hole", CanLabel.Stars, 0x17121F, 0xB48CFF),
        new("waffle", CanLabel.Band, 0xD8382E, 0x2B2622),
        new("santa-hat", CanLabel.Dots, 0x1E7A46, 0xFFFFFF),
        new("fir", CanLabel.Stripes, 0xFFFFFF, 0xE0382F),
        new("pumpkin", CanLabel.Hills, 0x43285C, 0x6FA83A),
        new("kite", CanLabel.Hills, 0x2E8BF0, 0x7CC4FF),
        new("planet", CanLabel.Stars, 0x5B2AC4, 0xFFE36E),
        new("zombie", CanLabel.Spots, 0x3A3F35, 0xB6F23A),
        new("dagger", CanLabel.Disc, 0x5C1A66, 0xC22F45),
        new("trident", CanLabel.Waves, 0x0E8C8C, 0x0A4B66),
        new("chip", CanLabel.Dots, 0x0F1F1A, 0x2BE07F),
        new("flame", CanLabel.Chevron, 0xB3141C, 0x1F1416),
        new("sunrise", CanLabel.Band, 0xFF9E6B, 0xFFE9C2),
        new("finish-flag", CanLabel.Rays, 0xF5F1E6, 0xE8C04A),
    ];

    /// <summary>
    /// BeerID is an index into HouseCans; a row whose id matches no can is dropped without an
    /// error. Rows for the same beer get their slots in the order they stand here, starting at 1.
    /// Saves hold slot numbers, so add a beer's next collaboration after its existing ones, or
    /// players will find another beer behind a slot they unlocked. House version included, a beer
    /// must not exceed BeerCollabManager.VersionCount, or the numbers from GetCollab run into the
    /// next beer's.
    /// </summary>
    private static readonly (int BeerID, BeerVersion Version)[] Collaborations =
    [
        (
            1,
            new(
                "Keeper's Pils",
                "Crisp, bright and visible from eleven miles out.",
                new("lighthouse", CanLabel.Waves, 0x24456E, 0x6FC7D9),
                new(
                    "Gannet Point Brewing",
                    "Saltwick Head",
                    "1987",
                    "Two retired lighthouse keepers and one very long staircase. "
                        + "Every keg is carried down by hand, which is why they only brew light beers."
                )
            )
        ),
        (
            2,
            new(
                "Foxtrot Festbier",
                "Toasty, copper-coated and quick on its feet.",
                new("fox", CanLabel.Disc, 0x2F5D3A, 0xF4E3BD),
                new(
                    "Brush & Burrow",
                    "Tannenhollow",
                    "1904",
                    "Five generations have lagered their beer in the caves under the forest. "
                        + "The foxes were there first and still take their share of the pretzels."
                )
            )
        ),
        (
            13,
            new(
                "Marmalade Regatta",
                "Bitter orange and soft wheat, for sailing nowhere in particular.",
                new("paper-boat", CanLabel.Rays, 0xF2802B, 0xFFB65C),
                new(
                    "Paper Boat Beer Works",
                    "Little Eddington",
                    "2016",
                    "A brewery on a canal barge that has never left its mooring. "
                        + "Recipes are written on scrap paper, folded and floated to the tasting room."
                )
            )
        ),
        (
            16,
            new(
                "Old Oak Offering",
                "Wild honey, aged in oak until the squirrels lost interest.",
                new("acorn", CanLabel.Dots, 0x6E8B3D, 0xC9DB8A),
                new(
                    "Hivewood Meadery",
                    "Bramble Vale",
                    "1962",
                    "Forty hives, one ancient oak and a strict rule that the bees get weekends off. "
                        + "Nothing leaves the barrel before its third summer."
                )
            )
        ),
        (
            24,
            new(
                "Last Bell Tripel",
                "One for matins, one for vespers, none for the bell-ringer.",
                new("bell", CanLabel.Stripes, 0x6B2137, 0x8F3550),
                new(
                    "Abbey of Saint Orrin",
                    "Mont Carillon",
                    "1348",
                    "The brothers keep a vow of silence, broken once a year to argue about yeast. "
                        + "The recipe is cast into the rim of their great bell."
                )
            )
        ),
    ];

    /// <summary>Each beer's versions by slot: the house beer, then up to five collaborations.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<BeerVersion>> collabGroups = [.. HouseCans.Select(Group)];

    /// <summary>
    /// Select passes the can's index as beerID. The house version must come first, because
    /// GetVersion falls back to slot 0. Beer 13 gets two entries, so slot 1 is Marmalade Regatta
    /// and slot 2 falls back to the house beer; beer 0 has no collaboration and gets one. A can
    /// without a recipe at its index throws while the class is being initialised, which makes the
    /// whole table unusable.
    /// </summary>
    private static BeerVersion[] Group(CanDesign can, int beerID) =>
        [
            new(BeerRecipes.All[beerID].Name, BeerRecipes.All[beerID].Description, can, House),
            .. Collaborations.Where(collab => collab.BeerID == beerID).Select(collab => collab.Version),
        ];
}
