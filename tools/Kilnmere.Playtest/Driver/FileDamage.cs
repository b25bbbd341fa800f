using System.Text.RegularExpressions;

namespace Kilnmere.Testing;

/// <summary>A way a saved file gets damaged: by a failing disk, a bad copy or a curious player.</summary>
/// <param name="Apply">Damages the text of a file, at a field or key that it holds.</param>
/// <param name="StandIn">Puts something other than a file in the file's place; <see cref="Apply"/> then says what.</param>
public sealed partial record FileDamage(string Name, Func<string, string, string> Apply, Action<string>? StandIn = null)
{
    public static readonly FileDamage[] All =
    [
        new("{}", (_, _) => "{}"),
        new("a bit flipped in a name", FlipInName),
        new("cut in half", (text, _) => text[..(text.Length / 2)]),
        new("not a number", (text, field) => SetValue(text, field, "\"NaN\"")),
        new("infinite", (text, field) => SetValue(text, field, "\"Infinity\"")),
        new("negative", (text, field) => SetValue(text, field, "-1e15")),
        new("2^31", (text, field) => SetValue(text, field, "2147483648")),
        new("two million entries", (text, field) => SetValue(text, field, $"[{string.Join(',', new int[2_000_000])}]")),
        new("from a newer version", (text, _) => FromNewerVersion(text)),
        new("a link to /dev/zero", (_, _) => "a link to /dev/zero", path => File.CreateSymbolicLink(path, "/dev/zero")),
        new("a named pipe", (_, _) => "a named pipe", MakePipe),
        new("a folder", (_, _) => "a folder", MakeFolder),
        new("a list every save fills, null, before the check", (text, field) => ClearList(text, field, "null")),
        new("a list every save fills, empty, before the check", (text, field) => ClearList(text, field, "[]")),
    ];

    /// <summary>The list of tanks ever unlocked, in a record; the given field in any other file.</summary>
    private const string FilledList = "tankProgression";

    /// <summary>Lays the damaged file at the path, in place of what was there.</summary>
    /// <param name="damaged">What <see cref="Apply"/> made of the file.</param>
    public void Lay(string path, string damaged)
    {
        if (StandIn is null)
        {
            File.WriteAllText(path, damaged);
            return;
        }

        File.Delete(path);
        StandIn(path);
    }

    /// <summary>What stands at the path: a file's text, or what stands in for a file, as <see cref="Apply"/> says it.</summary>
    /// <remarks>A pipe would hold a reader, and a device feed one without end, so neither is read.</remarks>
    public static string Describe(string path)
    {
        if (new FileInfo(path).LinkTarget is { } target)
            return $"a link to {target}";
        if (Directory.Exists(path))
            return File.ReadAllText(Path.Combine(path, "inside")) == "kept" ? "a folder" : "a folder, emptied";
        if (!File.Exists(path))
            throw new PlaytestException($"Nothing stands at {path}.");
        return Run("stat", "--format=%F", path) == "fifo" ? "a named pipe" : File.ReadAllText(path);
    }

    private static void MakePipe(string path) => Run("mkfifo", path);

    /// <summary>A folder with a file inside, which must be kept with it.</summary>
    private static void MakeFolder(string path) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");

    private static string Run(string program, params string[] arguments)
    {
        var start = new System.Diagnostics.ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var process = System.Diagnostics.Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new PlaytestException($"{program} failed on {arguments[^1]}.");
    }

    /// <summary>The same file as a build from before the check would have written it.</summary>
    public static string WithoutCheck(string text) => Check().Replace(text, "");

    /// <summary>Flips the lowest bit of the last letter of a field's name, as "currentCash" becomes "currentCasi".</summary>
    public static string FlipInName(string text, string field)
    {
        var at = text.IndexOf($"\"{field}\"", StringComparison.Ordinal) + field.Length;
        if (at <= field.Length)
            throw new PlaytestException($"The file holds no {field}.");
        return text[..at] + (char)(text[at] ^ 1) + text[(at + 1)..];
    }

    /// <summary>Raises the file's format by one; a file that has no format mark gets the mark a later version might add.</summary>
    public static string FromNewerVersion(string text) =>
        NewerFormat().IsMatch(text)
            ? NewerFormat().Replace(text, "${1}2", 1)
            : text.Insert(text.IndexOf('{') + 1, "\"#format\":2,");

    /// <summary>Empties a list that every save fills, in a file as a build from before the check wrote it.</summary>
    /// <remarks>A hand edit or an old build's file has no check, so only the fields themselves can tell.</remarks>
    public static string ClearList(string text, string field, string value) =>
        SetValue(
            WithoutCheck(text),
            text.Contains($"\"{FilledList}\"", StringComparison.Ordinal) ? FilledList : field,
            value
        );

    /// <summary>Puts a value in place of a field's first value.</summary>
    public static string SetValue(string text, string field, string value)
    {
        var pattern = new Regex($"(\"{Regex.Escape(field)}\"\\s*:\\s*)({JsonValue()})");
        return pattern.IsMatch(text)
            ? pattern.Replace(text, match => match.Groups[1].Value + value, 1)
            : throw new PlaytestException($"The file holds no {field}.");
    }

    [GeneratedRegex("(\"(?:recordFormat|#format)\"\\s*:\\s*\"?)1")]
    private static partial Regex NewerFormat();

    [GeneratedRegex("(?:,\"recordSave\":\\d+)?,\"recordFormat\":\\d+,\"recordCheck\":\"[0-9a-f]{64}\"")]
    private static partial Regex Check();

    [GeneratedRegex("""\[[^\[\]]*\]|"(?:[^"\\]|\\.)*"|[^,}\]\s]+""")]
    private static partial Regex JsonValue();
}
