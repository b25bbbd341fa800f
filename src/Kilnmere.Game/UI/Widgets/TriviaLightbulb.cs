namespace Kilnmere.Game.UI;

/// <summary>Makes the light bulb on the map sparkle and bob while a quiz is waiting.</summary>
public sealed class TriviaLightbulb(ParticleEmitter[] particles, NewFloatingObjectUpAndDown floatingObjectUpAndDown)
    : Component
{
    public void Enable()
    {
        Array.ForEach(particles, emitter => emitter.Play());
        floatingObjectUpAndDown.StartFloat();
    }

    public void Disable()
    {
        Array.ForEach(particles, emitter => emitter.Stop());
        floatingObjectUpAndDown.StopFloat();
    }
}
