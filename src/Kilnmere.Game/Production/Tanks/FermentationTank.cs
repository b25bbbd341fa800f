namespace Kilnmere.Game.Production;

public sealed class FermentationTank
{
    public void ReceiveYeastSelection(int yeastID, int rarityID) { }

    public void OpenPanel() { }

    public void ReceiveUnlock(bool initial, bool triggerPanel) { }
}
