namespace Kilnmere.Game.Online;

public sealed partial class ProgressDataManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public enum yeastPurchaseType
    {
        boost,
        challengeReset,
        doublePrestige,
        tankUpgrade,
    }

    public void RecordYeastPurchase(int amount, yeastPurchaseType type) { }

    public void ReceiveExpansionUnlock(int expansionNumber) { }

    public void CompleteStartingTask(int taskCount, string taskName) { }

    public void RecordPlayerStartedGame() { }

    public void RecordPrivacyPolicyAcceptance() { }

    public void SellBrewery(double prestigeReward, bool isYeastSpent, int breweriesSold) { }
}
