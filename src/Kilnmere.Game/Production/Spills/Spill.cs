namespace Kilnmere.Game.Production;

/// <summary>The beer that spills on the floor every few minutes, and the rewards for mopping it up.</summary>
public sealed partial class Spill(Controller controller) : Manager(controller)
{
    public readonly MapObject site = new("Spill", MapPlan.StartingSpill);
    public readonly Node spillImage = new() { Shown = false };
    public readonly Node mopImage = new() { Shown = false };

    public bool startingSpill;
    public bool spillBoostActive;
    public bool spillCleanedWhileBoostActiveAchievementCommpleted;
    public int spillRespawnTimer = 6;

    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void CreateSpill() => spillImage.Show();

    public void ActivateChristmasDecorations() { }
}
