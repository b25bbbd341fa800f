using System.Globalization;
using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

// A developer's gift waits in the account's user data until it is claimed.
public sealed partial class BackendManager
{
    private const float RewardOfferDelay = 5;

    /// <summary>Looks for a gift in the account in use.</summary>
    public void LoadBackendData()
    {
        if (account is not null)
            GetDevReward(account);
    }

    /// <summary>Pays only once the gift has left the account; otherwise it could be paid at every start.</summary>
    /// <remarks>
    /// The account gives up exactly what is paid, so a grant made since the gift was read stays there for the next
    /// start, and a gift that has already been collected, on another computer perhaps, is not paid twice.
    /// </remarks>
    /// <param name="onDone">Told whether it was paid, and whether it is gone for good, paid or not.</param>
    public void ClaimReward(DevReward reward, Action<bool, bool> onDone) =>
        Connection.Send(
            backend => backend.ClaimRewardAsync(reward.Account.Token, reward.Key, reward.Amount),
            left =>
            {
                Log.Debug($"Dev rewards updated in cloud, {left} left");
                if (reward.IsYeast)
                    controller.ReceiveYeast(reward.Amount);
                else
                    controller.ReceiveAlphaYeast(reward.Amount);

                // The account no longer has it, so a crash must not take it back.
                controller.SaveData("Gift");
                onDone(true, true);
            },
            error =>
            {
                OnError(error);
                onDone(false, error.Error == BackendError.Conflict);
            }
        );

    private void GetDevReward(Session owner) =>
        Connection.Send(
            backend => backend.ReadUserDataAsync(owner.Token),
            userData => OnDevRewardReceived(owner, userData),
            OnError
        );

    // When both wait, the tokens take the panel and the yeast is offered again at the next start.
    private void OnDevRewardReceived(Session owner, IReadOnlyDictionary<string, string> userData)
    {
        foreach (var key in (string[])[RewardKeys.Yeast, RewardKeys.Tokens])
        {
            if (
                int.TryParse(userData.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var amount)
                && amount > 0
            )
                Invoke(() => devRewardPopUpPanel.Offer(new(owner, key, amount)), RewardOfferDelay);
        }
    }
}
