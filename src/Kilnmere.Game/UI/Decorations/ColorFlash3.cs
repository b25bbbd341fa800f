namespace Kilnmere.Game.UI;

/// <summary>Flashes the graphic that it rides on between two colours for as long as it is shown.</summary>
public sealed class ColorFlash3(Color color0, Color color1) : Flash
{
    protected override Graphic[] Targets => [(Graphic)Node];

    protected override void OnCreated() => RememberColors();

    protected override void OnEnabled() => Begin(color0, color1, secondsPerSwing: 1.1f);

    protected override void OnDisabled() => End();
}
