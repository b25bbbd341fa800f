/*
 * Photographs accounts, rankings, the shop, bonuses and prompts in one shared game, and the
 * consent screen in a second game that is set to a regulated region. Order matters in the shared
 * game: Accounts registers the player and chooses the name before Leaderboards lists it, and
 * Bonuses restarts as a veteran to get from the locked shop to the open one.
 */
using Kilnmere.Backend;

namespace Kilnmere.Testing;

/// <summary>Account, name, leaderboards, shop, bonuses and the three prompts.</summary>
public sealed class OnlineTour : Tour
{
    /// <summary>
    /// This is the letter W repeated to the longest length allowed, to test the labels with a very
    /// wide name.
    /// </summary>
    private static readonly string widestName = new('W', Limits.MaxDisplayNameLength);

    /// <summary>
    /// The position in this list sets the rival's rank. The null is a rival without a name, so that
    /// the leaderboard is pictured with one.
    /// </summary>
    private static readonly string?[] rivals =
    [
        "Hopscotch",
        "Old Maud's Marvellous Ale",
        null,
        "Barleycorn",
        "Wort Hog",
        "The Mash Tun",
        "Foam Ranger",
        "Lagerhead",
        "Stout Heart",
        "Kegsworth",
        "Amber Waves",
        "Pint Taken",
        "Malt Whitlow",
        "Firkin",
        "Yeastside",
    ];

    protected override void Walk()
    {
        // The block disposes this game before the regulated one starts; a using declaration would
        // keep it open until the method ends.
        using (var game = Playtest.AfterTutorial(Options).WithoutTutorials())
        {
            Accounts(game);
            Leaderboards(game);
            Bonuses(game);
            Prompts(game);
        }

        var setup = Options.Setup with { Config = new() { ConsentDebugGeography = ConsentService.RegulatedGeography } };
        using var regulated = new Playtest(Options with { Setup = setup });
        Shot(regulated, "consent");
    }

    private void Accounts(Playtest game)
    {
        game.SubmitAccount("Register", "ned@example.org", "barley wine");
        Shot(game, "account");
        // The same address is registered a second time, so that the refusal can be pictured.
        game.SubmitAccount("Register", "ned@example.org", "barley wine");
        Shot(game, "account-refused");
        game.ChooseName(widestName);
        game.Click("Name panel/Sign switch");
        Shot(game, "name-widest");
        game.ChooseName("Copper Kettle");
        Shot(game, "name");
    }

    private void Leaderboards(Playtest game)
    {
        // Each rival has the sum before it divided by 3.7: 7.31e12, then about 1.98e12, and so on.
        // The tenth has about 5.6e7 and the eleventh about 1.5e7, so the player's 4.2e7 below
        // falls between them.
        game.AddRivals(rivals.Select((name, rank) => (name, 7.31e12 / Math.Pow(3.7, rank))));
        game.AddRivals((widestName, 8.88e299));
        game.Data.totalGameCash = 4.2e7;
        // The new total is saved before the leaderboard is opened, so that the ranking can take it
        // in.
        game.Controller.SaveData("Tour");
        game.OpenLeaderboard();
        Shot(game, "ranks");
        game.Click("Leaderboard/Top 50");
        Shot(game, "ranks-top");
        // Fifteen rivals, the widest name and the player make seventeen entries, and two pages
        // further on there are none left to show.
        game.Click("Leaderboard/Next");
        game.Click("Leaderboard/Next");
        Shot(game, "ranks-empty");
    }

    private void Bonuses(Playtest game)
    {
        game.Click("Resources/Yeast");
        Shot(game, "shop-locked");
        // The yeast is granted before the restart, and the gift panel that hands it over is
        // awaited after it.
        game.Grant(RewardKeys.Yeast, 50);
        game.RestartAsVeteran();
        game.Wait(5.Seconds());
        Shot(game, "gift");
        game.Click("Gift panel/Claim");
        game.Wait(3.Seconds());
        game.Click("Resources/Yeast");
        Shot(game, "shop");
        game.Click("Free yeast/Claim");
        Shot(game, "shop-waiting", settleSeconds: 4);
        game.Click("Shop panel/Close");

        foreach (var reward in (string[])["cash", "yeast"])
        {
            // The check brings up the icon that the next click needs. The loop's variable only
            // names the picture and doesn't choose the reward, so the list has to match the order
            // in which the game offers them.
            game.Controller.adsBonus.CheckAdActive();
            game.Click("Side icons/Bonus");
            Shot(game, $"bonus-{reward}", settleSeconds: 2);
            game.Click("Bonus panel/Claim");
        }
    }

    private void Prompts(Playtest game)
    {
        game.Controller.notificationManager.TriggerNotificationPrompt();
        Shot(game, "reminders", settleSeconds: 2);
        // The first prompt is answered before the second is triggered, so that they don't overlap.
        game.Click("Reminders panel/Yes, remind me");
        game.Controller.appReviewManager.TriggerReviewPrompt();
        Shot(game, "review");
    }
}
