/*
 * Keeps three trailers moving at random between two places each. A routine started on enabling
 * picks one, moves it, and waits five seconds.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The trailers in the depot's yard, one of which is shunted every few seconds.</summary>
public sealed class NewTruckManager : Node
{
    private const float PauseSeconds = 5;
    private const float ShuntSeconds = 2;
    private const float ShuntCells = 4;
    private const float BayCells = 3.5f;

    /// <summary>
    /// Subtracting two cells turns a distance in cells into a map offset that can be added to any
    /// position.
    /// </summary>
    private static readonly Vector2 AlongBay = MapPlan.Cell(ShuntCells, 0) - MapPlan.Cell(0, 0);
    private static readonly Vector2 NextBay = MapPlan.Cell(0, BayCells) - MapPlan.Cell(0, 0);

    private readonly (MapObject Trailer, Vector2 Start)[] trailers;

    public NewTruckManager()
    {
        Size = Vector2.Zero;
        Shown = false;
        // Bays -1, 0 and 1 put the middle one on the yard's centre. Starting half a shunt back
        // centres the movement too.
        trailers = [.. Enumerable.Range(-1, 3).Select(bay => Park(MapPlan.TrailerYard - AlongBay / 2 + NextBay * bay))];
    }

    protected override void OnEnabled() => StartRoutine(Shunt());

    private (MapObject, Vector2) Park(Vector2 start) =>
        (Add(new MapObject(position: start) { MapArt.Picture("trucks/trailer") }), start);

    private IEnumerable<Wait> Shunt()
    {
        while (true)
        {
            MoveRandomSmallTrailer();
            yield return Wait.Seconds(PauseSeconds);
        }
    }

    private void MoveRandomSmallTrailer()
    {
        var (trailer, start) = Rng.Pick(trailers);
        // The exact comparison works because a two-second move ends well before the next pick.
        trailer.MoveTo(trailer.Position == start ? start + AlongBay : start, ShuntSeconds, Ease.InOutQuad);
    }
}
