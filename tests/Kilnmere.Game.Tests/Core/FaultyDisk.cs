namespace Kilnmere.Game.Tests.Core;

/// <summary>A real disk that can be made to fail at one of its coming changes, and from then on.</summary>
public sealed class FaultyDisk : IDisk
{
    private readonly LocalDisk disk = new();
    private int changesLeft = int.MaxValue;
    private int failures;

    public PlaytestOptions Options =>
        new()
        {
            Setup = new() { ShowSplash = false, Disk = this },
        };

    /// <summary>How many of the coming reads find their file held by another program.</summary>
    public int FailingReads { get; set; }

    public void FailAfter(int changes) => changesLeft = changes;

    public void Repair() => changesLeft = int.MaxValue;

    public bool Exists(string path) => disk.Exists(path);

    public long Length(string path) => disk.Length(path);

    public DateTime LastWriteTime(string path) => disk.LastWriteTime(path);

    public void SetLastWriteTime(string path, DateTime utc) => Change(() => disk.SetLastWriteTime(path, utc));

    public string Read(string path) =>
        FailingReads-- > 0 ? throw new IOException("The file is in use.") : disk.Read(path);

    public void Write(string path, string text)
    {
        if (changesLeft == 0)
            disk.Write(path, text[..(text.Length / 2)]);
        Change(() => disk.Write(path, text));
    }

    public void Move(string from, string to) => Change(() => disk.Move(from, to));

    public void Delete(string path) => Change(() => disk.Delete(path));

    /// <summary>Plays a scenario once for each change it makes, failing that one, and once more with no failure.</summary>
    public static void AtEveryChange(Action<Playtest, FaultyDisk, int> scenario)
    {
        for (var change = 0; ; change++)
        {
            var disk = new FaultyDisk();
            using var game = Playtest.AfterTutorial(disk.Options);
            scenario(game, disk, change);
            if (disk.failures == 0)
            {
                Assert.True(change > 1, "The scenario hardly touched the disk.");
                return;
            }
        }
    }

    private void Change(Action change)
    {
        if (--changesLeft < 0)
        {
            failures++;
            throw new IOException("The disk is full.");
        }
        change();
    }
}
