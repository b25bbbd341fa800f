namespace Kilnmere.Game.Progression;

/// <summary>The two greenhouses in which grain and hops are cultivated.</summary>
public sealed class Greenhouses() : GoldenBuildings("buildings/greenhouse", MapPlan.Greenhouses)
{
    public void ReceiveGreenhouseUpgrade() => Gild();
}
