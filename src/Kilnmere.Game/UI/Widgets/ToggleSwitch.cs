namespace Kilnmere.Game.UI;

/// <summary>Shows one of two nodes, for on and for off.</summary>
public sealed class ToggleSwitch(Node onObject, Node offObject) : Component
{
    public bool toggleOn { get; private set; }

    public void FromParent_UpdateToggle(bool isOn) => (toggleOn, onObject.Shown, offObject.Shown) = (isOn, isOn, !isOn);

    /// <summary>Sets the state and leaves the look.</summary>
    public void UpdateToggleStatus(bool isOn) => toggleOn = isOn;

    public void OnButton_ToggleTheToggle() => FromParent_UpdateToggle(!toggleOn);
}
