namespace Kilnmere.Game.Online;

public sealed partial class AdsBonus(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore(double seconds) { }

    public bool adPlaying;

    public bool adClaimAvailable;
}
