namespace Kilnmere.Game.UI;

/// <summary>Blinks the mark that it rides on.</summary>
public sealed class ExclamationAnimation : Component
{
    public float flashSpeed = 5;

    protected override void OnUpdate() => Node.Alpha = (float)(Math.Sin(Time.Now * flashSpeed) + 1) / 2;
}
