namespace Kilnmere.Game.Core;

/// <summary>The eleven save slots: seven on the device and four in the cloud.</summary>
public sealed partial class PlayerSaveManager : Manager
{
    /// <summary>The slots that a new player is offered a way back to.</summary>
    private static readonly SaveFileType[] RecoverySlots =
    [
        SaveFileType.AutoDeviceLocal,
        SaveFileType.ManualDeviceLocal0,
        SaveFileType.ManualDeviceLocal1,
        SaveFileType.ManualDeviceLocal2,
        SaveFileType.AutoDeviceCloud,
        SaveFileType.AutoEmailCloud,
        SaveFileType.ManualEmailCloud,
    ];

    /// <summary>Each slot as it was last read. One that has not been read, or could not be, has no record.</summary>
    private readonly Dictionary<SaveFileType, Data?> records = [];

    /// <summary>The cloud kinds' names are their keys in the account's data.</summary>
    public enum SaveFileType
    {
        AutoDeviceLocal,
        ManualDeviceLocal0,
        ManualDeviceLocal1,
        ManualDeviceLocal2,
        ManualDeviceLocal3,
        ManualDeviceLocal4,
        ManualDeviceLocal5,
        AutoDeviceCloud,
        ManualDeviceCloud,
        AutoEmailCloud,
        ManualEmailCloud,
    }

    private BackendManager Backend => controller.backend;

    public static bool IsLocal(SaveFileType type) => type <= SaveFileType.ManualDeviceLocal5;

    public static string GetHeaderText(SaveFileType type) =>
        type switch
        {
            SaveFileType.AutoDeviceLocal => "Auto Local Save",
            SaveFileType.AutoDeviceCloud => "Auto Device Cloud Save",
            SaveFileType.ManualDeviceCloud => "Manual Device Cloud Save",
            SaveFileType.AutoEmailCloud => "Auto Email Cloud Save",
            SaveFileType.ManualEmailCloud => "Manual Email Cloud Save",
            _ when Enum.IsDefined(type) => $"Manual Local Save {(int)type}",
            _ => "error",
        };

    public static string GetDescriptionText(SaveFileType type) =>
        type switch
        {
            SaveFileType.AutoDeviceLocal => "This is an auto-save slot stored directly on your device",
            SaveFileType.AutoDeviceCloud => "This is an auto-save slot stored in the cloud, linked to your device",
            SaveFileType.ManualDeviceCloud => "This is a manual save slot stored in the cloud, linked to your device",
            SaveFileType.AutoEmailCloud => "This is an auto-save slot stored in the cloud, linked to your email",
            SaveFileType.ManualEmailCloud => "This is a manual save slot stored in the cloud, linked to your email",
            _ when Enum.IsDefined(type) => "This is a manual save slot stored directly on your device",
            _ => "error",
        };

    public void PostDataLoadSetup()
    {
        LoadLocalData();
        CheckForSaveRecoveryOnFirstLaunch();
    }

    public void PostBackendLoginSetup() => LoadCloudData();

    /// <summary>Takes a cloud slot's record: a blank one if the slot is empty, none if it cannot be read.</summary>
    public void ReceiveCloudRecord(SaveFileType type, Data? record) => records[type] = record;

    /// <summary>What the cloud slots of another account hold is not known until they have been read.</summary>
    public void ForgetCloudRecords()
    {
        foreach (var type in Enum.GetValues<SaveFileType>().Where(type => !IsLocal(type)))
            records.Remove(type);
    }

    /// <summary>
    /// Whether the slot has been read. A cloud slot is not until the server has answered, and stays unknown if it
    /// refuses, so that it is never said to be empty when it may hold a brewery.
    /// </summary>
    public bool IsKnown(SaveFileType type) => IsLocal(type) || records.ContainsKey(type);

    public void ReceiveSuccessfulCloudDataLoad()
    {
        UpdateAll();
        CheckForSaveRecoveryOnFirstLaunch();
    }

    /// <summary>The game saved in a slot, if there is one.</summary>
    public Data? GetSaveData(SaveFileType type) =>
        records.GetValueOrDefault(type) is { } record && record.gameCloseTime != default ? record : null;

