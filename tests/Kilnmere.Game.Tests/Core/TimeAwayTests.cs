/*
 * Covers what the game credits for time in which it was not running, mostly by reading
 * Offline.timeElapsed after a restart, a crash or a change of the clock. The run and its time
 * stamp are stored separately, so some tests age or spoil one of them and check that time is
 * neither lost nor credited twice. Later tests compare the report with the real earnings, and
 * cover the time warp and the tips on the loading screen. Each case has its own Playtest, past the
 * tutorial.
 */
namespace Kilnmere.Game.Tests.Core;

public sealed class TimeAwayTests : IDisposable
{
    private const string Report = "Welcome back panel";

    private readonly Playtest game = Playtest.AfterTutorial();

    private OfflineManager Offline => game.Controller.offlineManager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows sit on either side of the five-minute line: both pauses are credited, but only 300
    /// seconds bring up the report. Math.Max keeps the largest single step, so the whole pause has
    /// to arrive in one SecondEvent and not as many small ones.
    /// </summary>
    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void A_short_pause_is_credited_silently(int seconds, bool reported)
    {
        var handed = 0;
        EventListener.SecondEvent += passed => handed = Math.Max(handed, passed);

        game.Away(seconds.Seconds());

        Assert.Equal((seconds, reported), (handed, game.IsShown(Report)));
    }

    [Fact]
    public void A_crash_credits_the_time_since_the_last_save_and_only_once()
    {
        // After three minutes of play the recorded close time must be at most two seconds old,
        // because a crash leaves no chance to write it on the way out. The second crash then shows
        // that the hour is not handed out again.
        game.Wait(3.Minutes(), frame: 1.Seconds());
        Assert.InRange((game.Clock.GetUtcNow() - game.Data.gameCloseTime).TotalSeconds, 0, 2);

        game.Restart(away: 1.Hours(), crash: true);
        Assert.InRange(Offline.timeElapsed, 3600, 3602);
        game.Restart(crash: true);
        Assert.InRange(Offline.timeElapsed, 0, 2);
    }

    [Fact]
    public void A_crash_between_the_run_and_its_stamp_credits_the_time_away_once()
    {
        var preferences = Path.Combine(game.DataFolder, "preferences.json");
        game.Wait(3.Minutes(), frame: 1.Seconds());
        // This older stamp is put back while the game is closed, beside a run saved later. The
        // minute played in between must not count as time away, so the expected credit is 2.5
        // seconds plus the time since the last save.
        var stampBefore = File.ReadAllText(preferences);
        game.Wait(1.Minutes(), frame: 1.Seconds());
        var sinceSave = (game.Clock.GetUtcNow() - game.Data.gameCloseTime).TotalSeconds;

        // The last save's run reached the disk and its stamp did not, as when the game is killed between the two.
        game.Restart(away: 2.5.Seconds(), crash: true, whileClosed: () => File.WriteAllText(preferences, stampBefore));

        Assert.Equal(2.5 + sinceSave, Offline.timeElapsed, tolerance: 0.1);
    }

    /// <summary>The older copy loads, but the minute after it was played, not spent away, though its record is lost.</summary>
    [Fact]
    public void With_the_latest_run_file_damaged_the_time_away_counts_from_the_last_save()
    {
        game.Wait(4.Minutes(), frame: 1.Seconds());
        var sinceSave = (game.Clock.GetUtcNow() - game.Data.gameCloseTime).TotalSeconds;

        // The braces are valid JSON but no usable run, so the damage has to be noticed by content
        // and not by a parse error alone.
        game.Restart(away: 2.5.Seconds(), crash: true, whileClosed: () => File.WriteAllText(SaveSystem.CopyPath, "{}"));

        Assert.True(game.IsShown("Damaged save panel"));
        Assert.Equal(2.5 + sinceSave, Offline.timeElapsed, tolerance: 0.1);
    }

    [Fact]
    public void Summer_time_adds_no_hour()
    {
        game.Restart(away: (30 * 24).Hours());

        // Thirty days are 2,592,000 seconds. One hour more from local time would give 2,595,600,
        // far outside the tolerance.
        Assert.Equal(30 * 24 * 3600, Offline.timeElapsed, tolerance: 0.1);
    }

