namespace Kilnmere.Game.UI;

/// <summary>A battery that charges by a level a second, over and over.</summary>
public sealed class BatteryScript(Image battery, IReadOnlyList<Sprite> batteryImages) : Component
{
    protected override void OnEnabled() => StartRoutine(Charge());

    private IEnumerable<Wait> Charge()
    {
        for (var level = 0; ; level = (level + 1) % batteryImages.Count)
        {
            battery.Sprite = batteryImages[level];
            yield return Wait.Seconds(1);
        }
    }
}
