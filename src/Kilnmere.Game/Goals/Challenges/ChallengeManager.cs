namespace Kilnmere.Game.Goals;

public sealed partial class ChallengeManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public int activeChallengeID = 3;
    public bool challengeEntered;
    public bool claimAvailable;

    public void StartChallenge() { }

    public void ResetChallengeData() { }

    public (int Seconds, bool Schedule) GetChallengeNotification() => (0, false);

    public bool IsTankVariationInChallenge(TankVariationList.Variations variation) => false;
}
