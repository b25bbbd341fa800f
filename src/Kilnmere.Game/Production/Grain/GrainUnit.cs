namespace Kilnmere.Game.Production;

public sealed class GrainUnit
{
    public double currentSize;

    public void ReceiveUnlock(bool initial, bool popupPanel) { }

    public void FillMaxFree() { }
}
