namespace Kilnmere.Engine;

/// <summary>The cells of one row that a box touches: from cell <see cref="Start"/> up to <see cref="End"/>.</summary>
internal readonly record struct CellRow(int Row, int Start, int End, int FirstColumn)
{
    public int Count => End - Start;

    /// <summary>The column of one of these cells.</summary>
    public int ColumnOf(int cell) => FirstColumn + cell - Start;
}
