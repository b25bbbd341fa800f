namespace Kilnmere.Game.Sales;

/// <summary>The rival's portrait and speech bubble. He is speaking while it is shown.</summary>
public sealed class ZozadeRozRavede : Row
{
    private const float RailClearance = 74;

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

    /// <summary>Under the resources, beside the rail of icons, on whichever side the player keeps it.</summary>
    private void StandClearOfRail()
    {
        var leftHanded = controller.stage.LeftHanded;
        Anchor = leftHanded ? Anchor.TopLeft : Anchor.TopRight;
        Position = new(leftHanded ? RailClearance : -RailClearance, -116);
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
