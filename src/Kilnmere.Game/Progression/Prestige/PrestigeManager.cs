/*
 * Builds the headquarters' panels, its building on the map and the automation manager, and brings
 * them into line with a loaded save. PostDataLoadSetup needs the save data in place; it first
 * converts old upgrade records, then refreshes what reads them. The button handlers only pass the
 * request on to the panel or manager concerned.
 */
using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Progression;

/// <summary>The headquarters: the sale of the brewery, the permanent upgrades that it pays for, and automation.</summary>
public sealed partial class PrestigeManager : Manager
{
    public readonly PrestigePanel panel;
    public readonly BrewerySellPanel sellPanel;
    public readonly PrestigeResetPanel resetPanel;
    public readonly PrestigeInformationPanel informationPanel;
    public readonly HQBuilding building;
    public readonly AutomationManager automationManager;

    private readonly PrestigeList list = TheGrid.prestige;

    public PrestigeManager(Controller controller)
        : base(controller)
    {
        // The panels receive this manager while it is half built: sellPanel and automationManager
        // are still null here, so a panel's constructor may keep delegates to its methods but must
        // not read those fields.
        panel = new(this);
        sellPanel = new(this);
        resetPanel = new(this);
        informationPanel = new(controller);
        building = controller.stage.Objects.Add(new HQBuilding(controller));
        automationManager = controller.Add(new AutomationManager(controller));
    }

    public IReadOnlyList<PrestigeUnit> units => panel.units;

    public void PostDataLoadSetup()
    {
        // Comes first because the panel reads the new unlock array.
        CheckPrestigeTransfer();
        panel.UpdateAll();

        if (data.totalAlphaYeast > 0)
        {
            controller.navigation.EnablePrestigeButton();
            controller.tileMapManager.UnlockHQ();
        }

        automationManager.PostDataLoadSetup();
    }

    public void OpenPrestigeResetPanel() => resetPanel.Show();

    public void OnButton_OpenAutomationPanel() => controller.navigation.OnOff(automationManager.panel);

    public void OnButton_OpenFinalBeerUpgradePanel(bool isGood) =>
        controller.finalBeerPrestigeManager.ReceiveOpen(isGood);

    /// <summary>Moves the upgrades of an early save over to the present numbering.</summary>
    private void CheckPrestigeTransfer()
    {
        // Nothing old to move. Going on would overwrite the new arrays with blanks.
        if (!data.prestigeUnlocks.Contains(true) && data.prestigeLevel.Sum() <= 0)
            return;

        foreach (var old in Enum.GetValues<OldPrestige>())
        {
            // Matched by name, as the numbers can differ. Enum.Parse throws if an old name is
            // missing from Prestige, so a rename there has to be made in both enums.
            var id = (int)Enum.Parse<Prestige>(old.ToString());
            data.newPrestigeUnlocks[id] = data.prestigeUnlocks[(int)old];
            data.newPrestigeLevel[id] = data.prestigeLevel[(int)old];
            Log.Debug($"ID {id} unlock is {data.newPrestigeUnlocks[id]} lvl is {data.newPrestigeLevel[id]}");
        }

        // Makes the move happen once; otherwise the next load would overwrite later purchases with
        // the old levels.
        Array.Clear(data.prestigeUnlocks);
        Array.Clear(data.prestigeLevel);
    }
}
