namespace Kilnmere.Game.Tests.Core;

public sealed class SaveFileTests
{
    public static TheoryData<string> Damage => ["empty", "truncated", "garbled", "null", "wrong type", "bad date"];

    [Fact]
    public void WhereverASaveBreaksOffTheLastGoodStateComesBack() =>
        FaultyDisk.AtEveryChange(
            (game, disk, change) =>
            {
                SaveWithYeast(game, 1);
                SaveWithYeast(game, 2);
                disk.FailAfter(change);
                var saved = SaveWithYeast(game, 3);

                game.Restart(crash: true, whileClosed: disk.Repair);

                Assert.Equal(saved ? 3 : 2, game.Data.currentYeast);
                Assert.True(game.Data.unlockedTanks[0]);
            }
        );

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedSaveIsSetAsideAndTheOneBeforeItLoads(string damage)
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 1);
        SaveWithYeast(game, 2);
        SaveWithYeast(game, 3);
        var damaged = Spoil(SaveSystem.CopyPath, damage);

        game.Restart(crash: true);

        Assert.Equal(2, game.Data.currentYeast);
        Assert.Equal(damaged, File.ReadAllText(SaveSystem.CopyPath + ".unreadable.1"));
        Assert.Contains("SAVE ERROR", game.Log.ToString());
    }

    [Fact]
    public void WithBothRunFilesLostTheKeptStateStartsANewRun()
    {
        using var game = Playtest.AfterTutorial();
        game.Controller.ReceiveCash(5000);
        SaveWithYeast(game, 40);
        Spoil(SaveSystem.CopyPath, "truncated");
        Spoil(SaveSystem.GamePath, "garbled");

        game.Restart(crash: true);

        Assert.Equal((40, 75), (game.Data.currentYeast, game.Data.currentCash));
        Assert.True(game.Data.unlockedTanks[0]);
        Assert.Equal(1, game.Data.newTaproomPriceMultiple);
    }

    [Fact]
    public void WithEveryFileLostThePlayerCanBeginAgain()
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 40);
        foreach (var path in new[] { SaveSystem.CopyPath, SaveSystem.GamePath, SaveSystem.PermDataPath })
            Spoil(path, "empty");

        game.Restart(crash: true);
        game.Click("Terms panel/Accept");

        Assert.True(game.IsShown("Resources/Cash"));
        Assert.True(game.Data.IsOn(Settings.SettingTypes.Soundtrack));
    }

    [Fact]
    public void ADamagedKeptStateWipesNothingEvenInTheMiddleOfASale()
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 40);

        Sell(game);
        Spoil(SaveSystem.PermDataPath, "truncated");
        game.Frame();

        Assert.Equal((40, 12), (game.Data.currentYeast, game.Data.currentAlphaYeast));
    }

    [Fact]
    public void WhereverASaleBreaksOffItIsPaidOnceOrNotMade() =>
        FaultyDisk.AtEveryChange(
            (game, disk, change) =>
            {
                game.Controller.ReceiveCash(925);
                game.Controller.SaveData();
                disk.FailAfter(change);
                var sold = Sell(game);
                var expected = sold ? (12, 1, 75.0) : (0, 0, 1000.0);

                game.Frame();
                Assert.Equal(expected, Outcome());
                game.Restart(crash: true, whileClosed: disk.Repair);
                Assert.Equal(expected, Outcome());

                (int, int, double) Outcome() => (game.Data.currentAlphaYeast, game.Data.totalBreweriesSold, game.Data.currentCash);
            }
        );

    [Fact]
    public void APauseThatCouldNotSaveKeepsTheLiveGame()
    {
        var disk = new FaultyDisk();
        using var game = Playtest.AfterTutorial(disk.Options);
        game.Controller.ReceiveYeast(9);
        disk.FailAfter(0);

        game.Away(10.Minutes());

        Assert.Equal(9, game.Data.currentYeast);
        Assert.Equal(600, game.Controller.offlineManager.timeElapsed);
    }

    [Fact]
    public void OfTwoGoodFilesTheNewerLoadsAndTheCopyWinsATie()
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 1);
        SaveWithYeast(game, 2);
        var moment = File.GetLastWriteTimeUtc(SaveSystem.CopyPath);

        File.SetLastWriteTimeUtc(SaveSystem.GamePath, moment);
        Assert.Equal(2, SaveSystem.LoadData()?.currentYeast);
        File.SetLastWriteTimeUtc(SaveSystem.GamePath, moment.AddSeconds(1));
        Assert.Equal(1, SaveSystem.LoadData()?.currentYeast);
    }

    private static bool SaveWithYeast(Playtest game, double yeast)
    {
        game.Data.currentYeast = yeast;
        return game.Controller.SaveData();
    }

    private static bool Sell(Playtest game) =>
        game.Controller.SellBrewery(12, doubled: false, settle: () => game.Controller.ReceiveAlphaYeast(12));

    private static string Spoil(string path, string damage)
    {
        var text = File.ReadAllText(path);
        text = damage switch
        {
            "empty" => "",
            "truncated" => text[..^20],
            "garbled" => text[..500] + "\0\0\u00ff}{" + text[520..],
            "wrong type" => """{ "currentCash": "plenty" }""",
            "bad date" => """{ "gameCloseTime": 7 }""",
            _ => damage,
        };
        File.WriteAllText(path, text);
        return text;
    }
}
