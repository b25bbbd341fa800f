/*
 * Plays the same ten minutes and an hour away at different frame steps and requires equal results.
 * Steps asks FramePace for the step of each window state, and the theory compares Play at that
 * step with Play at the lower frame rate.
 */
namespace Kilnmere.Game.Tests;

/// <summary>The window draws less when it is left alone; the game must play on as at the settings' lower rate.</summary>
public sealed class FrameRateTests
{
    /// <summary>
    /// Far enough past the draw at 0.5 for the window to count as left alone.
    /// </summary>
    private const double Later = 100;

    public static TheoryData<string, double> Steps
    {
        get
        {
            var data = new TheoryData<string, double>();
            foreach (
                var (state, focused, covered) in new[]
                {
                    ("idle", true, false),
                    ("unfocused", false, false),
                    ("covered", true, true),
                }
            )
            {
                var pace = new FramePace(KilnmereGame.LongestStep, KilnmereGame.SmoothRate)
                {
                    Focused = focused,
                    Covered = covered,
                };
                pace.Drew(0.5);
                data.Add(state, pace.StepInterval(Later, 60));
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void Game_time_the_clock_brewing_sales_and_offline_credit_are_the_same_at_every_rate(
        string rate,
        double step
    )
    {
        var steady = Play(1.0 / Settings.LowerFrameRate);
        var paced = Play(step);

        // Without this, two games in which nothing happened would agree.
        Assert.True(steady.Played > 0 && steady.Cans > 0 && steady.Cash > 0 && steady.CreditedCans > 0, rate);
        // Record equality compares the doubles exactly, with no tolerance.
        Assert.Equal(steady, paced);
    }

    private static Outcome Play(double step)
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        new BreweryFloor(game).Learn(Talents.Bottler);
        // Starting from nothing, the cash at the end comes from play alone.
        game.Data.currentCash = 0;
        var (start, played) = (Time.Now, game.Data.totalSecondsPlayed);
        game.Wait(10.Minutes(), frame: TimeSpan.FromSeconds(step));
        var outcome = new Outcome(
            Time.Now - start,
            game.Data.totalSecondsPlayed - played,
            Clock.UtcNow,
            game.Data.totalGameCans,
            game.Data.currentCash,
            0
        );
        // The hour away comes after the outcome is taken, so the cans added since are the offline
        // credit.
        game.Restart(away: 1.Hours());
        return outcome with { CreditedCans = game.Data.totalGameCans - outcome.Cans };
    }

    private readonly record struct Outcome(
        double GameSeconds,
        double Played,
        DateTime Clock,
        double Cans,
        double Cash,
        double CreditedCans
    );
}
