namespace Kilnmere.Game.UI;

/// <summary>Turns its node about an axis. Seen flat on, a turn about x or y is a coin's spin.</summary>
public sealed class RotateObject : Component
{
    public float rotationSpeed = 100;
    public Vector3 rotationAxis = Vector3.UnitY;

    private Vector3 angles;
    private Vector2 restScale;

    protected override void OnStarted() => (restScale, angles.Z) = (Node.Scale, Node.Rotation);

    protected override void OnUpdate()
    {
        if (rotationAxis.Length() <= 0.00001f)
            return;

        angles += Vector3.Normalize(rotationAxis) * rotationSpeed * Time.Delta;
        angles = new(angles.X % 360, angles.Y % 360, angles.Z % 360);
        Node.Rotation = angles.Z;
        Node.Scale = restScale * Vector2.Cos(Vector2.DegreesToRadians(new(angles.Y, angles.X)));
    }
}
