namespace Kilnmere.Game.Progression;

/// <summary>The two barns that store cultivated grain.</summary>
public sealed class Barns() : GoldenBuildings("buildings/barn", MapPlan.Barns)
{
    public void ReceiveBarnUpgrade() => Gild();
}
