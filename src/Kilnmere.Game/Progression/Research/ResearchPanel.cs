/*
 * Builds one hidden card for every research kind and shows them in blocks of KindsPerLab, one
 * block per lab. The constructor shows the first lab's block and ReceiveUnitUnlock shows a later
 * one, so the enum's values must stay grouped in lab order. UpdateAllUnitUI skips cards that are
 * not active, because a card refreshes itself when it is enabled.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The list from which the player picks a lab's next research.</summary>
public sealed class ResearchPanel : Panel
{
    public readonly ResearchPanelUnit[] units;

    private readonly Label prestigeResearchLevelText = new()
    {
        Name = "HQ levels",
        Align = Align.Center,
        Shown = false,
    };

    public ResearchPanel(ResearchManager manager)
        : base(manager.controller, "Select Research")
    {
        units =
        [
            .. Enum.GetValues<ResearchList.Research>()
                .Select(kind => new ResearchPanelUnit(manager, kind) { Shown = false }),
        ];
        Body = new Column { Spacing = 8, Items = [prestigeResearchLevelText, .. units] };
        ReceiveUnitUnlock(0);
    }

    public void ReceiveUnitUnlock(int lab)
    {
        foreach (var unit in units.AsSpan(lab * ResearchList.KindsPerLab, ResearchList.KindsPerLab))
            unit.Show();
    }

    public void UpdateAllUnitUI()
    {
        foreach (var unit in units.Where(unit => unit.Active))
            unit.UpdateUI();
    }

    public void UpdatePrestigeResearchLevelText()
    {
        // A stored 1 reads as +2, while a stored 0 gives 1 and keeps the line hidden.
        var levels = data.newPrestigeLevel[(int)PrestigeList.Prestige.Research] + 1;
        prestigeResearchLevelText.Shown = levels > 1;
        prestigeResearchLevelText.Text = $"All research levels <color=green><b>+{levels}</color></b> from HQ upgrades.";
    }
}
