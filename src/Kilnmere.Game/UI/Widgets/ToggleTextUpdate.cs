namespace Kilnmere.Game.UI;

/// <summary>A label that reads "On" or "Off" after a toggle.</summary>
public sealed class ToggleTextUpdate(Toggle toggleButton) : Label("", Theme.Strong)
{
    public void UpdateText()
    {
        if (Active)
            Text = toggleButton.IsOn ? "On" : "Off";
    }

    protected override void OnCreated() => toggleButton.StateChanged += UpdateText;

    protected override void OnEnabled() => UpdateText();
}
