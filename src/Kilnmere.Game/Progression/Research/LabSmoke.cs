/*
 * Moves a fixed set of puffs along one looping climb, all driven by a single phase that OnUpdate
 * advances. ResearchBuilding sets animationSpeed to make a lab smoke faster.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The puffs that rise from a working lab.</summary>
public sealed class LabSmoke : Node
{
    private const int PuffCount = 3;
    private const float PuffsPerSecond = 0.3f;
    private const float Rise = 46;

    public float animationSpeed = 1;

    private float phase;

    public LabSmoke()
    {
        Size = Vector2.Zero;
        for (var i = 0; i < PuffCount; i++)
            Add(new Image(Art.Get("research/smoke")) { Alpha = 0 });
    }

    protected override void OnUpdate()
    {
        phase = (phase + Time.Delta * animationSpeed * PuffsPerSecond) % 1;
        for (var i = 0; i < PuffCount; i++)
        {
            // Spreads the puffs evenly over the loop: at phase 0.5 their ages are 0.5, 0.83 and
            // 0.17.
            var age = (phase + (float)i / PuffCount) % 1;
            var puff = Children[i];
            puff.Position = new(MathF.Sin(age * 5 + i * 2) * 9 * age, age * Rise);
            puff.UniformScale = 0.3f + age * 0.7f;
            // Reaches 0 as age nears 1, which hides the jump back to the bottom.
            puff.Alpha = 1 - age * age;
        }
    }
}
