/*
 * Plays the pub trivia from the bulb on the map to the claim, and checks its question table and
 * CSV reader. Most quiz tests go through StartQuiz and then Answer, which waits until the buttons
 * accept a click. The manager's status decides whether a retry, a claim or the next day's quiz is
 * offered. Several tests let time run on, because timers started by an earlier question or panel
 * must not disturb a later state.
 */
using static Kilnmere.Game.Goals.DailyTriviaManager;

namespace Kilnmere.Game.Tests;

public sealed class TriviaTests
{
    [Fact]
    public void Three_right_answers_pay_all_three_prizes_once_a_day()
    {
        using var game = StartQuiz();
        // The cash prize comes to 7.5% of this total, about 7.5e7; the tolerance leaves room for
        // the cash already in hand.
        game.Data.totalGameCash = 1e9;
        var (yeast, boosts) = (game.Data.currentYeast, game.Data.boosts.Sum());
        for (var question = 0; question < QuestionCount; question++)
            Answer(game, right: true);
        game.Click("Pub Trivia panel/Claim");

        Assert.InRange(game.Data.currentCash, 7.49e7, 7.51e7);
        Assert.Equal((yeast + 15, boosts + 1), (game.Data.currentYeast, game.Data.boosts.Sum()));

        // Neither a sale nor a restart on the same day may bring the quiz back; a day away does.
        game.SellUp();
        game.Restart();
        Open(game);
        Assert.True(game.IsShown("Next quiz"));

        game.Away(1.Days());
        Open(game);
        Assert.True(game.CanClick("Pub Trivia panel/Start"));
    }

    [Fact]
    public void Time_outs_are_free_but_the_second_wrong_answer_ends_the_quiz()
    {
        using var game = StartQuiz();
        // Kept to show that the same question returns after both a time-out and a first wrong
        // answer.
        var question = game.Text("Question");
        game.Wait(19.5.Seconds());
        Assert.Equal("0s", game.Text("Timer"));
        // The timer already reads 0s at 19.5 seconds, but the retry is pressed only after these
        // further 1.5 seconds.
        game.Wait(1.5.Seconds());
        game.Click("Try Again");
        Answer(game, right: false);
        game.Click("Try Again");
        Assert.Equal(question, game.Text("Question"));
        Answer(game, right: false);

        game.Click("Pub Trivia panel/Claim");
        Assert.True(game.Data.currentCash < 10_000);
    }

    [Fact]
    public void The_boost_prize_and_the_used_retry_outlast_a_restart()
    {
        using var game = Veteran.Start();
        // The boost prize is not offered on every day, and 0 stands for none. The search gives up
        // after 20 days, and the assertion below then fails.
        for (var day = 0; day < 20 && game.Controller.dailyTriviaManager.boostReward == 0; day++)
            game.Away(1.Days());
        var kind = game.Controller.dailyTriviaManager.boostReward;
        Assert.NotEqual(0, kind);
        Open(game);
        game.Click("Pub Trivia panel/Start");
        Answer(game, right: false);
        game.Click("Try Again");

        game.Restart();
        Assert.Equal(kind, game.Controller.dailyTriviaManager.boostReward);
        Open(game);
        // The quiz goes on without a new start, and as the retry was used before the restart, this
        // wrong answer leads straight to the claim.
        Answer(game, right: false);
        Assert.Equal(TriviaStatus.ClaimAvailable, game.Controller.dailyTriviaManager.status);
        Assert.False(game.IsShown("Try Again"));

        // A new day gives the retry back, so a first wrong answer can be continued again.
        game.Away(1.Days());
        Open(game);
        game.Click("Pub Trivia panel/Start");
        Answer(game, right: false);
        Assert.Equal(TriviaStatus.ContinueFromAd, game.Controller.dailyTriviaManager.status);
    }

