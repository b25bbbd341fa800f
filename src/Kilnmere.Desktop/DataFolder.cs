namespace Kilnmere.Desktop;

/// <summary>The folder that the saves live in, held against a second copy of the game until disposed.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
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

        FileStream claim;
        try
        {
#pragma warning disable CA2000 // The folder holds it, and lets it go when it is disposed.
            claim = new(Path.Combine(path, "kilnmere.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
#pragma warning restore CA2000
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Another copy of the game is already running on {path}.");
        }

        return new(path, claim);
    }

    /// <summary>Never stops the game: a file that cannot be used is set aside, and the game says so in its window.</summary>
    public GameConfig ReadConfig() => GameConfig.Load(path);

    public void Dispose() => claim.Dispose();
}
