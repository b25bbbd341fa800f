/*
 * Builds the achievements screen and the side icon that opens it. The order counts: the rows and
 * the hidden page must exist before the panel, whose constructor takes the rows as a page and
 * reads hiddenAchievements from this manager.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class AchievementsManager
{
    public readonly AchievementsPanel panel;
    public readonly HiddenAchievements hiddenAchievements;

    private readonly AchievementUnit[] units;
    private readonly IconAlert iconAlert;
    private readonly IconAlert hiddenAchievementAlert = new();

    public AchievementsManager(Controller controller)
        : base(controller)
    {
        units = [.. Enumerable.Range(0, AchievementList.Goals.Count).Select(id => new AchievementUnit(this, id))];
        hiddenAchievements = new(this);
        panel = new(this, new Column { Items = units }, hiddenAchievementAlert);
        var icon = new SideIcon("Achievements", Icons.Trophy, () => controller.navigation.OnOff(panel));
        iconAlert = controller.stage.SideIcons.Add(icon).alert;
    }
}
