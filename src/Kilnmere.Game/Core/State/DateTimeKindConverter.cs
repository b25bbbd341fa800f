/*
 * Writes a date as invariant text with a letter for its kind, Z for UTC, L for local and none for
 * unspecified, and picks the kind by that letter on reading. SuffixOf serves both ways, so Read
 * cuts off just what Write added.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kilnmere.Game.Core;

/// <summary>Stores a date with its kind, so that no time zone shifts it on the way to the disk and back.</summary>
internal sealed class DateTimeKindConverter : JsonConverter<DateTime>
{
    /// <summary>
    /// F drops trailing zeros, and the point when nothing follows it: 5.5000000 seconds become
    /// 05.5, and 5 become 05.
    /// </summary>
    private const string Format = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // A JSON null becomes empty text, which fails the parse below and ends in the
        // JsonException.
        var text = reader.GetString() ?? "";
        var kind = text switch
        {
            [.., 'Z'] => DateTimeKind.Utc,
            [.., 'L'] => DateTimeKind.Local,
            _ => DateTimeKind.Unspecified,
        };
        var digits = text[..^SuffixOf(kind).Length];
        return DateTime.TryParseExact(digits, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? DateTime.SpecifyKind(date, kind)
            : throw new JsonException($"'{text}' is not a date.");
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(Format, CultureInfo.InvariantCulture) + SuffixOf(value.Kind));

    private static string SuffixOf(DateTimeKind kind) =>
        kind switch
        {
            DateTimeKind.Utc => "Z",
            DateTimeKind.Local => "L",
            _ => "",
        };
}
