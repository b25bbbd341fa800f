/*
 * Builds the slots, panel, map building and side icon; the icon starts hidden until UnlockTalent
 * shows it.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class Competitions
{
    public readonly CompetitionsPanel panel;
    public readonly CompetitionBuilding buildingScript;

    private readonly SideIcon competitionIcon;

    public Competitions(Controller controller)
        : base(controller)
    {
        // The slots come before the panel, whose cards are built from this manager and each hold a
        // slot. Index 0 is the regular slot and 1 the shop's, as GetSlot expects.
        slots = [new(controller, isShop: false), new(controller, isShop: true)];
        panel = new(this);
        buildingScript = controller.stage.Objects.Add(new CompetitionBuilding(this));
        competitionIcon = controller.stage.SideIcons.Add(
            new SideIcon("Competitions", Art.Get("competitions/podium"), OpenCompetitionPanel)
            {
                Shown = false,
                Sound = "",
            }
        );
    }

    public void OpenCompetitionPanel() => controller.navigation.SwitchNavigation("competitions");
}
