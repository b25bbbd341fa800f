namespace Kilnmere.Game.UI;

/// <summary>Circles its node around a point of the map, each orb at a distance and a pace of its own.</summary>
public sealed class OrbitalObject(Node centerPoint, Image? sphereImage = null) : Component
{
    public bool clockwise = true;

    private float? radius;
    private float speed;
    private float angle;

    public void SetValues(int id)
    {
        radius = 5 + 0.01f * id;
        speed = 0.2f + (int.IsOddInteger(id) ? 0.002f : -0.002f) * id;
        clockwise &= Rng.Range(0, 2) != 1;
        sphereImage?.Color = BeerTempleManager.GetFloatingOrbColor(id);
    }

    protected override void OnUpdate()
    {
        if (radius is not { } distance)
            return;

        angle = (angle + (clockwise ? -speed : speed) * Time.Delta * MathF.Tau) % MathF.Tau;
        Node.MapPosition = centerPoint.MapPosition + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
    }
}
