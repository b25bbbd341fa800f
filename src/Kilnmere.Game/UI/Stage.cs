namespace Kilnmere.Game.UI;

/// <summary>The layers of the game scene, bottom to top, and where the parts of the interface stand in the window.</summary>
public sealed class Stage : Node
{
    public readonly Camera Map = new() { Name = "Map" };

    /// <summary>All that is on the map, in one node that can be shaken.</summary>
    public readonly Node Scenery = new() { Size = Vector2.Zero };

    /// <summary>On the map, under everything that stands: grass, roads, floors.</summary>
    public readonly Node Ground = new() { Size = Vector2.Zero };

    /// <summary>The bottom of the <see cref="Ground"/>: all the scenery that stands still.</summary>
    public readonly TileMap Terrain = new(MapPlan.CellToWorld);

    /// <summary>The map's objects, drawn back to front.</summary>
    public readonly DepthLayer Objects = new();

    /// <summary>On the map, over its objects: light, floating texts, balloons.</summary>
    public readonly Node Sky = new() { Size = Vector2.Zero };

    public readonly Flow Resources = new() { Name = "Resources", Spacing = 6 };

    /// <summary>Holds the experience bar: 40 high and 300 to 440 wide.</summary>
    public readonly Node ExperienceSlot = new();

    public readonly IconRail SideIcons = new() { Name = "Side icons" };

    /// <summary>Timers and offers, in a line above the navigation bar.</summary>
    public readonly Flow BottomIcons = new() { Name = "Bottom icons" };

    /// <summary>Holds the starting task, above the navigation bar on the side icons' side.</summary>
    public readonly Node TaskCorner = new();

    /// <summary>Holds the navigation bar.</summary>
    public readonly Node NavigationSlot = new();

    /// <summary>The whole window, over the panels: text alerts and notices.</summary>
    public readonly Node Alerts = FullWindow();

    /// <summary>The whole window: the companion and her arrows.</summary>
    public readonly Node Tutorial = FullWindow();

    /// <summary>The whole window: flying icons, bursts and tooltips. It takes no clicks.</summary>
    public readonly Node Effects = FullWindow();

    /// <summary>The whole window, over all else: the splash and the dimmer.</summary>
    public readonly Node Overlay = FullWindow();

    private const float Gap = 8;
    private const float WideFrom = 960;
    private const float NavigationHeight = 84;
    private const float NavigationWidth = 540;

    private readonly Node sidePanels = new();
    private readonly Node fullScreenPanels = new();
    private readonly Node popups = FullWindow();
    private readonly Node modals = FullWindow();

    public Stage()
    {
        Anchor = Anchor.Fill;
        Effects.IgnoresPointer = true;
        Ground.Add(Terrain);
        Map.Add(Scenery).Add([Ground, Objects, Sky]);
        Add([
            Map,
            ExperienceSlot,
            SideIcons,
            BottomIcons,
            TaskCorner,
            sidePanels,
            fullScreenPanels,
            Resources,
            NavigationSlot,
            popups,
            modals,
            Alerts,
            Tutorial,
            Effects,
            Overlay,
        ]);
    }

    /// <summary>Mirrors the sides of the interface.</summary>
    public bool LeftHanded
    {
        get;
        set
        {
            SetLayout(ref field, value);
            Resources.Mirrored = BottomIcons.Mirrored = SideIcons.Mirrored = value;
        }
    }

    /// <summary>
    /// The height from the window's foot that the panels keep clear while the companion speaks there: a popup or a
    /// modal rises into the room above it, or gives up its foot if it is too tall, and a panel that fills the window's
    /// width, the side column of a narrow window or the full-screen one, gives up a band at its foot and scrolls what
    /// was under it.
    /// </summary>
    public float RoomUnderPanels
    {
        get;
        set => SetRoom(ref field, value);
    }

    /// <summary>The height from the window's top that the panels keep clear in the same way while she speaks there.</summary>
    public float RoomOverPanels
    {
        get;
        set => SetRoom(ref field, value);
    }

    /// <summary>The height from the window's top that the panels keep clear in the same way while the rival speaks.</summary>
    public float RoomForRival
    {
        get;
        set => SetRoom(ref field, value);
    }

    /// <summary>The height from the window's foot that the panels keep clear in the same way for an arrow into the bar.</summary>
    public float RoomForArrows
    {
        get;
        set => SetRoom(ref field, value);
    }

    /// <summary>All that the panels keep clear at the window's top.</summary>
    public float RoomAbovePanels => Math.Max(RoomOverPanels, RoomForRival);

    /// <summary>All that the panels keep clear at the window's foot.</summary>
    public float RoomBelowPanels => Math.Max(RoomUnderPanels, RoomForArrows);

