namespace Kilnmere.Game.Guidance;

// Where she stands: wherever hides the least that matters, trying a few usual places first and then every height at
// the middle and the sides. She never stands on a panel: where the window has no free place beside them, the panels
// that fill its width leave her a band above the bar. Of what floats over the interface, the alerts and the rival's
// bubble keep their places and she moves, and the arrows choose their ways before her. Free space is best; then the
// map's words; a control of the map, or a text or a control of the interface, is worse, and a panel, what points and
// what alerts are worse still.
public sealed partial class CompanionPopup
{
    private const float FullWidth = 470;
    private const float Gap = 8;
    private const float Step = 8;

    /// <summary>Clear of a narrow window's panel footers.</summary>
    private const float LowerShelf = 96;

    /// <summary>How far the badges of the bar's buttons stand above it.</summary>
    private const float BadgeRise = 16;

    /// <summary>How long the texts and controls round her are taken as they were.</summary>
    private const double RelookSeconds = 0.25;

    // What it costs to hide a pixel of each, beside the texts and controls weighed by the obstacles.
    private const float ArrowWeight = 10_000;
    private const float PanelWeight = 5_000;
    private const float BarWeight = PanelWeight;
    private const float ContentWeight = 1;

    /// <summary>The map's words go by as it pans, and come again in its panels; its controls take presses she would stop.</summary>
    private const float MapTextWeight = 30;

    private static readonly PanelKind[] panelKinds = Enum.GetValues<PanelKind>();

    private readonly List<Vector2> places = [];
    private Obstacles? obstacles;
    private double obstaclesUntil;
    private Vector2 place;

    /// <summary>What an arrow points at that sends her to the top band, while it does.</summary>
    private Node? highFor;

    private Stage Stage => controller.stage;

    /// <summary>Stays where she is unless another place hides less.</summary>
    private void TakePlace()
    {
        // The welcome-back report leaves her no room, so she waits out of sight until it has been read.
        figure.Shown = !controller.offlineManager.idleProgressPanel.Shown;
        if (!figure.Shown)
        {
            Stage.RoomUnderPanels = Stage.RoomOverPanels = 0;
            return;
        }

        var window = new Rect(Vector2.Zero, Stage.Size).Shrink(Gap);
        var area = Stage.MapArea.Shrink(Gap);
        Width = Math.Min(FullWidth, area.Width);
        KeepRoom();
        var middle = MathF.Round(area.Center.X - Size.X / 2);
        if (Time.RealNow >= obstaclesUntil || place == default)
        {
            obstaclesUntil = Time.RealNow + RelookSeconds;
            // Behind a panel that fills the window's width, the map is out of play but for her band, and the corner
            // cards that stand there give way to her.
            var covered = Stage.IsMapCovered;
            (obstacles ??= new(Stage, IsNotPointedInto)).Gather(
                window,
                covered ? 0 : MapTextWeight,
                covered ? 0 : Obstacles.StillWeight,
                cornerWeight: covered ? 0 : Obstacles.CornerWeight
            );
            Choose(window, area, middle);
        }

        Position = new(MathF.Round(place.X), MathF.Round(place.Y));
    }

    /// <summary>
    /// Has the panels leave her a band above the bar, or under the experience bar while an arrow points into the bar
    /// and takes the room above it.
    /// </summary>
    private void KeepRoom()
    {
        var bar = Stage.NavigationSlot.ScreenRect.Max.Y;
        var under = bar + Gap + BadgeRise + Size.Y + Gap;
        var over = Stage.Size.Y - Stage.ExperienceSlot.ScreenRect.Min.Y + Gap + BadgeRise + Size.Y + Gap;

        // Once an arrow has come into her band, she keeps to the top for as long as it points at the same thing, or
        // the panels, moving back, would bring it out again.
        var band = new Rect(0, bar, Stage.Size.X, under - bar);
        if (highFor is not null && !Array.Exists(arrows, arrow => arrow.Marked == highFor))
            highFor = null;
        foreach (var arrow in arrows)
        {
            if (arrow.Marked is { } marked && (Stage.RoomForArrows > 0 || arrow.Swept.Overlaps(band)))
                highFor ??= marked;
        }

        (Stage.RoomUnderPanels, Stage.RoomOverPanels) = highFor is not null ? (0f, over) : (under, 0f);
    }

