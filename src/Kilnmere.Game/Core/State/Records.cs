using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kilnmere.Game.Core;

/// <summary>Turns the saved records into JSON and back, and copies one into another.</summary>
public static class Records
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new DateTimeKindConverter(), new IntGridConverter() },
    };

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = Options.Encoder,
        Indented = Options.WriteIndented,

        // The serializer writes only whole, well-formed values, and holds them to its own depth, as it does when it
        // makes the text itself.
        SkipValidation = true,
    };

    /// <summary>
    /// This thread's text of the last record turned into JSON. A save writes some 40 KB of records and copies one
    /// into another; kept from one save to the next, the text no longer makes a minute's garbage of its own.
    /// </summary>
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? utf8;

    /// <summary>Writes the fields of <typeparamref name="T"/> only, whatever else the record holds.</summary>
    public static string ToJson<T>(T record)
        where T : PermData => Encoding.UTF8.GetString(ToUtf8(record));

    /// <summary>The record's JSON as <see cref="ToJson{T}"/> writes it, in UTF-8.</summary>
    /// <remarks>The text lies in a buffer of this thread's, which the next call on the thread writes over.</remarks>
    internal static ReadOnlySpan<byte> ToUtf8<T>(T record)
        where T : PermData
    {
        var buffer = utf8 ??= new ArrayBufferWriter<byte>(64 << 10);
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            JsonSerializer.Serialize(writer, record, Options);
        return buffer.WrittenSpan;
    }

    /// <summary>Reads a record. Missing fields keep their defaults and every array has today's size.</summary>
    /// <exception cref="JsonException">The text is not a record.</exception>
    public static T FromJson<T>(string json)
        where T : PermData, new()
    {
        var stored = JsonSerializer.Deserialize<T>(json, Options);
        return Fitted(stored);
    }

    /// <inheritdoc cref="FromJson{T}(string)"/>
    public static T FromJson<T>(JsonElement json)
        where T : PermData, new() => Fitted(json.Deserialize<T>(Options));

    /// <summary>A copy that shares nothing with the original.</summary>
    public static Data Clone(Data data) => Copy<Data, Data>(data);

    /// <summary>What a sale would keep of a run.</summary>
    public static PermData KeptPartOf(Data data) => Copy<PermData, PermData>(data);

    /// <summary>A run that starts from the kept state.</summary>
    public static Data NewRunFrom(PermData kept) => Copy<PermData, Data>(kept);

    /// <summary>Reads into a <typeparamref name="TTo"/> what <typeparamref name="TFrom"/>'s fields write.</summary>
    private static TTo Copy<TFrom, TTo>(TFrom record)
        where TFrom : PermData
        where TTo : PermData, new() => Fitted(JsonSerializer.Deserialize<TTo>(ToUtf8(record), Options));

    /// <summary>Copies field by field, skipping nulls and keeping the sizes of the target's arrays.</summary>
    public static void CopyAll<T>(T source, T target)
        where T : PermData
    {
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            switch (field.GetValue(source), field.GetValue(target))
            {
                case (null, _):
                    break;
                case (int[,] from, int[,] to):
                    CopyOverlap(from, to);
                    break;
                case (Array from, Array to):
                    Array.Copy(from, to, Math.Min(from.Length, to.Length));
                    break;
                case (var value, _):
                    field.SetValue(target, value);
                    break;
            }
        }
    }

    private static T Fitted<T>(T? stored)
        where T : PermData, new()
    {
        var record = new T();
        CopyAll(stored ?? throw new JsonException("The record is null."), record);
        return record;
    }

    private static void CopyOverlap(int[,] from, int[,] to)
    {
        var rows = Math.Min(from.GetLength(0), to.GetLength(0));
        var columns = Math.Min(from.GetLength(1), to.GetLength(1));
        for (var row = 0; row < rows; row++)
            Array.Copy(from, row * from.GetLength(1), to, row * to.GetLength(1), columns);
    }
}
