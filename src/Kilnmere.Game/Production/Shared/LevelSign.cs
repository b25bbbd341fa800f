using System.Globalization;

namespace Kilnmere.Game.Production;

/// <summary>The tag on a tank or silo that shows its level, and counts up to a new one.</summary>
public sealed class LevelSign : Row
{
    private const float ShortestCount = 1.5f;
    private const float LongestCount = 3.5f;

    private readonly Label number = new("", Theme.Light.Text)
    {
        Name = "Level",
        FontSize = 17,
        Wrap = false,
    };
    private readonly float levelsPerSecond;
    private readonly Action<int> counted;
    private Tween? count;
    private int countingTo;

    /// <param name="levelsPerSecond">The pace of a count-up that is neither very short nor very long.</param>
    /// <param name="counted">Told each level that a count-up passes, so that the building can grow with it.</param>
    public LevelSign(float levelsPerSecond, Action<int> counted)
    {
        this.levelsPerSecond = levelsPerSecond;
        this.counted = counted;
        Color = Theme.Cream;
        Border = Theme.Ink;
        Radius = 9;
        Padding = new(9, 3);
        Add(number);
    }

    public int signDisplayLevel { get; private set; }

    public void Set(int level)
    {
        count?.Kill();
        count = null;
        Write(level);
    }

    public void CountUpTo(int level)
    {
        if (level == signDisplayLevel || (count is { Alive: true } && countingTo == level))
            return;

        count?.Kill();
        countingTo = level;
        var seconds = Math.Clamp((level - signDisplayLevel) / levelsPerSecond, ShortestCount, LongestCount);
        count = Tween.To((float)signDisplayLevel, level, seconds, Step, Ease.OutQuad);
    }

    private void Step(float value)
    {
        var level = (int)MathF.Round(value);
        if (level == signDisplayLevel)
            return;

        Write(level);
        counted(level);
    }

    private void Write(int level) =>
        (signDisplayLevel, number.Text) = (level, level.ToString(CultureInfo.InvariantCulture));
}
