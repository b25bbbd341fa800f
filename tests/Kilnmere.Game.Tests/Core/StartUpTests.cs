namespace Kilnmere.Game.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void ANewGameWaitsForTheTermsAtEveryLaunchUntilTheyAreAccepted()
    {
        using var game = new Playtest();
        game.Restart();
        Assert.False(game.IsShown("Resources/Cash"));
        Assert.True(game.Controller.IsNewGame());

        game.Click("Terms panel/Accept");

        Assert.False(game.IsShown("Terms panel"));
        Assert.True(game.IsShown("Resources/Cash"));
        Assert.NotEqual(default, game.Data.firstLoginTime);
    }

    [Fact]
    public void AcceptingTheTermsLaterLeavesTheRunningGameAlone()
    {
        using var game = Playtest.AfterTutorial();
        game.Data.TOSandPrivacyPolicyAgreedTo = false;
        game.Restart();
        game.Controller.ReceiveYeast(9);

        game.Click("Terms panel/Accept");

        Assert.Equal(9, game.Data.currentYeast);
        Assert.True(game.Controller.IsLoaded);
    }

    [Fact]
    public void TheSplashLeavesByItselfOrAtAClick()
    {
        using var game = new Playtest(new() { Setup = new() });
        Assert.False(game.CanClick("Terms panel/Accept"));
        game.Wait(3.Seconds());
        Assert.True(game.CanClick("Terms panel/Accept"));

        game.Restart();
        game.Click("Splash");
        Assert.True(game.CanClick("Terms panel/Accept"));
    }

    [Fact]
    public void NothingOfASoldBreweryHearsTheNextOne()
    {
        using var game = Playtest.AfterTutorial();
        var heard = 0;
        EventListener.CashEvent += () => heard++;

        game.Controller.SellBrewery(1, doubled: false);
        game.Wait(2.Seconds());

        Assert.Equal((0, 75), (heard, game.Data.currentCash));
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(5, true, 3)]
    [InlineData(10, true, 8)]
    public void AnUpdateRepairsOldRecordsAndShowsVeteransTheNotes(int sales, bool notes, int roomOpenings)
    {
        using var game = Playtest.AfterTutorial();
        (game.Data.totalBreweriesSold, game.Data.buildVersion) = (sales, "0.8.0");
        game.Data.tankVariationSelectedThisGame = true;
        Prefs.SetString("APPLICATION_VERSION", "0.9.0");

        game.Restart();
        Assert.Equal(notes, game.IsShown("What's new panel"));
        Assert.Equal(roomOpenings, game.Data.aggregateExpansionProgression[15]);

        game.Restart();
        Assert.False(game.IsShown("What's new panel"));
    }
}
