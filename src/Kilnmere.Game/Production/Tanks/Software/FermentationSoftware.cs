namespace Kilnmere.Game.Production;

/// <summary>The tank panel's window of pages that break down multipliers and switch tanks off.</summary>
public sealed partial class FermentationSoftware : Node
{
    public void UnlockPowerTransferPanel(bool unlocked) { }

    public void UpdatePowerTransferStats() { }
}
