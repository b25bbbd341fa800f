namespace Kilnmere.Game.UI;

/// <summary>Windows that drift from one colour to another.</summary>
public sealed class FlickeringWindows(Image imageToTween) : Component
{
    public float tweenDuration = 30;
    public IReadOnlyList<Color> colors = [Color.Red, Color.White, Color.Black];

    private Color drifting;

    protected override void OnStarted()
    {
        drifting = imageToTween.Color;
        if (colors.Count > 1)
            StartRoutine(Drift());
    }

    /// <summary>
    /// A picture is tinted in steps of 8 levels a channel, so the windows take the step of the colour they drift
    /// through: they look the same, and change a few times a second rather than in every frame.
    /// </summary>
    public static Color Stepped(Color color)
    {
        SKColor levels = color;
        var stepped = new SKColor((uint)levels | 0x00070707);
        return new(stepped.Red / 255f, stepped.Green / 255f, stepped.Blue / 255f, color.A);
    }

    private IEnumerable<Wait> Drift()
    {
        var current = 0;
        while (true)
        {
            current = (current + Rng.Range(1, colors.Count)) % colors.Count;
            Tween.Property(
                imageToTween,
                nameof(imageToTween.Color),
                () => drifting,
                value => imageToTween.Color = Stepped(drifting = value),
                colors[current],
                Color.Lerp,
                tweenDuration
            );
            yield return Wait.Seconds(tweenDuration);
        }
    }
}
