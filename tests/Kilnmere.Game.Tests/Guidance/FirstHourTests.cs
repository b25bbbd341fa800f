namespace Kilnmere.Game.Tests.Guidance;

public sealed class FirstHourTests
{
    /// <summary>The tasks up to the second expansion, which stand in the corner and come with hints.</summary>
    private const int GuidedTasks = 25;

    [Fact]
    public void A_new_player_clicks_from_the_terms_through_the_opening_and_the_starting_tasks_in_order()
    {
        using var game = new Playtest(new() { Tutorials = true });
        var player = new Apprentice(game);
        void PlayUntil(int claims, int rounds, Action between)
        {
            for (; rounds > 0 && player.Claimed.Count < claims; rounds--)
            {
                player.DoAsTold();
                between();
            }

            Assert.Equal(Enumerable.Range(0, claims), player.Claimed);
        }

        void Brew()
        {
            player.DoChores();
            game.Wait(45.Seconds(), frame: 0.5.Seconds());
        }

        game.Click("Terms panel/Accept");
        new Pupil(game).FollowUntil(() => !game.Controller.tutorialManager.openingTutorialActive);

        PlayUntil(GuidedTasks, rounds: 300, Brew);
        Assert.Contains(0, player.Shown);
        Assert.Null(game.Controller.tutorialManager.listenerTutorials.Current);

        // The rest take weeks of brewing. That much is handed over; the buying and claiming are still clicked.
        game.Controller.ReceiveCash(1e15);
        game.Controller.ReceiveInspiration(200);
        for (var beer = 0; beer < BeerList.Count; beer++)
            game.Data.gameCans[beer] += 1e13;
        PlayUntil(TheGrid.tasks.startingTasks.Length, rounds: 100, () => game.Wait(1.Seconds(), frame: 0.5.Seconds()));
    }
}
