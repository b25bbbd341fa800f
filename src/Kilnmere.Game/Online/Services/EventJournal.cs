using System.Text.Json.Nodes;

namespace Kilnmere.Game.Online;

/// <summary>Named events as JSON lines in the data folder, which they never leave.</summary>
public sealed class EventJournal
{
    /// <summary>A file this large becomes the one older file, and a new one is begun.</summary>
    public const int MaxBytes = 256 * 1024;

    private readonly string path;
    private readonly ConsentService consent;
    private readonly WorkQueue queue;

    internal EventJournal(string fileName, ConsentService consent, WorkQueue queue)
    {
        path = Path.Combine(Application.DataFolder, fileName);
        this.consent = consent;
        this.queue = queue;
    }

    public void Record(string name, JsonObject parameters)
    {
        if (!consent.AllowsJournals)
            return;

        var line = new JsonObject
        {
            ["time"] = Clock.UtcNow,
            ["event"] = name,
            ["parameters"] = parameters,
        }.ToJsonString();
        var mainThread = MainThread.Current;
        queue.Enqueue(() =>
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                mainThread.Post(() => Log.Warning($"The event {name} was not recorded: {e.Message}"));
            }
        });
    }
}
