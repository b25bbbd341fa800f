namespace Kilnmere.Game.App;

public sealed partial class Controller
{
    public void UpdateResourceUI() { }

    public void UpdateInspirationText() { }

    private void UpdateYeastText() { }

    private void UpdateAlphaYeastText() { }
}