    private void Choose(Rect window, Rect area, float middle)
    {
        // Clear of the experience bar's bulb, which hangs below it as the badges stand above the bar.
        var top = Stage.ExperienceSlot.ScreenRect.Min.Y - Gap - BadgeRise - Size.Y;
        var floor = Stage.NavigationSlot.ScreenRect.Max.Y + Gap;
        var low = floor + LowerShelf;
        var (first, second) = Stage.IsWide ? (top, low) : (low, top);
        var overTask = Stage.TaskCorner.ScreenRect.Max.Y + Gap;
        var underTitle = Stage.Layer(PanelKind.FullScreen).ScreenRect.Max.Y - Panel.HeaderHeight - Gap - Size.Y;

        places.Clear();
        foreach (var height in (ReadOnlySpan<float>)[first, floor, overTask, second, underTitle, floor + BadgeRise])
            places.Add(new(middle, height));

        // Snug under a popup, where the rows of heights may step over the room it left her above the bar.
        foreach (var kind in panelKinds)
        {
            if (kind < PanelKind.Popup)
                continue;

            foreach (var child in Stage.Layer(kind).Children)
            {
                if (
                    child is Panel { Shown: true, Window.ScreenRect.Min.Y: var bottom }
                    && bottom - Gap - Size.Y >= floor
                )
                    places.Add(new(middle, bottom - Gap - Size.Y));
            }
        }

        ReadOnlySpan<float> across = [middle, window.Min.X, window.Max.X - Size.X];
        for (var y = window.Min.Y; y <= window.Max.Y - Size.Y; y += Step)
        {
            foreach (var x in across)
                places.Add(new(x, y));
        }

        var stays = window.Contains(place) && window.Contains(place + Size - Vector2.One);
        var least = stays ? CostAt(new(place, Size)) : float.PositiveInfinity;
        foreach (var other in places)
        {
            if (least == 0)
                break;

            var cost = CostAt(new(other, Size));
            if (cost < least)
                (place, least) = (other, cost);
        }
    }

    private bool IsNotPointedInto(Node card) =>
        !Array.Exists(arrows, arrow => arrow.Marked is { } marked && card.Contains(marked));

    private float CostAt(Rect popup)
    {
        float Hidden(Rect bounds)
        {
            var overlap = bounds.Intersect(popup);
            return overlap.Width * overlap.Height;
        }

        var cost = BarWeight * (Hidden(Stage.NavigationSlot.ScreenRect) + Hidden(Stage.Resources.ScreenRect));
        cost += obstacles!.Cost(popup);
        foreach (var arrow in arrows)
        {
            if (arrow.Marked is not null)
                cost += ArrowWeight * Hidden(arrow.Territory);
        }

        // Alerts and the rival's bubble hold their places, and a speech box is never put over one of them.
        var alerts = Stage.Alerts.Children;
        for (var i = 0; i < alerts.Count; i++)
        {
            if (alerts[i].Shown)
                cost += ArrowWeight * Hidden(alerts[i].ScreenRect);
        }

        var task = Stage.TaskCorner.ScreenRect;
        var taskInSight = true;
        foreach (var kind in panelKinds)
        {
            var panels = Stage.Layer(kind).Children;
            for (var i = 0; i < panels.Count; i++)
            {
                if (panels[i] is not Panel { Shown: true, Window.ScreenRect: var window })
                    continue;

                cost += PanelWeight * Hidden(window);
                taskInSight &= !window.Contains(task.Center);
            }
        }

        return taskInSight ? cost + ContentWeight * Hidden(task) : cost;
    }
}
