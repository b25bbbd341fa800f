/*
 * Shows the talent tree through a clipped view that can be panned and zoomed. The tree is a node
 * of no size with the kettle at its origin, and its position is the offset from the middle of the
 * view. Dragging, the wheel, the zoom buttons and Reveal all end in Pan, which keeps the tree
 * within its limits.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The window onto the talent tree. Dragging pans it and the wheel zooms it.</summary>
public sealed class TalentBoard : Box
{
    private const float ZoomMin = 1;
    private const float ZoomMax = 3;
    private const float ZoomIncrement = 0.25f;

    /// <summary>
    /// Must stay above reach, since static fields are set in the order they are written and reach
    /// would otherwise be computed from zero.
    /// </summary>
    public static readonly Vector2 Pitch = new(86, 90);
    public static readonly Color Ground = Color.Hex(0x372614);

    /// <summary>From the kettle to the edge of the tree, with a cell to spare.</summary>
    private static readonly Vector2 reach =
        Pitch
        * new Vector2(
            TalentTree.Nodes.Max(node => Math.Abs(node.Column)) + 1,
            TalentTree.Nodes.Max(node => Math.Abs(node.Row)) + 1
        );

    private readonly TalentUnit[] units;
    private readonly Node tree;
    /// <summary>
    /// Stands in the place of the RebuildFirehouse talent until RevealEndGame hides it.
    /// </summary>
    private readonly Control blueprintNode;

    public TalentBoard(TalentTreeManager manager)
        : base(Ground, Theme.CardRadius)
    {
        Name = "Tree";
        Clip = true;
        ClipRadius = Theme.CardRadius;
        Pointer.Dragged = delta => Pan(tree!.Position + delta);
        Pointer.Scrolled = notches =>
            ZoomAbout(Zoom + notches * ZoomIncrement, ToLocal(Input.PointerPosition) - Frame.Center);

        units = manager.unit;
        blueprintNode = new("Blueprints", () => manager.controller.popupPanelManager.bluePrintPanel.Show())
        {
            Position = manager.GetUnit(Talents.RebuildFirehouse).Position,
            Items = [new Image(Art.Get("talents/blueprint"), TalentUnit.Diameter)],
        };
        tree = Add(
            new Node
            {
                Size = Vector2.Zero,
                UniformScale = TalentCaption.ReadableZoom,
                Items =
                [
                    new TalentPipes(manager, 2 * reach),
                    new Image(Art.Get("talents/kettle"), 70) { Y = 8 },
                    blueprintNode,
                    .. units,
                ],
            }
        );
    }

    public float Zoom => tree.UniformScale;

    /// <summary>
    /// Column -2, row 1 lies at (-172, 90) from the kettle.
    /// </summary>
    public static Vector2 PlaceOf(TalentNode node) => new Vector2(node.Column, node.Row) * Pitch;

    /// <summary>One step in or out, about the middle of the view.</summary>
    public void ZoomIn(bool zoom) => ZoomAbout(Zoom + (zoom ? ZoomIncrement : -ZoomIncrement), Vector2.Zero);

    /// <summary>Brings a node to the middle, unless it is in plain view already, at least as near as asked.</summary>
    public void Reveal(TalentUnit unit, float leastZoom = ZoomMin)
    {
        // Zooms first, because the test below depends on the zoom.
        if (Zoom < leastZoom)
            ZoomAbout(leastZoom, Vector2.Zero);

        if (!Frame.Shrink(TalentUnit.Diameter * Zoom).Contains(Frame.Center + tree.Position + unit.Position * Zoom))
            Pan(-unit.Position * Zoom);
    }

    public void RevealEndGame()
    {
        blueprintNode.Hide();
        foreach (var unit in units)
            unit.Shown = !unit.disabled;
    }

    private void ZoomAbout(float zoom, Vector2 point)
    {
        // The spot of the tree under the point, taken at the old zoom, so it must be read before
        // the scale changes. With the tree at 0 and the point at 100, going from zoom 1 to 2 moves
        // the tree to -100, and the same spot stays under the point unless Pan's limit steps in.
        var held = (point - tree.Position) / Zoom;
        tree.UniformScale = Math.Clamp(zoom, ZoomMin, ZoomMax);
        Pan(point - held * Zoom);
        foreach (var unit in units)
            unit.caption.Shown = Zoom >= TalentCaption.ReadableZoom;
    }

    private void Pan(Vector2 to)
    {
        // Half the scaled tree less half the view: a reach of 430 at zoom 2 in a view 800 wide
        // allows 460 either way. When the tree is smaller than the view this would be negative, so
        // it is raised to 0 and the tree stays centred.
        var limit = Vector2.Max(reach * Zoom - Size / 2, Vector2.Zero);
        tree.Position = Vector2.Clamp(to, -limit, limit);
    }
}
