/*
 * Builds the panel's body from the manager's rows: the two starting rows under one heading, the
 * daily rows and their two notes under another. Visibility is left to the rows' owner and to
 * UpdateAllUI, so the daily column holds the content for a locked, open and finished day at once.
 * A half-second refresher keeps it current.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class TasksPanel
{
    private readonly Node startingSection;
    private readonly Label chainProgressText = new("", Theme.Caption) { Name = "Chain", Wrap = false };
    private readonly Label dailyTaskCountdownText = new("", Theme.Caption) { Name = "Countdown", Wrap = false };
    private readonly Node dailyLockedNote = Note(
        "Daily tasks locked",
        Icons.AlphaYeast,
        "Earn your first alpha yeast, and there will be three new tasks here every morning."
    );
    private readonly Node dailyDoneNote = Note(
        "Daily tasks done",
        Icons.Mug,
        "That's the day's work done. Put your feet up: three more arrive in the morning."
    );

    public TasksPanel(TaskManager manager)
        : base(manager.controller, "Tasks")
    {
        this.manager = manager;
        // The slice copies the array as it stands now, with the panel's own row in slot 0. When
        // the manager later puts the corner row in that slot, the panel's contents stay as they
        // are.
        startingSection = new Column
        {
            new Row { Heading("Growing the Brewery"), chainProgressText },
            new Column { Items = manager.unit[..TaskManager.FirstDailySlot] },
        };
        Body = new Column
        {
            startingSection,
            new Row
            {
                Spacing = 4,
                Items = [Heading("Daily Tasks"), new Image(Icons.Clock, 20), dailyTaskCountdownText],
            },
            new Column { Items = [.. manager.unit[TaskManager.FirstDailySlot..], dailyLockedNote, dailyDoneNote] },
        };
        // The countdown changes without an event, so it needs a timer.
        Add(new Refresher(UpdateAllUI, RefreshSeconds));
    }

    private static Label Heading(string text) => new(text, Theme.Heading) { Grow = 1 };

    private static Card Note(string name, Sprite picture, string text) =>
        new()
        {
            Name = name,
            Items = [new Row { Spacing = 12, Items = [new Image(picture, 56), new Label(text) { Grow = 1 }] }],
        };
}
