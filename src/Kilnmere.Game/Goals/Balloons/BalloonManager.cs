namespace Kilnmere.Game.Goals;

public sealed partial class BalloonManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void RestartAllBalloonFlights() { }

    public void DespawnCrashedBalloons() { }
}
