namespace Kilnmere.Game.Production;

/// <summary>The master switch, which stands at "On" only while every tank runs.</summary>
public sealed class SoftwareOnOffUnit : Row
{
    private readonly SoftwareOnOff manager;
    private readonly Switch toggleButton;
    private readonly Label toggleText = new("", Theme.Caption) { Color = FermentationSoftware.Phosphor };

    public SoftwareOnOffUnit(SoftwareOnOff manager)
    {
        this.manager = manager;
        toggleButton = new("Master", MasterToggle);
        Add([toggleText, toggleButton]);
    }

    public void SetToggle(bool on)
    {
        toggleButton.SetIsOnWithoutNotify(on);
        toggleText.Text = on ? "On" : "Off";
    }

    private void MasterToggle(bool on) => manager.ReceiveMasterToggle(off: !on);
}
