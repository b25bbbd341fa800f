/*
 * Adds the town's moving pieces as children of one node, all in the constructor. Strollers, cars
 * and ducks are Travellers, whose place follows from the time alone, so nothing here keeps or
 * updates their progress. Walks and car routes are given in cells along and across a street, and
 * OnStreet turns them into the world units in which Traveller measures speed.
 */
namespace Kilnmere.Game.Progression;

/// <summary>What moves in the town whatever the player does: the kiln, the windmill, strollers, cars and ducks.</summary>
public sealed class TownLife : Node
{
    /// <summary>
    /// Cells from the centre line, between the carriageway's edge at 2.35 and the street's edge at
    /// 3.3.
    /// </summary>
    private const float Pavement = 2.85f;
    private const float Lane = 1.2f;

    /// <summary>
    /// The list lengths 7, 4 and 5 share no factor, so a full outfit comes back only after 140
    /// people.
    /// </summary>
    private static readonly int[] shirts = [0xD9534A, 0x4F7DBE, 0xF6C431, 0x9B7BD4, 0x4FB3B0, 0xF79BC0, 0xFFF6DF];
    private static readonly int[] skins = [0xF8D3AE, 0xC98F5F, 0xEDB98A, 0x8E5B3A];
    private static readonly int[] hair = [0x5A3A1E, 0x33282A, 0xE0A93E, 0xB5542E, 0xD8D4CC];

    /// <summary>
    /// From and To are cells along the street, and the sign of Side picks which pavement is walked
    /// on.
    /// </summary>
    private static readonly (Street Street, float Side, float From, float To)[] walks =
    [
        (TownPlan.BreweryRoad, Pavement, -19, 30),
        (TownPlan.BreweryRoad, -Pavement, -18, 45),
        (TownPlan.BreweryRoad, Pavement, 20, 95),
        (TownPlan.HighStreet, Pavement, -3, 45),
        (TownPlan.HighStreet, Pavement, 35, 85),
        (TownPlan.HighStreet, -Pavement, 7, 70),
        (TownPlan.GuildStreet, -Pavement, -19, 48),
    ];

    public TownLife()
    {
        Size = Vector2.Zero;
        Add([Kiln(), Windmill(), SkyInThePond(), .. Strollers(), .. Cars(), .. Ducks()]);
    }

    /// <summary>
    /// The lights go both into the tree and to Smokestacks, and the windows both into the tree and
    /// to FlickeringWindows, so these helpers hold the very nodes that are shown.
    /// </summary>
    private static MapObject Kiln()
    {
        var windows = MapArt.Picture("town/kiln-windows");
        var pipes = MapArt.Picture("town/kiln-pipes");
        pipes.Add(new Pipes { alwaysFlowing = true });
        Color[] embers = [Color.Hex(0xFFE39A), Color.Hex(0xFF9A4D), Color.Hex(0xFFF6DF), Color.Hex(0xF0605A)];
        windows.Color = embers[0];
        Node[] left = StackLights(3, 2),
            right = StackLights(3, -1.6f);

        return new(position: MapPlan.Kiln)
        {
            MapArt.Picture("town/kiln"),
            windows,
            pipes,
            left,
            right,
            Smoke().At(3, 2, 176),
            Smoke().At(3, -1.6f, 176),
            new Smokestacks(left, right),
            new FlickeringWindows(windows) { colors = embers },
        };

        // Five lights up one stack, 16 apart, at 84, 100, 116, 132 and 148.
        static Node[] StackLights(float x, float y) =>
            [.. Enumerable.Range(0, 5).Select(i => MapArt.Picture("town/kiln-light").At(x, y, 84 + 16 * i))];
    }

    /// <summary>
    /// Makes a new emitter on each call, one for each stack.
    /// </summary>
    private static ParticleEmitter Smoke() =>
        new()
        {
            PlayOnEnable = true,
            Color = Color.White.WithAlpha(0.6f),
            Rate = 2.2f,
            Lifetime = 3,
            Speed = 22,
            Spread = 24,
            Gravity = new(9, 0),
            StartSize = 11,
            EndSize = 30,
        };

    private static MapObject Windmill()
    {
        var sails = MapArt.Picture("town/windmill-sails");
        return new(position: MapPlan.Windmill)
        {
            MapArt.Picture("town/windmill"),
            new WallPlane(facesRight: false) { sails }.At(-1.6f, 0, 136),
            new SpinningPerpetualMotionMachine([], [sails]),
        };
    }

    /// <summary>
    /// The glow starts at alpha 0, so it shows nothing until its alpha is raised.
    /// </summary>
    private static MapObject SkyInThePond() =>
        new(position: MapPlan.Pond)
        {
            new Image(Art.Get("lights/glow"))
            {
                Size = new(260, 130),
                Stretch = true,
                Color = Color.White.WithAlpha(0),
                Items = [new ColorTransition()],
            },
        };

    /// <summary>
    /// Going through the walks twice puts two people on each. Walker 0 starts at 0.15 of the round
    /// and walker 7, on the same walk, at 2.74 % 1 = 0.74; their speeds of 0.9 and 1.05 keep them
    /// out of step.
    /// </summary>
    private static IEnumerable<Traveller> Strollers() =>
        walks
            .Concat(walks)
            .Select(
                (walk, i) =>
                    new Traveller(
                        OnStreet(walk.Street, walk.From, walk.Side),
                        OnStreet(walk.Street, walk.To, walk.Side),
                        Dress(1, i),
                        Dress(2, i)
                    )
                    {
                        Speed = 0.9f + i % 3 * 0.15f,
                        HeadStart = (0.15f + i * 0.37f) % 1,
                    }
            );

    /// <summary>
    /// Swaps the three marker colours in the walker art. Both frames of one walker need the same
    /// person number, or the clothes would change at each step.
    /// </summary>
    private static Sprite Dress(int frame, int person) =>
        Art.Get($"town/walker-{frame}")
            .Recolor(
                ("#FF00FF", Color.Hex(shirts[person % shirts.Length])),
                ("#FFFF00", Color.Hex(skins[person % skins.Length])),
                ("#00FFFF", Color.Hex(hair[person % hair.Length]))
            );

    /// <summary>
    /// With one speed for all, the head starts of 0, 0.3 and 0.6 keep the cars spaced out. Each
    /// fades away near -20 and comes back at 130.
    /// </summary>
    private static IEnumerable<Traveller> Cars() =>
        ((string[])["red", "teal", "yellow"]).Select(
            (color, i) =>
                new Traveller(
                    OnStreet(TownPlan.GuildStreet, 130, Lane),
                    OnStreet(TownPlan.GuildStreet, -20, Lane),
                    Art.Get($"town/car-{color}")
                )
                {
                    Speed = 5,
                    HeadStart = i * 0.3f,
                    OneWay = true,
                }
        );

    /// <summary>
    /// The offsets are world units, not cells. The courses lie 1 apart at one end and 1.3 at the
    /// other, over the same stretch of x, so they never cross.
    /// </summary>
    private static IEnumerable<Traveller> Ducks() =>
        Enumerable
            .Range(0, 3)
            .Select(i => new Traveller(
                MapPlan.Pond + new Vector2(-5, i - 1.2f),
                MapPlan.Pond + new Vector2(4, 1.3f * i - 0.5f),
                Art.Get("town/duck")
            )
            {
                Speed = 0.35f + 0.06f * i,
                HeadStart = i * 0.3f,
            });

    private static Vector2 OnStreet(Street street, float along, float across) =>
        Vector2.Transform(street.At(along, across), MapPlan.CellToWorld);
}
