namespace Kilnmere.Game.Progression;

/// <summary>One of a talent's three costs beside what the player has of it.</summary>
public readonly record struct TalentRequirement(double Have, double Need)
{
    public bool IsMet => Have >= Need;

    /// <summary>The mean progress of the costs that ask for anything.</summary>
    public static float MeanProgress(params ReadOnlySpan<TalentRequirement> requirements)
    {
        var (sum, count) = (0d, 0);
        foreach (var (have, need) in requirements)
        {
            if (need <= 0)
                continue;

            sum += Math.Min(have / need, 1);
            count++;
        }

        return (float)(sum / count);
    }
}
