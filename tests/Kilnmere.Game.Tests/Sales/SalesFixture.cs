namespace Kilnmere.Game.Tests.Sales;

/// <summary>A young brewery that brews nothing, so that only sales move the stock.</summary>
public abstract class SalesFixture : IDisposable
{
    protected readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    protected SalesFixture()
    {
        Data.totalGameCans = 20_000;
        Array.Fill(Data.tankOff, true);
        Restart();
        Array.Clear(Data.currentCans);
        Data.currentCash = 0;
    }

    protected Data Data => game.Data;
    protected BeerManager Hub => game.Controller.beerManager;
    protected Taproom Taproom => Hub.tapRoom;

    /// <summary>The beer on each open tap, or -1 where there is none.</summary>
    protected int[] Poured =>
        [.. Taproom.unit.Where(tap => tap.unlocked).Select(tap => tap.NoSelection ? -1 : tap.beerID)];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart(TimeSpan away = default)
    {
        game.Restart(away);
        game.Controller.navigation.CloseAllPanels();
    }

    protected void Grant(params Talents[] talents) => new BreweryFloor(game).Learn(talents);

    /// <summary>Unlocks the first beers and gives them these stocks.</summary>
    protected void Stock(params double[] cans)
    {
        foreach (var (beerID, stock) in cans.Index())
        {
            Data.unlockedBeers[beerID] = Data.unlockedTanks[beerID] = Data.tankProgression[beerID] = true;
            Data.currentCans[beerID] = stock;
        }
    }

    protected void BuyTaps(int total)
    {
        foreach (var tap in Taproom.unit[Taproom.unlockedUnits..total])
        {
            Data.currentCash += tap.unlockCost;
            Assert.True(tap.Unlock(initial: true));
        }
    }
}
