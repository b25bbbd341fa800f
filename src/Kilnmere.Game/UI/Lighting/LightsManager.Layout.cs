/*
 * Builds the lights of the map and hangs them on the stage. The constructor makes one indoor light
 * and two window lights per room through InEveryRoom, then sets sun patches and street lamps at
 * the places given by SunSpots and LampSpots. The three parent nodes gather the room lights by
 * kind, so Shown on a parent switches a kind and Shown on a light picks the room. The three room
 * arrays share one index, the room number.
 */
namespace Kilnmere.Game.UI;

public sealed partial class LightsManager
{
    private const float LampSpacing = 25;

    /// <summary>From the middle of a street to its lamps, in cells.</summary>
    private const float Kerb = 3;

    public readonly Node indoorLightsParent = new() { Size = Vector2.Zero };
    public readonly Node leftWallLightsParent = new() { Size = Vector2.Zero };
    public readonly Node rightWallLightsParent = new() { Size = Vector2.Zero };

    public readonly Light2D[] indoorLights;

    /// <summary>The sun through each room's back windows.</summary>
    public readonly Light2D[] leftLightWalls;
    public readonly Light2D[] rightLightWalls;

    public readonly DayLights[] dayLights;
    public readonly NightLights[] nightLights;

    public LightsManager(Controller controller)
        : base(controller)
    {
        const float middle = MapPlan.RoomSize / 2f;
        var stage = controller.stage;

        indoorLights = InEveryRoom(indoorLightsParent, middle, middle, RoomGlow);
        leftLightWalls = InEveryRoom(leftWallLightsParent, middle, MapPlan.RoomSize, () => Sunbeams("left"));
        rightLightWalls = InEveryRoom(rightWallLightsParent, MapPlan.RoomSize, middle, () => Sunbeams("right"));
        dayLights = [.. SunSpots().Select(spot => new DayLights(stage.Terrain, spot))];
        nightLights = [.. LampSpots().Select(spot => new NightLights(stage.Terrain, spot))];

        // The room lights reach the stage only through their parents, while the lamps go among the
        // objects, since each has a lamp post to draw.
        stage.Ground.Add([indoorLightsParent, leftWallLightsParent, rightWallLightsParent, .. dayLights]);
        stage.Objects.Add(nightLights);
    }

    private static Light2D RoomGlow() =>
        new(Art.Get("lights/glow"))
        {
            Glow = Color.Hex(0xFFC24D).WithAlpha(0.5f),
            OuterRadius = 18,
            Foreshortened = true,
        };

    private static Light2D Sunbeams(string wall) =>
        new(Art.Get($"lights/windows-{wall}")) { Glow = Color.Hex(0xFFFBE2).WithAlpha(0.85f) };

    private static Vector2[] SunSpots() =>
        [MapPlan.Cell(4, 4), MapPlan.Cell(62, 20), MapPlan.Cell(20, 62), MapPlan.Cell(66, 66)];

    /// <summary>
    /// Five rounds of three lamps, one for each street, so fifteen in all. The offsets differ to
    /// stagger the rows: along Brewery Road the lamps stand at -11, 14, 39, 64 and 89, along High
    /// Street at -12, 13, 38, 63 and 88.
    /// </summary>
    private static IEnumerable<Vector2> LampSpots()
    {
        for (var i = 0; i < 5; i++)
        {
            yield return MapPlan.Cell(i * LampSpacing - 11, MapPlan.BreweryRoadY - Kerb);
            yield return MapPlan.Cell(MapPlan.HighStreetX - Kerb, i * LampSpacing - 12);
            yield return MapPlan.Cell(i * LampSpacing - 17, TownPlan.GuildStreetY + Kerb);
        }
    }

    /// <summary>
    /// Calls create once per room, because each room needs a light of its own to place and hide.
    /// Only room 0 starts lit, the same rule that SetupClass applies to the indoor lights.
    /// </summary>
    private Light2D[] InEveryRoom(Node parent, float x, float y, Func<Light2D> create)
    {
        var lights = new Light2D[MapPlan.RoomCount];
        for (var room = 0; room < lights.Length; room++)
        {
            var light = lights[room] = controller.stage.Terrain.Receive(parent.Add(create()));
            light.Position = MapPlan.InRoom(room, x, y);
            light.Shown = room == 0;
        }

        return lights;
    }
}
