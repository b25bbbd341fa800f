namespace Kilnmere.Game.Progression;

/// <summary>A row of the evil path's altars. Pressing it changes nothing.</summary>
public sealed class EvilBeerPrestigeUnit : Button
{
    public EvilBeerPrestigeUnit(Controller controller, int id)
        : base($"Dark Altar {id + 1}") =>
        Clicked += () =>
        {
            if (controller.CheckGoodBeer(AltarCosts.At(id, level: 0)))
                Log.Debug("Upgrade stuff");
        };
}
