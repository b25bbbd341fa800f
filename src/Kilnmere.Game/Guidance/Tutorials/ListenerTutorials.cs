namespace Kilnmere.Game.Guidance;

public sealed partial class ListenerTutorials
{
    public void CompleteReviewRoutine() { }

    public void ShowUpgradeTank() { }

    public void ShowUnlockTank(int tank) { }

    public void ShowTalent(Talents talent) { }

    public void ShowUpgradeSilo(int silo) { }

    public void ShowBoost() { }

    public void ShowSelectResearch() { }

    public void ShowUnlockTaproom() { }

    public void ShowChangeTap(int beer) { }
}
