/*
 * Lays out a lab's row: icon, status and progress bar, and the start button, with one cover for a
 * lab still to be bought and another for a room still to be built. The row starts hidden, and
 * UpdateUI later decides what is seen. Ids count from 0 but names from 1, so id 0 is Lab 1.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class ResearchUnit
{
    public readonly Button startResearchButton;

    private readonly Image researchIcon = new(null, 50);
    /// <summary>
    /// Shares its box with researchIcon. UpdateUI hides this one when a research is set and clears
    /// the other's sprite when none is.
    /// </summary>
    private readonly Image idleIcon = new(Icons.Flask, 46) { Alpha = 0.35f };
    private readonly Label statusText = new("", Theme.Strong)
    {
        Name = "Status",
        FontSize = 17,
        Wrap = false,
    };
    private readonly Bar progressFill = new(Color.White);
    private readonly LabUnlockButton unlockButton;
    private readonly Cover lockImage;
    private readonly Cover expansionLockImage;

    public ResearchUnit(ResearchManager manager, int id)
    {
        this.manager = manager;
        this.id = id;
        Name = $"Lab {id + 1}";
        Shown = false;
        Padding = 10;
        progressFill.Label.Name = "Timer";
        Add(
            new Row
            {
                Spacing = 10,
                Items =
                [
                    new Box(Theme.Well, 12) { Size = new(64), Items = [idleIcon, researchIcon] },
                    new Column
                    {
                        Grow = 1,
                        Spacing = 1,
                        Items = [new Label(Name, Theme.Caption), statusText, progressFill],
                    },
                    startResearchButton = new Button("Start", SelectResearchUnit)
                    {
                        Size = new(104, 60),
                        FontSize = 16,
                    },
                ],
            }
        );
        // The unlock button is handed this row while it is still being built, so manager and id
        // are set first.
        lockImage = Add(new Cover("For sale", Icons.Flask, Name) { Items = [new Spacer(), unlockButton = new(this)] });
        expansionLockImage = Add(
            new Cover("Room lock", Icons.Lock, $"Required: Expansion {ResearchManager.expansionHurdles[id]}")
        );
    }
}
