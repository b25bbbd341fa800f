namespace Kilnmere.Game.Online;

/// <summary>The services behind the online features. They ride on the persistent root and so outlive a sale.</summary>
public sealed class OnlineServices : Component
{
    /// <summary>How long closing the game waits for its last save to reach the cloud.</summary>
    private static readonly TimeSpan closingGrace = TimeSpan.FromSeconds(2);

    // Apart, so that neither a slow server nor a locked keystore holds up the other.
    private readonly WorkQueue requests;
    private readonly WorkQueue secrets;
    private readonly WorkQueue journals;

    public OnlineServices(GameSetup setup)
    {
        requests = new(setup.WorksInBackground);
        secrets = new(setup.WorksInBackground);
        journals = new(setup.WorksInBackground);

        Backend = new(ServerAddress(setup.Config.Server), setup.ServerPatience, requests);
        Passwords = new(setup.Keystore, secrets);
        Consent = new(setup.Config.ConsentDebugGeography);
        Analytics = new(new(AnalyticsService.FileName, Consent, journals));
        Attribution = new(new(AttributionService.FileName, Consent, journals));
        Reminders = new(setup.Notifier);
    }

    public BackendConnection Backend { get; }
    public PasswordStore Passwords { get; }
    public ConsentService Consent { get; }
    public AnalyticsService Analytics { get; }
    public AttributionService Attribution { get; }
    public ReminderSchedule Reminders { get; }

    /// <summary>Whether every job queued so far has run.</summary>
    public bool Idle => requests.Drained.IsCompleted && secrets.Drained.IsCompleted && journals.Drained.IsCompleted;

    /// <summary>Completes once every job queued so far has run.</summary>
    public Task Drained => Task.WhenAll(requests.Drained, secrets.Drained, journals.Drained);

    protected override void OnDestroyed()
    {
        Reminders.Dispose();
#pragma warning disable RS0030 // The game is closing: a short, bounded wait lets the last save reach the cloud.
        Drained.Wait(closingGrace);
#pragma warning restore RS0030
        Backend.Dispose();
    }

    private static Uri? ServerAddress(string? setting)
    {
        if (string.IsNullOrWhiteSpace(setting))
            return null;
        if (Uri.TryCreate(setting, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        Log.Error($"\"{setting}\" is not a server address, so accounts stay on this computer.");
        return null;
    }
}
