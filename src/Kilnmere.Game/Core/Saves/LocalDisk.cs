using System.Text;

namespace Kilnmere.Game.Core;

/// <summary>The computer's own file system.</summary>
public sealed class LocalDisk : IDisk
{
    /// <summary>Whatever stands in a file's place counts, so that a folder there is read, refused and moved aside.</summary>
    public bool Exists(string path) => GameFile.IsThere(path);

    public long Length(string path) => new FileInfo(path).Length;

    public DateTime LastWriteTime(string path) => File.GetLastWriteTimeUtc(path);

    public void SetLastWriteTime(string path, DateTime utc) => File.SetLastWriteTimeUtc(path, utc);

    public string Read(string path) => GameFile.ReadText(path, RecordFile.LargestFile);

    /// <summary>Writes a file that nothing reads until it is renamed, or that did not exist.</summary>
    public void Write(string path, string text) => GameFile.WriteStaging(path, Encoding.UTF8.GetBytes(text));

    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);
}
