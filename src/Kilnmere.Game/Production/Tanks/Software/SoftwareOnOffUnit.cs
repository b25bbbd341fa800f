/*
 * Places the master switch and its text on the page of switches. A click is passed to
 * SoftwareOnOff inverted, so "on" arrives as off: false, while SetToggle moves the switch without
 * causing that call.
 */
namespace Kilnmere.Game.Production;

/// <summary>The master switch, which stands at "On" only while every tank runs.</summary>
public sealed class SoftwareOnOffUnit : Row
{
    private readonly SoftwareOnOff manager;
    private readonly Switch toggleButton;

    public SoftwareOnOffUnit(SoftwareOnOff manager)
    {
        this.manager = manager;
        toggleButton = new("Master", MasterToggle);
        Add([
            new ToggleTextUpdate(toggleButton) { Style = Theme.Caption, Color = FermentationSoftware.Phosphor },
            toggleButton,
        ]);
    }

    public void SetToggle(bool on) => toggleButton.SetIsOnWithoutNotify(on);

    private void MasterToggle(bool on) => manager.ReceiveMasterToggle(off: !on);
}
