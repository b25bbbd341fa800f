namespace Kilnmere.Game.Guidance;

/// <summary>Lets the companion speak, and walks a new player through the first brew.</summary>
public sealed partial class TutorialManager : Manager
{
    /// <summary>How long a step lasts at the least before it looks for what it is waiting for.</summary>
    private const float GraceSeconds = 1;

    public bool openingTutorialActive { get; private set; }

    public void SetupClass() => FirstTank.bottleButton.Add(bottleReminder);

    public void PostDataLoadSetup()
    {
        bottleReminder.active = data.IsDone(TutorialList.T.Opening);
        listenerTutorials.PostDataLoadSetup();
    }

    public void EnableTutorialText(
        string text,
        bool closeEnabled = false,
        bool autoClose = false,
        float autoCloseTime = 7
    )
    {
        mainTutorial.Say(text, closeEnabled);
        if (autoClose)
            StartRoutine(CloseInSeconds(autoCloseTime));
    }

    public void DisableZazPopup() => mainTutorial.Hide();

    /// <summary>Gives the player this long to read, once the typing has ended or been cut short.</summary>
    public IEnumerable<Wait> WaitForSeconds(float delay)
    {
        var line = mainTutorial.zazTypeWriter.story;
        yield return Wait.Until(() => !mainTutorial.zazTypeWriter.waitingForClick);
        yield return Wait.Seconds(delay);
        if (openingTutorialActive)
        {
            NextTutorial();
            yield break;
        }

        // A remark that has had its time takes itself away, and nothing that a tutorial has put up since.
        controller.navigation.DisableTextAlert();
        if (mainTutorial.zazTypeWriter.story == line)
            DisableZazPopup();
        if (!listenerTutorials.activeTutorial)
            arrow.DisableTutorialObjects();
    }

    public IEnumerable<Wait> WaitForObject(Node target)
    {
        yield return Wait.Seconds(GraceSeconds);
        yield return Wait.Until(() => target.Active);
        MoveOn();
    }

    public IEnumerable<Wait> WaitForObjectClose(Node target)
    {
        yield return Wait.Seconds(GraceSeconds);
        yield return Wait.Until(() => !target.Active);
        if (openingTutorialActive)
            NextTutorial();
    }

    /// <summary>Takes the present line away after a while, unless she has gone on to another meanwhile.</summary>
    public IEnumerable<Wait> CloseInSeconds(float delay)
    {
        var line = mainTutorial.zazTypeWriter.story;
        yield return Wait.Seconds(delay);
        if (mainTutorial.zazTypeWriter.story == line)
            DisableZazPopup();
    }

    private void MoveOn()
    {
        if (openingTutorialActive)
        {
            NextTutorial();
            return;
        }

        DisableZazPopup();
        arrow.DisableTutorialObjects();
    }
}
