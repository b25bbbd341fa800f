namespace Kilnmere.Backend;

/// <summary>Makes files that the other users of this computer cannot read.</summary>
public static class PrivateFile
{
    /// <summary>Leaves an empty file at the path, unless a file is already there.</summary>
    public static void Reserve(string path)
    {
        // On Windows the user's data folder is private already.
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;

        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        File.Open(path, options).Dispose();
    }
}
