namespace Kilnmere.Game.UI;

/// <summary>
/// The texts and controls under the layers that float over the interface, weighed by how much hiding them costs:
/// what stands still most, what sits in a list or a tree the player can move from under a box least. A text or an
/// icon of the interface is hidden whole once a little of it is covered; a control only once its middle or most of it is, as it can still be pressed before.
/// </summary>
/// <param name="givesWay">Whether a card at the edges will fade from under the layer, as it does unless pointed into.</param>
public sealed class Obstacles(Stage stage, Func<Node, bool> givesWay)
{
    public const float StillWeight = 1000;

    /// <summary>A word of the interface is unreadable once a little of it is hidden, where a control can still be pressed.</summary>
    public const float StillTextWeight = 10 * StillWeight;
    public const float PannedWeight = 3;

    /// <summary>The corner cards give way to what stands on them, so hiding them costs little.</summary>
    public const float CornerWeight = 30;

    /// <summary>The sides of the largest picture of the interface taken for an icon, rather than for a backdrop.</summary>
    private const float IconSide = 160;

    /// <summary>The map is the first layer of the stage.</summary>
    private const int MapLayer = 0;

    private readonly List<(Rect Bounds, float Weight, bool Pressed)> found = [];
    private float cornerWeight = CornerWeight;

    /// <summary>
    /// Looks again at what lies in an area, in the layers under the alerts, weighing the map's and the corner cards' as
    /// given; leaving out the panels' layers for one that the panels make room for.
    /// </summary>
    public void Gather(
        Rect area,
        float mapTextWeight,
        float mapControlWeight,
        bool panels = true,
        float cornerWeight = CornerWeight
    )
    {
        found.Clear();
        this.cornerWeight = cornerWeight;
        var layers = stage.Children;
        for (var i = 0; i < layers.Count && layers[i] != stage.Alerts; i++)
        {
            if (!panels && layers[i].Children.Any(child => child is Panel))
                continue;

            var (text, control) =
                layers[i] == stage.Map ? (mapTextWeight, mapControlWeight) : (StillTextWeight, StillWeight);
            Gather(layers[i], area, i, text, control, panned: false, seen: stage.ScreenRect);
        }
    }

    /// <summary>What a rectangle hides of all that was found.</summary>
    public float Cost(Rect rect)
    {
        var cost = 0f;
        foreach (var (bounds, weight, pressed) in found)
        {
            var overlap = bounds.Intersect(rect);
            var hidden = overlap.Width * overlap.Height;
            var area = bounds.Width * bounds.Height;
            // A word or an icon with a little of it hidden is as hard to make out as one hidden whole.
            if (!pressed)
                cost += weight * (overlap is { Width: > 2, Height: > 2 } ? area : hidden);
            else if (hidden * 2 > area || rect.Contains(bounds.Center))
                cost += weight * area;
            else
                cost += PannedWeight * hidden;
        }

        return cost;
    }

    // Walked by hand, and only into what overlaps where a node clips; of what a view clips, only the part in sight.
    private void Gather(Node node, Rect area, int layer, float textWeight, float controlWeight, bool panned, Rect seen)
    {
        if (!node.Shown || node.Alpha <= 0 || node.Clip && !node.ScreenRect.Overlaps(area))
            return;

        panned |= node is ScrollView or TalentBoard;
        if (TutorialArrow.GivesWay(stage, node) && givesWay(node))
            (textWeight, controlWeight) = (Math.Min(textWeight, cornerWeight), Math.Min(controlWeight, cornerWeight));
        var (bounds, weight, pressed) = node switch
        {
            Label { Text.Length: > 0 } label => (label.InkRect, textWeight, false),
            Image { Sprite: not null, Color.A: > 0, ScreenRect.Size: { X: <= IconSide, Y: <= IconSide } }
                when layer != MapLayer && !IsHalo(node) => (node.ScreenRect, textWeight, false),
            Control { Interactable: true } => (node.ScreenRect, controlWeight, true),
            _ => default,
        };
        bounds = bounds.Intersect(seen);
        if (bounds.Width > 0 && weight > 0 && bounds.Overlaps(area) && !IsUnderPanel(bounds.Center, layer))
            found.Add((bounds, panned ? Math.Min(weight, PannedWeight) : weight, pressed));

        if (node.Clip)
            seen = seen.Intersect(node.ScreenRect);
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], area, layer, textWeight, controlWeight, panned, seen);
    }

    /// <summary>A picture larger than the control that holds it is a glow round it, not an icon.</summary>
    private static bool IsHalo(Node image) =>
        image.Parent is Control { ScreenRect.Size: var control }
        && image.ScreenRect.Width > control.X
        && image.ScreenRect.Height > control.Y;

    /// <summary>Whether a panel of a layer drawn over another stands on a point.</summary>
    private bool IsUnderPanel(Vector2 point, int layer)
    {
        var layers = stage.Children;
        for (var i = layer + 1; i < layers.Count; i++)
        {
            var panels = layers[i].Children;
            for (var j = 0; j < panels.Count; j++)
            {
                if (panels[j] is Panel { Shown: true } panel && panel.Window.ScreenRect.Contains(point))
                    return true;
            }
        }

        return false;
    }
}
