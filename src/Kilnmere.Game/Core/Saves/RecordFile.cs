using System.Buffers;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kilnmere.Game.Core;

/// <summary>A saved record as it lies on the disk: the record's fields, then its format and a hash of all before it.</summary>
/// <remarks>
/// A file that parses is not yet the game's: a flipped bit in a field's name, a stray <c>{}</c> or a hand-edited amount
/// would each load as a brewery that never was. So a file must pass its hash, hold the fields every save has had, and
/// hold only values that play can produce. Files from before the hash pass on their fields and values alone.
/// </remarks>
public static class RecordFile
{
    /// <summary>Raise it when a record's meaning changes so that an older build must not read it.</summary>
    public const int Format = 1;

    /// <summary>Forty times a late brewery's save, which holds fixed arrays and one short entry for each sale.</summary>
    public const long LargestFile = 1 << 20;

    /// <summary>No level of anything can be bought past what the developer tools set.</summary>
    public const int HighestLevel = 5000;

    private const string SaveMember = "recordSave";
    private const string FormatMember = "recordFormat";
    private const string CheckMember = "recordCheck";
    private const int CheckLength = 64;

    private static readonly string CheckOpening = $",\"{CheckMember}\":\"";
    private static readonly int SuffixLength = CheckOpening.Length + CheckLength + "\"}".Length;

    /// <summary>Every save this game has written holds these, and never as null or as an empty list.</summary>
    private static readonly string[] KeptFields =
    [
        nameof(PermData.tutorialCompleted),
        nameof(PermData.totalBreweriesSold),
        nameof(PermData.currentYeast),
        nameof(PermData.totalLifeCash),
        nameof(PermData.tankProgression),
        nameof(PermData.gameCloseTime),
    ];

    private static readonly string[] RunFields =
    [
        .. KeptFields,
        nameof(Data.currentCash),
        nameof(Data.unlockedTanks),
        nameof(Data.tankSizeLevel),
        nameof(Data.unlockedGrainSilos),
    ];

    /// <summary>Amounts that only ever grow from 0, or are spent no further than 0.</summary>
    /// <remarks>Sums kept beside their parts, such as the cans in stock, may drift a hair below 0, so they are not here.</remarks>
    private static readonly HashSet<string> NeverNegative =
    [
        nameof(Data.currentCash),
        nameof(Data.totalGameCash),
        nameof(PermData.totalLifeCash),
        nameof(PermData.currentYeast),
        nameof(PermData.totalGameYeast),
        nameof(PermData.totalLifeYeast),
        nameof(PermData.currentAlphaYeast),
        nameof(PermData.totalAlphaYeast),
        nameof(PermData.totalBreweriesSold),
        nameof(Data.totalSecondsPlayed),
    ];

    /// <summary>Counts that build something for each one, and levels with a top of their own.</summary>
    private static readonly Dictionary<string, int> HighestCounts = new()
    {
        // Each monk costs 10^5 times the last, from 5e30: the 56th costs more than any amount can hold.
        [nameof(PermData.monkCount)] = 100,
        [nameof(PermData.tankVariationLevels)] = TankVariationManager.tankMaxLevel,
        [nameof(Data.tankVariationLevelAtStart)] = TankVariationManager.tankMaxLevel,
    };

    private static readonly Dictionary<Type, FieldInfo[]> FieldsOf = [];

    /// <summary>The text of a record's file.</summary>
    /// <param name="saveNumber">Counts the saves of the run's files, so that their order does not hang on file times.</param>
    /// <exception cref="InvalidDataException">The record holds a value that could not be read back.</exception>
    public static string Write<T>(T record, long saveNumber = 0)
        where T : PermData
    {
        CheckValues(record, writing: true);
        var json = Records.ToUtf8(record);
        var fields = json[..json.LastIndexOf((byte)'}')].TrimEnd(" \t\r\n"u8);
        var numbered = saveNumber > 0 ? $"\"{SaveMember}\":{saveNumber.ToString(CultureInfo.InvariantCulture)}," : "";
        return Sealed(fields, $",{numbered}\"{FormatMember}\":{Format}");
    }

