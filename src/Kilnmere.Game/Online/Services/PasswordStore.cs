namespace Kilnmere.Game.Online;

/// <summary>Keeps the password of the saved login in the keystore, or nowhere.</summary>
public sealed class PasswordStore
{
    private readonly IKeystore? keystore;
    private readonly WorkQueue queue;

    internal PasswordStore(IKeystore? keystore, WorkQueue queue)
    {
        this.keystore = keystore;
        this.queue = queue;
    }

    public void Save(string email, string password)
    {
        var mainThread = MainThread.Current;
        queue.Enqueue(() =>
        {
            if (keystore?.Write(email, password) != true)
                mainThread.Post(() => Log.Warning("This system has no keystore, so the password is not remembered."));
        });
    }

    /// <summary>Calls back in a later frame, and only if a password is stored.</summary>
    public void Read(string email, Action<string> onFound)
    {
        var mainThread = MainThread.Current;
        queue.Enqueue(() =>
        {
            if (keystore?.Read(email) is { Length: > 0 } password)
                mainThread.Post(() => onFound(password));
        });
    }
}
