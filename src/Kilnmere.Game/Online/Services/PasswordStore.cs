namespace Kilnmere.Game.Online;

/// <summary>Keeps the password of the saved login in the keystore, or nowhere.</summary>
public sealed class PasswordStore
{
    private const int Unknown = 0;
    private const int Kept = 1;
    private const int NotKept = 2;

    private readonly IKeystore? keystore;
    private readonly WorkQueue queue;

    // Written by the keystore's worker and read by the screens, which may ask before the answer is in.
    private volatile int keeping;
    private bool asked;

    internal PasswordStore(IKeystore? keystore, WorkQueue queue)
    {
        this.keystore = keystore;
        this.queue = queue;
        keeping = keystore is null ? NotKept : Unknown;
    }

    /// <summary>Whether this computer keeps the password between starts; null until its keystore has answered.</summary>
    /// <remarks>The first question tries the keystore, which may ask the player to unlock it, so only a screen that needs to know asks.</remarks>
    public bool? Remembers
    {
        get
        {
            if (!asked && keeping == Unknown)
            {
                asked = true;
                queue.Enqueue(() => Learn(keystore!.CanStore()));
            }
            return keeping switch
            {
                Kept => true,
                NotKept => false,
                _ => null,
            };
        }
    }

    public void Save(string email, string password)
    {
        var mainThread = MainThread.Current;
        queue.Enqueue(() =>
        {
            var kept = keystore?.Write(email, password) == true;
            Learn(kept);
            if (!kept)
                mainThread.Post(() => Log.Warning("This system has no keystore, so the password is not remembered."));
        });
    }

    /// <summary>Calls back in a later frame, and only if a password is stored.</summary>
    public void Read(string email, Action<string> onFound)
    {
        var mainThread = MainThread.Current;
        queue.Enqueue(() =>
        {
            if (keystore?.Read(email) is not { Length: > 0 } password)
                return;

            Learn(true);
            mainThread.Post(() => onFound(password));
        });
    }

    private void Learn(bool kept) => keeping = kept ? Kept : NotKept;
}
