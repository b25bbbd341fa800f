using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

public sealed partial class BackendManager
{
    public void AutoLoginViaEmail()
    {
        var email = data.savedLoginEmail;
        var passwords = controller.online.Passwords;

        // Records from before the keystore carry the password themselves.
        if (!string.IsNullOrEmpty(data.savedLoginPassword) && !string.IsNullOrEmpty(email))
            passwords.Save(email, data.savedLoginPassword);
        data.savedLoginPassword = "";

        if (string.IsNullOrEmpty(email))
            return;

        passwords.Read(
            email,
            password =>
            {
                Log.Debug($"Auto login attempted with {email}");
                Connection.Send(
                    backend => backend.LoginWithEmailAsync(email, password),
                    session =>
                    {
                        // The player may have logged in by hand while the keystore was waiting to be unlocked.
                        if (!emailAccountLoggedIn)
                            OnLoginWithEmailSuccess(session);
                    },
                    OnLoginError
                );
            }
        );
    }

    public void OnButton_LoginWithEmail()
    {
        // The fields may hold something else by the time the answer comes.
        var (email, password) = loginPanel.Credentials;
        Connection.Send(
            backend => backend.LoginWithEmailAsync(email, password),
            session =>
            {
                data.savedLoginEmail = email;
                controller.online.Passwords.Save(email, password);
                OnLoginWithEmailSuccess(session);

                // The next start logs in again only if the address reached the disk, so it cannot wait for the minute.
                controller.SaveData("Login");
            },
            OnLoginError
        );
    }

    public void OnButton_RegisterAndLoginEmail()
    {
        var (email, password) = loginPanel.Credentials;
        if (password.Length < Limits.MinPasswordLength)
            loginPanel.ShowMessage("Password too short", success: false);
        else
            Request(
                (backend, token) => backend.AddEmailAsync(token, email, password),
                OnLinkEmailAndPasswordSuccess,
                OnLoginError
            );
    }

    public void OnButton_ResetPassword()
    {
        var email = loginPanel.Credentials.Email;
        Connection.Send(
            backend => backend.SendRecoveryMailAsync(email),
            () => loginPanel.ShowMessage("Password reset sent!", success: true),
            // Left alone, the line could still say that an earlier mail was sent.
            error =>
            {
                loginPanel.ShowMessage(error.Message, success: false);
                OnError(error);
            }
        );
    }

    private void OnLoginWithEmailSuccess(Session session)
    {
        loginPanel.ShowMessage("Successfully logged in!", success: true);
        emailAccountLoggedIn = true;
        emailAccountID = session.PlayerId;
        UseAccount(session);
        PostBackendLoginSetup();
    }

    private void OnLinkEmailAndPasswordSuccess()
    {
        loginPanel.ShowMessage("Account Created!", success: true);
        emailAccountLoggedIn = true;
        UpdateLoginUI();
    }

    private void OnLoginError(BackendException error)
    {
        loginPanel.ShowMessage(error.Message, success: false);
        OnError(error);
    }
}
