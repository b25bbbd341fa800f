/*
 * Turns CSV text into a list of questions. LoadCSV drops the header and blank lines and passes the
 * other lines to ReadRow, which splits them with ParseCSVLine, converts them and appends to
 * triviaDataList. A row that is too short or has a bad number is logged and skipped, so the rest
 * still loads.
 */
using System.Globalization;
using System.Text;

namespace Kilnmere.Game.Goals;

/// <summary>Reads trivia questions from CSV: the question, three answers, and the right one counted from 1.</summary>
public sealed class DailyTriviaData
{
    private const int FieldCount = 5;

    public sealed record TriviaData(string questionString, string[] answers, int correctAnswerIndex);

    public string? csvFile;
    public List<TriviaData> triviaDataList = [];

    public void LoadCSV()
    {
        if (csvFile is null)
        {
            Log.Error("CSV file is not assigned.");
            return;
        }

        // A fresh list, so that loading twice doesn't double the questions.
        triviaDataList = [];
        foreach (var line in csvFile.Split('\n', StringSplitOptions.TrimEntries).Skip(1))
        {
            if (line.Length > 0)
                ReadRow(line);
        }
    }

    public static string[] ParseCSVLine(string line)
    {
        List<string> fields = [];
        var field = new StringBuilder();
        var inQuotes = false;
        for (var i = 0; i < line.Length; i++)
        {
            // A quote toggles quoting and is dropped, unless a backslash stands before it; then
            // both characters are kept. A comma inside quotes is text: "a,b",c gives the fields
            // a,b and c.
            if (line[i] == '"' && (i == 0 || line[i - 1] != '\\'))
            {
                inQuotes = !inQuotes;
            }
            else if (line[i] == ',' && !inQuotes)
            {
                fields.Add(field.ToString());
                field.Clear();
            }
            else
            {
                field.Append(line[i]);
            }
        }
        return [.. fields, field.ToString()];
    }

    private void ReadRow(string line)
    {
        var fields = Array.ConvertAll(ParseCSVLine(line), field => field.Trim('"').Trim());
        // Extra fields are ignored; fewer than five would put the indexes below out of range.
        if (fields.Length < FieldCount)
        {
            Log.Error($"Incorrect number of fields in line: {line}");
            return;
        }

        try
        {
            // A 2 in the file is stored as index 1, to match the answers array.
            triviaDataList.Add(new(fields[0], fields[1..4], int.Parse(fields[4], CultureInfo.InvariantCulture) - 1));
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error($"Error parsing line: {line}. Exception: {failure.Message}");
        }
    }
}
