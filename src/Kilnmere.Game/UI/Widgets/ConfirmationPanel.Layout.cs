/*
 * Builds the popup's content in the constructor and keeps the image and the question label in
 * fields, because EnablePanel rewrites them for each question. No leads to OnButton_Close, and Yes
 * to OnButton_Confirm, which runs the stored action before it hides the panel.
 */
namespace Kilnmere.Game.UI;

public sealed partial class ConfirmationPanel
{
    private readonly Image image;
    private readonly Label decisionPanelText;

    public ConfirmationPanel(Controller controller)
        : base(controller, "Confirmation", PanelKind.Popup)
    {
        Title = "Are you sure?";
        Body = new Card
        {
            (image = new Image(Icons.Warning, 88)),
            (
                decisionPanelText = new Label
                {
                    Name = "Question",
                    Align = Align.Center,
                    FontSize = 18,
                }
            ),
        };
        Footer = new Row
        {
            new Button("No", OnButton_Close)
            {
                Style = Theme.Neutral,
                Sound = "",
                Grow = 1,
            },
            new Button("Yes", OnButton_Confirm) { Style = Theme.Primary, Grow = 1 },
        };
    }
}
