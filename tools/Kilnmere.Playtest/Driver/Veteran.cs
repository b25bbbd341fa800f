namespace Kilnmere.Testing;

/// <summary>A player with three sales behind them, to whom the whole guild, the quiz and the competitions are open.</summary>
public static class Veteran
{
    /// <summary>Writes the career into the record, with any further changes, and loads it as a player's game would.</summary>
    public static Playtest Start(Action<Data>? prepare = null, PlaytestOptions? options = null)
    {
        var game = Playtest.AfterTutorial(options).WithoutTutorials();
        var data = game.Data;
        data.totalAlphaYeast = 40;
        data.totalBreweriesSold = 3;
        data.tankVariationSelectedThisGame = true;
        for (var sale = 1; sale <= data.totalBreweriesSold; sale++)
            data.breweriesSoldList.Add(new(Clock.UtcNow.AddDays(3 * sale - 12), 2e8 * sale));
        Array.Fill(data.expansionProgression, true, 0, 8);
        Array.Fill(data.tankProgression, true, 0, 24);
        data.unlockedTalents[(int)TalentList.Talents.Competitions] = true;
        prepare?.Invoke(data);
        game.Return();
        return game;
    }

    /// <summary>Restarts the game and dismisses the welcome-back report.</summary>
    public static void Return(this Playtest game, TimeSpan away = default)
    {
        game.Restart(away);
        game.Controller.navigation.CloseAllPanels();
    }

    /// <summary>Turns the camera to a place on the map.</summary>
    public static void LookAt(this Playtest game, Vector2 place)
    {
        game.Controller.navigation.CloseAllPanels();
        game.Controller.stage.Map.Center = place;
        game.Frame();
    }

    /// <summary>Sells the brewery, as the first step of the challenge on the guild's page if asked to.</summary>
    public static void SellUp(this Playtest game, bool startChallenge = false)
    {
        var sold = game.Controller;
        sold.SellBrewery(0, doubled: false, startChallenge ? sold.challengeManager.StartChallenge : null);
        game.WaitUntil(() => game.Controller != sold && Time.Scale == 0);
        game.KeepLastTank();
    }
}
