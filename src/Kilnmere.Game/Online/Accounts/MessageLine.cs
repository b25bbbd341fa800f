namespace Kilnmere.Game.Online;

/// <summary>Where a form shows the backend's answer: green for a success, red for a refusal.</summary>
public sealed class MessageLine : Node
{
    private readonly Label text;

    public MessageLine()
    {
        Height = 40;
        text = Add(
            new Label("", Theme.Strong)
            {
                Name = "Message",
                Anchor = Anchor.Fill,
                Rich = false,
                Align = Align.Center,
                Items = [new TextDecimals()],
            }
        );
    }

    public void Say(string message, bool success) => (text.Text, text.Color) = (message, success ? Theme.Good : Theme.Bad);
}
