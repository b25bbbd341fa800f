/*
 * Shows the lore card for one talent over the tree's board. TriggerFactPanel remembers the talent,
 * UpdateAll puts its icon and header on the card, and OpenFactWindow starts the slide.
 * CloseFactWindow serves the Back button, a click on the window, and the talent screen as it is
 * enabled.
 */
namespace Kilnmere.Game.Progression;

/// <summary>A page from the brewer's notebook that slides up over the tree.</summary>
public sealed class TalentTreeFactWindow : Node
{
    private const string Lore =
        "Every experiment at this brewery began as a scribble on the back of a beer mat. "
        + "Most of the mats went through the wash. This one survived.";

    private readonly Image icon = new(null, 112);
    private readonly Label headerText = new("", Theme.Title) { Name = "Header", Align = Align.Center };

    private Talents talentEnum;

    public TalentTreeFactWindow()
        : base("Lore")
    {
        Floating = true;
        Pointer.Clicked = CloseFactWindow;
        Add(
            new Card
            {
                Width = 360,
                Padding = 20,
                Spacing = 10,
                Border = Theme.Ink,
                BorderWidth = 3,
                Items =
                [
                    new Label("Lore", Theme.Heading) { Color = Theme.Gold, Align = Align.Center },
                    icon,
                    headerText,
                    new Label(Lore) { Align = Align.Center },
                    new Button("Back", CloseFactWindow),
                ],
            }
        );
        Shown = false;
    }

    public void TriggerFactPanel(Talents talent)
    {
        talentEnum = talent;
        UpdateAll();
    }

    public void UpdateAll()
    {
        icon.Sprite = TalentIcons.Get(talentEnum);
        headerText.Text = TalentList.header[talentEnum];
        OpenFactWindow();
    }

    public void OpenFactWindow()
    {
        // Put back to the start on each opening, since an earlier slide has moved the anchors.
        Anchor = Anchor.Between(0, -1, 1, 0);
        Show();
        TheGrid.effects.ChangeAnchors(0, 1, 0, 1, this, tween: true, tweenDuration: 1, Ease.OutBack);
    }

    public void CloseFactWindow()
    {
        // Stops a slide still under way, so that it does not go on moving a hidden window or run
        // against the next opening's slide.
        this.KillTweens();
        Hide();
    }
}
