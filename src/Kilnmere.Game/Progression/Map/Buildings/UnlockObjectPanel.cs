/*
 * Shows one popup for whichever locked building is asked about. The constructor builds the
 * controls once, and Open refills them from an UnlockNotice before Show, so nothing from the
 * previous building remains.
 */
namespace Kilnmere.Game.Progression;

/// <summary>Tells the player how to open a locked building.</summary>
public sealed class UnlockObjectPanel : Panel
{
    private readonly Image picture = new() { Height = 150 };
    private readonly Label body = new("", Theme.Heading) { Name = "Body", Align = Align.Center };
    private readonly Label milestone = new("", Theme.Caption)
    {
        Name = "Milestone",
        FontSize = 16,
        Align = Align.Center,
    };
    private readonly Label progress = new("", Theme.Heading)
    {
        Name = "Progress",
        Color = Theme.Gold,
        Align = Align.Center,
    };
    private readonly Card milestoneCard;

    public UnlockObjectPanel(Controller controller)
        : base(controller, "Locked building", PanelKind.Popup)
    {
        // The lock is a floating child of the picture, so it stays in place while Open swaps the
        // sprite beneath it.
        picture.Add(new Image(Icons.Lock, 48) { Floating = true, Position = new(52, -44) });
        Body = new Column { Spacing = 14, Items = [picture, body, milestoneCard = new Card { milestone, progress }] };
    }

    public void Open(UnlockNotice notice, Sprite building)
    {
        Title = notice.Header.TrimEnd();
        picture.Sprite = building;
        (body.Text, milestone.Text, progress.Text) = (notice.Body, notice.Milestone, notice.Progress);
        // The card holds both the milestone and the progress, so an empty Milestone hides Progress
        // too, even if the notice has one.
        milestoneCard.Shown = notice.Milestone.Length > 0;
        Show();
    }
}
