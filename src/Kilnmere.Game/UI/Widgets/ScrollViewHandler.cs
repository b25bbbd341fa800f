namespace Kilnmere.Game.UI;

/// <summary>Rides on a scroll view and tells its rows to ignore taps during a drag and just after.</summary>
public sealed class ScrollViewHandler : Component
{
    private const float GraceSeconds = 0.2f;

    private Tween? grace;

    public bool isDragging { get; private set; }

    protected override void OnCreated()
    {
        // A drag begun within the grace of the last one must not have its own grace cut short by it.
        Node.Pointer.DragBegan += () =>
        {
            grace?.Kill();
            isDragging = true;
        };
        // On real time, because the variation pick scrolls while the game stands still.
        Node.Pointer.DragEnded += () => grace = Tween.After(GraceSeconds, EndDrag).RealTime();
    }

    private void EndDrag() => isDragging = false;
}
