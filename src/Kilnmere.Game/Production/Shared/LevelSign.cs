using System.Globalization;

namespace Kilnmere.Game.Production;

/// <summary>
/// The tag on a tank or silo that shows its level, and counts up to a new one. Its plate is drawn once and copied, so
/// that a repaint of the tank beside it costs one copy.
/// </summary>
public sealed class LevelSign : Row, IDisposable
{
    private const float ShortestCount = 1.5f;
    private const float LongestCount = 3.5f;

    private readonly Label number = new("", Theme.Light.Text)
    {
        Name = "Level",
        FontSize = 17,
        Wrap = false,
    };
    private readonly Snapshot<long> plate = new(SnapshotPolicy.Small);
    private readonly float levelsPerSecond;
    private readonly Action<int> counted;
    private Tween? count;
    private int countingTo;
    private Action<Canvas, Vector2>? drawPlate;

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

    protected override long? Stamp() => Version;

    protected override void Kept() => plate.Kept();

    protected override void Draw(Canvas canvas, Vector2 size) =>
        plate.Draw(canvas, size, Version, drawPlate ??= base.Draw);

    public void Dispose()
    {
        plate.Dispose();
        number.Dispose();
    }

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
