namespace Kilnmere.Game.UI;

/// <summary>Redraws a screen when it appears and at intervals after that, but never while it is hidden.</summary>
public sealed class Refresher(Action refresh, float seconds = 0.25f) : Component
{
    protected override void OnEnabled() => StartRoutine(Repeat());

    private IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            refresh();
            yield return Wait.RealSeconds(seconds);
        }
    }
}
