namespace Kilnmere.Game.Online;

/// <summary>The guild's standing bonus to every tank's output: on from the load to the end of the run.</summary>
public sealed partial class AdOutputBonus(AdsBonus manager)
{
    public void EnableAdsDisabledBoost() => manager.controller.brewingManager.ReceiveFermentBonus(true);
}
