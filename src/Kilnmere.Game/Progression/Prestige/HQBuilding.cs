namespace Kilnmere.Game.Progression;

/// <summary>The headquarters on the map. It opens the panel, once the navigation bar does too.</summary>
public sealed class HQBuilding : MapObject
{
    private const int LookCount = 5;
    private const int Finished = 2;

    /// <summary>Two early buildings, then the three storeys of the finished one.</summary>
    public readonly Node[] looks =
    [
        .. Enumerable
            .Range(0, LookCount)
            .Select(level => new Image(Art.Get($"headquarters/level-{level}"))
            {
                Pivot = new(0.5f, 0.286f),
                BlocksPointer = true,
                Items = [new ButtonMinimumAlphaThreshold()],
            }),
    ];

    private readonly Controller controller;

    public HQBuilding(Controller controller)
        : base("Headquarters", MapPlan.Headquarters)
    {
        this.controller = controller;
        Add(new Control("Building", OnButton_Open) { Size = Vector2.Zero, Items = looks });
    }

    /// <summary>Shows the cottage (0), the hall (1) or the finished building (2); any other number shows none.</summary>
    public void UpdateBuildingFloors(int totalFloors)
    {
        foreach (var (level, look) in looks.Index())
            look.Shown = Math.Min(level, Finished) == totalFloors;
    }

    public void SetBoostedHQActive() => UpdateBuildingFloors(Finished);

    private void OnButton_Open()
    {
        if (controller.data.totalAlphaYeast > 0 || controller.data.IsDone(TutorialList.T.PrestigeTutorial0))
            controller.navigation.SwitchNavigation("prestige");
        else
            controller.tileMapManager.unlockManager.OnButton_OpenUnlockPanel(UnlockManager.UnlockObject.Headquarters);
    }
}
