namespace Kilnmere.Game.Goals;

/// <summary>Buys an upgrade for hop credits.</summary>
public sealed class CreditButton : Button
{
    public CreditButton(Action clicked)
        : base("Buy", clicked)
    {
        Style = Theme.Reward;
        Padding = Padding with { Left = 4, Right = 4 };
        FontSize = 16;
    }

    /// <summary>Shows the next level's price; without one the upgrade is at its highest level.</summary>
    public void Offer(string? price, bool affordable)
    {
        Text = price is null ? "Maxed" : $"<sprite=3>{price}";
        Interactable = price is not null && affordable;
    }
}
