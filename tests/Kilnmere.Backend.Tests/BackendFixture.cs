using Microsoft.Extensions.Time.Testing;

namespace Kilnmere.Backend.Tests;

/// <summary>A backend in a temporary folder, on a fake clock, whose mail lands in <see cref="MailedTokens"/>.</summary>
public abstract class BackendFixture : IRecoveryMailer, IDisposable
{
    protected BackendFixture() => Backend = new SqliteBackend(Path.Combine(Folder, SqliteBackend.FileName), Time, this);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("kilnmere-").FullName;

    protected FakeTimeProvider Time { get; } = new();

    protected SqliteBackend Backend { get; }

    protected List<string> MailedTokens { get; } = [];

    Task IRecoveryMailer.SendAsync(string email, string recoveryToken)
    {
        MailedTokens.Add(recoveryToken);
        return Task.CompletedTask;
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
