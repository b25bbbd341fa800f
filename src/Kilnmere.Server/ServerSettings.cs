namespace Kilnmere.Server;

/// <summary>Where the server listens, keeps its data and sends its mail.</summary>
public sealed record ServerSettings(string DataFolder)
{
    public const string DefaultUrl = "http://127.0.0.1:5870";

    public string Url { get; init; } = DefaultUrl;

    /// <summary>The address at which players reach the server, if not <see cref="Url"/>. Recovery links start with it.</summary>
    public Uri? PublicUrl { get; init; }

    public SmtpSettings? Smtp { get; init; }

    /// <summary>How many requests that carry or ask for a password or device id one address may make in a minute.</summary>
    public int LoginsPerMinute { get; init; } = 30;

    /// <summary>How many connections may be open at once; by default three quarters of the process's open files.</summary>
    public int? MaxConnections { get; init; }

    /// <summary>How many of them may come from one address, or one IPv6 network of a subscriber.</summary>
    public int ConnectionsPerAddress { get; init; } = 32;

    /// <summary>How many accounts one address may create in an hour.</summary>
    public int NewAccountsPerHour { get; init; } = 10;

    /// <summary>How many times one address may read the saves in a minute.</summary>
    public int ReadsPerMinute { get; init; } = 60;

    public string DatabasePath => Path.Combine(DataFolder, SqliteBackend.FileName);
}
