using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kilnmere.Engine;

/// <summary>How the game reads back what it wrote: from a regular file only, never past a bound, as strict UTF-8.</summary>
/// <remarks>
/// A sync tool, a bad copy or a curious player may leave a folder, a named pipe or a link to a device where a file
/// was. A device's size reads 0 and its bytes never end, and a pipe holds its reader in the open call until someone
/// writes, so neither the size on record nor an unbounded read can be trusted.
/// </remarks>
public static partial class GameFile
{
    private const int FirstRead = 16 << 10;

    /// <summary>A damaged byte must fail the read: inside a field's name it would silently reset that field.</summary>
    private static readonly UTF8Encoding Strict = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Whether anything stands at the path: a file, a folder, a pipe, or a link, even one that leads nowhere.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>The text of a regular file of at most <paramref name="limit"/> bytes, less a byte order mark.</summary>
    /// <exception cref="InvalidDataException">Something other than a regular file stands there, or the file is too large.</exception>
    /// <exception cref="IOException">The file is missing or could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    /// <exception cref="DecoderFallbackException">The file is not UTF-8.</exception>
    public static string ReadText(string path, long limit)
    {
        using var handle = OpenRegular(path);
        var bytes = ReadAtMost(handle, limit, path);
        var text = bytes.AsSpan();
        if (text.StartsWith(ByteOrderMark))
            text = text[ByteOrderMark.Length..];
        return Strict.GetString(text);
    }

    /// <summary>Writes a staging file afresh and flushes it to the disk, removing whatever stood at its path first.</summary>
    /// <remarks>
    /// A staging file is never read, so anything in its place is the game's to remove: a named pipe there would
    /// hold the save in its open until someone read it, and a link would lead the write into another file. A folder
    /// may hold someone's files, so it is moved aside whole, as a damaged file is.
    /// </remarks>
    /// <exception cref="IOException">The file could not be written.</exception>
    public static void WriteStaging(string path, ReadOnlySpan<byte> content)
    {
        if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
        {
            var kept = Enumerable
                .InfiniteSequence(1, 1)
                .Select(number => $"{path}.unreadable.{number}")
                .First(candidate => !IsThere(candidate));
            Log.Warning(
                $"A folder stood where {Path.GetFileName(path)} is written; it was kept as {Path.GetFileName(kept)}."
            );
            Directory.Move(path, kept);
        }
        else
            File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    /// <summary>What stands at the path when it is not a regular file (a link followed), or null.</summary>
    public static string? StandIn(string path)
    {
        if (Directory.Exists(path))
            return "a folder";
        if (!OperatingSystem.IsLinux())
            return null;
        return
            Linux.Status(Linux.WorkingFolder, path, 0, Linux.TypeOnly, out var status) == 0
            && (status.Mode & Linux.TypeMask) != Linux.Regular
            ? Kind(status.Mode)
            : null;
    }

    /// <summary>Renames whatever stands at the path, a folder included, without replacing anything.</summary>
    public static void MoveAside(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }

    private static byte[] ReadAtMost(SafeFileHandle handle, long limit, string path)
    {
        // The size on record only guesses the first buffer: the reading stops at the bound whatever it said.
        var bound = limit + 1;
        var buffer = new byte[Math.Min(Math.Max(RandomAccess.GetLength(handle) + 1, FirstRead), bound)];
        var read = 0;
        while (true)
        {
            var count = RandomAccess.Read(handle, buffer.AsSpan(read), read);
            if (count == 0)
                return buffer[..read];

            read += count;
            if (read == bound)
                throw new InvalidDataException($"{Path.GetFileName(path)} is larger than {limit} bytes.");
            if (read == buffer.Length)
                Array.Resize(ref buffer, (int)Math.Min(bound, buffer.Length * 2L));
        }
    }

    private static SafeFileHandle OpenRegular(string path)
    {
        // Elsewhere the runtime's own open is used: on Windows it refuses anything but a file on a disk.
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        // Opened without waiting, a pipe cannot hold the game, and the type is asked of what was opened, so nothing
        // put in the file's place between a look and the open can slip through.
        var descriptor = Linux.Open(path, Linux.ReadOnly | Linux.NonBlocking | Linux.CloseOnExec);
        if (descriptor < 0)
            throw ErrorFor(Marshal.GetLastPInvokeError(), path);

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Linux.Status(descriptor, "", Linux.EmptyPath, Linux.TypeOnly, out var status) < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw ErrorFor(error, path);
        }

        if ((status.Mode & Linux.TypeMask) != Linux.Regular)
        {
            handle.Dispose();
            throw new InvalidDataException($"{Path.GetFileName(path)} is {Kind(status.Mode)}, not a file.");
        }
        return handle;
    }

    private static string Kind(ushort mode) =>
        (mode & Linux.TypeMask) switch
        {
            Linux.Folder => "a folder",
            Linux.Pipe => "a named pipe",
            Linux.CharacterDevice or Linux.BlockDevice => "a device",
            Linux.Socket => "a socket",
            _ => "something else",
        };

    private static Exception ErrorFor(int error, string path)
    {
        var message = $"{Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            Linux.NoEntry => new FileNotFoundException(message, path),
            Linux.NotPermitted or Linux.AccessDenied => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    private static partial class Linux
    {
        public const int ReadOnly = 0;
        public const int NonBlocking = 0x800;
        public const int CloseOnExec = 0x80000;
        public const int EmptyPath = 0x1000;
        public const int WorkingFolder = -100;
        public const uint TypeOnly = 1;

        public const int NotPermitted = 1;
        public const int NoEntry = 2;
        public const int AccessDenied = 13;

        public const int TypeMask = 0xF000;
        public const int Pipe = 0x1000;
        public const int CharacterDevice = 0x2000;
        public const int Folder = 0x4000;
        public const int BlockDevice = 0x6000;
        public const int Regular = 0x8000;
        public const int Socket = 0xC000;

        /// <summary>The head of the kernel's extended status, which has one layout on every processor.</summary>
        [StructLayout(LayoutKind.Sequential, Size = 256)]
        public struct ExtendedStatus
        {
            public uint Mask;
            public uint BlockSize;
            public ulong Attributes;
            public uint Links;
            public uint User;
            public uint Group;
            public ushort Mode;
        }

        [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Status(int descriptor, string path, int flags, uint mask, out ExtendedStatus status);
    }
}
