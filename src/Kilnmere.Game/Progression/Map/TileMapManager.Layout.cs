/*
 * Creates the objects that TileMapManager controls on the map and hands them to the stage. The
 * constructor wraps the stage's terrain in Tiles, registers UnlockManager and ScreenShake with the
 * controller, and adds the map objects to the scenery in one go. Objects built with Shown = false
 * are in place from the start and wait for a Show call, such as those in UpdateDecorations.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class TileMapManager
{
    public readonly Tiles tiles;
    public readonly UnlockManager unlockManager;
    public readonly ScreenShake screenShake;

    public readonly BrewerySign sign = new();
    public readonly MapObject statue = new("Statue", MapPlan.Statue) { MapArt.Picture("buildings/statue") };
    public readonly MapObject zadaVedi = BrewTube();
    public readonly MapObject trophyCase = TrophyCase();
    public readonly Barns barns = new() { Shown = false };
    public readonly Greenhouses greenhouses = new() { Shown = false };
    /// <summary>
    /// A parent for the billboards, so that one Show call reveals them together.
    /// </summary>
    public readonly Node billboardsObject = new() { Size = Vector2.Zero, Shown = false };

    public TileMapManager(Controller controller)
        : base(controller)
    {
        var stage = controller.stage;
        tiles = new(stage.Terrain);
        unlockManager = controller.Add(new UnlockManager(controller));
        screenShake = controller.Add(new ScreenShake(stage.Scenery));
        billboardsObject.Add(MapPlan.Billboards.Select(site => new Billboards(controller, site)));
        stage.Objects.Add([sign, statue, zadaVedi, trophyCase, barns, greenhouses, billboardsObject, new TownLife()]);
    }

    /// <summary>
    /// Looked up at each use, so controller.brewersGuild need not be set when this constructor
    /// runs.
    /// </summary>
    public Node brewersGuild => controller.brewersGuild.hall;

    private static MapObject BrewTube()
    {
        var pennant = MapArt.Picture("buildings/pennant").At(0.3f, -1.3f, 158);
        pennant.Add(new FlagRotation());
        return new("Brew tube", MapPlan.BrewTube)
        {
            Shown = false,
            Items = [pennant, MapArt.Picture("buildings/brew-tube")],
        };
    }

    private static MapObject TrophyCase()
    {
        var (left, right) = (
            MapArt.Picture("buildings/wing").At(-0.5f, 0.5f, 122),
            MapArt.Picture("buildings/wing").At(0.5f, -0.5f, 122)
        );
        // Both wings use the same picture; a negative x scale mirrors this one. AngelWings below
        // gets the same two nodes that are drawn.
        left.Scale = new(-1, 1);
        return new("Trophy case", MapPlan.TrophyCase)
        {
            Shown = false,
            Items =
            [
                left,
                right,
                MapArt.Picture("buildings/trophy-case"),
                new AngelWings(left, right) { rotationSpeed = 360 },
            ],
        };
    }
}
