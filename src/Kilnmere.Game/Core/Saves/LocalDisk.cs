using System.Text;

namespace Kilnmere.Game.Core;

/// <summary>The computer's own file system.</summary>
public sealed class LocalDisk : IDisk
{
    /// <summary>A damaged byte must fail the read: inside a field's name it would silently reset that field.</summary>
    private static readonly UTF8Encoding Strict = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public bool Exists(string path) => File.Exists(path);

    public long Length(string path) => new FileInfo(path).Length;

    public DateTime LastWriteTime(string path) => File.GetLastWriteTimeUtc(path);

    public void SetLastWriteTime(string path, DateTime utc) => File.SetLastWriteTimeUtc(path, utc);

    public string Read(string path) => File.ReadAllText(path, Strict);

    public void Write(string path, string text)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
