/*
 * Lets a seeded monkey play at random to find broken states, and plants faults to prove that it
 * would report them.
 */
namespace Kilnmere.Game.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// Built from Scenario.All, so an added scenario gets a seed without a change here.
    /// </summary>
    public static TheoryData<int> OneSeedPerScenario => [.. Enumerable.Range(0, Scenario.All.Length)];

    [Theory]
    [MemberData(nameof(OneSeedPerScenario))]
    public void Random_play_breaks_nothing(int seed)
    {
        using var monkey = new Monkey(seed, new());
        monkey.Play(100);
    }

    /// <summary>
    /// Each text both selects the fault and is the expected start of the report, so renaming a data
    /// field means changing it here too.
    /// </summary>
    [Theory]
    [InlineData("currentYeast holds NaN")]
    [InlineData("guildResource holds -1000000")]
    [InlineData("stuck")]
    public void The_monkey_notices_a_planted_fault(string fault)
    {
        using var monkey = new Monkey(seed: 2, new());
        var game = monkey.Game;
        if (fault == "stuck")
            game.Controller.stage.Overlay.Add(new Node { Anchor = Anchor.Fill, BlocksPointer = true });
        else if (fault.Contains("NaN"))
            game.Data.currentYeast = double.NaN;
        else
            game.Data.guildResource = -1_000_000;

        var failure = Assert.Throws<PlaytestException>(() => monkey.Play(1));
        Assert.StartsWith($"Seed 2 (early) failed at action 1: {fault}", failure.Message);
    }
}
