namespace Kilnmere.Engine;

/// <summary>
/// The sizes that a stretched snapshot may stand for and is taken at: the fewest and most pixels along each axis that
/// its art was drawn at lately, never further than a breath from its size of the moment, which is the span of a
/// breath or of the last moments of a zoom.
/// </summary>
/// <param name="mostStretch">How far pixels may be stretched along either axis: a breath.</param>
internal sealed class StretchSpan(float mostStretch)
{
    private (int Width, int Height) fewest,
        most;

    /// <summary>Counts a drawing at this size; one not drawn or kept in the frame before starts the span afresh.</summary>
    public void Add((int Width, int Height) pixels, bool seen)
    {
        if (!seen)
            (fewest, most) = (pixels, pixels);

        (fewest, most) = (
            (Fewest(fewest.Width, pixels.Width), Fewest(fewest.Height, pixels.Height)),
            (Most(most.Width, pixels.Width), Most(most.Height, pixels.Height))
        );
    }

    /// <summary>Whether pixels of one size may be stretched to the other: no further than a breath.</summary>
    public bool Near((int Width, int Height) from, (int Width, int Height) to) =>
        Within(from.Width, to.Width) && Within(from.Height, to.Height);

    /// <summary>Whether the size grows or shrinks along both axes at once, as in a zoom, where a breath moves them apart.</summary>
    public bool Sweeping((int Width, int Height) now) => fewest != most && (now == most || now == fewest);

    /// <summary>
    /// The size a picture far from its pixels is taken at, within a breath of the size of the moment: ahead of it, by
    /// half a breath, while it grows or shrinks along both axes, as in a zoom; else within a breath of all the sizes it
    /// was drawn at lately, so that one snapshot serves a steady breath. Each on the ladder of sizes where that serves,
    /// so that the art inside is rasterised at few sizes.
    /// </summary>
    public (int Width, int Height) Heading((int Width, int Height) now)
    {
        var ahead = MathF.Sqrt(mostStretch);
        if (fewest == most)
            return now;

        var middle = (Middle(fewest.Width, most.Width), Middle(fewest.Height, most.Height));
        var step = Step(middle);
        var heading =
            Sweeping(now) ? Step(Scaled(now, now == most ? ahead : 1 / ahead))
            : Near(step, fewest) && Near(step, most) ? step
            : middle;
        // Whole pixels may round one a hair beyond.
        return Near(heading, now) ? heading : now;

        static (int Width, int Height) Scaled((int Width, int Height) pixels, float by) =>
            (Math.Max((int)MathF.Round(pixels.Width * by), 1), Math.Max((int)MathF.Round(pixels.Height * by), 1));

        static int Middle(int fewest, int most) => (int)MathF.Round(MathF.Sqrt(fewest * (float)most));
    }

    /// <summary>The nearest of a ladder of sizes four steps to a doubling, each within a tenth of the sizes near it.</summary>
    private static (int Width, int Height) Step((int Width, int Height) pixels) =>
        (Step(pixels.Width), Step(pixels.Height));

    private static int Step(int pixels) =>
        pixels <= 8 ? pixels : (int)MathF.Round(MathF.Pow(2, MathF.Round(MathF.Log2(pixels) * 4) / 4));

    private bool Within(int from, int to) => to <= from * mostStretch && from <= to * mostStretch;

    private int Fewest(int fewest, int now) => Math.Max(Math.Min(fewest, now), (int)MathF.Ceiling(now / mostStretch));

    private int Most(int most, int now) => Math.Min(Math.Max(most, now), (int)(now * mostStretch));
}
