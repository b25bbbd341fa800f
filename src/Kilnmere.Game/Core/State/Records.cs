using System.Reflection;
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

    /// <summary>Writes the fields of <typeparamref name="T"/> only, whatever else the record holds.</summary>
    public static string ToJson<T>(T record)
        where T : PermData => JsonSerializer.Serialize(record, Options);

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
    public static Data Clone(Data data) => FromJson<Data>(ToJson(data));

    /// <summary>What a sale would keep of a run.</summary>
    public static PermData KeptPartOf(Data data) => FromJson<PermData>(ToJson<PermData>(data));

    /// <summary>A run that starts from the kept state.</summary>
    public static Data NewRunFrom(PermData kept) => FromJson<Data>(ToJson(kept));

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
