namespace Kilnmere.Game.UI;

public sealed class AudioManager : Component
{
    public void PostDataLoadSetup() { }

    public void Play(string name) { }
}
