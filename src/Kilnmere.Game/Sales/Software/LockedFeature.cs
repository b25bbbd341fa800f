namespace Kilnmere.Game.Sales;

/// <summary>Stands in for a feature and names the experiment that opens it.</summary>
public sealed class LockedFeature : Row
{
    public LockedFeature(Talents talent)
    {
        Color = Theme.Panel;
        Radius = 10;
        Padding = 8;
        Add(new Image(Icons.Lock, 28));
        Add(new Label($"Needs the experiment <b>{TalentList.header[talent]}</b>", Theme.Caption) { Grow = 1 });
    }
}
