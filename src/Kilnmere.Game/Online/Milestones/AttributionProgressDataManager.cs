namespace Kilnmere.Game.Online;

/// <summary>Reports the three firsts that tell a new player has stayed.</summary>
public sealed class AttributionProgressDataManager(AttributionService attribution)
{
    public void RecordTutorialComplete() => Record("af_tutorialcomplete");

    public void RecordFirstExpansion() => Record("af_firstexpand");

    public void RecordFirstSell() => Record("af_firstsell");

    private void Record(string name)
    {
        Log.Debug($"Recorded the milestone {name}");
        attribution.SendEvent(name, new() { ["af_quantity"] = "1" });
    }
}
