/*
 * One popup serves whichever upgrade is asked for. The constructor lays out the nodes once, and
 * Open fills them from the upgrade list before showing the panel.
 */
using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Progression;

/// <summary>Explains one headquarters upgrade.</summary>
public sealed class PrestigeInformationPanel : Panel
{
    /// <summary>
    /// Has no sprite until Open supplies one.
    /// </summary>
    private readonly Image picture = new(null, 112);
    private readonly Label effectText = new("", Theme.Heading)
    {
        Name = "Effect",
        Color = Theme.Good,
        Align = Align.Center,
    };
    private readonly Label descriptionText = new() { Align = Align.Center };
    private readonly StatRow currentLevel = new("Current Level");
    private readonly StatRow perLevel = new("Upgrade Per Level");
    private readonly StatRow maxLevel = new("Max Level");

    public PrestigeInformationPanel(Controller controller)
        : base(controller, "Upgrade Details", PanelKind.Popup) =>
        Body = new Column
        {
            picture,
            effectText,
            descriptionText,
            new Card { currentLevel, perLevel, maxLevel },
        };

    /// <summary>
    /// Reads the figures once, at opening. A level bought afterwards appears here only when Open is
    /// called again, so callers should use Open and not Show, which would leave the previous
    /// upgrade's details in place.
    /// </summary>
    public void Open(Prestige prestigeType)
    {
        var list = TheGrid.prestige;
        Title = list.GetNameString(prestigeType);
        picture.Sprite = PrestigeArt.Get(prestigeType);
        effectText.Text = list.GetEffectString(prestigeType);
        descriptionText.Text = list.GetDetailedDescription(prestigeType);
        currentLevel.Text = $"{list.GetCurrentUILevel(prestigeType)}";
        perLevel.Text = $"{list.GetBonus(prestigeType).Fixed(2)}x";
        // Stored levels count from 0, so a stored maximum of 24 is shown as 25.
        maxLevel.Text = $"{list.GetMaxLevel(prestigeType) + 1}";
        Show();
    }
}
