namespace Kilnmere.Game.UI;

/// <summary>A button that opens a link, with the player's id and device filled in if it is a form.</summary>
public sealed class URLButton(string text, string link, bool appendUserID = false)
    : Button(text, () => OpenURL(link, appendUserID))
{
    public static void OpenURL(string link, bool appendUserID)
    {
        if (appendUserID && link != "")
        {
            var player = Uri.EscapeDataString(TheGrid.dataFetcher.GetPlayerID());
            link += $"?prefill_userID={player}&prefill_device={Uri.EscapeDataString(Application.DeviceType)}";
            Log.Debug($"FULL STRING IS {link}");
        }

        Application.OpenUrl(link);
    }
}
