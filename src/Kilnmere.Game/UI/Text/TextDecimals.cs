namespace Kilnmere.Game.UI;

/// <summary>Blanks the label that it rides on when it starts.</summary>
public sealed class TextDecimals : Component
{
    protected override void OnStarted() => ((Label)Node).Text = "";
}
