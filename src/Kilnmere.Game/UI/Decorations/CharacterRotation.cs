/*
 * Swings the node to endRotation and then to 0, two seconds each way, in a routine without end.
 */
namespace Kilnmere.Game.UI;

/// <summary>Rocks its node gently to one side and back.</summary>
public sealed class CharacterRotation : Component
{
    private const float SwingSeconds = 2;

    public float endRotation = 5;

    private bool isRotating;

    protected override void OnEnabled() => StartRoutine(Rock());

    private IEnumerable<Wait> Rock()
    {
        for (; ; isRotating = !isRotating)
        {
            // Starts from the present angle, and the direction lives in a field, so a routine
            // started anew carries on without a jump.
            var (from, to, start) = (Node.Rotation, isRotating ? 0 : endRotation, Time.Now);
            while (Time.Now - start < SwingSeconds)
            {
                yield return Wait.Frame;
                Node.Rotation = float.Lerp(from, to, Math.Min((float)(Time.Now - start) / SwingSeconds, 1));
            }
        }
    }
}
