using System.Text.Json;
using static Kilnmere.Game.Core.PlayerSaveManager;

namespace Kilnmere.Game.Online;

/// <summary>Keeps the four cloud save slots in the account's user data, one key each.</summary>
public sealed class BackendSaveSystemManager(BackendManager manager)
{
    private PlayerSaveManager Slots => manager.controller.playerSaveManager;

    public static string GetSaveString(SaveFileType type) => type.ToString();

    /// <param name="onDone">Hears, in a later frame, whether the slot was written.</param>
    public void SaveData(SaveFileType type, Data data, Action<bool>? onDone = null)
    {
        var key = GetSaveString(type);
        var json = Records.ToJson(data);
        manager.Request(
            (backend, token) => backend.WriteUserDataAsync(token, key, json),
            () =>
            {
                Log.Debug($"DATA SUCCESSFULLY SAVED {key}");
                onDone?.Invoke(true);
            },
            error =>
            {
                BackendManager.OnError(error);
                onDone?.Invoke(false);
            }
        );
    }

    public void LoadData() =>
        manager.Request((backend, token) => backend.ReadUserDataAsync(token), OnDataReceived, BackendManager.OnError);

    /// <summary>A slot without a record is never overwritten automatically.</summary>
    public void ForgetRecords() => Slots.ForgetCloudRecords();

    /// <summary>A cloud record is held to what a save file is: one that no play can produce is not loaded.</summary>
    private static Data? Parse(SaveFileType type, IReadOnlyDictionary<string, string> userData)
    {
        try
        {
            if (!userData.TryGetValue(GetSaveString(type), out var json))
                return new Data();
            return json.Length > RecordFile.LargestFile
                ? throw new InvalidDataException("The record is far larger than any save.")
                : RecordFile.Read<Data>(json);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            Log.Warning($"The cloud slot {type} could not be read: {e.Message}");
            return null;
        }
    }

    private void OnDataReceived(IReadOnlyDictionary<string, string> userData)
    {
        SetRecords(type => Parse(type, userData));
        Slots.ReceiveSuccessfulCloudDataLoad();
    }

    private void SetRecords(Func<SaveFileType, Data?> recordOf)
    {
        for (var type = SaveFileType.AutoDeviceCloud; type <= SaveFileType.ManualEmailCloud; type++)
            Slots.ReceiveCloudRecord(type, recordOf(type));
    }
}
