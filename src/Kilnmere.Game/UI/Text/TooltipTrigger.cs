namespace Kilnmere.Game.UI;

/// <summary>Shows a tooltip once the pointer has rested on its node.</summary>
public sealed class TooltipTrigger(string header = "", string content = "") : Component
{
    private const float RestSeconds = 0.5f;
    private const float ShownSeconds = 3;

    public string header = header;
    public string content = content;

    private Tween? mySequence;

    protected override void OnCreated()
    {
        Node.Pointer.Entered += () => mySequence = Tween.After(RestSeconds, Show).RealTime();
        Node.Pointer.Exited += Cancel;
        // Who clicks has no need of the explanation, and it would cover what the click opened.
        if (Node is Control button)
            button.Clicked += Cancel;
    }

    protected override void OnDisabled() => Cancel();

    private void Cancel() => mySequence?.Kill();

    private void Show()
    {
        if (header == "" && content == "")
            return;

        TooltipSystem.Show(Node, content, header);
        Tween.After(ShownSeconds, TooltipSystem.Hide).RealTime();
    }
}
