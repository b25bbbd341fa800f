/*
 * Builds a floating badge that stays hidden until UpdateAlert gives it a count other than 0.
 */
using System.Globalization;

namespace Kilnmere.Game.UI;

/// <summary>The red count badge on a button's corner. It is hidden at 0.</summary>
public sealed class IconAlert : Box
{
    private const float Side = 24;

    public readonly Label alertText = new("", Theme.Strong)
    {
        FontSize = 14,
        Color = Color.White,
        Wrap = false,
    };

    public IconAlert()
        : base(Theme.Alert, Side)
    {
        Name = "Badge";
        Border = Theme.Ink;
        Anchor = Anchor.TopRight;
        Position = new(7, 7);
        Height = Side;
        Floating = true;
        Shown = false;
        Add(alertText);
    }

    public int iconCount { get; private set; }

    public void UpdateAlert(int id)
    {
        iconCount = id;
        alertText.Text = id.ToString(CultureInfo.InvariantCulture);
        Shown = id != 0;
    }

    /// <summary>
    /// The badge widens with its number but never gets narrower than it is high: text 8 wide needs
    /// 20 and still gets 24, while text 20 wide gets 32.
    /// </summary>
    protected override Vector2 MeasureContent(float availableWidth) =>
        new(Math.Max(alertText.Measure(availableWidth).X + 12, Side), Side);
}
