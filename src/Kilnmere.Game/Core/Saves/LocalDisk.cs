using System.Text;

namespace Kilnmere.Game.Core;

/// <summary>The computer's own file system.</summary>
public sealed class LocalDisk : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public DateTime LastWriteTime(string path) => File.GetLastWriteTimeUtc(path);

    public void SetLastWriteTime(string path, DateTime utc) => File.SetLastWriteTimeUtc(path, utc);

    public string Read(string path) => File.ReadAllText(path);

    public void Write(string path, string text)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
