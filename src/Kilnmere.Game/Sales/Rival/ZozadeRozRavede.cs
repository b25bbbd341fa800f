namespace Kilnmere.Game.Sales;

/// <summary>The rival's portrait and speech bubble. He is speaking while it is shown.</summary>
public sealed class ZozadeRozRavede : Row
{
    private const float RailClearance = 74;
    private const float UsualY = -116;
    private const float AlertGap = 6;

    public readonly Image portrait = new(null, 104) { Name = "Portrait" };

    private readonly Controller controller;
    private readonly Label zozadeRozRavedeText = new() { Name = "Line" };
    private readonly UITextTypeWriter typeWriter = new();

    public ZozadeRozRavede(Controller controller)
    {
        this.controller = controller;
        Name = "Rival";
        Shown = false;
        IgnoresPointer = true;
        StandClearOfRail();
        Width = 370;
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
        StandClearOfRail();
        Show();
    }

    protected override void OnUpdate() => StandClearOfRail();

    /// <summary>
    /// Under the resources, beside the rail of icons, on whichever side the player keeps it, and under any alert
    /// that stands there: the alerts keep their places and he steps down out of their way.
    /// </summary>
    private void StandClearOfRail()
    {
        var leftHanded = controller.stage.LeftHanded;
        Anchor = leftHanded ? Anchor.TopLeft : Anchor.TopRight;
        var (x, shift) = (leftHanded ? RailClearance : -RailClearance, Position.Y - UsualY);
        var usual = ScreenRect with { Min = ScreenRect.Min - new Vector2(0, shift) };
        var y = UsualY;
        if (Parent is { } alerts)
        {
            foreach (var alert in alerts.Children)
            {
                if (alert != this && alert.Shown && alert.ScreenRect.Overlaps(usual))
                    y = Math.Min(y, UsualY - (usual.Max.Y - (alert.ScreenRect.Min.Y - AlertGap)));
            }
        }

        Position = new(x, y);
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
