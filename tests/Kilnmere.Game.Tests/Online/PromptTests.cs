/*
 * Checks the two ways the game asks for the player's attention: timed reminders and the prompt for
 * a review. FakeDesktop starts the game and collects the notifications that reach the player,
 * while reminders still waiting are read from the game's own pending list. xUnit builds the class
 * anew for each test case, so no notification carries over from one to the next. The review tests
 * set the counters in the save data directly and then ask the manager or click through the panel.
 */
namespace Kilnmere.Game.Tests;

public sealed class PromptTests
{
    private readonly FakeDesktop desktop = new();

    [Fact]
    public void A_reminder_outlives_a_restart_and_comes_while_minimised_but_not_after_its_time()
    {
        using var game = desktop.Start();
        game.Controller.notificationManager.ScheduleNotification("Missed", "while closed", 60);
        game.Controller.notificationManager.ScheduleNotification("Kilnmere", "on time", 600);
        // The delays are in seconds. Two minutes away let the 60-second reminder fall due while
        // the game is closed and leave about eight minutes of the 600-second one.
        game.Restart(away: 2.Minutes());

        game.World.Pause();
        game.Clock.Advance(7.Minutes());
        // Nine of the ten minutes are gone. The empty list also shows that the missed reminder is
        // not delivered late.
        Assert.Empty(desktop.Notifications);
        game.Clock.Advance(1.Minutes());
        Assert.Equal(["Kilnmere: on time"], desktop.Notifications);
    }

    [Fact]
    public void The_prompt_decides_whether_running_timers_are_reminded_of()
    {
        using var game = desktop.Start();
        (game.Data.competitionInProgress, game.Data.currentCompetitionLength) = (true, 3600);
        var reminders = game.Controller.online.Reminders;

        Answer("Yes, remind me");
        game.Controller.ReceiveNewDay();
        Assert.Equal("Competition Complete", Assert.Single(reminders.Pending).Title);

        Answer("No, thanks");
        // The first answer left a reminder pending, so this checks that refusing also removes what
        // was already scheduled.
        game.Controller.ReceiveNewDay();
        Assert.Empty(reminders.Pending);

        void Answer(string answer)
        {
            game.Controller.notificationManager.TriggerNotificationPrompt();
            game.Click($"Reminders panel/{answer}");
        }
    }

    [Fact]
    public void A_loaded_slot_is_reminded_of_its_own_competition_and_not_of_the_one_it_replaced()
    {
        using var game = desktop.Start();
        game.Controller.settings.SetNotificationToggle(true);
        var reminders = game.Controller.online.Reminders;
        game.PressSaveSlot(PlayerSaveManager.SaveFileType.ManualDeviceLocal0, "Save");

        (game.Data.competitionInProgress, game.Data.currentCompetitionLength) = (true, 3600);
        game.Controller.notificationManager.SetAllNotifications();
        // The slot was saved before the competition began, so loading it must drop the reminder
        // that was just set for the replaced game.
        game.PressSaveSlot(PlayerSaveManager.SaveFileType.ManualDeviceLocal0, "Load");
        Assert.DoesNotContain(reminders.Pending, reminder => reminder.Title == "Competition Complete");

        (game.Data.competitionInProgress, game.Data.currentCompetitionLength) = (true, 3600);
        game.PressSaveSlot(PlayerSaveManager.SaveFileType.ManualDeviceLocal0, "Save");
        game.Data.competitionInProgress = false;
        // Now the other way round: the running game has no competition and its reminders are set
        // to match, so one found after the load can only come from the slot.
        game.Controller.notificationManager.SetAllNotifications();
        game.PressSaveSlot(PlayerSaveManager.SaveFileType.ManualDeviceLocal0, "Load");
        Assert.Contains(reminders.Pending, reminder => reminder.Title == "Competition Complete");
    }

    [Fact]
    public void Reviews_are_asked_for_three_times_at_most_and_a_fortnight_apart()
    {
        // Each row sits on one side of a limit. 13.96 days is about an hour short of the
        // fortnight. After one request 2 sales are too few and 3 are enough, after two it is 5 and
        // 6, and after three no wait or number of sales helps.
        using var game = desktop.Start();
        (int Asked, double DaysAgo, int Sales, bool Available)[] cases =
        [
            (0, 9999, 0, true),
            (1, 13.96, 3, false),
            (1, 14, 2, false),
            (1, 14, 3, true),
            (2, 14, 5, false),
            (2, 14, 6, true),
            (3, 99, 99, false),
        ];

        Assert.All(
            cases,
            row =>
            {
                // All three inputs are overwritten for each row, so the rows do not depend on
                // their order.
                game.Data.reviewsRequested = row.Asked;
                game.Data.lastReviewPromptTime = Clock.UtcNow.AddDays(-row.DaysAgo);
                game.Data.breweriesSoldList = [.. Enumerable.Repeat(new BrewerySale(Clock.UtcNow, 0), row.Sales)];
                Assert.Equal(row.Available, game.Controller.appReviewManager.ReviewRequestAvailable());
            }
        );
    }

    [Fact]
    public void Without_a_review_link_the_player_is_told_so()
    {
        // Started without options, so no review link is set, unlike in the test of the answers
        // below.
        using var game = desktop.Start();
        game.Controller.appReviewManager.TriggerReviewPrompt();

        game.Click("Review panel/Write a review");

        Assert.Contains(
            game.Controller.stage.FindAll<Label>(),
            label => label.Active && label.Text.Contains("No review page")
        );
    }

    [Theory]
    [InlineData("Write a review", true, true, 1)]
    [InlineData("Maybe later", false, true, 0)]
    [InlineData("Close", false, true, 0)]
    [InlineData("Don't ask again", true, false, 0)]
    public void Each_answer_to_the_review_prompt_has_its_effect(
        string answer,
        bool settled,
        bool canReturn,
        int linksOpened
    )
    {
        // The link gives "Write a review" something to open. OpenedUrls records it, so the count
        // shows that the other answers open nothing.
        using var game = desktop.Start(new() { ReviewLink = "https://example.org/review" });
        // Cleared first, so that a step found done afterwards was settled by the answer.
        game.Data.tutorialCompleted[(int)TutorialList.T.ReviewPrompt0] = false;
        game.Controller.appReviewManager.TriggerReviewPrompt();

        game.Click($"Review panel/{answer}");

        Assert.False(game.IsShown("Review panel"));
        Assert.Equal(
            (settled, linksOpened),
            (game.Data.IsDone(TutorialList.T.ReviewPrompt0), game.Platform.OpenedUrls.Count)
        );
        // Settling the tutorial step is not what stops the prompt: after "Write a review" the step
        // is done and the panel can still return. Only "Don't ask again" keeps it away.
        game.Controller.appReviewManager.TriggerReviewPrompt();
        Assert.Equal(canReturn, game.IsShown("Review panel"));
    }
}
