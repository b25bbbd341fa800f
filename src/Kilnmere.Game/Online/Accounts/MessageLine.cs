namespace Kilnmere.Game.Online;

/// <summary>Where a form shows the backend's answer: green for a success, red for a refusal.</summary>
public sealed class MessageLine : Label
{
    public MessageLine()
        : base("", Theme.Strong)
    {
        Name = "Message";
        Height = 40;
        Rich = false;
        Align = Align.Center;
    }

    public void Say(string message, bool success) => (Text, Color) = (message, success ? Theme.Good : Theme.Bad);
}
