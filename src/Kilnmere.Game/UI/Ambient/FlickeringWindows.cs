namespace Kilnmere.Game.UI;

/// <summary>Windows that drift from one colour to another.</summary>
public sealed class FlickeringWindows(Image imageToTween) : Component
{
    public float tweenDuration = 30;
    public IReadOnlyList<Color> colors = [Color.Red, Color.White, Color.Black];

    protected override void OnStarted()
    {
        if (colors.Count > 1)
            StartRoutine(Drift());
    }

    private IEnumerable<Wait> Drift()
    {
        var current = 0;
        while (true)
        {
            current = (current + Rng.Range(1, colors.Count)) % colors.Count;
            imageToTween.ColorTo(colors[current], tweenDuration);
            yield return Wait.Seconds(tweenDuration);
        }
    }
}
