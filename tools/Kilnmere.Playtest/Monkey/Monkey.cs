/*
 * Runs one seeded session of random play and turns whatever breaks into a single exception that
 * tells how to repeat it. The constructor starts a scenario chosen by the seed; Play then acts and
 * inspects in turn, draws now and then, and at intervals makes sure that clicks lead back to a
 * running game. The monkey's choices come from one Random, so their order must stay the same for a
 * seed to repeat its run.
 */
using SkiaSharp;

namespace Kilnmere.Testing;

/// <summary>Plays at random, and fails as soon as the game does. The seed decides where it starts and all that it does.</summary>
public sealed partial class Monkey : IDisposable
{
    private const int DrawEvery = 25;
    private const int LeaveEvery = 125;
    private const int Remembered = 20;

    private readonly int seed;
    private readonly Scenario scenario;
    private readonly Coverage coverage;
    private readonly Random random;
    private readonly Queue<string> lastActions = [];
    private readonly Renderer renderer = new();

    public Monkey(int seed, Coverage coverage)
    {
        (this.seed, this.coverage) = (seed, coverage);
        random = new(seed);
        // The cast keeps the index from going negative: with ten scenarios, seed 13 gives index 3,
        // and seed -1, which is 4294967295 unsigned, gives 5.
        scenario = Scenario.All[(uint)seed % Scenario.All.Length];
        var usual = new PlaytestOptions();
        Game = scenario.Start(usual with { Seed = seed, Start = usual.Start + 365.Days() * random.NextDouble() });
    }

    public Playtest Game { get; }

    public int ActionsDone { get; private set; }

    private Stage Stage => Game.Controller.stage;

    /// <exception cref="PlaytestException">Something broke; the message has the seed and the last actions.</exception>
    public void Play(int actions)
    {
        try
        {
            for (var left = actions - 1; left >= 0; left--)
            {
                ActionsDone++;
                Act();
                Inspect();
                if (ActionsDone % DrawEvery == 0)
                    Draw();
                // The last action counts as well, so Play(300) on a new monkey looks for the way
                // out after 125, 250 and 300.
                if (ActionsDone % LeaveEvery == 0 || left == 0)
                    FindWayOut();
            }

            Restart(TimeSpan.Zero, crash: false);
        }
        catch (Exception failure)
        {
            // A PlaytestException explains itself; of any other the type and stack trace are kept
            // too.
            var what = failure is PlaytestException ? failure.Message : failure.ToString();
            throw new PlaytestException(
                $"{this} failed at action {ActionsDone}: {what}\nThe last actions:\n  {string.Join("\n  ", lastActions)}"
            );
        }
    }

    public override string ToString() => $"Seed {seed} ({scenario.Name})";

    public void Dispose()
    {
        renderer.Dispose();
        Game.Dispose();
    }

    private static void FailOn(string? fault)
    {
        if (fault is not null)
            throw new PlaytestException(fault);
    }

    private void Inspect()
    {
        // Noted before the checks, so that a screen which fails them still counts as seen.
        coverage.Note(Stage);
        FailOn(Inspector.FaultInRecord(Game.Data) ?? Inspector.FaultInLog(Game) ?? Inspector.FaultInTexts(Game));
    }

    private void Draw()
    {
        var size = Game.World.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        // The picture is thrown away: what is tested is that drawing does not throw.
        renderer.Draw(Game.World, surface.Canvas);
    }

    private void Remember(string action)
    {
        lastActions.Enqueue(action);
        if (lastActions.Count > Remembered)
            lastActions.Dequeue();
    }

    private bool Chance(double chance) => random.NextDouble() < chance;

    private T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    private Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private Vector2 AnyPoint() => PointIn(new(Vector2.Zero, Game.World.ScreenSize));
}
