namespace Kilnmere.Game.Progression;

/// <summary>Lies over a card, says why it cannot be used, and swallows its clicks.</summary>
public sealed class Cover : Row
{
    public Cover(string name, Sprite icon, string text)
    {
        Name = name;
        Anchor = Anchor.Fill;
        Floating = true;
        BlocksPointer = true;
        Color = Theme.Well;
        Radius = Theme.CardRadius;
        Padding = 14;
        Spacing = 10;
        Justify = Align.Center;
        Add([new Image(icon, 40), new Label(text, Theme.Outlined) { FontSize = 18 }]);
    }
}
