namespace Kilnmere.Game.UI;

public sealed class EffectsManager : Component
{
    public void SetupClass() { }

    public void CleanAllFloatingTextPopups() { }
}
