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
            uiArrow = new(stage, doors, "Tutorial arrow", down, InterfaceBeat) { ClearsCorners = true },
            mapArrow = new(stage, doors, "Tutorial arrow", down, MapBeat) { ClearsCorners = true },
            invertedMapArrow = new(stage, doors, "Tutorial arrow", Vector2.UnitY, MapBeat) { ClearsCorners = true },
            leftArrow = new(stage, doors, "Tutorial arrow", -Vector2.UnitX, MapBeat) { ClearsCorners = true },
            playerTriggeredMapArrow = new(stage, doors, "Hint arrow", down, MapBeat),
            playerTriggeredUIArrow = new(stage, doors, "Hint arrow", down, InterfaceBeat),
        ];
        Add(Arrows.AsEnumerable());
    }

    /// <summary>Whether a node is one of the corner cards, which fade out of an arrow's way while it points.</summary>
    public static bool GivesWay(Stage stage, Node node) => node == stage.TaskCorner || node == stage.BottomIcons;

    public void MoveMapPulse(Node target) => mapPulse.MoveTo(target);

    protected override void OnUpdate()
    {
        var stage = controller.stage;
        GiveWay(stage.TaskCorner);
        GiveWay(stage.BottomIcons);
    }

    private void GiveWay(Node card)
    {
        var inTheWay = false;
        foreach (var arrow in Arrows)
        {
            if (
                arrow is { ClearsCorners: true, Marked: { } marked }
                && !card.Contains(marked)
                && arrow.Swept.Overlaps(card.ScreenRect)
            )
                inTheWay = true;
        }

        if (inTheWay == card.IgnoresPointer)
            return;

        card.IgnoresPointer = inTheWay;
        card.FadeTo(inTheWay ? 0 : 1, CardFadeSeconds).RealTime();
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

    public void DisablePlayerTriggeredTutorialObjects() =>
        playerTriggeredMapArrow.Shown = playerTriggeredUIArrow.Shown = false;

    private IEnumerable<Wait> MoveUIArrowDelayed(Node target, float delay, float sizeMultiple)
    {
        yield return Wait.Seconds(delay);
        MoveUIArrow(target, sizeMultiple);
    }

    private void Point(ArrowMarker arrow, Node target)
    {
        if (target is TalentUnit talent)
            controller.talentTreeManager.screen.board.Reveal(talent);
        else if (controller.stage.Map.Contains(target))
            PanTo(TutorialMarker.Body(target).ScreenRect);
        else
            target.Parent?.FindInParents<ScrollView>()?.Reveal(target);

        arrow.MoveTo(target);
    }

    // A tall building is brought low enough for the arrow and the companion to fit above it, but never under the task.
    private void PanTo(Rect target)
    {
        var (map, area) = (controller.stage.Map, controller.stage.MapArea);
        var task = controller.stage.TaskCorner.ScreenRect;
        if (target.Height < TallTarget && area.Shrink(mapMargin).Contains(target.Center) && !task.Overlaps(target))
            return;

        var height = Math.Max(area.Center.Y + RoofAboveMiddle - target.Height / 2, task.Max.Y + TaskClearance);
        var center = map.Center + map.ScreenToWorld(target.Center) - map.ScreenToWorld(area.Center with { Y = height });
        controller.cameraPan.AdSimulationCenterOn(center.X, center.Y, map.OrthographicSize, GlideSeconds);
    }
}
