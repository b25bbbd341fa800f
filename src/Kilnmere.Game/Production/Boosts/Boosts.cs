namespace Kilnmere.Game.Production;

/// <summary>Sells the four boosts and runs their timers.</summary>
public sealed partial class Boosts(Controller controller) : Manager(controller)
{
    /// <summary>The price of any boost, in yeast.</summary>
    public readonly int boostCost = 20;

    public readonly Node boostPanel = new();

    public bool tankTimerActive;
    public bool tapTimerActive;

    /// <summary>A time warp was used while both timed boosts and a spill bonus ran.</summary>
    public bool tripleBoostAchievementCompleted;

    public enum boostType
    {
        cash,
        tank,
        demand,
        timeWarp,
    }

    public void SetupClass() { }

    public void UpdateUI() { }

    public void UpdateAdFermentBoost() { }

    public void StartTankTimer(int beerID) => tankTimerActive = true;
}
