namespace Kilnmere.Game.App;

/// <summary>The root of the game scene: it owns the live state and every manager.</summary>
public sealed partial class Controller : Node
{
    public readonly EventListener eventListener = new();

    /// <summary>The live record. A sale replaces it, so read it at the moment of use.</summary>
    public Data data = new();

    /// <summary>What a sale would keep, as of the last save.</summary>
    public PermData permData = new();

    public bool inEditor;
    public bool isGodModeEnabled;
    public bool deviceTestmodeEnabled;
    public bool adSimulationActive;
    public bool dontAlertPlayerToUpdate;

    public static Controller instance { get; private set; } = null!;

    public string GetCurrentBuild() => BuildConstants.Version;

    public bool SaveData(string saveSource = "default", bool overrideSaveCheck = false) => true;

    public bool SellBrewery(double prestigeReward, bool doubled, Action? settle = null) => true;

    public void UpdateResourceUI() { }

    public void UpdateInspirationText() { }

    private void UpdateYeastText() { }

    private void UpdateAlphaYeastText() { }

    // Children are created before their parents, so the start-up finds the whole scene ready.
    protected override void OnCreated() { }
}
