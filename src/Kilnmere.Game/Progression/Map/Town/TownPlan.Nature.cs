/*
 * Scatters grass, flowers, trees and bushes over the countryside from fixed seeds, so that each
 * run gives the same landscape. Scatter yields its spots lazily and shares its Random with the
 * loop that reads it, so draws for spots and for kinds alternate, and one draw more or less
 * changes all that follow. Meadows covers all the ground, as later layers are painted over it,
 * while Woods asks IsClear, which checks the streets and clearings.
 */
namespace Kilnmere.Game.Progression;

public static partial class TownPlan
{
    /// <summary>The same for every player, and apart from the game's own draws.</summary>
    private const int LandscapeSeed = 1516;

    /// <summary>A tree hides this many cells behind it.</summary>
    private const float TreeReach = 4.5f;

    /// <summary>All that a wide window shows when zoomed right out, in world units.</summary>
    private static readonly Rect countryside = new(-190, -66, 380, 172);

    private static IEnumerable<Scenery> Meadows()
    {
        var random = new Random(LandscapeSeed);
        Tile[] patches = [Scenery.Flat("ground/patch-light"), Scenery.Flat("ground/patch-dark")];
        var tufts = Stamps("ground/grass-1", "ground/grass-2", "ground/grass-3");
        var flowers = Stamps("ground/flowers-white", "ground/flowers-yellow", "ground/flowers-pink");

        foreach (var spot in Scatter(random, spacing: 20))
            yield return new(patches[random.Next(patches.Length)], spot);

        foreach (var spot in Scatter(random, spacing: 5.5f))
        {
            var kinds = random.Next(8) == 0 ? flowers : tufts;
            // Made flat as well as stamped, so that grass and flowers count as ground.
            yield return new(kinds[random.Next(kinds.Length)] with { Flat = true }, spot);
        }
    }

    private static IEnumerable<Scenery> Woods()
    {
        var random = new Random(LandscapeSeed + 1);
        var forest = Stamps("town/tree-pine", "town/tree-pine", "town/tree-pine", "town/tree-oak", "town/tree-lime");
        var orchard = Stamps(
            "town/tree-oak",
            "town/tree-oak",
            "town/tree-lime",
            "town/tree-apple",
            "town/tree-poplar",
            "town/tree-cherry",
            "town/tree-maple"
        );
        var undergrowth = Stamps("town/bush", "town/bush", "town/bush", "town/rock");

        foreach (var spot in Scatter(random, spacing: 4))
        {
            // Two slow waves make copses and glades.
            var thickness = 0.5f + 0.45f * MathF.Sin(spot.X * 0.11f + 1) * MathF.Cos(spot.Y * 0.09f);
            // Thickness runs from 0.05 to 0.95, so a clear spot is planted with a chance of 0.2 in
            // the thinnest glade and surely from 0.85 up. A spot that is not clear skips the draw,
            // so a new clearing also changes the woods after it.
            if (!IsClear(spot) || random.NextSingle() > thickness + 0.15f)
                continue;

            // Looks 2.25 and 3.5 cells further along both axes, at ground that a tree here would
            // hide. If either spot is not clear, only undergrowth may grow.
            var roomForTree = IsClear(spot + new Vector2(TreeReach / 2)) && IsClear(spot + new Vector2(TreeReach - 1));
            var kinds =
                !roomForTree || random.Next(9) == 0 ? undergrowth
                : thickness > 0.65f ? forest
                : orchard;
            yield return new(kinds[random.Next(kinds.Length)], spot);
        }
    }

    private static Tile[] Stamps(params string[] art) => Array.ConvertAll(art, Scenery.Stamp);

    /// <summary>A spot in every square of a grid over the countryside.</summary>
    private static IEnumerable<Vector2> Scatter(Random random, float spacing)
    {
        // With spacing 20, columns are 25 apart and rows 16, and a spot shifts by less than 20 and
        // 14. Spots in neighbouring columns thus stay at least 5 world units apart, and in
        // neighbouring rows 2.
        for (var y = countryside.Min.Y; y < countryside.Max.Y; y += spacing * 0.8f)
        {
            for (var x = countryside.Min.X; x < countryside.Max.X; x += spacing * 1.25f)
                yield return MapPlan.ToCell(
                    new Vector2(x, y) + new Vector2(random.NextSingle(), random.NextSingle() * 0.7f) * spacing
                );
        }
    }

    private static bool IsClear(Vector2 spot) =>
        !Streets.Any(street => street.Contains(spot, margin: 0.6f))
        && !Array.Exists(clearings, area => area.Contains(spot, margin: 0.6f));
}
