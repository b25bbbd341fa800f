namespace Kilnmere.Game.Guidance;

/// <summary>Zaz and what she is saying. She steps aside for whatever the player needs to see.</summary>
public sealed partial class CompanionPopup : Node
{
    private const float SyllableSeconds = 0.13f;
    private const float BlinkSeconds = 0.14f;
    private const float SecondsBetweenBlinks = 3.7f;

    private readonly Controller controller;
    private readonly ArrowMarker[] arrows;

    /// <summary>Whether she stands in sight, so that the corner cards give way to her.</summary>
    public bool Stands => Active && figure.Shown;

    public void Say(string text, bool closable)
    {
        mainTutorialCloseButton.Shown = closable;
        tutorialText.Text = wholeText.Text = text;
        place = default;
        Show();
        figure.Show();
        zazTypeWriter.StartTyping();
        TakePlace();
    }

    protected override void OnUpdate()
    {
        openMouth.Shown = zazTypeWriter.waitingForClick && Time.RealNow % (2 * SyllableSeconds) < SyllableSeconds;
        closedEyes.Shown = Time.RealNow % SecondsBetweenBlinks < BlinkSeconds;
        TakePlace();
    }

    protected override void OnDisabled()
    {
        controller.stage.RoomUnderPanels = controller.stage.RoomOverPanels = 0;
    }

    private void OnButton_Close()
    {
        Hide();
        TheGrid.audio.Play("close");
    }
}
