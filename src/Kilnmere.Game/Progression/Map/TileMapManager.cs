namespace Kilnmere.Game.Progression;

public sealed partial class TileMapManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore() { }

    public void UnlockTank(int tankID) { }

    public void UnlockGrain(int id) { }

    public void UpdateBreweryTextName() { }

    public void UnlockGuild() { }
}
