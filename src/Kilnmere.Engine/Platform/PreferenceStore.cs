using System.Buffers;
using System.Text.Json;

namespace Kilnmere.Engine;

/// <summary>The file behind <see cref="Prefs"/>: one JSON object of texts.</summary>
internal sealed class PreferenceStore
{
    private readonly Dictionary<string, string> values = [];
    private readonly string path;
    private bool changed;

    public PreferenceStore(string path)
    {
        this.path = path;
        try
        {
            if (!File.Exists(path))
                return;

            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ToString();
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Warning($"The preferences could not be read: {e.Message}");
        }
    }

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

        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);

            json.WriteEndObject();
        }

        try
        {
            AtomicFile.Write(path, buffer.WrittenSpan);
            changed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {e.Message}");
        }
    }
}
