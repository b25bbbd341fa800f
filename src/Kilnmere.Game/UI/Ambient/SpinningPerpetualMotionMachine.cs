namespace Kilnmere.Game.UI;

/// <summary>Wheels that turn for ever, some one way and some the other.</summary>
public sealed class SpinningPerpetualMotionMachine(Node[] rotationObjects, Node[] negativeRotationObjects) : Component
{
    private const float DegreesPerSecond = 20;

    protected override void OnUpdate()
    {
        Turn(rotationObjects, DegreesPerSecond * Time.Delta);
        Turn(negativeRotationObjects, -DegreesPerSecond * Time.Delta);
    }

    private static void Turn(Node[] wheels, float degrees)
    {
        foreach (var wheel in wheels)
            wheel.Rotation = (wheel.Rotation + degrees) % 360;
    }
}
