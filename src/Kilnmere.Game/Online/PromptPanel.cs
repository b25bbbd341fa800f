namespace Kilnmere.Game.Online;

/// <summary>A question for the player: a picture, a few words and a column of answers.</summary>
public sealed class PromptPanel : Panel
{
    private readonly Action? dismissed;

    /// <param name="dismissed">Run by the close button. Without it there is none, and the question has to be answered.</param>
    public PromptPanel(
        Controller controller,
        string title,
        string art,
        string question,
        Button[] answers,
        Action? dismissed = null
    )
        : base(controller, title, dismissed is null ? PanelKind.Modal : PanelKind.Popup)
    {
        this.dismissed = dismissed;
        ClosesWithOthers = false;
        Body = new Column
        {
            new Spotlight(art),
            new Label(question) { Align = Align.Center, FontSize = 18 },
        };
        Footer = new Column { Items = answers };
    }

    protected override void OnButton_Close() => dismissed?.Invoke();
}
