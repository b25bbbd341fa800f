namespace Kilnmere.Game.Tests;

/// <summary>A new brewery whose first tank has just started, with the shop closed so that only production moves.</summary>
public abstract class FloorTest : IDisposable
{
    protected readonly Playtest game;
    protected readonly BreweryFloor floor;

    protected FloorTest(PlaytestOptions? options = null)
    {
        game = Playtest.AfterTutorial(options).WithoutTutorials();
        floor = new(game);
        floor.CloseShop(cash: 0);
    }

    protected FermentationTank First => floor.Tank(0);

    protected GrainUnit Barley => floor.Silo(0);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void WaitForBatch(int beerID = 0)
    {
        var before = game.Data.gameCans[beerID];
        game.WaitUntil(() => game.Data.gameCans[beerID] > before);
    }
}
