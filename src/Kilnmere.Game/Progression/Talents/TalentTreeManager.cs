namespace Kilnmere.Game.Progression;

public sealed partial class TalentTreeManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore() { }

    public void ReceivePurchase(Talents talent, int cost, bool flagshipOverride) { }

    public const int inspirationReceivedForExpansion = 3;

    public void CalculateTankVariationUpgrades() { }

    public void UpdateTalentUnlockUI() { }

    public void CheckTalentAutomationUnlock(Talents talent) { }
}
