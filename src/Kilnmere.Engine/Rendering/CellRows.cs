namespace Kilnmere.Engine;

/// <summary>The cells of a box in each of the rows it touches, from the top; a row's cells lie side by side.</summary>
internal readonly struct CellRows(int columns, int left, int right, int top, int bottom)
{
    private readonly int columns = columns;
    private readonly int left = left;
    private readonly int right = right;
    private readonly int top = top;
    private readonly int bottom = bottom;

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(CellRows rows)
    {
        private int row = rows.top - 1;

        public readonly CellRow Current =>
            new(row, row * rows.columns + rows.left, row * rows.columns + rows.right, rows.left);

        public bool MoveNext() => ++row < rows.bottom;
    }
}
