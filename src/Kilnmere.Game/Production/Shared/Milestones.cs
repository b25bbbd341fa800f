namespace Kilnmere.Game.Production;

/// <summary>Every tenth level of a tank or silo, at which its size leaps.</summary>
public static class Milestones
{
    public const int Levels = 10;

    public static int Passed(int level) => level / Levels;

    public static bool IsAt(int level) => level % Levels == 0;

    /// <summary>Adds up <paramref name="term"/> for each milestone up to a level.</summary>
    public static double Sum(int level, Func<int, double> term)
    {
        double sum = 0;
        for (var milestone = Levels; milestone <= level; milestone += Levels)
            sum += term(milestone);

        return sum;
    }
}
