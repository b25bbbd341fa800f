/*
 * Wraps a rolling count in a bordered tag.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The count of cans left, under a roof can.</summary>
public sealed class StockTag : Row
{
    private const float RollSeconds = 0.5f;

    private readonly CountLabel count;

    public StockTag(float fontSize)
    {
        Color = Theme.Cream;
        Border = Theme.Ink;
        Radius = fontSize;
        Padding = new(9, 1);
        IgnoresPointer = true;
        count = Add(
            new CountLabel("Stock", Theme.Strong)
            {
                FontSize = fontSize,
                Color = Theme.Ink,
                Value = 0,
            }
        );
    }

    /// <summary>
    /// Can be called on every frame with the same stock: RollTo ignores an unchanged target, so a
    /// roll under way is not restarted.
    /// </summary>
    public void Follow(double stock) => count.RollTo(stock, RollSeconds);
}
