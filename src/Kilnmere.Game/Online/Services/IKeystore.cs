namespace Kilnmere.Game.Online;

/// <summary>The system's protected store for the saved password. Calls may block, so they are made off the main thread.</summary>
public interface IKeystore
{
    string? Read(string email);

    /// <summary>Returns false, having stored nothing, where the system has no such store.</summary>
    bool Write(string email, string password);

    /// <summary>Whether the system has a store that can keep a password, found by storing and clearing a dummy.</summary>
    bool CanStore();
}
