/*
 * Queues a beer for each wholesale sale and plays the trips one after another. A trip sends a
 * truck out on one random road and brings another in on a random incoming road, both with the same
 * load. When the incoming truck arrives it is swapped for the exploding one, and the next queued
 * beer starts. The driving flag keeps trips from overlapping, so sales made during a trip wait in
 * the queue.
 */
namespace Kilnmere.Game.Sales;

/// <summary>Sends a truck out, and another in, for every wholesale sale, one trip at a time. Only for show.</summary>
public sealed class TruckManager : Node
{
    private const float JourneySeconds = 10;

    private readonly Queue<int> idList = [];
    /// <summary>
    /// The end points are offsets from the map's truck origin, which Road adds, while the starts
    /// are used as they are.
    /// </summary>
    private readonly Road[] outgoing =
    [
        new("Outgoing truck", MapPlan.LeftTruckStart, new(-73.5f, -44.25f)),
        new("Outgoing truck", MapPlan.RightTruckStart, new(80, -57.5f)),
    ];

    private readonly Road[] incoming =
    [
        new("Incoming truck", MapPlan.TopLeftTruckStart, new(-12.4f, -11.25f)),
        new("Incoming truck", MapPlan.TopRightTruckStart, new(2.2f, -16.35f)),
    ];

    private readonly ExplodingTruck[] explodingTrucks;
    private bool driving;

    public TruckManager()
    {
        Size = Vector2.Zero;
        // Made from the incoming roads in order, so one index picks a road and the exploding truck
        // at its end. Arrive depends on that match.
        explodingTrucks = [.. incoming.Select(road => new ExplodingTruck(road.End, road.HeadsRight))];
        Add([.. outgoing.Concat(incoming).Select(road => road.Truck), .. explodingTrucks]);
    }

    /// <summary>Trips that wait for the current one to end.</summary>
    public int storedMoveCount => idList.Count;

    public void ReceiveSell(int beerID)
    {
        // A sale of all beers has no single picture, so one beer ID is fetched in its place when
        // the sale is queued.
        idList.Enqueue(beerID == BeerManager.AllBeers ? TheGrid.dataFetcher.GetUnlockedBeerID() : beerID);
        StartMovement();
    }

    public void ReceiveWholesaleDistributionUnlock()
    {
        foreach (var road in outgoing)
            road.Truck.Show();
    }

    public void ReceiveExpandedDistributionUnlock()
    {
        // Outgoing trucks are shown here as well, so this unlock works without the other having
        // been received first. Incoming trucks grow but stay hidden until they drive.
        ReceiveWholesaleDistributionUnlock();
        foreach (var road in outgoing.Concat(incoming))
            road.Truck.Large = true;
    }

    private void StartMovement()
    {
        // The flag is tested before the queue, so a sale that comes in mid-trip isn't taken out
        // and lost. An empty queue ends the chain until the next sale.
        if (driving || !idList.TryDequeue(out var beerID))
            return;

        driving = true;
        var load = TheGrid.beer.GetBeerSprite(beerID);
        Rng.Pick(outgoing).Drive(load);
        StartReturnMovement(load);
    }

    private void StartReturnMovement(Sprite load)
    {
        var side = Rng.Range(0, incoming.Length);
        incoming[side].Truck.Show();
        // The trip ends with this truck's arrival, not the outgoing one's. The side is kept for
        // Arrive, so the burst happens on the road that was driven.
        incoming[side].Drive(load).OnComplete(() => Arrive(side, load));
    }

    private void Arrive(int side, Sprite load)
    {
        var truck = incoming[side].Truck;
        // Hidden as the exploding truck appears at the same spot with the same load and size, so
        // the two look like one.
        truck.Hide();
        explodingTrucks[side].Explode(load, truck.Large);
        // Must be cleared before the next start, which would otherwise return at once and leave
        // the queue stuck.
        driving = false;
        StartMovement();
    }

    /// <summary>A straight stretch of street with its own truck, which waits at the start.</summary>
    private sealed class Road
    {
        private readonly Vector2 start;

        public Road(string truckName, Vector2 start, Vector2 endFromOrigin)
        {
            this.start = start;
            End = MapPlan.TruckOrigin + endFromOrigin;
            // HeadsRight compares the end with the start, so both must be set before the truck is
            // made.
            Truck = new(truckName, start, HeadsRight) { Shown = false };
        }

        public Vector2 End { get; }

        public TruckUnit Truck { get; }

        public bool HeadsRight => End.X > start.X;

        public Tween Drive(Sprite load)
        {
            Truck.Load = load;
            return Truck.MoveTo(End, JourneySeconds, Ease.InOutQuad).OnComplete(ReturnToOrigin);
        }

        /// <summary>
        /// Puts the truck back at the start, empty, so that the road can be driven again.
        /// </summary>
        private void ReturnToOrigin()
        {
            (Truck.Position, Truck.Load) = (start, null);
            Truck.StartEndingAnimation();
        }
    }
}
