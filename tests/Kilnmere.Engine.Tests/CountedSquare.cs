namespace Kilnmere.Engine.Tests;

/// <summary>A square that never changes, and counts its drawings.</summary>
internal sealed class CountedSquare(Color color, float radius = 0) : Graphic
{
    public int Drawn { get; private set; }

    protected internal override long? Stamp() => 0;

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        Drawn++;
        canvas.FillBox(new(0, 0, size.X, size.Y), radius, color);
    }
}
