namespace Kilnmere.Game.UI;

/// <summary>Greys a button's texts and pictures while it cannot be pressed.</summary>
public sealed class ButtonInteractableShader(Control button, Node content) : Component
{
    public Color normalTextColor = Color.White;

    /// <summary>Light enough for a price to stay readable on the dimmed face.</summary>
    public Color disabledTextColor = new(0.74f, 0.7f, 0.64f);

    protected override void OnCreated() => button.StateChanged += UpdateButtonColor;

    protected override void OnEnabled() => UpdateButtonColor();

    private void UpdateButtonColor() => content.Tint = button.Interactable ? normalTextColor : disabledTextColor;
}
