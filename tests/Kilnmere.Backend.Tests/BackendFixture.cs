using System.Threading.Channels;
using Microsoft.Extensions.Time.Testing;

namespace Kilnmere.Backend.Tests;

/// <summary>A backend in a temporary folder, on a fake clock, whose mail lands in <see cref="MailedTokens"/>.</summary>
public abstract class BackendFixture : IRecoveryMailer, IDisposable
{
    protected BackendFixture() => Backend = new SqliteBackend(Path.Combine(Folder, SqliteBackend.FileName), Time, this);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("kilnmere-").FullName;

    protected FakeTimeProvider Time { get; } = new();

    protected SqliteBackend Backend { get; }

    // A failing test waits no longer than this for a mail that never comes.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Channel<string> mail = Channel.CreateUnbounded<string>();
    private readonly List<string> mailed = [];

    Task IRecoveryMailer.SendAsync(string email, string recoveryToken)
    {
        mail.Writer.TryWrite(recoveryToken);
        return Task.CompletedTask;
    }

    /// <summary>The first <paramref name="count"/> recovery tokens mailed, once they are: mail goes after the answer.</summary>
    protected async Task<IReadOnlyList<string>> MailedTokens(int count)
    {
        while (mailed.Count < count)
            mailed.Add(await mail.Reader.ReadAsync().AsTask().WaitAsync(Patience));
        return mailed;
    }

    public void Dispose()
    {
        Backend.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected Task<Session> NewPlayer() => Backend.LoginWithDeviceAsync(Secrets.Create());

    protected static async Task AssertRefused(BackendError expected, Func<Task> request) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<BackendException>(request)).Error);
}
