namespace Kilnmere.Engine.Tests;

public sealed class SizeWatchTests : EngineTest
{
    /// <summary>
    /// A sprite back in view at a new size is sharp at once; a snapshot's art waits to settle again. Frames are those
    /// drawn: at the idle pace the world steps twice between two of them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_size_holds_from_its_last_move_between_frames_in_a_row_or_across_a_gap_as_told(bool movesWhenBack)
    {
        var watch = new SizeWatch<int>(static (one, two) => one == two, movesWhenBack);
        void Draw(int size, int frames = 1)
        {
            for (var i = 0; i < frames; i++)
            {
                NextDrawing();
                watch.Drawn(size);
            }
        }

        void NextDrawing()
        {
            Frames(2);
            World.Time.Drawn++;
        }

        Draw(10);
        Assert.Equal(!movesWhenBack, watch.HeldFor(3));
        Draw(10, frames: 3);
        Assert.True(watch.HeldFor(3));

        // Drawn a frame after another, a new size is a move, and one left on the screen counts as drawn.
        Draw(11);
        Assert.True(watch.Followed);
        Assert.False(watch.HeldFor(1));
        for (var i = 0; i < 3; i++)
        {
            NextDrawing();
            watch.Kept();
        }

        Assert.True(watch.HeldFor(3));
        Draw(12);
        Assert.False(watch.HeldFor(1));

        // Out of view for a while, and back at another size.
        Draw(12, frames: 3);
        NextDrawing();
        Draw(13);
        Assert.False(watch.Followed);
        Assert.Equal(!movesWhenBack, watch.HeldFor(3));
    }
}
