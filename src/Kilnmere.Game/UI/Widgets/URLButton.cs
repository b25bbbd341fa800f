namespace Kilnmere.Game.UI;

/// <summary>A button that opens a link, with the player's id and device filled in if it is a form.</summary>
public sealed class URLButton : Button
{
    private readonly string link;
    private readonly bool appendUserID;

    public URLButton(string text, string link, bool appendUserID = false)
        : base(text)
    {
        this.link = link;
        this.appendUserID = appendUserID;
        Clicked += OpenURL;
    }

    public void OpenURL()
    {
        var address = link;
        if (appendUserID && link != "")
        {
            var player = Uri.EscapeDataString(TheGrid.dataFetcher.GetPlayerID());
            address += $"?prefill_userID={player}&prefill_device={Uri.EscapeDataString(Application.DeviceType)}";
            Log.Debug($"FULL STRING IS {address}");
        }

        Application.OpenUrl(address);
    }
}