    /// <summary>Whether a panel that fills the window's width is open, so that the map is out of play behind it.</summary>
    public bool IsMapCovered
    {
        get
        {
            foreach (var panel in Layer(PanelKind.FullScreen).Children)
            {
                if (panel.Shown)
                    return true;
            }

            foreach (var panel in Layer(PanelKind.Side).Children)
            {
                if (panel.Shown && !IsWide)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Whether the panel column leaves room for the map beside it.</summary>
    public bool IsWide => Size.X >= WideFrom;

    public IEnumerable<Panel> Panels =>
        Enum.GetValues<PanelKind>().SelectMany(kind => Layer(kind).Children).OfType<Panel>();

    /// <summary>The part of the window in which a side panel does not hide the map.</summary>
    public Rect MapArea =>
        new Rect(Vector2.Zero, Size).Shrink(!IsWide ? 0 : Sided(Theme.PanelWidth + 2 * Gap + Gap, 0));

    /// <summary>
    /// Whether something on the map in this rectangle of the window is seen whole where a side panel would not hide it,
    /// and clear of the icons and bars that always stand over the map.
    /// </summary>
    public bool ShowsWhole(Rect onScreen)
    {
        var seen = MapArea.Shrink(Gap);
        if (
            onScreen.Min.X < seen.Min.X
            || onScreen.Min.Y < seen.Min.Y
            || onScreen.Max.X > seen.Max.X
            || onScreen.Max.Y > seen.Max.Y
        )
            return false;

        Node[] fixtures = [Resources, ExperienceSlot, SideIcons, BottomIcons, TaskCorner, NavigationSlot];
        return !fixtures
            .SelectMany(fixture => fixture.Children)
            .Any(part => part.Active && part.ScreenRect.Shrink(-Gap).Overlaps(onScreen));
    }

    public Node Layer(PanelKind kind) =>
        kind switch
        {
            PanelKind.Side => sidePanels,
            PanelKind.FullScreen => fullScreenPanels,
            PanelKind.Popup => popups,
            _ => modals,
        };

    protected override void ArrangeChildren(Rect window)
    {
        // Worked out for a right-handed player, in distances from the top left corner.
        void Put(Node node, float left, float top, float width, float height) =>
            node.Place(
                new(
                    LeftHanded ? window.Max.X - left - width : window.Min.X + left,
                    window.Max.Y - top - height,
                    width,
                    height
                )
            );

        var (width, height) = (window.Width, window.Height);
        var wide = width >= WideFrom;
        var margin = wide ? 14 : 6;
        var column = wide ? Theme.PanelWidth + margin + Gap : 0;
        var railWidth = 2 * SideIcon.Side + Gap + margin;

        foreach (var layer in (ReadOnlySpan<Node>)[Map, popups, modals, Alerts, Tutorial, Effects, Overlay])
            layer.Place(window);

        var resources = Resources.Measure(width - 2 * margin - (wide ? railWidth : 0));
        Put(Resources, margin, margin, resources.X, resources.Y);
        var below = margin + Math.Max(resources.Y, 40) + Gap;

        var (from, to, top) = (Math.Max(column, margin + resources.X) + Gap, width - railWidth - Gap, margin + 1f);
        if (to - from < 300)
            (from, to, top) = wide ? (column + Gap, to, below) : (margin + 2, width - margin - 2, below - 4);

        var experience = Math.Min(to - from, 440);
        Put(ExperienceSlot, (from + to - experience) / 2, top, experience, 40);

        var navigation = Math.Min(width - column, NavigationWidth);
        Put(
            NavigationSlot,
            MathF.Round((column + width - navigation) / 2),
            height - NavigationHeight,
            navigation,
            NavigationHeight
        );

        var floor = height - NavigationHeight - Gap;
        var task = TaskCorner.Measure(300);
        Put(TaskCorner, width - margin - task.X, floor - task.Y, task.X, task.Y);

        // A narrow window has no room for the timers beside the task, so they stand on it.
        var taskTop = floor - task.Y - (task.Y > 0 ? Gap : 0);
        var (timersLeft, timersFloor) = (Math.Max(column, margin), wide ? floor : taskTop);
        var timers = BottomIcons.Measure(width - margin - timersLeft - (wide ? task.X : 0) - Gap);
        Put(BottomIcons, timersLeft, timersFloor - timers.Y, timers.X, timers.Y);

        var railTop = wide ? margin : below + 42;
        var railFloor = Math.Min(floor - task.Y, wide ? floor : timersFloor - timers.Y) - Gap;
        Put(SideIcons, width - railWidth, railTop, railWidth - margin, railFloor - railTop);

        // What fills the window's width leaves the companion and the rival their bands.
        var (roomTop, roomFoot) = (
            Math.Max(below - 2, RoomAbovePanels),
            Math.Min(floor + Gap, height - RoomBelowPanels)
        );
        if (wide)
            Put(sidePanels, margin, below, Theme.PanelWidth, height - below - margin - 4);
        else
            Put(sidePanels, 2, roomTop, width - 4, roomFoot - roomTop);

        Put(fullScreenPanels, wide ? margin : 2, roomTop, width - (wide ? 2 * margin : 4), roomFoot - roomTop);
    }

    private void SetRoom(ref float room, float value)
    {
        if (room == value)
            return;

        room = value;
        InvalidateLayout();
        foreach (var panel in Layer(PanelKind.Popup).Children.Concat(Layer(PanelKind.Modal).Children))
            panel.InvalidateLayout();
    }

    private static Node FullWindow() => new() { Anchor = Anchor.Fill };

    private Insets Sided(float panelSide, float otherSide) =>
        LeftHanded ? new(otherSide, 0, panelSide, 0) : new(panelSide, 0, otherSide, 0);
}
