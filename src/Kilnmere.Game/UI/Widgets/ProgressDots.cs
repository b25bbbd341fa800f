/*
 * Lays out a gold fill inside a dark ring for each page and shows or hides the fills, starting
 * with the first.
 */
namespace Kilnmere.Game.UI;

/// <summary>A dot for each page, filled for the one that is shown.</summary>
public sealed class ProgressDots : Row
{
    public readonly Node[] dotFill;

    public ProgressDots(int pages)
    {
        Justify = Align.Center;
        dotFill =
        [
            .. Enumerable.Range(0, pages).Select(page => new Box(Theme.Gold, 5) { Size = new(10), Shown = page == 0 }),
        ];
        Add(dotFill.Select(fill => new Box(Theme.Well, 7) { Size = new(14), Items = [fill] }));
    }

    public void UpdateDotFill(int dotIndex)
    {
        for (var i = 0; i < dotFill.Length; i++)
            dotFill[i].Shown = i == dotIndex;
    }

    public void IncreaseActiveDots(int increaseCount)
    {
        // The shown dots are counted once, before the loop shows more: with only the first shown,
        // an increase of 2 shows the first three.
        foreach (var fill in dotFill.Take(dotFill.Count(fill => fill.Shown) + increaseCount))
            fill.Show();
    }
}
