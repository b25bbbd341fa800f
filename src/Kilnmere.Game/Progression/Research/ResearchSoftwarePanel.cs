/*
 * Keeps the player's choice of research ranking and decides which controls are on view. Loading,
 * the first unlock and the buttons all end in UpdateAutoResearchType, which stores the choice in
 * the save, marks its button and sets the assistants going. UpdateAll picks the manual or the
 * automatic controls, then has the manager refresh the state of the research-all buttons.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The controls under the labs: fill them all at once, or later, choose what the assistants go for.</summary>
public sealed partial class ResearchSoftwarePanel : Card
{
    /// <summary>
    /// NotSet is left out because it ranks nothing; ShowPrice accepts only the values listed here.
    /// </summary>
    public static readonly IReadOnlyList<MassResearchTypes> Rankings =
    [
        MassResearchTypes.MaxCost,
        MassResearchTypes.MinCost,
        MassResearchTypes.MaxTime,
        MassResearchTypes.MinTime,
    ];

    private readonly ResearchManager manager;

    /// <summary>
    /// Saved as a number, so the order must not change: a stored 2 loads as MinCost.
    /// </summary>
    public enum MassResearchTypes
    {
        NotSet,
        MaxCost,
        MinCost,
        MaxTime,
        MinTime,
    }

    public enum PanelState
    {
        ManualResearch,
        AutoResearch,
    }

    public PanelState state => manager.isAutoResearchOn ? PanelState.AutoResearch : PanelState.ManualResearch;

    /// <summary>Unset until loading is over, so that time away is not credited to a research that began after it.</summary>
    public MassResearchTypes currentAutoResearchType { get; private set; }

    private Data data => manager.controller.data;

    public void PostDataLoadSetup() => UpdateAutoResearchType((MassResearchTypes)data.autoResearchType);

    public void ReceiveInitialUnlock() => UpdateAutoResearchType(MassResearchTypes.MinCost);

    public void OnButton_SetAutoResearch(MassResearchTypes ranking) => UpdateAutoResearchType(ranking);

    public void OnButton_SetAllAutoResearchOff() => UpdateAutoResearchType(MassResearchTypes.NotSet);

    public void UpdateAll()
    {
        // Automatic research shows the card even without the control panel talent.
        Shown = manager.isAutoResearchOn || data.Owns(Talents.ResearchControlPanel);
        autoResearchButtons.Shown = state == PanelState.AutoResearch;
        manualResearchButtons.Shown = state == PanelState.ManualResearch;
        manager.UpdateStartAllResearchButtons();
    }

    public void ShowPrice(MassResearchTypes ranking, double price, bool affordable)
    {
        massButtons[ranking].Detail = price.AsCash();
        massButtons[ranking].Interactable = affordable;
    }

    private void UpdateAutoResearchType(MassResearchTypes ranking)
    {
        // The choice is stored before the manager is asked to start anything, so it is the new
        // ranking that is in force by then.
        currentAutoResearchType = ranking;
        data.autoResearchType = (int)ranking;
        foreach (var (type, button) in autoButtons)
            (button.Style, button.Icon) = type == ranking ? (Theme.Reward, Icons.Check) : (Theme.Neutral, null);

        // Off asks for no new research, and nothing here stops the labs that are already running.
        if (ranking != MassResearchTypes.NotSet)
            manager.StartNextAutoResearch();
    }
}
