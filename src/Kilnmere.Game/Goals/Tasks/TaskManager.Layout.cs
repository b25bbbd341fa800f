/*
 * Builds the task rows, the panel, the corner column and the side icon. The current starting task
 * has two rows with the same slot number, one for the panel and one for the corner, and
 * unit[CurrentSlot] holds whichever is in use. It starts out as the panel's.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class TaskManager
{
    /// <summary>The current starting task, the one after it, and the three daily tasks.</summary>
    public readonly TaskUnit[] unit;

    public readonly TaskUnit bottomRightStartingTaskUnit;
    public readonly TasksPanel taskPanel;
    public readonly SideIcon iconImage;

    private readonly TaskUnit panelStartingTaskUnit;
    private readonly TaskNotice alertWindow;
    private readonly Label newTaskAlertText;

    public TaskManager(Controller controller)
        : base(controller)
    {
        panelStartingTaskUnit = new(this, CurrentSlot, "First task");
        // A row's index must equal its id, since claims look rows up by id. Days 0 to 2 become
        // slots 2 to 4.
        unit =
        [
            panelStartingTaskUnit,
            new(this, NextSlot, "Second task"),
            .. Enumerable
                .Range(0, DailyTaskCount)
                .Select(day => new TaskUnit(this, FirstDailySlot + day, $"Daily task {day + 1}")),
        ];
        // The panel's constructor slices unit, so the array has to be filled by now.
        taskPanel = new(this);
        bottomRightStartingTaskUnit = new(this, CurrentSlot, "Starting task")
        {
            Width = 300,
            Color = Theme.Panel,
            Border = Theme.Ink,
            BorderWidth = 3,
            BlocksPointer = true,
        };
        alertWindow = new(OnButton_Notice);
        controller.stage.TaskCorner.Add(
            new Column
            {
                Spacing = 4,
                Align = Align.End,
                Items = [alertWindow, bottomRightStartingTaskUnit],
            }
        );
        iconImage = controller.stage.SideIcons.Add(new SideIcon("Tasks", Icons.Clipboard, OpenPanel) { Shown = false });
        newTaskAlertText = iconImage.Caption;
        (newTaskAlertText.Text, newTaskAlertText.Shown) = ("New!", false);
    }
}
