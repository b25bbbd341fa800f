/*
 * Creates the labs, their map buildings and the research screens, and links them to the
 * controller. The order of construction matters: each building takes its finished unit, and the
 * panels receive a manager that is still being built, so they can rely only on what was assigned
 * before them.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class ResearchManager
{
    public readonly Business business;
    public readonly ResearchUnit[] units;
    public readonly ResearchBuilding[] building;
    public readonly ResearchScreen screen;
    public readonly ResearchPanel researchPanel;
    public readonly ResearchSoftwarePanel softwarePanel;
    public readonly ResearchTextAlert textAlert = new();
    public readonly IconAlert iconAlert;

    public ResearchManager(Controller controller)
        : base(controller)
    {
        timers = new(this);
        business = new(controller);
        units = [.. Enumerable.Range(0, LabCount).Select(lab => new ResearchUnit(this, lab))];
        building = [.. units.Select(unit => new ResearchBuilding(this, unit))];
        softwarePanel = new(this);
        screen = new(this);
        researchPanel = new(this);
        // Borrowed from the navigation's research button, which must therefore exist before this
        // manager does.
        iconAlert = controller.navigation.researchButton.alert;
        controller.stage.Objects.Add(building);
    }

    public Tab researchNavigationButton => screen.researchTab;
    public Node researchScrollView => screen.labList;

    public void EnableResearchButton(bool enabled) => screen.researchTab.Interactable = enabled;
}
