/*
 * Shows one beer style as a row whose brewed and sold amounts count up from zero to the figures of
 * an OfflineTally. The constructor builds the labels once, and each RunOfflineBrewSequence chooses
 * between the amounts and a lock before it restarts the count. The cells of Heading share
 * AmountWidth with the amounts, so the columns line up.
 */
namespace Kilnmere.Game.Core;

/// <summary>One style's line of the detailed report: the cans brewed and the cans sold.</summary>
public sealed class OfflineBeerUnit : Row
{
    /// <summary>
    /// Fixed for the first showing and for a recount alike, whatever duration the panel gives its
    /// totals.
    /// </summary>
    private const float CountDuration = 2.5f;
    private const float AmountWidth = 112;

    private readonly BeerList.BeerStyles style;
    private readonly Image lockIcon = new(Icons.Lock, 20);
    private readonly Label styleText;
    private readonly Label amountBrewedText;
    private readonly Label amountSoldText;

    public OfflineBeerUnit(BeerList.BeerStyles style)
    {
        this.style = style;
        var color = Beer.GetColor(style);
        Name = Beer.EnumToString(style);
        Height = 22;
        styleText = new(Name, Theme.Outlined) { Grow = 1 };
        amountBrewedText = Amount("Brewed", color.Lighten(0.8f));
        amountSoldText = Amount("Sold", color.Lighten(0.8f));
        Add([styleText, amountBrewedText, amountSoldText, lockIcon]);
    }

    /// <summary>The heading over these lines.</summary>
    public static Row Heading() =>
        [
            new Label("Style", Theme.Caption) { Grow = 1 },
            HeadingCell("Brewed", Art.Get("talents/tank")),
            HeadingCell("Sold", Art.Get("talents/tap")),
        ];

    public void RunOfflineBrewSequence(OfflineTally tally)
    {
        // Asked again on each run, because a style may have been unlocked since the row was built.
        var unlocked = TheGrid.dataFetcher.IsStyleUnlocked(style);
        amountBrewedText.Shown = amountSoldText.Shown = unlocked;
        lockIcon.Shown = !unlocked;
        styleText.Color = unlocked ? Beer.GetColor(style).Lighten(0.2f) : Theme.Muted.Darken(0.25f);

        // A count still running would write to the same labels. Showing zero at once also removes
        // the old amounts before the first tick.
        this.KillTweens();
        ShowAmounts(0);
        Tween.To(0.0, 1.0, CountDuration, ShowAmounts).For(this).RealTime();

        // Scales the final figures by a share from 0 to 1: 200 cans brewed read +100 at a half.
        void ShowAmounts(double share)
        {
            amountBrewedText.Text = "+" + (tally.Brewed(style) * share).AsWhole();
            amountSoldText.Text = "-" + (tally.Sold(style) * share).AsWhole();
        }
    }

    private static Label Amount(string name, Color color) =>
        new("", Theme.Strong)
        {
            Name = name,
            Color = color,
            Width = AmountWidth,
            Align = Align.End,
            Wrap = false,
        };

    private static Row HeadingCell(string text, Sprite icon) =>
        new()
        {
            Width = AmountWidth,
            Spacing = 4,
            Justify = Align.End,
            Items = [new Image(icon, 22), new Label(text, Theme.Caption)],
        };
}