    /// <summary>Keeps the automatic slots up to date, but never overwrites a game that is further on than the live one.</summary>
    public void CheckForAutoSaves()
    {
        if (IsBehindLiveGame(SaveFileType.AutoDeviceLocal))
            OverwriteSave(SaveFileType.AutoDeviceLocal);
        if (Backend.isLoggedIn && IsBehindLiveGame(SaveFileType.AutoDeviceCloud))
            OverwriteSave(SaveFileType.AutoDeviceCloud);
        if (Backend.isEmailAutoLogin && IsBehindLiveGame(SaveFileType.AutoEmailCloud))
            OverwriteSave(SaveFileType.AutoEmailCloud);
    }

    public void UpdateAll()
    {
        if (restoreDataPanel.Shown)
            restoreDataPanel.UpdateAll();
        if (popupPanel.Shown)
            popupPanel.UpdateAll();
    }

    public void ReceivePlayerSaveRequest(SaveFileType type) =>
        OverwriteSave(
            type,
            written =>
            {
                if (!written)
                    controller.ShowSaveFailure();
                else if (IsLocal(type))
                    records[type] = Records.Clone(data);
                else
                    LoadCloudData();
                UpdateAll();
            }
        );

    public void ReceivePlayerLoadRequest(SaveFileType type)
    {
        // A game from the middle of the opening tutorial cannot be taken up again.
        if (GetSaveData(type) is { } save && save.IsDone(TutorialList.T.Opening))
            controller.ReloadGame(WithThisComputersLogin(Records.Clone(save)), replacesGame: true);
        else
            controller.navigation.EnableTopTextAlert(
                "This game was saved too early to be loaded.",
                0,
                autoDestroy: true
            );
    }

    public void ReceiveNewGameRequest()
    {
        var game = new Data { TOSandPrivacyPolicyAgreedTo = data.TOSandPrivacyPolicyAgreedTo };
        Settings.ApplyNewPlayerSettings(game);
        controller.ReloadGame(game, replacesGame: true);
    }

    /// <summary>Whether one game has come further than another: by the tokens it has earned, then by its tanks.</summary>
    public static bool IsAhead(Data game, Data other) =>
        (game.totalAlphaYeast, game.gameTanksUnlocked).CompareTo((other.totalAlphaYeast, other.gameTanksUnlocked)) > 0;

    /// <summary>
    /// The e-mail login belongs to this computer, not to the game in a slot. Without it, the next start would log in
    /// as this device alone, and the brewery just loaded from the e-mail account would be saved elsewhere.
    /// </summary>
    private Data WithThisComputersLogin(Data game)
    {
        if (!string.IsNullOrEmpty(data.savedLoginEmail))
            (game.savedLoginEmail, game.savedLoginPassword) = (data.savedLoginEmail, "");
        return game;
    }

    private bool IsBehindLiveGame(SaveFileType type) =>
        records.GetValueOrDefault(type) is { } record && IsAhead(data, record);

    private void LoadLocalData()
    {
        foreach (var type in Enum.GetValues<SaveFileType>().Where(IsLocal))
            records[type] = SaveSystem.LoadPlayerSave(type);
        CheckForAutoSaves();
    }

    private void LoadCloudData() => Backend.backendSaveSystem.LoadData();

    private void OverwriteSave(SaveFileType type, Action<bool>? onDone = null)
    {
        data.gameCloseTime = Clock.UtcNow;
        if (!IsLocal(type))
        {
            Backend.backendSaveSystem.SaveData(type, data, onDone);
            return;
        }

        var written = SaveSystem.SavePlayerSave(type, data);
        onDone?.Invoke(written);
    }

    private void CheckForSaveRecoveryOnFirstLaunch()
    {
        if (data.IsDone(TutorialList.T.Opening) && !controller.RunWasLost)
            return;
        if (RecoverySlots.Any(type => records.GetValueOrDefault(type) is { } record && IsAhead(record, data)))
            cloudRestorePrompt.Offer();
    }
}
