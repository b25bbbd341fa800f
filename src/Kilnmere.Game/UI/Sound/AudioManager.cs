namespace Kilnmere.Game.UI;

public sealed class AudioManager : Component
{
    public void PostDataLoadSetup() { }

    public void Play(string name) { }

    public float SoundtrackVolume { get; private set; } = 1;

    public float SoundEffectsVolume { get; private set; } = 1;

    public void UpdateSoundtrackVolume(float volume) => SoundtrackVolume = volume;

    public void UpdateSoundEffectsVolume(float volume) => SoundEffectsVolume = volume;
}
