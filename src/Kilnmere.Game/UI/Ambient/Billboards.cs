/*
 * Puts a beer on a billboard and picks another at random at the start and on each MinuteEvent,
 * until the node is disabled.
 */
namespace Kilnmere.Game.UI;

/// <summary>A roadside billboard that advertises another beer every minute.</summary>
public sealed class Billboards : MapObject
{
    public readonly BeerPrefab beerPrefab = new(64, isMedalDisplayed: false);

    private readonly Controller controller;

    public Billboards(Controller controller, Vector2 position)
        : base(position: position)
    {
        this.controller = controller;
        Add([MapArt.Picture("town/billboard"), new WallPlane(facesRight: false) { beerPrefab }.At(-0.2f, 1.5f, 84)]);
    }

    /// <summary>
    /// The upper bound is exclusive: with four beers unlocked the id is 0 to 3, which takes the
    /// unlocked beers to be the first ones in the list.
    /// </summary>
    public void ChangeBillboard(int minute) =>
        beerPrefab.UpdateAll(Rng.Range(0, controller.data.unlockedBeers.AsSpan().Count(true)));

    protected override void OnStarted()
    {
        EventListener.MinuteEvent += ChangeBillboard;
        ChangeBillboard(0);
    }

    protected override void OnDisabled() => EventListener.MinuteEvent -= ChangeBillboard;
}