    /// <summary>The file's text: the record's fields and what follows them, which make the body, then its check.</summary>
    /// <remarks>Put together once, in buffers kept from one save to the next, as a save comes every minute.</remarks>
    private static string Sealed(ReadOnlySpan<byte> fields, string rest)
    {
        var bodyLength = fields.Length + Encoding.UTF8.GetByteCount(rest);
        var body = ArrayPool<byte>.Shared.Rent(bodyLength);
        var text = ArrayPool<char>.Shared.Rent(bodyLength + SuffixLength);
        try
        {
            fields.CopyTo(body);
            Encoding.UTF8.GetBytes(rest, body.AsSpan(fields.Length));
            Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(body.AsSpan(0, bodyLength), hash);

            var length = Encoding.UTF8.GetChars(fields, text);
            length += Append(rest);
            length += Append(CheckOpening);
            Convert.TryToHexStringLower(hash, text.AsSpan(length), out var hex);
            length += hex;
            length += Append("\"}");
            return new string(text, 0, length);

            int Append(string part)
            {
                part.CopyTo(text.AsSpan(length));
                return part.Length;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(body);
            ArrayPool<char>.Shared.Return(text);
        }
    }

    /// <summary>The number a file was saved under, or 0 when it has none, as a file from before saves were numbered.</summary>
    /// <remarks>Read from the text alone: a file must be ordered before it is read, and a damaged one fails its read.</remarks>
    public static long SaveNumberOf(string text)
    {
        var opening = $",\"{SaveMember}\":";
        var at = text.LastIndexOf(opening, StringComparison.Ordinal);
        if (at < 0)
            return 0;
        var digits = text.AsSpan(at + opening.Length);
        var length = digits.IndexOfAnyExceptInRange('0', '9');
        return long.TryParse(length < 0 ? digits : digits[..length], CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;
    }

    /// <summary>Reads a record's file, or says why it is not one.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not a record.</exception>
    /// <exception cref="InvalidDataException">The record is damaged, or from a newer build.</exception>
    public static T Read<T>(string text)
        where T : PermData, new()
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The file does not hold a record.");

        var checkedFile = root.TryGetProperty(FormatMember, out var format) | root.TryGetProperty(CheckMember, out _);
        if (checkedFile)
        {
            if (format.ValueKind == JsonValueKind.Number && format.TryGetInt32(out var number) && number > Format)
                throw new InvalidDataException($"The record was written by a newer version of the game ({number}).");
            if (!PassesCheck(text))
                throw new InvalidDataException("The record does not match its check.");
        }

        // A null or an empty list would load as a brewery with nothing, and the next save would keep it.
        var missing = (typeof(T) == typeof(Data) ? RunFields : KeptFields).FirstOrDefault(name =>
            !root.TryGetProperty(name, out var value)
            || value.ValueKind == JsonValueKind.Null
            || (value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 0)
        );
        if (missing is not null)
            throw new InvalidDataException($"The record has no {missing}.");

        var record = Records.FromJson<T>(root);
        CheckValues(record, writing: false);
        HoldLevels(record);
        return record;
    }

    /// <summary>Throws when an amount holds what no play can produce, and mends a stray value anywhere else.</summary>
    /// <remarks>
    /// An amount that is not a number is refused either way: written, it would replace the good copies with a
    /// brewery that lost its cash. A statistic that went astray is no reason to stop saving, or to set a run aside,
    /// so it is made finite. A written amount a hair below zero is the game's own, and is saved as zero.
    /// </remarks>
    private static void CheckValues<T>(T record, bool writing)
        where T : PermData
    {
        foreach (var field in Fields(record.GetType()))
        {
            var amount = NeverNegative.Contains(field.Name);
            switch (field.GetValue(record))
            {
                case double number when amount:
                    if (!double.IsFinite(number))
                        throw new InvalidDataException($"{field.Name} is not a number.");
                    if (number < 0)
                        Mend(record, field, writing ? 0.0 : throw BelowZero(field));
                    break;
                case int number when amount && number < 0:
                    Mend(record, field, writing ? 0 : throw BelowZero(field));
                    break;
                case double number when !double.IsFinite(number):
                    Mend(record, field, Finite(number));
                    break;
                case float number when !float.IsFinite(number):
                    Mend(record, field, Finite(number));
                    break;
                case double[] numbers:
                    for (var i = 0; i < numbers.Length; i++)
                        numbers[i] = Finite(numbers[i]);
                    break;
                case float[] numbers:
                    for (var i = 0; i < numbers.Length; i++)
                        numbers[i] = Finite(numbers[i]);
                    break;
                case List<BrewerySale> sales:
                    for (var i = 0; i < sales.Count; i++)
                        sales[i] = sales[i] with { Cans = Finite(sales[i].Cans) };
                    break;
            }
        }
    }

    private static InvalidDataException BelowZero(FieldInfo field) => new($"{field.Name} is below zero.");

    private static void Mend(PermData record, FieldInfo field, object value)
    {
        Log.Warning(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{field.Name} held {field.GetValue(record)}, which no play can reach; it is now {value}."
            )
        );
        field.SetValue(record, value);
    }

    private static double Finite(double number) =>
        double.IsNaN(number) ? 0 : Math.Clamp(number, double.MinValue, double.MaxValue);

    private static float Finite(float number) =>
        float.IsNaN(number) ? 0 : Math.Clamp(number, float.MinValue, float.MaxValue);

    /// <summary>Holds every level to what can be bought, so that nothing built from a level outgrows the game.</summary>
    private static void HoldLevels<T>(T record)
        where T : PermData
    {
        foreach (var field in Fields(record.GetType()))
        {
            var highest =
                HighestCounts.GetValueOrDefault(field.Name) is var count and > 0 ? count
                : field.Name.Contains("level", StringComparison.OrdinalIgnoreCase) ? HighestLevel
                : 0;
            if (highest == 0)
                continue;
            if (field.GetValue(record) is int level)
                field.SetValue(record, Math.Clamp(level, 0, highest));
            else if (field.GetValue(record) is int[] levels)
            {
                for (var i = 0; i < levels.Length; i++)
                    levels[i] = Math.Clamp(levels[i], 0, highest);
            }
        }
    }

    private static bool PassesCheck(string text)
    {
        var trimmed = text.TrimEnd();
        var start = trimmed.Length - SuffixLength;
        if (start < 0 || string.CompareOrdinal(trimmed, start, CheckOpening, 0, CheckOpening.Length) != 0)
            return false;

        var stored = trimmed.AsSpan(start + CheckOpening.Length, CheckLength);
        return trimmed.EndsWith("\"}", StringComparison.Ordinal)
            && stored.SequenceEqual(Hash(trimmed[..start]).AsSpan());
    }

    private static string Hash(string body) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));

    private static FieldInfo[] Fields(Type type)
    {
        lock (FieldsOf)
        {
            if (!FieldsOf.TryGetValue(type, out var fields))
                FieldsOf[type] = fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
            return fields;
        }
    }
}
