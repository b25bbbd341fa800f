namespace Kilnmere.Game.Sales;

/// <summary>The rival's portrait and speech bubble. He is speaking while it is shown.</summary>
public sealed class ZozadeRozRavede : Row
{
    private const float RailClearance = 74;
    private const float UsualY = -116;
    private const float Step = 8;
    private const float AlertWeight = 10_000;
    private const float Gap = 8;
    private const float FullWidth = 370;

    /// <summary>The map moves under him and takes presses through him, so its texts matter least.</summary>
    private const float MapWeight = 1;

    /// <summary>How long the texts and controls round him are taken as they were.</summary>
    private const double RelookSeconds = 0.25;

    public readonly Image portrait = new(null, 104) { Name = "Portrait" };

    private readonly Controller controller;
    private readonly Label zozadeRozRavedeText = new() { Name = "Line" };
    private readonly UITextTypeWriter typeWriter = new();
    private readonly Obstacles obstacles;
    private double obstaclesUntil;
    private float drop;

    public ZozadeRozRavede(Controller controller)
    {
        this.controller = controller;
        // The cards at the edges fade for the companion and the arrows, and not for him.
        obstacles = new(controller.stage, _ => false);
        Name = "Rival";
        Shown = false;
        IgnoresPointer = true;
        Width = FullWidth;
        StandClearOfRail();
        Spacing = 2;
        Align = Align.Start;
        zozadeRozRavedeText.Add(typeWriter);
        var bubble = new Card
        {
            Grow = 1,
            Color = Color.Hex(0x3B2A55),
            Border = Theme.Ink,
            BorderWidth = 3,
            Spacing = 2,
            Items = [new Label("Zozade Roz Ravede", Theme.Strong) { Color = Color.Hex(0xB6F23A) }, zozadeRozRavedeText],
        };
        Add([bubble, portrait, new FadeOnEnable()]);
    }

    public void TriggerRandomSaying(string line, float duration)
    {
        OpenZozadeRozRavedePanel();
        StartRoutine(Speak(line, duration));
    }

    public void OpenZozadeRozRavedePanel()
    {
        CheckForZozadeSpriteChange();
        (drop, obstaclesUntil) = (0, 0);
        StandClearOfRail();
        Show();
    }

    protected override void OnUpdate()
    {
        // A popup or a report asks for the player's answer, and he keeps his words for later.
        foreach (var kind in (ReadOnlySpan<PanelKind>)[PanelKind.Popup, PanelKind.Modal])
        {
            foreach (var panel in controller.stage.Layer(kind).Children)
            {
                if (panel.Shown)
                {
                    Hide();
                    return;
                }
            }
        }

        StandClearOfRail();
    }

    protected override void OnDisabled() => controller.stage.RoomForRival = 0;

    /// <summary>
    /// Under the resources, beside the rail of icons, on whichever side the player keeps it, and as narrow as the rail
    /// leaves him; or as little lower as leaves the alerts, the texts and the controls there in sight. The alerts keep
    /// their places and he steps down out of their way. He never stands on a panel: one that fills the window's width
    /// gives up a band at its top while he speaks, and he keeps quiet over a popup or a report.
    /// </summary>
    private void StandClearOfRail()
    {
        var stage = controller.stage;
        var leftHanded = stage.LeftHanded;
        var clearance = RailClearance;
        foreach (var icon in stage.SideIcons.Children)
        {
            if (icon.Shown)
                clearance = Math.Max(
                    clearance,
                    Gap + (leftHanded ? icon.ScreenRect.Max.X : stage.Size.X - icon.ScreenRect.Min.X)
                );
        }

        var width = Math.Min(FullWidth, stage.Size.X - clearance - Gap);
        Width = width;
        Anchor = leftHanded ? Anchor.TopLeft : Anchor.TopRight;
        if (Shown && Time.RealNow >= obstaclesUntil)
            drop = ClearestDrop();

        Position = new(leftHanded ? clearance : -clearance, UsualY - drop);
        if (Shown)
            stage.RoomForRival = -UsualY + drop + Measure(width).Y + Gap;
    }

    /// <summary>How far under his usual place he hides the least.</summary>
    private float ClearestDrop()
    {
        obstaclesUntil = Time.RealNow + RelookSeconds;
        var stage = controller.stage;
        var usual = ScreenRect with { Min = ScreenRect.Min - new Vector2(0, Position.Y - UsualY) };
        var floor = stage.NavigationSlot.ScreenRect.Max.Y;
        var column = new Rect(usual.Min.X, floor, usual.Width, usual.Max.Y - floor);
        // The panels make room for him, and the map behind one that fills the window's width is out of play.
        var mapWeight = stage.IsMapCovered ? 0 : MapWeight;
        obstacles.Gather(column, mapWeight, mapWeight, panels: false);

        float CostAt(float drop)
        {
            var rect = usual with { Min = usual.Min - new Vector2(0, drop) };
            var cost = obstacles.Cost(rect);
            foreach (var alert in Parent!.Children)
            {
                if (alert != this && alert.Shown)
                {
                    var overlap = alert.ScreenRect.Intersect(rect);
                    cost += AlertWeight * overlap.Width * overlap.Height;
                }
            }

            return cost;
        }

        var (best, least) = (drop, CostAt(drop));
        for (var other = 0f; usual.Min.Y - other >= floor && least > 0; other += Step)
        {
            var cost = CostAt(other);
            if (cost < least)
                (best, least) = (other, cost);
        }

        return best;
    }

    public void CheckForZozadeSpriteChange() =>
        portrait.Sprite = Art.Get(
            controller.beerTempleManager.decisionPanel.hasZozadeBeenRevealed ? "rival/unmasked" : "rival/hooded"
        );

    private IEnumerable<Wait> Speak(string line, float duration)
    {
        zozadeRozRavedeText.Text = line;
        typeWriter.StartTyping();
        yield return Wait.Seconds(duration);
        Hide();
    }
}
