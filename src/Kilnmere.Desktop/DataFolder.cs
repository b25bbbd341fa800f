namespace Kilnmere.Desktop;

/// <summary>The folder that the saves live in, held against a second copy of the game until disposed.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    private const string LockFile = "kilnmere.lock";

    // What the runtime reports when the lock is held: a lock that would wait, on Linux and on macOS, and a sharing
    // or lock violation on Windows.
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    public string FullName => path;

    public static DataFolder Open(string? requested)
    {
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        var path = requested ?? Path.Combine(home, "Kilnmere");
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder {path}: {exception.Message}");
        }

        var lockPath = Path.Combine(path, LockFile);
        FileStream claim;
        try
        {
            // A named pipe would hold the open for writing until someone read it, and a device locks nothing.
            if (GameFile.StandIn(lockPath) is { } standIn)
                throw new IOException($"{LockFile} is {standIn}, not a file.");
#pragma warning disable CA2000 // The folder holds it, and lets it go when it is disposed.
            claim = new(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
#pragma warning restore CA2000
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(LockRefusal(lockPath, exception));
        }

        return new(path, claim);
    }

    /// <summary>Only a lock held by another process means another copy: anything else is said as it is.</summary>
    internal static string LockRefusal(string lockPath, Exception exception)
    {
        var folder = Path.GetDirectoryName(lockPath);
        if (GameFile.StandIn(lockPath) is { } standIn)
            return $"{LockFile} in {folder} is {standIn}, where the game keeps a file to tell whether another copy is running. Move it away and start again.";
        if (exception is IOException { HResult: HeldOnLinux or HeldOnMac or SharingViolation or LockViolation })
            return $"Another copy of the game is already running on {folder}.";
        return $"The game could not open {lockPath}, which tells whether another copy is running: {exception.Message}";
    }

    /// <summary>Never stops the game: a file that cannot be used is set aside, and the game says so in its window.</summary>
    public GameConfig ReadConfig() => GameConfig.Load(path);

    public void Dispose() => claim.Dispose();
}
