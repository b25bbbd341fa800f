using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kilnmere.Engine;

/// <summary>The file behind <see cref="Prefs"/>: one JSON object of texts.</summary>
internal sealed class PreferenceStore
{
    /// <summary>No key of the game's begins with "#".</summary>
    private const string CheckKey = "#check";

    private const string FormatKey = "#format";

    /// <summary>The game keeps a few dozen short values.</summary>
    private const long LargestFile = 1 << 20;

    /// <summary>Raise it when the meaning of the file changes so that an older build must not read it.</summary>
    private const int Format = 1;

    private readonly Dictionary<string, string> values = [];
    private readonly string path;
    private bool changed;

    /// <summary>A file that could be neither read nor moved aside, which no save may replace.</summary>
    private bool stranded;

    public PreferenceStore(string path)
    {
        this.path = path;
        try
        {
            if (!GameFile.IsThere(path))
                return;

            using var document = JsonDocument.Parse(GameFile.ReadText(path, LargestFile));
            string? check = null;
            var format = 0;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Name == CheckKey)
                    check = entry.Value.GetString();
                else if (entry.Name == FormatKey)
                    format = int.Parse(entry.Value.GetString() ?? "", CultureInfo.InvariantCulture);
                else
                    values[entry.Name] = entry.Value.GetString() ?? throw new JsonException($"{entry.Name} is null.");
            }

            if (format > Format)
                throw new InvalidDataException($"The preferences were written by a newer version ({format}).");

            // The store always writes its check; before it had one, it never wrote an empty file.
            if (check is null ? values.Count == 0 : check != Check(values, format))
                throw new InvalidDataException("The preferences do not match their check.");
        }
        catch (Exception e)
            when (e
                    is JsonException
                        or InvalidOperationException
                        or InvalidDataException
                        or DecoderFallbackException
                        or FormatException
                        or OverflowException
            )
        {
            Log.Warning($"The preferences could not be read: {e.Message}");
            values.Clear();
            SetAside();
        }
        catch (FileNotFoundException)
        {
            // Gone between the look and the read: there is nothing to keep.
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Written over, a file that could not be read would lose every value in it to the first save.
            Log.Warning($"The preferences could not be read: {e.Message}");
            values.Clear();
            SetAside();
        }
    }

    public FileWriter Write { get; init; } = AtomicFile.Write;

    /// <summary>Where a damaged file was moved at start-up, kept for rescue by hand.</summary>
    public string? SetAsidePath { get; private set; }

    public void ForgetSetAside() => SetAsidePath = null;

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= this[key] != value;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void Save()
    {
        if (!changed)
            return;
        if (stranded)
        {
            Log.Warning("The preferences are not written: the file there could be neither read nor moved aside.");
            return;
        }

        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
            json.WriteString(FormatKey, Format.ToString(CultureInfo.InvariantCulture));
            json.WriteString(CheckKey, Check(values, Format));

            json.WriteEndObject();
        }

        try
        {
            Write(path, buffer.WrittenSpan);
            changed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {e.Message}");
        }
    }

    private static string Check(Dictionary<string, string> entries, int format)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(BitConverter.GetBytes(format));
        foreach (var (key, value) in entries)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(key));
            hash.AppendData([0]);
            hash.AppendData(Encoding.UTF8.GetBytes(value));
            hash.AppendData([0]);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private void SetAside()
    {
        try
        {
            var kept = Enumerable
                .InfiniteSequence(1, 1)
                .Select(number => $"{path}.unreadable.{number}")
                .First(candidate => !GameFile.IsThere(candidate));
            GameFile.MoveAside(path, kept);
            SetAsidePath = kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged preferences could not be moved aside: {e.Message}");
            stranded = true;
        }
    }
}
