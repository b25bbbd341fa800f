using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

/// <summary>The game's gateway to the backend: it logs in, and knows as whom.</summary>
public sealed partial class BackendManager : Manager
{
    /// <summary>Keeps a server that refuses every token from being asked for a new one in every frame.</summary>
    private const double RenewalPauseSeconds = 60;

    public readonly BackendLeaderboardManager backendLeaderboardManager;
    public readonly BackendSaveSystemManager backendSaveSystem;

    /// <summary>Whether the automatic e-mail cloud slot is kept up to date.</summary>
    public readonly bool isEmailAutoLogin = true;

    public string? displayName;

    private Session? account;
    private double nextRenewal;

    public static bool staticLoggedIn => Controller.instance.backend.isLoggedIn;

    /// <summary>The device login has succeeded.</summary>
    public bool isLoggedIn { get; private set; }

    /// <summary>An e-mail login or registration has succeeded.</summary>
    public bool emailAccountLoggedIn { get; private set; }

    /// <summary>The player id of the account in use; empty until a login has answered.</summary>
    public string backendID { get; private set; } = "";

    public bool backendIDSet => backendID != "";

    /// <summary>The player id that the latest e-mail login answered with.</summary>
    public string? emailAccountID { get; private set; }

    /// <summary>Tells the player where accounts and cloud slots really are.</summary>
    public string LocationNotice =>
        Connection.Server is { } server
            ? $"Accounts and cloud saves are kept at {server.Authority}."
            : "No server is set up, so accounts and cloud saves are kept on this computer.";

    private BackendConnection Connection => controller.online.Backend;

    public void SetupClass() => DeviceLogin();

    public void PostDataLoadSetup() => AutoLoginViaEmail();

    public bool IsAccountLoggedIn() => isLoggedIn || emailAccountLoggedIn;

    public void UpdateBackendID(string id) => backendID = id;

    public void DeviceLogin() => Connection.LoginWithDevice(OnAutoLoginSuccess, OnAutoLoginError);

    public void UpdateLoginUI()
    {
        loginPanel.UpdateStatus();
        controller.playerSaveManager.UpdateAll();
    }

    public void GetServerTime(Action<DateTime> onTime, Action<BackendException> onError) =>
        Connection.Send(backend => backend.GetTimeAsync(), time => onTime(time.UtcDateTime), onError);

    /// <summary>Asks as the account in use. An answer is dropped if another account has taken over by then.</summary>
    public void Request<T>(
        Func<IBackend, string, Task<T>> request,
        Action<T> onSuccess,
        Action<BackendException> onError
    )
    {
        if (account is not { } asker)
        {
            RefuseAnonymous(onError);
            return;
        }

        Connection.Send(
            backend => request(backend, asker.Token),
            reply =>
            {
                if (asker.PlayerId == account?.PlayerId)
                    onSuccess(reply);
            },
            error => OnRefused(asker, error, onError)
        );
    }

    /// <summary>Writes as the account in use at this moment.</summary>
    public void Request(Func<IBackend, string, Task> request, Action onSuccess, Action<BackendException> onError)
    {
        if (account is { } asker)
            Connection.Send(
                backend => request(backend, asker.Token),
                onSuccess,
                error => OnRefused(asker, error, onError)
            );
        else
            RefuseAnonymous(onError);
    }

    public static void OnError(BackendException error) =>
        Log.Warning($"Error while logging in/creating account! {error.Report}");

    private static void RefuseAnonymous(Action<BackendException> onError) =>
        MainThread.Current.Post(() => onError(new(BackendError.Unauthorized, "You are not logged in.")));

    /// <summary>A token runs out while the game sleeps for a month. It then logs in again, as it does at a start.</summary>
    private void OnRefused(Session asker, BackendException error, Action<BackendException> onError)
    {
        onError(error);
        if (error.Error != BackendError.Unauthorized || asker != account || Time.RealNow < nextRenewal)
            return;

        nextRenewal = Time.RealNow + RenewalPauseSeconds;
        isLoggedIn = emailAccountLoggedIn = false;
        DeviceLogin();
        AutoLoginViaEmail();
    }

    private void OnAutoLoginSuccess(Session device)
    {
        var takesOver = !emailAccountLoggedIn;
        if (takesOver)
            UseAccount(device);

        GetDevReward(device);
        isLoggedIn = true;
        controller.progressDataManager.RecordPlayerStartedGame();
        if (takesOver)
            PostBackendLoginSetup();
    }

    private void OnAutoLoginError(BackendException error)
    {
        isLoggedIn = false;
        Log.Warning($"AUTO LOGIN FAILED BECAUSE OF {error.Report}");
    }

    private void UseAccount(Session session)
    {
        // The old account's records say nothing about how far the new account's saves have come.
        if (account is not null && account.PlayerId != session.PlayerId)
            backendSaveSystem.ForgetRecords();

        account = session;
        UpdateBackendID(session.PlayerId);
        displayName = session.DisplayName;
    }

    private void PostBackendLoginSetup()
    {
        UpdateLoginUI();
        controller.settings.UpdateUI();
        controller.tileMapManager.UpdateBreweryTextName();
        controller.playerSaveManager.PostBackendLoginSetup();
        backendLeaderboardManager.PostBackendLoginSetup();
    }
}
