using System.Text;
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
    /// <summary>A file that could not be read, and the name it is kept under.</summary>
    public readonly record struct SetAsideFile(string Original, string Kept);

    /// <summary>A run file as this game last read or wrote it: its save number, and its size and time just before.</summary>
    private readonly record struct KnownRunFile(long Number, long Length, DateTime Written);

    private const string Staging = ".temp";
    private const string SetAside = ".unreadable";
    private const int ReadAttempts = 3;

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    /// <summary>Files that could be neither read nor moved. They may be sound, so no save may replace them.</summary>
    private static readonly HashSet<string> Stranded = [];

    private static readonly List<SetAsideFile> setAside = [];

    /// <summary>
    /// The run files' numbers as this game last read or wrote them, so that a save reads a file again only when its
    /// size or time says that something else has changed it since.
    /// </summary>
    private static readonly Dictionary<string, KnownRunFile> known = [];

    public static string GamePath => PathOf("kilnmere.data");
    public static string CopyPath => GamePath + ".B";
    public static string permDataPath => PathOf("kilnmerePerm.data");
    private static string firstLoginPath => PathOf("kilnmereInitialLoginCompleted.data");

    private static IDisk Disk => Controller.instance.setup.Disk;

    /// <summary>The run file that the last <see cref="LoadData"/> read, if it read one.</summary>
    public static string? LoadedRunFile { get; private set; }

    /// <summary>Whether that run file held the last save of the run, and not the one before it.</summary>
    public static bool LoadedLatest { get; private set; }

    /// <summary>The files moved out of the way since this was last asked, to be told to the player.</summary>
    public static SetAsideFile[] TakeSetAside()
    {
        SetAsideFile[] files = [.. setAside];
        setAside.Clear();
        return files;
    }

    /// <summary>Writes the run, and tells whether it reached its file.</summary>
    public static bool SaveData(Data data, string saveSource) =>
        Attempt(
            () => ReplaceRun(data),
            reason => Report($"Error while saving data, triggered from {saveSource}. Exception: {reason}", "Save")
        );

    /// <summary>The newest run that can be read, if any can.</summary>
    /// <remarks>
    /// The copy after the one loaded is read too: a damaged one would be replaced unseen by the next save, and a
    /// folder in its place would stop every save.
    /// </remarks>
    public static Data? LoadData()
    {
        known.Clear();
        var files = RunFiles();
        var order = NewestFirst(files);
        if (order.Length == 0)
            Report("Save file not found in pathA or pathB", "Load");
        LoadedRunFile = null;
        LoadedLatest = false;
        Data? loaded = null;
        foreach (var path in order)
        {
            if (loaded is null)
            {
                loaded = ReadOrSetAside<Data>(path);
                LoadedRunFile = loaded is null ? null : path;
            }
            else
                ReadOrSetAside<Data>(path);
        }

        if (LoadedRunFile is { } chosen)
            LoadedLatest = IsLatest(files.Single(file => file.Path == chosen), files);
        return loaded;
    }

    /// <summary>Whether the run file loaded was the last saved, by the numbers, or else by the game's own order of writing.</summary>
    /// <remarks>Every save lands in the copy, so without numbers to go by the copy is taken as the later.</remarks>
    private static bool IsLatest((string Path, long Number) chosen, (string Path, long Number)[] files) =>
        files
            .Where(file => file.Path != chosen.Path)
            .All(other =>
                other.Number > 0 && chosen.Number > 0 ? chosen.Number > other.Number : chosen.Path == CopyPath
            );

    public static bool IsTempSaveDataAvailable() =>
        Disk.Exists(GamePath) || Disk.Exists(CopyPath) || Disk.Exists(GamePath + Staging);

    public static bool SavePermData(PermData permData) =>
        Attempt(
            () => Replace(permDataPath, RecordFile.Write(permData)),
            reason => Report($"Error while saving the kept state. Exception: {reason}", "Save")
        );

    public static PermData? LoadPermData() => PermSaveDataAvailable() ? ReadOrSetAside<PermData>(permDataPath) : null;

    public static bool PermSaveDataAvailable() => Disk.Exists(permDataPath);

    public static void SaveTutorialCompleted()
    {
        if (!NotFirstLaunch())
            Attempt(() => Disk.Write(firstLoginPath, "This is not the first launch anymore"), LogWriteError);
    }

    public static bool NotFirstLaunch() => Disk.Exists(firstLoginPath);

    /// <summary>Makes the next launch a first one. The slots stay.</summary>
    public static void DeleteAllSaveFiles()
    {
        known.Clear();
        foreach (var path in new[] { GamePath, CopyPath, GamePath + Staging, permDataPath, firstLoginPath })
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
        Attempt(() => Replace(GetPath(type), RecordFile.Write(data)), LogWriteError);

    /// <summary>A slot's record: a blank one if it was never written, none if it cannot be read.</summary>
    /// <remarks>A damaged slot file stays where it is until the player saves into the slot, which moves it aside first.</remarks>
    public static Data? LoadPlayerSave(SaveFileType type)
    {
        var path = GetPath(type);
        Stranded.Remove(path);
        if (!Disk.Exists(path))
            return new();

        var record = Read<Data>(path, reason => Log.Error($"Error deserializing save data: {reason}"));
        if (record is null)
            Stranded.Add(path);
        return record;
    }

    /// <summary>Whether a slot's file is there but could not be read.</summary>
    public static bool IsSlotDamaged(SaveFileType type) =>
        IsLocal(type) && Stranded.Contains(GetPath(type)) && Disk.Exists(GetPath(type));

    private static string PathOf(string name) => Path.Combine(Application.DataFolder, name);

    /// <summary>The run's files, by the numbers they were saved under, or by their times where one has none.</summary>
    /// <remarks>
    /// A copy of the folder that did not keep the times, as a sync tool or an archive may make, must not put the
    /// older save first. A file from before saves were numbered can only go by its time. The sort is stable, so the
    /// copy wins a tie.
    /// </remarks>
    private static string[] NewestFirst((string Path, long Number)[] files) =>
        files.All(file => file.Number > 0)
            ? [.. files.OrderByDescending(file => file.Number).Select(file => file.Path)]
            : [.. files.Select(file => file.Path).OrderByDescending(Disk.LastWriteTime)];

    private static (string Path, long Number)[] RunFiles() =>
        [.. RunFilesRead().Select(file => (file.Path, file.Number))];

    /// <summary>The run's files with their numbers, and whether their text could be read at all.</summary>
    /// <remarks>A file that stands as this game left it is not read again.</remarks>
    private static (string Path, long Number, bool Legible)[] RunFilesRead() =>
        [.. new[] { CopyPath, GamePath }.Where(Disk.Exists).Select(path => Unchanged(path) ?? SaveNumberOf(path))];

    private static (string Path, long Number, bool Legible) SaveNumberOf(string path)
    {
        known.Remove(path);
        long number = 0;
        var legible = Attempt(
            () =>
            {
                // Looked at before the read: should the file change in between, the next look finds it changed.
                var seen = Look(path);
                if (seen.Length > RecordFile.LargestFile)
                    return;
                number = RecordFile.SaveNumberOf(ReadPatiently(path));
                known[path] = seen with { Number = number };
            },
            _ => { }
        );
        return (path, number, legible);
    }

    /// <summary>The file's number as last known, if its size and time are still those it had then.</summary>
    /// <remarks>
    /// Whatever another program puts there, a copy from a backup, a folder, a pipe or a link to a device, comes with
    /// a size or a time of its own, and is read.
    /// </remarks>
    private static (string Path, long Number, bool Legible)? Unchanged(string path)
    {
        if (!known.TryGetValue(path, out var last))
            return null;

        KnownRunFile now = default;
        return Attempt(() => now = Look(path), _ => { }) && now with { Number = last.Number } == last
            ? (path, last.Number, true)
            : null;
    }

    private static KnownRunFile Look(string path) => new(0, Disk.Length(path), Disk.LastWriteTime(path));

    private static void ReplaceRun(Data data)
    {
        // Past every file there, even one about to be set aside, so that no order can put this save behind.
        var read = RunFilesRead();
        var files = read.Select(file => (file.Path, file.Number)).ToArray();
        var highest = files.Select(file => file.Number).DefaultIfEmpty(0).Max();

        // What came into a run file's place since the start, a folder, a pipe or a link to a device, would be
        // renamed over the good copy or stop the save, so it goes aside as a damaged file does.
        foreach (var file in read.Where(file => !file.Legible))
            Stranded.Add(file.Path);
        var number = Math.Min(highest, long.MaxValue - 1) + 1;
        var text = RecordFile.Write(data, number);

        // Until every file stands where this save puts it, none is taken as known: a save that breaks off reads
        // both again.
        var before = known.ToDictionary();
        known.Clear();
        SetAsideIfStranded(GamePath);
        SetAsideIfStranded(CopyPath);
        var staging = Stage(GamePath, text);
        if (NewestFirst([.. files.Where(file => Disk.Exists(file.Path))]) is not [var previous, ..])
        {
            var written = Look(staging) with { Number = number };
            Disk.Move(staging, GamePath);
            known[GamePath] = written;
            return;
        }

        // A file from before saves were numbered goes by its time, so a clock set back must not make this save
        // look the older.
        if (Disk.LastWriteTime(staging) < Disk.LastWriteTime(previous))
            Disk.SetLastWriteTime(staging, Disk.LastWriteTime(previous));
        var latest = Look(staging) with { Number = number };
        var kept = previous == CopyPath ? before.GetValueOrDefault(CopyPath) : before.GetValueOrDefault(GamePath);
        if (previous == CopyPath)
            Disk.Move(CopyPath, GamePath);
        Disk.Move(staging, CopyPath);
        known[CopyPath] = latest;
        if (kept != default)
            known[GamePath] = kept;
    }

    private static void Replace(string path, string text)
    {
        SetAsideIfStranded(path);
        Disk.Move(Stage(path, text), path);
    }

    private static string Stage(string path, string text)
    {
        var staging = path + Staging;
        Disk.Write(staging, text);
        if (Disk.Length(staging) > 0)
            return staging;

        BackendManager.RecordSaveError("File is empty after writing", "Empty File", "Save");
        throw new IOException("Temporary file is empty after writing.");
    }

    // A virus scanner or a backup may hold a perfectly good file for a moment.
    private static string ReadPatiently(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Disk.Read(path);
            }
            catch (IOException) when (attempt < ReadAttempts)
            {
                Clock.Hold(RetryPause);
            }
        }
    }

    private static T? Read<T>(string path, Action<string> failed)
        where T : PermData, new()
    {
        T? record = null;
        Attempt(() => record = RecordFile.Read<T>(ReadPatiently(path)), failed);
        return record;
    }

    /// <summary>A file that cannot be read is moved out of the next save's way, in case it can be rescued by hand.</summary>
    private static T? ReadOrSetAside<T>(string path)
        where T : PermData, new()
    {
        Stranded.Remove(path);
        var record = Read<T>(
            path,
            reason => Report($"SAVE ERROR: Save file empty or unreadable in {path}. {reason}", "Load")
        );
        if (record is null)
        {
            Stranded.Add(path);
            Attempt(() => SetAsideIfStranded(path), LogWriteError);
        }
        return record;
    }

    private static void SetAsideIfStranded(string path)
    {
        if (Stranded.Contains(path) && Disk.Exists(path))
        {
            known.Remove(path);
            var kept = UnusedPath(path + SetAside);
            Disk.Move(path, kept);
            setAside.Add(new(path, kept));
        }
        Stranded.Remove(path);
    }

    private static string UnusedPath(string stem) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{stem}.{number}").First(path => !Disk.Exists(path));

    private static bool Attempt(Action work, Action<string> failed)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e)
            when (e
                    is IOException
                        or UnauthorizedAccessException
                        or JsonException
                        or DecoderFallbackException
                        or InvalidDataException
            )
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
