using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kilnmere.Game.Core;

/// <summary>Stores a two-dimensional array as an array of rows.</summary>
/// <remarks>A read keeps at most <see cref="Side"/> rows and columns: the records' grids are smaller, and a damaged file
/// with many long rows must not make a grid of their product.</remarks>
internal sealed class IntGridConverter : JsonConverter<int[,]>
{
    private const int Side = 64;

    public override int[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var rows = (JsonSerializer.Deserialize<int[]?[]>(ref reader, options) ?? []).Take(Side).ToArray();
        var grid = new int[rows.Length, Math.Min(rows.Max(row => row?.Length) ?? 0, Side)];
        for (var row = 0; row < rows.Length; row++)
        {
            foreach (var (column, value) in (rows[row] ?? []).Take(Side).Index())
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
