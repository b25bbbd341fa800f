/*
 * Loads the temple's sprites once, into static fields, and builds ornaments from them on request.
 * Altar brings the pieces together: it recolours the altar picture with AltarColor and lays over
 * it the Emblem of that altar's first upgrade. The sprites are shared by the controls that show
 * them, while the methods that return an image, node, row or emitter make a new one for each call,
 * to be placed in one tree.
 */
using static Kilnmere.Game.Content.Enums;

namespace Kilnmere.Game.Progression;

/// <summary>The pictures and ornaments that the end game's screens share.</summary>
public static class TempleArt
{
    /// <summary>
    /// These load when the class is initialised, so Art must be able to serve pictures by the time
    /// anything here is first used.
    /// </summary>
    public static readonly Sprite HeavenlyHop = Art.Get("temple/heavenly-hop");
    public static readonly Sprite Orb = Art.Get("temple/orb");
    public static readonly Sprite Halo = Art.Get("temple/halo");
    public static readonly Sprite Glass = Art.Get("temple/glass");
    public static readonly Sprite GlassBeer = Art.Get("temple/glass-beer");
    public static readonly Sprite Monk = Art.Get("talents/monk");

    /// <summary>Where the golden hop stands on the temple, in art pixels above the ground.</summary>
    public static readonly Vector2 Summit = new(0, 392);

    private const int AltarHues = 9;

    /// <summary>
    /// The hues repeat every nine altars: id 4 gives 4 / 9 = 0.44, and id 9 is back at 0 with id 0.
    /// The cast matters, since dividing two integers here would give 0 for every altar.
    /// </summary>
    public static Color AltarColor(int id) => Color.FromHsv(id % AltarHues / (float)AltarHues, 0.8f, 0.9f);

    /// <summary>An altar in its own cloth, bearing the emblem of its first effect.</summary>
    public static Sprite Altar(int id) =>
        Art.Compose(
            $"temple/altar-{id}",
            () =>
                Sprite.Stack(
                    96,
                    96,
                    (Art.Get("temple/altar").Recolor(("#FF00FF", AltarColor(id))), 0, 0, 96, 96),
                    (Emblem(TheGrid.GoodGoodPrestigeList.goodBeerUpgrades[id][0]), 26, 11, 44, 44)
                )
        );

    /// <summary>
    /// The range up to seasonalOutput relies on the numbering of two enums: an upgrade's value plus
    /// one must be its beer style, so value 2 shows the first beer of style 3. A new member in that
    /// range needs a style at the matching number with at least one beer, or First throws. Later
    /// members are matched by name, and one without an arm of its own gets the briefcase.
    /// </summary>
    public static Sprite Emblem(Upgrades upgrade) =>
        upgrade switch
        {
            <= Upgrades.seasonalOutput => TheGrid.beer.GetBeerSprite(
                BeerList.GetIDsForBeerStyle((BeerList.BeerStyles)(upgrade + 1)).First(),
                0
            ),
            Upgrades.heavenlyHops => HeavenlyHop,
            Upgrades.prestigeEarned => Icons.AlphaYeast,
            Upgrades.beerPerOffering => Icons.Mug,
            Upgrades.cashPerOffering => Icons.Cash,
            Upgrades.fermentSpeed => Art.Get("tanks/ferment"),
            Upgrades.bottleSpeed => Art.Get("tanks/bottle"),
            Upgrades.fillSpeed => Art.Get("tanks/drop"),
            Upgrades.allSpeed => Art.Get("talents/gauge"),
            Upgrades.tankOutput => Art.Get("talents/kettle"),
            Upgrades.tankCritChance => Art.Get("talents/dice"),
            Upgrades.tankCritAmount => Art.Get("talents/twin-cans"),
            Upgrades.powerTransfer => Art.Get("talents/bolt"),
            Upgrades.townBuildingCost => Art.Get("talents/trowel"),
            Upgrades.cycleSpeedDecrease => Art.Get("talents/hourglass"),
            Upgrades.tankSize => Art.Get("talents/tank"),
            Upgrades.siloSize or Upgrades.siloCostDivisor => Art.Get("talents/silo"),
            Upgrades.tankAndSiloSize => Art.Get("talents/barrel"),
            Upgrades.tankCostDivisor or Upgrades.tankAndSiloCostDivisor => Art.Get("talents/abacus"),
            Upgrades.taproomPrices => Art.Get("talents/tap"),
            Upgrades.wholesalePrices => Art.Get("talents/truck"),
            Upgrades.allBeerPrices => Art.Get("talents/price-tag"),
            Upgrades.spillBeerReclaimedMultiplier => Art.Get("talents/bucket"),
            Upgrades.spillSpeedEffectsMultiplier => Art.Get("talents/mop"),
            _ => Art.Get("talents/briefcase"),
        };

    /// <summary>Slowly turning rays of light.</summary>
    public static Image Rays(float size) => new(Halo, size) { Items = [new SineWaveAnimation()] };

    /// <summary>The light behind the temple's summit.</summary>
    public static Node Radiance() =>
        new()
        {
            Size = Vector2.Zero,
            Position = Summit,
            Items = [Rays(250)],
        };

    /// <summary>Glints that rise from the temple's dome.</summary>
    public static ParticleEmitter Glints()
    {
        // Starts from the shared stream and replaces four of its settings, so a change to any
        // other setting in Sparkles.Stream shows up here too.
        var glints = Sparkles.Stream();
        (glints.Position, glints.Size, glints.Rate, glints.StartSize) = (new(0, 250), new(260, 120), 4, 18);
        return glints;
    }

    /// <summary>A painting that fills its frame, behind whatever else the frame holds.</summary>
    public static Image Backdrop(string art) =>
        new(Art.Get(art))
        {
            Anchor = Anchor.Fill,
            Stretch = true,
            Floating = true,
        };

    /// <summary>A balance on a dark pill.</summary>
    public static Row Balance(Sprite icon, Label amount) =>
        new()
        {
            Color = Theme.Well,
            Radius = 20,
            Padding = new(8, 3, 14, 3),
            Spacing = 6,
            Items = [new Image(icon, 34), amount],
        };
}
