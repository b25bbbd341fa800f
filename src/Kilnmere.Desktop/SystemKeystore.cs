using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Kilnmere.Desktop;

/// <summary>The system's own keystore: data protection on Windows, the keychain on macOS, the secret service on Linux.</summary>
internal sealed class SystemKeystore(string dataFolder) : IKeystore
{
    private const string Service = "Kilnmere";

    /// <summary>The account of the dummy that finds out whether a password can be kept.</summary>
    private const string TrialAccount = "keystore trial";

    public string? Read(string email)
    {
        try
        {
            return Open(email).ReadData() is { Length: > 0 } secret ? Encoding.UTF8.GetString(secret) : null;
        }
        catch (Exception)
        {
            // Each system has failures of its own (no library, no service, a refused unlock), and all mean the same.
            return null;
        }
    }

    public bool Write(string email, string password)
    {
        try
        {
            Open(email).WriteData(Encoding.UTF8.GetBytes(password));
        }
        catch (Exception)
        {
            return false;
        }

        // Not every failed write is reported.
        return Read(email) == password;
    }

    public bool CanStore()
    {
        try
        {
            Open(TrialAccount).VerifyPersistence();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private Storage Open(string email)
    {
        // Windows keeps the encrypted password in this file; the other systems leave it empty.
        var fileName = $"login-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(email)))[..16]}.key";
        return Storage.Create(
            new StorageCreationPropertiesBuilder(fileName, dataFolder)
                .WithMacKeyChain(Service, email)
                .WithLinuxKeyring(
                    schemaName: "kilnmere.login",
                    collection: MsalCacheHelper.LinuxKeyRingDefaultCollection,
                    secretLabel: $"{Service} login",
                    attribute1: new("service", Service),
                    attribute2: new("account", email)
                )
                .Build()
        );
    }
}
