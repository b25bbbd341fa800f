using System.Text;
using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

/// <summary>The line to the backend. Requests go out in order, and each is answered in a later frame of its own scene.</summary>
public sealed class BackendConnection : IDisposable
{
    private const string DeviceIdFile = "device.id";

    /// <summary>Far more than the id the game makes, 64 hex digits.</summary>
    private const int DeviceIdLimit = 1 << 10;

    private readonly string dataFolder = Application.DataFolder;
    private readonly IBackend backend;
    private readonly WorkQueue queue;

    internal BackendConnection(Uri? server, TimeSpan patience, WorkQueue queue)
    {
        this.queue = queue;
        Server = server;
        backend = server is null
            ? new SqliteBackend(Path.Combine(dataFolder, SqliteBackend.FileName), World.Current.Options.Clock)
            : new HttpBackend(server, patience);
    }

    /// <summary>Null when the backend runs inside the game, on this computer.</summary>
    public Uri? Server { get; }

    public void Send<T>(Func<IBackend, Task<T>> request, Action<T> onSuccess, Action<BackendException> onError)
    {
        var mainThread = MainThread.Current;
        var queued = queue.Enqueue(async () =>
        {
            try
            {
                var reply = await request(backend);
                mainThread.Post(() => onSuccess(reply));
            }
            catch (BackendException error)
            {
                mainThread.Post(() => onError(error));
            }
        });

        if (!queued)
            mainThread.Post(() => onError(new(BackendError.Unavailable, "The server is not keeping up.")));
    }

    public void Send(Func<IBackend, Task> request, Action onSuccess, Action<BackendException> onError) =>
        Send(
            async server =>
            {
                await request(server);
                return true;
            },
            _ => onSuccess(),
            onError
        );

    /// <summary>The device id opens the account as a password would, so it never leaves this class but to log in.</summary>
    public void LoginWithDevice(Action<Session> onSuccess, Action<BackendException> onError) =>
        Send(server => server.LoginWithDeviceAsync(DeviceId()), onSuccess, onError);

    public void Dispose() => backend.Dispose();

    private string DeviceId()
    {
        var path = Path.Combine(dataFolder, DeviceIdFile);
        try
        {
            // An id that cannot be read is not replaced: a new one would open another account.
            if (
                GameFile.IsThere(path)
                && GameFile.ReadText(path, DeviceIdLimit).Trim() is { Length: >= Limits.MinDeviceIdLength } stored
            )
                return stored;

            var created = Secrets.Create();
            PrivateFile.Reserve(path);
            File.WriteAllText(path, created);
            return created;
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or InvalidDataException or DecoderFallbackException)
        {
            throw new BackendException(BackendError.Unavailable, "The device id could not be kept.", e);
        }
    }
}
