/*
 * Plays a truck's end as a chain of timed steps: Explode shows the truck, shakes and swells it,
 * and Burst then releases the cans and hides it.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The end of an incoming road, where a truck trembles, swells and bursts into cans.</summary>
public sealed class ExplodingTruck : Node
{
    private const float TrembleSeconds = 0.75f;
    private const float SwellSeconds = 0.55f;
    private const float BurstSeconds = 0.4f;
    private const float CansDelay = 0.025f;
    private const float VanishDelay = 0.225f;

    private readonly TruckUnit truck;

    public ExplodingTruck(Vector2 position, bool headsRight)
    {
        Size = Vector2.Zero;
        truck = Add(new TruckUnit("Bursting truck", position, headsRight) { BodyShown = false });
    }

    public void Explode(Sprite? load, bool large)
    {
        (truck.Load, truck.Large, truck.BodyShown) = (load, large, true);
        truck.Shake(strength: 0.2f, duration: TrembleSeconds);
        // The swelling ends after 0.55 seconds, so the 0.75-second shake runs on into the burst.
        truck.ScaleTo(1.1f, SwellSeconds, Ease.InOutQuad).OnComplete(Burst);
    }

    private void Burst()
    {
        Invoke(truck.PlayParticleEffect, CansDelay);
        // The body goes after 0.225 seconds while the scaling lasts 0.4, so the jump back to
        // normal size happens out of sight, ready for the next truck.
        Invoke(HideTruck, VanishDelay);
        truck.ScaleTo(1.5f, BurstSeconds, Ease.OutExpo).OnComplete(() => truck.UniformScale = 1);
    }

    private void HideTruck() => truck.BodyShown = false;
}
