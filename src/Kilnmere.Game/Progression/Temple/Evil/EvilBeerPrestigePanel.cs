namespace Kilnmere.Game.Progression;

/// <summary>The evil path's altars, which grant nothing.</summary>
public sealed class EvilBeerPrestigePanel : Panel
{
    public EvilBeerPrestigePanel(Controller controller)
        : base(controller, "Dark Altars") => Body = new Column { new EvilBeerPrestigeUnit(controller, id: 0) };
}
