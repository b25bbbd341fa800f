namespace Kilnmere.Game.UI;

/// <summary>A column on a lighter, rounded ground.</summary>
public class Card : Column
{
    public Card()
    {
        Color = Theme.Card;
        Radius = Theme.CardRadius;
        Padding = 12;
        Spacing = 6;
    }
}
