namespace Kilnmere.Engine;

/// <summary>Writes that leave either the old file or the new one, whenever the power goes.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var staging = path + ".temp";
        GameFile.WriteStaging(staging, content);
        File.Move(staging, path, overwrite: true);
    }
}
