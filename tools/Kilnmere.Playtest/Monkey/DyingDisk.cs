using System.Diagnostics;
using System.Text;

namespace Kilnmere.Testing;

/// <summary>The computer's disk, in a game that kills itself at one chosen moment of its writing.</summary>
/// <remarks>
/// The moments are counted in order: before each change of a file, and half way through each text written, the
/// preferences' as well as the saves'. Killed at one of them, the process leaves the disk as a crash there would.
/// </remarks>
/// <param name="counting">Counts from the start; otherwise from <see cref="Count"/>.</param>
internal sealed class DyingDisk(int dieAt, bool counting) : IDisk
{
    private readonly LocalDisk disk = new();
    private int moment;

    public void Count() => counting = true;

    public bool Exists(string path) => disk.Exists(path);

    public long Length(string path) => disk.Length(path);

    public DateTime LastWriteTime(string path) => disk.LastWriteTime(path);

    public string Read(string path) => disk.Read(path);

    public void SetLastWriteTime(string path, DateTime utc)
    {
        Moment($"setting the time of {Path.GetFileName(path)}");
        disk.SetLastWriteTime(path, utc);
    }

    public void Write(string path, string text)
    {
        Moment($"writing {Path.GetFileName(path)}");
        if (IsLast($"half way through writing {Path.GetFileName(path)}"))
        {
            disk.Write(path, text[..(text.Length / 2)]);
            Die();
        }
        disk.Write(path, text);
    }

    public void Move(string from, string to)
    {
        Moment($"moving {Path.GetFileName(from)} to {Path.GetFileName(to)}");
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Moment($"deleting {Path.GetFileName(path)}");
        disk.Delete(path);
    }

    /// <summary>Writes a file of the engine's as it does, through a staging file, on this disk.</summary>
    public void WriteFile(string path, ReadOnlySpan<byte> content)
    {
        var staging = path + ".temp";
        Write(staging, Encoding.UTF8.GetString(content));
        Move(staging, path);
    }

    private void Moment(string what)
    {
        if (IsLast(what))
            Die();
    }

    private bool IsLast(string what)
    {
        if (!counting || ++moment != dieAt)
            return false;
        Console.WriteLine($"{KillTrial.KilledAt}{what}");
        return true;
    }

    private static void Die()
    {
        Console.Out.Flush();
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }
}
