namespace Kilnmere.Game.Online;

public sealed class AttributionManualObjectScript : Component
{
    public void PostDataLoadSetup() { }
}
