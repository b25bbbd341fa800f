using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kilnmere.Backend;

/// <summary>Runs statements inside one transaction. Every hole of an interpolated statement becomes a parameter.</summary>
internal readonly struct Transaction(SqliteTransaction transaction)
{
    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or null when there is none.</summary>
    public string? Text(FormattableString sql) => Scalar(sql) as string;

    /// <inheritdoc cref="Text"/>
    public long? Number(FormattableString sql) => Scalar(sql) as long?;

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    private object? Scalar(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = transaction.Connection!.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i)).ParameterName;
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
