namespace Kilnmere.Game.UI;

/// <summary>A button that opens a link, with the player's id and device filled in if it is a form.</summary>
public sealed class URLButton(string text, string link, bool appendUserID = false)
    : Button(text, () => OpenURL(link, appendUserID))
{
    public static string Prefilled(string form, string playerID) =>
        $"{form}?prefill_userID={Uri.EscapeDataString(playerID)}&prefill_device={Uri.EscapeDataString(Application.DeviceType)}";

    public static void OpenURL(string link, bool appendUserID)
    {
        if (appendUserID && link != "")
        {
            link = Prefilled(link, TheGrid.dataFetcher.GetPlayerID());
            Log.Debug($"FULL STRING IS {link}");
        }

        Application.OpenUrl(link);
    }
}
