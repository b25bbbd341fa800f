namespace Kilnmere.Engine;

/// <summary>What a walk over the cells asks of each cell, and does with each run of like cells along a row.</summary>
internal interface ICellWalk
{
    /// <summary>The kind of a cell for this walk: cells of one kind side by side make one run, and kind 0 none.</summary>
    int KindOf(int cell);

    /// <summary>
    /// A run of cells of one kind in a row, from column <paramref name="start"/> up to <paramref name="end"/>, which
    /// cover this <paramref name="area"/> in device pixels.
    /// </summary>
    void Run(int kind, int row, int start, int end, SKRectI area);
}
