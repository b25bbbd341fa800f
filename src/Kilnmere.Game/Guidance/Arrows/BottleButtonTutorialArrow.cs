namespace Kilnmere.Game.Guidance;

/// <summary>Rides on a bottle button, and points at it when a batch has been left waiting.</summary>
public sealed class BottleButtonTutorialArrow : Node
{
    private const float Delay = 5;
    private const float BeatSeconds = 1.25f;

    public bool active;

    private readonly Image arrow = new(ArrowMarker.Picture, 56) { Name = "Reminder", Pivot = new(0.5f, 0) };

    public BottleButtonTutorialArrow()
    {
        Anchor = Anchor.Top;
        Size = Vector2.Zero;
        Floating = IgnoresPointer = true;
        Add(arrow);
    }

    protected override void OnEnabled()
    {
        arrow.Hide();
        if (active)
            StartRoutine(Remind());
    }

    private IEnumerable<Wait> Remind()
    {
        yield return Wait.Seconds(Delay);
        arrow.Show();
        StartRoutine(ArrowMarker.Bob(arrow, BeatSeconds));
    }
}
