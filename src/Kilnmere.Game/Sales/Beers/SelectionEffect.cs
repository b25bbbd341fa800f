namespace Kilnmere.Game.Sales;

/// <summary>A flashing frame that points a card out to the player.</summary>
public sealed class SelectionEffect : Box
{
    public SelectionEffect()
        : base(Theme.Gold.WithAlpha(0.12f), Theme.CardRadius)
    {
        Anchor = Anchor.Fill;
        Border = Theme.Gold;
        BorderWidth = 3;
        Floating = IgnoresPointer = true;
        Shown = false;
        Add(new FlashingUI());
    }
}
