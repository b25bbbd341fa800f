namespace Kilnmere.Engine.Tests;

public sealed class CullingTests : EngineTest
{
    /// <summary>
    /// A branch whose own box lies far out of view, holding a square moved back into the middle of the window: only
    /// the parents that cull, a container and a map object within its reach, leave the whole branch undrawn.
    /// </summary>
    [Theory]
    [InlineData("row", false)]
    [InlineData("floating in a row", true)]
    [InlineData("plain node", true)]
    [InlineData("map object", false)]
    [InlineData("map object reaching far", true)]
    public void A_branch_out_of_view_is_left_undrawn_only_where_its_parent_culls(string parent, bool drawn)
    {
        const float away = 5000;
        var square = new CountedSquare(Color.White) { Size = new(40, 40), Position = new(-away, 0) };
        var branch = new Node
        {
            Size = new(10, 10),
            Position = new(away, 0),
            Floating = parent == "floating in a row",
        };
        branch.Add(square);
        var holder = parent switch
        {
            "row" or "floating in a row" => (Node)new Row(),
            "plain node" => new Node(),
            _ => new MapObject(position: new(away, 0)) { Reach = parent == "map object" ? 24 : 2 * away },
        };
        // On a map object the branch is drawn in art pixels, and the object itself stands far away.
        if (holder is MapObject)
            (branch.Position, square.Position) = (Vector2.Zero, new(-away * MapObject.PixelsPerUnit, 0));

        holder.Add(branch);
        Scene.Add(holder);
        using var target = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        Frames(1);
        renderer.Draw(World, target.Canvas);

        Assert.Equal(drawn, square.Drawn > 0);
    }
}
