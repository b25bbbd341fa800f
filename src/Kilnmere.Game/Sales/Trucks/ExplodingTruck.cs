namespace Kilnmere.Game.Sales;

/// <summary>The end of an incoming road, where a truck trembles, swells and bursts into cans.</summary>
public sealed class ExplodingTruck : Node
{
    private readonly TruckUnit truck;

    public ExplodingTruck(Vector2 position, bool headsRight)
    {
        Size = Vector2.Zero;
        truck = Add(new TruckUnit("Bursting truck", position, headsRight) { BodyShown = false });
    }

    public void Explode(Sprite? load, bool large)
    {
        (truck.Load, truck.Large, truck.BodyShown) = (load, large, true);
        truck.Shake(strength: 0.2f, duration: 0.75f);
        truck.ScaleTo(1.1f, 0.55f, Ease.InOutQuad).OnComplete(Burst);
    }

    private void Burst()
    {
        Invoke(truck.PlayParticleEffect, 0.025f);
        Invoke(() => truck.BodyShown = false, 0.225f);
        truck.ScaleTo(1.5f, 0.4f, Ease.OutExpo).OnComplete(() => truck.UniformScale = 1);
    }
}
