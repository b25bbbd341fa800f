/*
 * Plays a headless game and reads back the journal files that the analytics and attribution
 * services keep in its data folder. The tests report milestones either straight to the
 * progressDataManager or by selling a brewery through the game. Events then turns each journal
 * line into one text of event name and parameters, so a check compares whole entries, parameters
 * included. Other tests cover the sale-to-last-room record, a journal that has reached its size
 * limit and the consent form, whose answer decides whether anything is written.
 */
using System.Text.Json.Nodes;

namespace Kilnmere.Game.Tests;

public sealed class MilestoneTests
{
    [Fact]
    public void Milestones_reach_analytics_and_the_firsts_reach_attribution_once()
    {
        using var game = Playtest.AfterTutorial();
        var recorder = game.Controller.progressDataManager;
        // 90 seconds played is where the stepMinutes of 1.5 in both expected entries comes from.
        game.Data.totalSecondsPlayed = 90;

        recorder.CompleteListenerTutorialStep(TutorialList.T.ReviewPrompt0, isFirstStep: false);
        recorder.CompleteStartingTutorialStep(6);
        recorder.CompleteStartingTutorialStep(7);
        for (var room = 1; room < 3; room++)
        {
            // The third argument is a count: room 1 fills entries 0 and 1, room 2 fills 0 to 2.
            // Those three open entries go with the expansionID of 3 expected in the sale.
            Array.Fill(game.Data.expansionProgression, true, 0, room + 1);
            recorder.ReceiveExpansionUnlock(room);
        }

        recorder.SellBrewery(5, isYeastSpent: false, breweriesSold: 0);
        (game.Data.totalBreweriesSold, game.Data.totalAlphaYeast) = (1, 5);
        // JSON has no number for infinity. The expected entry carries no such amount, and the
        // check on the log shows that writing it raised no error.
        recorder.SellBrewery(double.PositiveInfinity, isYeastSpent: true, breweriesSold: 1);
        game.Frame();

        var analytics = Events(game, AnalyticsService.FileName);
        Assert.Contains("""listenerTutorial {"stepId":1,"actionName":"reviewprompt0","stepMinutes":1.5}""", analytics);
        Assert.Contains(
            """brewerySell {"stepId":1,"expansionID":3,"isYeastSpent":true,"stepMinutes":1.5}""",
            analytics
        );
        // Two tutorial steps, two unlocks and two sales were reported, yet one entry of each kind
        // may arrive, in this order. The "start" entry is dropped because it is no milestone.
        Assert.Equal(
            ["af_tutorialcomplete", "af_firstexpand", "af_firstsell"],
            Events(game, AttributionService.FileName).Select(line => line.Split(' ')[0]).Where(name => name != "start")
        );
        Assert.DoesNotContain("Error", game.Log.ToString());
    }

    [Fact]
    public void The_first_sale_reaches_attribution_and_the_second_does_not()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.SellBrewery();
        game.SellBrewery();
        game.Frame();

        Assert.Single(Events(game, AttributionService.FileName), line => line.StartsWith("af_firstsell"));
    }

    [Fact]
    public void The_speed_record_keeps_the_quickest_way_from_a_sale_to_the_last_room()
    {
        using var game = Playtest.AfterTutorial();
        Array.Fill(game.Data.expansionProgression, true);

        // The last, a sale stamped after now, is what a clock set back leaves: no time, and no record.
        foreach (var seconds in (int[])[500, 300, 400, -50_000])
        {
            game.Data.breweriesSoldList.Add(new(Clock.UtcNow.AddSeconds(-seconds), 0));
            // Each unlock is timed from the sale just added: 500 sets the record, 300 beats it,
            // 400 does not, and minus 50,000 must not count as quicker still.
            game.Controller.progressDataManager.ReceiveExpansionUnlock(15);
        }

        Assert.Equal(300, game.Data.lastLeaderboardZozadeTime);
    }

    [Fact]
    public void A_full_journal_is_set_aside_and_begun_again()
    {
        using var game = Playtest.AfterTutorial();
        // Zero bytes are not JSON, so Events would throw if any of the old content were still in
        // the file.
        File.WriteAllBytes(Path.Combine(game.DataFolder, AnalyticsService.FileName), new byte[EventJournal.MaxBytes]);

        game.Controller.progressDataManager.RecordBoostUsed("time");

        Assert.Equal(["""boost {"actionName":"time"}"""], Events(game, AnalyticsService.FileName));
    }

    [Theory]
    [InlineData("Allow", 1)]
    [InlineData("Don't allow", 0)]
    public void The_consent_form_is_asked_once_and_its_answer_is_obeyed(string answer, int recorded)
    {
        using var game = new Playtest(
            new()
            {
                Setup = new()
                {
                    ShowSplash = false,
                    Config = new() { ConsentDebugGeography = "EEA" },
                },
            }
        );
        game.Click($"Privacy panel/{answer}");
        // The restart shows that the answer was stored: the form must stay away and the choice
        // must still hold for the event recorded next.
        game.Restart();

        game.Controller.progressDataManager.RecordBoostUsed("time");

        Assert.False(game.IsShown("Privacy panel"));
        Assert.Equal(recorded, Events(game, AnalyticsService.FileName).Count);
    }

    /// <summary>
    /// A missing file gives an empty list, which is how a refused consent can count as 0. An entry
    /// without parameters throws and so fails the test.
    /// </summary>
    private static List<string> Events(Playtest game, string file) =>
        Path.Combine(game.DataFolder, file) is var path && File.Exists(path)
            ?
            [
                .. File.ReadLines(path)
                    .Select(line => JsonNode.Parse(line)!)
                    .Select(entry => $"{entry["event"]} {entry["parameters"]!.ToJsonString()}"),
            ]
            : [];
}
