/*
 * Shows one milestone's goal and description, with its hint behind a cover. OpenPanel looks up the
 * texts, starts the click count again and shows the panel; each click on the cover then raises the
 * count. UpdateCover derives both visibilities from that count, so exactly one of the hint card
 * and the cover is set to be shown.
 */
namespace Kilnmere.Game.Production;

/// <summary>Explains a milestone. Its hint stays covered until it is asked for twice, so as to spoil nothing.</summary>
public sealed class TankVariationHintPanel : Panel
{
    private const int TapsToReveal = 2;

    private readonly Label milestoneText = new("", Theme.Heading)
    {
        Name = "Goal",
        Align = Align.Center,
        Color = Theme.Gold,
    };
    private readonly Label milestoneDescriptionText = new() { Name = "Description", Align = Align.Center };
    private readonly Label milestoneHintText = new() { Name = "Hint", Align = Align.Center };
    private readonly Node hintCard;
    private readonly Node cover;

    private int doubleTapCount;

    public TankVariationHintPanel(Controller controller)
        : base(controller, "Milestone", PanelKind.Popup) =>
        Body = new Column
        {
            milestoneText,
            milestoneDescriptionText,
            (hintCard = new Card { new Image(Icons.Inspiration, 32), milestoneHintText }),
            (
                cover = new Button("Double-click for a hint", OnButton_UnhideHint)
                {
                    Name = "Show hint",
                    Style = Theme.Neutral,
                    Icon = Icons.Inspiration,
                    Height = 64,
                }
            ),
        };

    public void OpenPanel(TankVariationList.Variations variation, int level, int id)
    {
        var milestones = controller.tankVariationManager.variationMilestones;
        var category = milestones.GetMilestoneCategory(variation, level, id);
        // Ids start at 0, so id 0 is titled #1.
        Title = $"Milestone #{id + 1}";
        milestoneText.Text = milestones.GetMilestoneString(variation, level, id);
        milestoneDescriptionText.Text = TheGrid.tankV.GetString_MilestoneDescription(category);
        milestoneHintText.Text = TheGrid.tankV.GetString_MilestoneHint(category);
        // The panel is reused for each milestone it opens. Without this reset before UpdateCover,
        // a hint revealed earlier would leave the next one uncovered.
        doubleTapCount = 0;
        UpdateCover();
        Show();
    }

    /// <summary>
    /// Clicks are counted, not timed, so two slow ones reveal the hint as well as a quick pair.
    /// </summary>
    private void OnButton_UnhideHint()
    {
        doubleTapCount++;
        UpdateCover();
    }

    private void UpdateCover()
    {
        // At counts 0 and 1 the card stays hidden; at 2 it appears and the cover goes.
        hintCard.Shown = doubleTapCount >= TapsToReveal;
        cover.Shown = !hintCard.Shown;
    }
}
