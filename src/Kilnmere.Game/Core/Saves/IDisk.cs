namespace Kilnmere.Game.Core;

/// <summary>The file operations that saving is made of. Any of them may fail, or be the last before a crash.</summary>
public interface IDisk
{
    bool Exists(string path);

    long Length(string path);

    DateTime LastWriteTime(string path);

    void SetLastWriteTime(string path, DateTime utc);

    string Read(string path);

    /// <summary>Returns once the text is on the disk itself, not only in a cache.</summary>
    void Write(string path, string text);

    /// <summary>Renames in one step, replacing the target if there is one.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
