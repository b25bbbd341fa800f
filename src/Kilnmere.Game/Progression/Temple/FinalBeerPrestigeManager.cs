/*
 * Gives callers empty setup and opening steps, and answers false when asked whether an upgrade is
 * available.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class FinalBeerPrestigeManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void ReceiveOpen(bool isGood) { }

    public bool IsGoodPrestigeUpgradeAvailable() => false;
}