    [Fact]
    public void A_clock_set_back_or_an_unreadable_stamp_credits_nothing()
    {
        game.Restart(away: -5.Hours());
        Assert.Equal(0, Offline.timeElapsed);

        Prefs.SetString(OfflineManager.LastLoginKey, "last Tuesday");
        // The stamp is saved explicitly so that it is on disk before the crash. Starting cash of
        // 75 and no cans then show that the hour brought nothing.
        Prefs.Save();
        game.Restart(away: 1.Hours(), crash: true);
        Assert.Equal((0, 75, 0), (Offline.timeElapsed, game.Data.currentCash, game.Data.totalCurrentCans));
    }

    [Fact]
    public void Both_breakouts_end_on_what_was_really_earned()
    {
        game.WithoutTutorials().Controller.ReceiveTalentUnlock((int)Talents.Bottler);
        game.Data.expansionProgression[15] = true;

        game.Restart(away: 1.Hours());
        // Both figures are read before the wait, which gives the report time to reach its final
        // numbers. The check that they are above 0 keeps the comparison from passing on an empty
        // report.
        var (brewed, earned) = (game.Data.gameOfflineCansBrewed, Offline.Tally.Revenue);
        game.Wait(3.Seconds());

        Assert.True(brewed > 0 && earned > 0);
        Assert.Equal($"{brewed:N0}", game.Text($"{Report}/Beers brewed"));
        Assert.Equal("$" + TheGrid.unitManager.ConvertNumber(earned, "c"), game.Text($"{Report}/Revenue"));
        Assert.False(game.IsShown($"{Report}/Lager"));

        game.Click($"{Report}/Details");
        game.Wait(3.Seconds());
        // Lager alone must account for the whole total, so its row shows the same number as the
        // summary and Stout has no row.
        Assert.Equal("+" + TheGrid.unitManager.ConvertNumber(brewed, "i"), game.Text($"{Report}/Lager/Brewed"));
        Assert.False(game.IsShown($"{Report}/Stout/Brewed"));
    }

    [Fact]
    public void A_time_warp_passes_an_hour_without_a_report()
    {
        var minutes = 0;
        EventListener.MinuteEvent += passed => minutes += passed;

        // No frame passes between this call and the check, so the 60 minutes must reach the
        // handlers within the call itself.
        Offline.ReceiveTimeJump();

        Assert.Equal((60, true, false), (minutes, game.IsShown("Time warp"), game.IsShown(Report)));
        game.Wait(6.Seconds());
        Assert.False(game.IsShown("Time warp"));
    }

    [Fact]
    public void Every_tip_is_shown_twice_and_the_later_ones_only_after_a_sale()
    {
        // With 150 draws there is room for 12 tips shown twice, 24 lines, and for other lines
        // after them. The first 12 tips must differ, so none repeats before the rest have come.
        // Setting totalAlphaYeast stands for a sale, after which nine more tips come twice, 18
        // lines.
        var lines = Draw();
        Assert.Contains("Tip #1:", lines[0]);
        Assert.Equal(12, lines.Where(IsTip).Take(12).Distinct().Count());
        Assert.Equal(2 * 12, lines.Count(IsTip));

        game.Data.totalAlphaYeast = 1;
        Assert.Equal(2 * 9, Draw().Count(IsTip));

        static bool IsTip(string line) => line.Contains("Tip #");
        static string[] Draw() => [.. Enumerable.Range(0, 150).Select(_ => TheGrid.facts.GetLoadScreenString())];
    }

    [Fact]
    public void A_tip_whose_advice_is_taken_is_left_out_and_the_others_still_come()
    {
        // Owning the bottler talent removes one tip of the 12, which leaves 2 × 11 = 22 lines. The
        // first line must still be a tip, so the gap does not hold up the others.
        game.Controller.ReceiveTalentUnlock((int)Talents.Bottler);

        string[] lines = [.. Enumerable.Range(0, 150).Select(_ => TheGrid.facts.GetLoadScreenString())];

        Assert.DoesNotContain(lines, line => line.Contains("automated bottler"));
        Assert.Contains("Tip #", lines[0]);
        Assert.Equal(2 * 11, lines.Count(line => line.Contains("Tip #")));
    }
}
