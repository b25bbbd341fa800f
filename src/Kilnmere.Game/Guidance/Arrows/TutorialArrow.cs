namespace Kilnmere.Game.Guidance;

/// <summary>Owns all that points: one set of markers for the tutorials, and a second for the hints.</summary>
public sealed class TutorialArrow : Node
{
    private const float InterfaceBeat = 1.25f;
    private const float MapBeat = 1.1f;
    private const float GlideSeconds = 0.7f;
    private const float TallTarget = 200;
    private const float RoofAboveMiddle = 60;
    private const float TaskClearance = 30;
    private const float CardFadeSeconds = 0.2f;
    private const float ArrowRoomGap = 8;

    /// <summary>Near enough that an arrow fits between a node of the tree and the next.</summary>
    private const float TreeZoom = 2;

    /// <summary>Keeps a map target clear of the bars and icons round the window.</summary>
    private static readonly Insets mapMargin = new(110, 200);

    public readonly ArrowMarker[] Arrows;

    private readonly Controller controller;
    private readonly PulseMarker uiPulse;
    private readonly PulseMarker mapPulse;
    private readonly ArrowMarker uiArrow;
    private readonly ArrowMarker mapArrow;
    private readonly ArrowMarker invertedMapArrow;
    private readonly ArrowMarker leftArrow;
    private readonly ArrowMarker playerTriggeredMapArrow;
    private readonly ArrowMarker playerTriggeredUIArrow;

    public TutorialArrow(Controller controller)
    {
        this.controller = controller;
        Anchor = Anchor.Fill;
        uiPulse = Add(new PulseMarker(controller.stage, "Pulse"));
        mapPulse = Add(new PulseMarker(controller.stage, "Pulse"));
        var (stage, doors, down) = (controller.stage, new Doors(controller), -Vector2.UnitY);
        Arrows =
        [
            uiArrow = new(stage, doors, "Tutorial arrow", down, InterfaceBeat),
            mapArrow = new(stage, doors, "Tutorial arrow", down, MapBeat),
            invertedMapArrow = new(stage, doors, "Tutorial arrow", Vector2.UnitY, MapBeat),
            leftArrow = new(stage, doors, "Tutorial arrow", -Vector2.UnitX, MapBeat),
            playerTriggeredMapArrow = new(stage, doors, "Hint arrow", down, MapBeat),
            playerTriggeredUIArrow = new(stage, doors, "Hint arrow", down, InterfaceBeat),
        ];
        Add(Arrows.AsEnumerable());
    }

    /// <summary>
    /// Whether a node is one of the cards at the edges, the task, the timers or a side icon, which fade out of an
    /// arrow's way while it points, and out of the companion's while she speaks over them.
    /// </summary>
    public static bool GivesWay(Stage stage, Node node) =>
        node == stage.TaskCorner || node == stage.BottomIcons || node.Parent == stage.SideIcons;

    public void MoveMapPulse(Node target) => mapPulse.MoveTo(target);

    protected override void OnUpdate()
    {
        GiveWay();
        KeepRoom();
    }

    /// <summary>An arrow into the navigation bar comes down through the panels' feet, so they leave it the room.</summary>
    private void KeepRoom()
    {
        var (stage, room) = (controller.stage, 0f);
        foreach (var arrow in Arrows)
        {
            if (arrow.Marked is { } marked && stage.NavigationSlot.Contains(marked))
                room = Math.Max(room, arrow.Swept.Max.Y + ArrowRoomGap);
        }

        stage.RoomForArrows = room;
    }

    /// <summary>The corner cards fade out from under the arrows, and back once no arrow is in their way.</summary>
    private void GiveWay()
    {
        var stage = controller.stage;
        GiveWay(stage.TaskCorner);
        GiveWay(stage.BottomIcons);

        // The side icons stand in a tall column, so each gives way by itself and the rest stay in reach.
        foreach (var icon in stage.SideIcons.Children)
            GiveWay(icon);
    }

