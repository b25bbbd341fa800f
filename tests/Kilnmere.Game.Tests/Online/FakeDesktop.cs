/*
 * Stands in for the desktop services the game uses, keeping passwords and notifications in memory
 * where a test can read them. Start hands this same object to a game past its tutorial as both
 * keystore and notifier.
 */
namespace Kilnmere.Game.Tests;

/// <summary>A keystore and a notification area that a test can look into.</summary>
internal sealed class FakeDesktop : IKeystore, INotifier
{
    public Dictionary<string, string> Passwords { get; } = [];

    /// <summary>False stands for a computer without a keystore: nothing is kept.</summary>
    public bool HasKeystore { get; set; } = true;

    public List<string> Notifications { get; } = [];

    /// <summary>
    /// Without a config the game gets the default one; a test passes its own to change the server,
    /// for example.
    /// </summary>
    public Playtest Start(GameConfig? config = null) =>
        Playtest
            .AfterTutorial(
                new()
                {
                    Setup = new()
                    {
                        ShowSplash = false,
                        Keystore = this,
                        Notifier = this,
                        Config = config ?? new(),
                    },
                }
            )
            .WithoutTutorials();

    public string? Read(string email) => Passwords.GetValueOrDefault(email);

    /// <summary>
    /// The result tells the caller whether the password was kept, so without a keystore it is false
    /// and the dictionary stays as it was.
    /// </summary>
    public bool Write(string email, string password)
    {
        if (HasKeystore)
            Passwords[email] = password;
        return HasKeystore;
    }

    public bool CanStore() => HasKeystore;

    public void RequestPermission() { }

    public void Show(string title, string text) => Notifications.Add($"{title}: {text}");
}
