namespace Kilnmere.Game.Guidance;

// Where she stands: at whichever of a few heights hides the least that matters. Of what floats over the interface,
// the alerts and the rival's bubble keep their places and she moves, and the arrows choose their ways before her.
public sealed partial class CompanionPopup
{
    private const float FullWidth = 470;
    private const float Gap = 8;

    /// <summary>Clear of a narrow window's panel footers.</summary>
    private const float LowerShelf = 96;

    // What it costs to hide a pixel of each.
    private const float ArrowWeight = 10_000;
    private const float TitleWeight = 100;
    private const float BarWeight = 2;
    private const float ContentWeight = 1;

    private static readonly PanelKind[] panelKinds = Enum.GetValues<PanelKind>();

    private int place;

    private Stage Stage => controller.stage;

    /// <summary>Stays where it is unless another place hides less.</summary>
    private void TakePlace()
    {
        // The welcome-back report leaves her no room, so she waits out of sight until it has been read.
        figure.Shown = !controller.offlineManager.idleProgressPanel.Shown;
        if (!figure.Shown)
            return;

        var area = Stage.MapArea.Shrink(Gap);
        Width = Math.Min(FullWidth, area.Width);

        var top = Stage.ExperienceSlot.ScreenRect.Min.Y - Gap - Size.Y;
        var floor = Stage.NavigationSlot.ScreenRect.Max.Y + Gap;
        var low = floor + LowerShelf;
        var (first, second) = Stage.IsWide ? (top, low) : (low, top);
        var overTask = Stage.TaskCorner.ScreenRect.Max.Y + Gap;
        var underTitle = Stage.Layer(PanelKind.FullScreen).ScreenRect.Max.Y - Panel.HeaderHeight - Gap - Size.Y;
        ReadOnlySpan<float> heights = [first, floor, overTask, second, underTitle, area.Max.Y - Size.Y, area.Min.Y];

        var x = MathF.Round(area.Center.X - Size.X / 2);
        var least = CostAt(new(new(x, heights[place]), Size));
        for (var other = 0; other < heights.Length && least > 0; other++)
        {
            var cost = CostAt(new(new(x, heights[other]), Size));
            if (cost < least)
                (place, least) = (other, cost);
        }

        Position = new(x, MathF.Round(heights[place]));
    }

    private float CostAt(Rect popup)
    {
        float Hidden(Rect bounds)
        {
            var overlap = bounds.Intersect(popup);
            return overlap.Width * overlap.Height;
        }

        var cost = BarWeight * (Hidden(Stage.NavigationSlot.ScreenRect) + Hidden(Stage.Resources.ScreenRect));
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
                if (panels[i] is not Panel { Shown: true, Window.ScreenRect: var window } panel)
                    continue;

                cost += TitleWeight * Hidden(panel.Header.ScreenRect);
                if (kind >= PanelKind.Popup)
                    cost += ContentWeight * Hidden(window);
                taskInSight &= !window.Contains(task.Center);
            }
        }

        return taskInSight ? cost + ContentWeight * Hidden(task) : cost;
    }
}
