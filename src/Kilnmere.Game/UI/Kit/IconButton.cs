namespace Kilnmere.Game.UI;

/// <summary>A square button with a picture and no text.</summary>
public class IconButton : Button
{
    public IconButton(string name, Sprite icon, Action? clicked = null, float size = 44)
        : base("", clicked)
    {
        Name = name;
        Size = new(size);
        Padding = new(0, 0, 0, ButtonStyle.Lip);
        Style = Theme.Neutral;
        Icon = icon;
        IconImage.Size = new(MathF.Round(size * 0.64f));
    }
}
