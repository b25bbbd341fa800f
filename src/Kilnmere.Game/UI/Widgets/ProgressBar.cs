/*
 * Turns a numerator and a denominator into one fraction that drives both the fill and the
 * percentage.
 */
namespace Kilnmere.Game.UI;

/// <summary>A bar that says how far along it is, in numbers and as a percentage.</summary>
public sealed class ProgressBar : Row
{
    public readonly Bar progressFill;
    public readonly Label percentageText = new("", Theme.Strong)
    {
        Width = 46,
        Align = Align.End,
        Wrap = false,
    };

    public ProgressBar(Color color)
    {
        progressFill = Add(new Bar(color) { Grow = 1 });
        Add(percentageText);
    }

    public Label hurdleText => progressFill.Label;

    public void UpdateProgressBar(double numerator, double denominator)
    {
        // The order avoids a division by zero: 5 of 0 is caught first and gives 1, then 0 of 0
        // gives 0. 7 of 5 also stops at 1.
        var fraction =
            numerator > denominator ? 1
            : denominator == 0 ? 0
            : (float)(numerator / denominator);
        hurdleText.Text = $"{numerator.AsWhole()} / {denominator.AsWhole()}";
        percentageText.Text = UnitManager.ConvertPercentage(fraction, 0);
        progressFill.Fill = fraction;
    }
}
