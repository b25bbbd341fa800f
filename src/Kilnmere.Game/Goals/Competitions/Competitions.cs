namespace Kilnmere.Game.Goals;

public sealed partial class Competitions(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void OfflineRestore() { }

    public float CalculateCompetitionOutputBonus(int beerID) => 1;

    public (int Seconds, bool Schedule) GetCompetitionNotification() => (0, false);

    public (int Seconds, bool Schedule) GetSecondCompetitionNotification() => (0, false);
}
