using System.Text.Json;
using static Kilnmere.Game.Core.PlayerSaveManager;

namespace Kilnmere.Game.Core;

/// <summary>Every save file in the data folder.</summary>
/// <remarks>
/// A record is written to a staging file and renamed into place, so a crash leaves the old one or the new one.
/// The run has two files: the latest save in the ".B" copy, and the one before it in the game file.
/// </remarks>
public static class SaveSystem
{
    private const string Staging = ".temp";
    private const string SetAside = ".unreadable";

    public static string GamePath => PathOf("kilnmere.data");
    public static string CopyPath => GamePath + ".B";
    public static string PermDataPath => PathOf("kilnmerePerm.data");
    private static string FirstLoginPath => PathOf("kilnmereInitialLoginCompleted.data");

    private static IDisk Disk => Controller.instance.setup.Disk;

    /// <summary>Writes the run, and tells whether it reached its file.</summary>
    public static bool SaveData(Data data, string saveSource) =>
        Attempt(
            () => ReplaceRun(Records.ToJson(data)),
            reason => Report($"Error while saving data, triggered from {saveSource}. Exception: {reason}", "Save")
        );

    /// <summary>The newest run that can be read, if any can.</summary>
    public static Data? LoadData()
    {
        var files = RunFilesNewestFirst();
        if (files.Length == 0)
            Report("Save file not found in pathA or pathB", "Load");
        return files.Select(ReadOrSetAside<Data>).FirstOrDefault(record => record is not null);
    }

    public static bool IsTempSaveDataAvailable() =>
        Disk.Exists(GamePath) || Disk.Exists(CopyPath) || Disk.Exists(GamePath + Staging);

    public static bool SavePermData(PermData permData) =>
        Attempt(
            () => Replace(PermDataPath, Records.ToJson(permData)),
            reason => Report($"Error while saving the kept state. Exception: {reason}", "Save")
        );

    public static PermData? LoadPermData() => PermSaveDataAvailable() ? ReadOrSetAside<PermData>(PermDataPath) : null;

    public static bool PermSaveDataAvailable() => Disk.Exists(PermDataPath);

    public static void SaveTutorialCompleted()
    {
        if (!NotFirstLaunch())
            Attempt(() => Disk.Write(FirstLoginPath, "This is not the first launch anymore"), LogWriteError);
    }

    public static bool NotFirstLaunch() => Disk.Exists(FirstLoginPath);

    /// <summary>Makes the next launch a first one. The slots stay.</summary>
    public static void DeleteAllSaveFiles()
    {
        foreach (var path in new[] { GamePath, CopyPath, GamePath + Staging, PermDataPath, FirstLoginPath })
            Disk.Delete(path);
    }

    /// <summary>The file of a local slot.</summary>
    public static string GetPath(SaveFileType type) =>
        type switch
        {
            SaveFileType.AutoDeviceLocal => PathOf("kilnmerePerm.autoDevicePath.0"),
            >= SaveFileType.ManualDeviceLocal0 and <= SaveFileType.ManualDeviceLocal5 => PathOf(
                $"kilnmerePerm.manualPlayerSaveSystem.{type - SaveFileType.ManualDeviceLocal0}"
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Invalid save file type specified."),
        };

    public static bool SavePlayerSave(SaveFileType type, Data data) =>
        Attempt(() => Replace(GetPath(type), Records.ToJson(data)), LogWriteError);

    /// <summary>A slot's record: a blank one if it was never written, none if it cannot be read.</summary>
    public static Data? LoadPlayerSave(SaveFileType type)
    {
        var path = GetPath(type);
        return Disk.Exists(path)
            ? Read<Data>(path, reason => Log.Error($"Error deserializing save data: {reason}"))
            : new();
    }

    private static string PathOf(string name) => Path.Combine(Application.DataFolder, name);

    // The sort is stable, so the copy wins a tie.
    private static string[] RunFilesNewestFirst() =>
        [.. new[] { CopyPath, GamePath }.Where(Disk.Exists).OrderByDescending(Disk.LastWriteTime)];

    private static void ReplaceRun(string text)
    {
        var staging = GamePath + Staging;
        Disk.Write(staging, text);
        if (RunFilesNewestFirst() is not [var previous, ..])
        {
            Disk.Move(staging, GamePath);
            return;
        }

        // Loads go by the files' times, so a clock that was set back must not make this save look the older.
        if (Disk.LastWriteTime(staging) < Disk.LastWriteTime(previous))
            Disk.SetLastWriteTime(staging, Disk.LastWriteTime(previous));
        if (previous == CopyPath)
            Disk.Move(CopyPath, GamePath);
        Disk.Move(staging, CopyPath);
    }

    private static void Replace(string path, string text)
    {
        Disk.Write(path + Staging, text);
        Disk.Move(path + Staging, path);
    }

    private static T? Read<T>(string path, Action<string> failed)
        where T : PermData, new()
    {
        T? record = null;
        Attempt(() => record = Records.FromJson<T>(Disk.Read(path)), failed);
        return record;
    }

    /// <summary>A file that cannot be read is moved out of the next save's way, in case it can be rescued by hand.</summary>
    private static T? ReadOrSetAside<T>(string path)
        where T : PermData, new() =>
        Read<T>(
            path,
            reason =>
            {
                Report($"SAVE ERROR: Save file empty or unreadable in {path}. {reason}", "Load");
                Attempt(() => Disk.Move(path, UnusedPath(path + SetAside)), LogWriteError);
            }
        );

    private static string UnusedPath(string stem) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{stem}.{number}").First(path => !Disk.Exists(path));

    private static bool Attempt(Action work, Action<string> failed)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            failed(e.Message);
            return false;
        }
    }

    private static void LogWriteError(string reason) => Log.Error($"Error saving data: {reason}");

    private static void Report(string error, string system)
    {
        Log.Error(error);
        BackendManager.RecordSaveError(error, $"{system} system exception", system);
    }
}
