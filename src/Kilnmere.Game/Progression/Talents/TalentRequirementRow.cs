/*
 * Shows a have/need pair as text and a bar, redrawing only when the pair changes; the caption and
 * the bar's colour are set apart, through SetCaption.
 */
namespace Kilnmere.Game.Progression;

/// <summary>One cost of a talent, as what the player has over what it takes. It hides when nothing is asked.</summary>
public sealed class TalentRequirementRow : Row
{
    private readonly Label caption = new("", Theme.Strong) { Grow = 1, Wrap = false };
    private readonly Label costText;
    private readonly Bar bar = new(Theme.Gold, 12);
    private TalentRequirement? shown;

    public TalentRequirementRow(string name, Sprite icon)
    {
        Spacing = 10;
        costText = new("", Theme.Outlined) { Name = name, Wrap = false };
        Add([
            new Image(icon, 36),
            new Column
            {
                Grow = 1,
                Spacing = 3,
                Items = [new Row { caption, costText }, bar],
            },
        ]);
    }

    public void SetCaption(string text, Color color) => (caption.Text, caption.Color, bar.Color) = (text, color, color);

    public void UpdateUI(TalentRequirement requirement)
    {
        // The field starts out null, so the first call gets through even with a default
        // requirement, whose need of 0 then hides the row.
        if (requirement == shown)
            return;

        shown = requirement;
        var (have, need) = requirement;
        Shown = need > 0;
        costText.Text = $"{have.AsWhole()} / {need.AsWhole()}";
        costText.Color = requirement.IsMet ? Color.White : Theme.Bad;
        // 30 of 40 fills the bar to 0.75, with the text in Theme.Bad.
        bar.Fill = (float)(have / need);
    }
}
