/*
 * Lists the named states in which a monkey can start, each with a function that turns options into
 * a game ready to play. Many go through Career, which starts a veteran with the riches of Enrich
 * and jumps to a preset; some then sell, delete files or travel to reach a rarer state. The
 * returned game belongs to the caller, which disposes of it.
 */
using Kilnmere.Backend;

namespace Kilnmere.Testing;

/// <summary>A state of the game in which a monkey is let loose.</summary>
public sealed record Scenario(string Name, Func<PlaytestOptions, Playtest> Start)
{
    /// <summary>
    /// The monkey picks by index, so an entry added, removed or moved changes which scenario a seed
    /// plays.
    /// </summary>
    public static readonly Scenario[] All =
    [
        new("new", options => new(options with { Tutorials = true })),
        new("windfall", Windfall),
        new("early", options => Playtest.From(Preset.Early, options)),
        new("middle", options => Career(Preset.Middle0, options)),
        new("tank pick", TankPick),
        new("late", options => Career(Preset.Late0, options)),
        new("blueprints", Blueprints),
        new("temple", Temple),
        new("lost run", LostRun),
        new(
            "editor",
            options =>
                Career(
                    Preset.Early,
                    options with
                    {
                        Setup = options.Setup with { DevModes = DevModes.Editor | DevModes.God },
                    }
                )
        ),
    ];

    /// <summary>A beginner who can afford everything, so that the tutorials fall over each other.</summary>
    private static Playtest Windfall(PlaytestOptions options)
    {
        var game = Playtest.AfterTutorial(options with { Tutorials = true });
        game.Controller.ReceiveCash(1e10);
        game.Controller.ReceiveCans(1e7, 0);
        game.Controller.ReceiveInspiration(200);
        game.Controller.ReceiveYeast(500);
        // Saved now, so that a crash among the first actions does not take the gifts away.
        game.Controller.SaveData();
        return game;
    }

    private static Playtest Career(Preset preset, PlaytestOptions options)
    {
        var game = Veteran.Start(Enrich, options);
        game.JumpTo(preset);
        return game;
    }

    private static Playtest TankPick(PlaytestOptions options)
    {
        var game = Career(Preset.Middle1, options);
        game.SellBrewery();
        return game;
    }

    private static Playtest Blueprints(PlaytestOptions options)
    {
        var game = Career(Preset.Late1, options);
        // The record is changed as a copy and has to be put back in the list. The preset must have
        // left at least one sale, or the index throws.
        game.Data.breweriesSoldList[^1] = game.Data.breweriesSoldList[^1] with { SoldAt = Clock.UtcNow };
        game.Controller.ReceiveCans(BeerTempleManager.GetUnlockAmountHurdle(BeerTempleManager.GoodPath) * 2, 0);
        game.Controller.SaveData();
        new Pilgrim(game).VisitRival();
        return game;
    }

    /// <summary>Both run files are gone, a slot still holds the brewery, and a gift has been sent to make up for it.</summary>
    private static Playtest LostRun(PlaytestOptions options)
    {
        var game = Career(Preset.Middle0, options);
        game.Grant(RewardKeys.Yeast, 100);
        string[] runFiles = [SaveSystem.GamePath, SaveSystem.CopyPath];
        // The files go while the game is closed: deleted earlier, they could be written again by
        // the save on quitting. File.Delete accepts a file that is not there.
        game.Restart(whileClosed: () => Array.ForEach(runFiles, File.Delete));
        // What the loss itself logged is expected, and would otherwise be there for the monkey's
        // first inspection of the log.
        game.Log.GetStringBuilder().Clear();
        return game;
    }

    private static Playtest Temple(PlaytestOptions options)
    {
        var game = Pilgrim.AtTheTemple(
            data =>
            {
                Enrich(data);
                data.goodPrestigeCurrency = data.lifeGoodPrestigeCurrency = 1e4;
            },
            options
        );
        game.JumpTo(Preset.Late1);
        // Filled after the jump, so that the talents are owned whatever the preset sets. The count
        // is that of the enum's values, and the array must be at least as long.
        Array.Fill(game.Data.unlockedTalents, true, 0, Enum.GetValues<Talents>().Length);
        game.Return();
        return game;
    }

    private static void Enrich(Data data)
    {
        // The total is set along with the current amount, so that no more is in hand than was ever
        // earned.
        data.currentAlphaYeast = data.totalAlphaYeast = 5000;
        data.currentYeast = 3000;
        data.guildResource = 2000;
        data.currentInspiration = 300;
        Array.Fill(data.boosts, 5);
        Array.Fill(data.lifeCans, 1e9);
        Array.Fill(data.tankVariationsUnlocked, true, 0, Enum.GetValues<TankVariationList.Variations>().Length);
    }
}