    [Fact]
    public void A_countdown_left_over_from_a_reopened_panel_cannot_revive_a_finished_quiz()
    {
        using var game = StartQuiz();
        for (var question = 0; question < QuestionCount; question++)
        {
            // Without the usual wait the panel is opened again while the answer is still being
            // handled, which may leave an older countdown running.
            Answer(game, right: true, wait: false);
            Assert.False(game.CanClick("Answer 1"));
            Open(game);
        }
        game.Click("Pub Trivia panel/Claim");

        // Longer than the roughly 20 seconds of a question, so a leftover countdown would have run
        // out by now.
        game.Wait(25.Seconds());
        Assert.Equal(TriviaStatus.Completed, game.Controller.dailyTriviaManager.status);
    }

    [Fact]
    public void A_double_click_on_start_answers_nothing()
    {
        using var game = StartQuiz();
        // The answers stay locked for a moment after the start, so the second click of a double
        // click hits nothing.
        Assert.False(game.CanClick("Answer 3"));

        game.Wait(0.5.Seconds());
        Assert.True(game.CanClick("Answer 3"));
    }

    [Fact]
    public void A_new_day_in_mid_question_starts_the_new_quiz_from_its_beginning()
    {
        using var game = StartQuiz();
        // The day changes while a countdown is running, and the wait outlasts it, so its end must
        // not replace the new start page.
        game.Controller.ReceiveNewDay();
        game.Wait(25.Seconds());
        Assert.True(game.CanClick("Pub Trivia panel/Start"));
    }

    [Fact]
    public void Every_question_has_its_key_and_fits_the_narrowest_window()
    {
        using var game = StartQuiz();
        game.Resize(450, 800);
        var questions = TheGrid.dailyTriviaList.triviaQuestions;
        // Rows must follow the order of the enum's values, with none missing or repeated.
        Assert.Equal(Enum.GetValues<DailyTriviaList.Question>(), questions.Select(row => row.question));

        foreach (var (position, row) in questions.Index())
        {
            Assert.Equal(3, row.answers.Distinct().Count());
            Assert.InRange(row.correctAnswerIndex, 0, 2);
            // Puts the row into the first question of the running quiz, so that the panel can be
            // redrawn and measured with its text.
            game.Data.triviaQuestionIDs[0] = position;
            game.Controller.dailyTriviaManager.panel.UpdateAll();
            Assert.Empty(game.Blemishes());
        }
    }

    [Fact]
    public void Csv_rows_are_read_and_faulty_ones_are_reported_and_skipped()
    {
        using var game = new Playtest();
        // Short has four fields and Wordy a word in place of the number; both are logged. The last
        // row has a quoted comma, padded fields and a surplus one, yet is read. Its answer number
        // 2 counts from one, so it becomes index 1, which is b.
        var sheet = new DailyTriviaData
        {
            csvFile = "header\nShort,a,b,1\n\nWordy,a,b,c,two\r\n\"Ale, or lager?\",a, b ,c,2,extra\r\n",
        };

        sheet.LoadCSV();

        var row = Assert.Single(sheet.triviaDataList);
        Assert.Equal(("Ale, or lager?", "b"), (row.questionString, row.answers[row.correctAnswerIndex]));
        Assert.Contains("Incorrect number of fields in line: Short", game.Log.ToString());
        Assert.Contains("Error parsing line: Wordy", game.Log.ToString());
    }

    private static Playtest StartQuiz()
    {
        var game = Veteran.Start();
        Open(game);
        game.Click("Pub Trivia panel/Start");
        return game;
    }

    /// <summary>
    /// The bulb is a spot on the map, so the view is moved there before the click.
    /// </summary>
    private static void Open(Playtest game)
    {
        game.LookAt(MapPlan.TriviaLightBulb);
        game.Click("Map/Pub trivia/Bulb");
    }

    /// <summary>
    /// A wrong answer is the one after the correct index, wrapping at three: for correct index 2 it
    /// is (2 + 1) % 3 = 0, which is button Answer 1. The final wait lets the result pass before the
    /// next step.
    /// </summary>
    private static void Answer(Playtest game, bool right, bool wait = true)
    {
        game.WaitUntil(() => game.CanClick("Answer 1"));
        var correct = game.Controller.dailyTriviaManager.Question.correctAnswerIndex;
        game.Click($"Answer {(right ? correct : (correct + 1) % 3) + 1}");
        if (wait)
            game.Wait(2.2.Seconds());
    }
}
