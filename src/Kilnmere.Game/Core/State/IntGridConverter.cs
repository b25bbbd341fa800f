using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kilnmere.Game.Core;

/// <summary>Stores a two-dimensional array as an array of rows.</summary>
internal sealed class IntGridConverter : JsonConverter<int[,]>
{
    public override int[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var rows = JsonSerializer.Deserialize<int[]?[]>(ref reader, options) ?? [];
        var grid = new int[rows.Length, rows.Max(row => row?.Length) ?? 0];
        for (var row = 0; row < rows.Length; row++)
        {
            foreach (var (column, value) in (rows[row] ?? []).Index())
                grid[row, column] = value;
        }
        return grid;
    }

    public override void Write(Utf8JsonWriter writer, int[,] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        for (var row = 0; row < value.GetLength(0); row++)
        {
            writer.WriteStartArray();
            for (var column = 0; column < value.GetLength(1); column++)
                writer.WriteNumberValue(value[row, column]);
            writer.WriteEndArray();
        }
        writer.WriteEndArray();
    }
}