    private void GiveWay(Node card)
    {
        var (inTheWay, pointedInto) = (false, false);
        foreach (var arrow in Arrows)
        {
            if (arrow.Marked is not { } marked)
                continue;

            pointedInto |= card.Contains(marked);
            var middle = new Rect(marked.ScreenRect.Center, Vector2.Zero);
            inTheWay |= !card.Contains(marked) && (Overlaps(card, arrow.Swept) || Overlaps(card, middle));
        }

        // She stands on a card only where nothing else is free, and never on one that an arrow points into.
        var companion = controller.tutorialManager.mainTutorial;
        inTheWay |= !pointedInto && companion.Stands && Overlaps(card, companion.ScreenRect);
        if (inTheWay == card.IgnoresPointer)
            return;

        card.IgnoresPointer = inTheWay;
        card.FadeTo(inTheWay ? 0 : 1, CardFadeSeconds).RealTime();
    }

    /// <summary>Whether a rectangle lies on what a card shows, rather than on the room it keeps for more.</summary>
    private static bool Overlaps(Node card, Rect rect)
    {
        foreach (var item in card.Children)
        {
            if (item.Shown && item.ScreenRect.Overlaps(rect))
                return true;
        }

        return false;
    }

    public void MoveUIPulse(Node target) => uiPulse.MoveTo(target);

    /// <summary>Takes down every other marker of the tutorial set first.</summary>
    public void MoveUIArrow(Node target, float sizeMultiple = 1)
    {
        DisableTutorialObjects();
        uiArrow.SizeMultiple = sizeMultiple;
        Point(uiArrow, target);
    }

    public void MoveMapArrow(Node target, bool inverted = false) =>
        Point(inverted ? invertedMapArrow : mapArrow, target);

    public void MoveLeftMapArrow(Node target) => Point(leftArrow, target);

    public void Custom_MoveUIArrowDelayed(Node target, float delay) =>
        StartRoutine(MoveUIArrowDelayed(target, delay, sizeMultiple: 2));

    public void DisableTutorialObjects()
    {
        StopAllRoutines();
        uiPulse.Shown = mapPulse.Shown = false;
        uiArrow.Shown = mapArrow.Shown = invertedMapArrow.Shown = leftArrow.Shown = false;
        GiveWay();
        KeepRoom();
    }

    public void MovePlayerTriggeredUIArrow(Node target, float sizeMultiple = 1)
    {
        DisablePlayerTriggeredTutorialObjects();
        playerTriggeredUIArrow.SizeMultiple = sizeMultiple;
        Point(playerTriggeredUIArrow, target);
    }

    /// <summary>The player asked to be shown, so the panels get out of the way.</summary>
    public void MovePlayerTriggeredMapArrow(Node target)
    {
        DisablePlayerTriggeredTutorialObjects();
        controller.navigation.CloseAllPanels();
        Point(playerTriggeredMapArrow, target);
    }

    public void DisablePlayerTriggeredTutorialObjects()
    {
        playerTriggeredMapArrow.Shown = playerTriggeredUIArrow.Shown = false;
        GiveWay();
        KeepRoom();
    }

    private IEnumerable<Wait> MoveUIArrowDelayed(Node target, float delay, float sizeMultiple)
    {
        yield return Wait.Seconds(delay);
        MoveUIArrow(target, sizeMultiple);
    }

    private void Point(ArrowMarker arrow, Node target)
    {
        if (target is TalentUnit talent)
            controller.talentTreeManager.screen.board.Reveal(talent, TreeZoom);
        else if (controller.stage.Map.Contains(target))
            PanTo(TutorialMarker.Body(target).ScreenRect);
        else
            target.Parent?.FindInParents<ScrollView>()?.Reveal(target);

        arrow.MoveTo(target);
    }

    // A tall building is brought low enough for the arrow and the companion to fit above it, but never under the
    // navigation; the task card fades from over the middle of what an arrow marks.
    private void PanTo(Rect target)
    {
        var (map, area) = (controller.stage.Map, controller.stage.MapArea);
        var task = controller.stage.TaskCorner.ScreenRect;
        if (target.Height < TallTarget && area.Shrink(mapMargin).Contains(target.Center) && !task.Overlaps(target))
            return;

        var floor = controller.stage.NavigationSlot.ScreenRect.Max.Y;
        var height = Math.Max(area.Center.Y + RoofAboveMiddle - target.Height / 2, floor + TaskClearance);
        var center = map.Center + map.ScreenToWorld(target.Center) - map.ScreenToWorld(area.Center with { Y = height });
        controller.cameraPan.AdSimulationCenterOn(center.X, center.Y, map.OrthographicSize, GlideSeconds);
    }
}
