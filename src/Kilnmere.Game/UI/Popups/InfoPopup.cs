namespace Kilnmere.Game.UI;

/// <summary>A small popup: a picture beside a few words, with any figures or buttons underneath.</summary>
public sealed class InfoPopup : Panel
{
    public InfoPopup(PopupPanelManager manager, string title, Sprite? icon, string text, params Node[] details)
        : base(manager.controller, title, PanelKind.Popup)
    {
        Picture = new(icon, 76) { Shown = icon is not null };
        Label = new(text) { Name = "Text", Grow = 1 };
        Body = new Column { Spacing = 12, Items = [new Row { Spacing = 14, Items = [Picture, Label] }, .. details] };
        Add(new ParentEnableScript(manager));
    }

    public Image Picture { get; }

    public Label Label { get; }
}
