/*
 * Lays out a task's card: picture, text and reward above, progress bar and buttons below. Both
 * kinds of reward display are built here, and UpdateStaticValuesAndUI shows the one that fits the
 * task. The card starts hidden and unclaimable; the manager shows it, and SetProgress unlocks the
 * claim.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class TaskUnit
{
    /// <summary>
    /// Shared, because the two buttons take each other's place in a starting row, and a common size
    /// keeps the bar's width steady.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(94, 40);

    public readonly Button showMeButton;
    public readonly Button claimButton;

    private readonly Image picture = new(null, 40);
    private readonly Label headerText = new("", Theme.Strong) { Name = "Task", Grow = 1 };
    private readonly Label cashRewardText = new("", Theme.Strong)
    {
        Name = "Reward",
        FontSize = 18,
        Color = Theme.Good,
        Wrap = false,
    };
    private readonly Label yeastRewardText = new("", Theme.Strong)
    {
        Name = "Reward",
        FontSize = 18,
        Wrap = false,
    };
    private readonly Node yeastRewardDisplay;
    private readonly Bar progressBarFill = new(Theme.Amber) { Name = "Progress", Grow = 1 };
    private readonly Label progressPercentageText = new("", Theme.Caption)
    {
        Name = "Percentage",
        Width = 36,
        Align = Align.End,
        Wrap = false,
    };

    public TaskUnit(TaskManager manager, int id, string name)
    {
        this.manager = manager;
        this.id = id;
        Name = name;
        Shown = false;
        Padding = 10;
        Spacing = 4;
        yeastRewardDisplay = new Row { Spacing = 3, Items = [new Image(Icons.Yeast, 24), yeastRewardText] };
        // The handler acts on the current slot, whichever row is clicked, so the button may be
        // shown in that slot alone.
        showMeButton = new("Show me", manager.OnClick_ShowMeStartingTask)
        {
            Size = ButtonSize,
            FontSize = 16,
            Shown = false,
        };
        claimButton = new("Claim", ClaimBonus)
        {
            Style = Theme.Primary,
            Size = ButtonSize,
            Fanfare = true,
            Interactable = false,
        };
        Add([
            new Row { picture, headerText, cashRewardText, yeastRewardDisplay },
            new Row { Spacing = 5, Items = [progressBarFill, progressPercentageText, showMeButton, claimButton] },
        ]);
    }
}
