/*
 * Chooses spoken lines for the companion and the rival and passes them on to be shown. An unlocked
 * talent arrives through the event hooked up in SetupClass, which picks a speaker or starts an
 * exchange between the two. Visits and blueprint talk come in through the public methods instead,
 * and those give way if the rival is already on show.
 */
namespace Kilnmere.Game.Guidance;

/// <summary>Decides what the companion and the rival say about a purchase, and how the rival receives a visit.</summary>
public sealed class DialogueManager(Controller controller) : Manager(controller)
{
    private const float LineSeconds = 7;
    /// <summary>
    /// One second longer than a line lasts, so the companion's reply starts at 8 seconds, after the
    /// rival's 7 are over.
    /// </summary>
    private const float ReplySeconds = LineSeconds + 1;

    /// <summary>After this long without a knock at his door, the rival starts again from his first line.</summary>
    private const float ForgetSeconds = 60;

    private int leaveHomeDialogueIndex;
    private double lastInteractionTime;

    private enum Speaker
    {
        /// <summary>
        /// Takes part in the random draw, so that some purchases pass without a word.
        /// </summary>
        Nobody,
        Companion,
        Rival,
    }

    private ZozadeRozRavede Rival => controller.marketManager.zozade;

    private Image zozade => Rival.portrait;

    public void SetupClass()
    {
        // Call this once: a second subscription would have each purchase answered twice.
        EventListener.TalentUnlockEvent += CheckZazOrZozadeExclamation;
    }

    public void ZozadeHQExclamation() => SayUnlessSpeaking(Draw(RivalLines.zozadeDialoguesEvilHQ));

    public void ZozadeLeaveMyHomeExclamation()
    {
        // A knock 20 seconds after the first line gets the second; one 61 seconds after it gets
        // the first again.
        var index = Time.Now - lastInteractionTime > ForgetSeconds ? 0 : leaveHomeDialogueIndex;
        if (!SayUnlessSpeaking(RivalLines.leaveHomeDialogues[index]))
            return;

        // Reached only when the line was spoken, so a knock while he talks neither skips a line
        // nor extends the time he remembers. The index stops at the last line, which then repeats.
        lastInteractionTime = Time.Now;
        leaveHomeDialogueIndex = Math.Min(index + 1, RivalLines.leaveHomeDialogues.Length - 1);
    }

    /// <summary>The rival's word on the temple's blueprint. False if he was still speaking, and so left it unsaid.</summary>
    public bool ZozadeBlueprintExclamation(
        bool hasBlueprint,
        bool hasEnoughBeers,
        bool hasTimeLeft,
        bool isOutOfTime,
        bool isCustomStory = false,
        int customStoryID = 0
    )
    {
        Rival.CheckForZozadeSpriteChange();
        TheGrid.effects.DoFadeIn(zozade, 0);
        if (isCustomStory)
            return SayUnlessSpeaking(RivalLines.zozadeBlueprintProgressDialogue[customStoryID]);

        // The first true flag wins, so owning the blueprint outranks having run out of time.
        var lines =
            hasBlueprint ? RivalLines.blueprintObtainedDialogues
            : hasEnoughBeers ? RivalLines.enoughBeersDialogues
            : hasTimeLeft ? RivalLines.stillHasTimeDialogues
            : isOutOfTime ? RivalLines.outOfTimeDialogues
            : RivalLines.defaultDialogues;
        return SayUnlessSpeaking(Draw(lines));
    }

    private static string GetRandomZazExclamation(Talents talent) => Draw(CompanionLines.For(talent));

    private static string GetRandomZozadeExclamation(Talents talent) => Draw(RivalLines.For(talent));

    private static string Draw(string[] lines) => lines is [] ? "" : Rng.Pick(lines);

    private void CheckZazOrZozadeExclamation(int id, bool initial)
    {
        // Only a talent's initial unlock is remarked on.
        if (!initial)
            return;

        var talent = (Talents)id;
        // Handled before the ownership test below, which would otherwise silence the rival on
        // Expansion14 itself.
        if (talent is Talents.Expansion2 or Talents.Expansion14)
        {
            StartRoutine(BackAndForth(talent));
            return;
        }

        // The final building is always the companion's to remark on. Once Expansion14 is owned,
        // drawing the rival means silence, not a second draw.
        var speaker = talent == Talents.RebuildFinalBuilding ? Speaker.Companion : Rng.Pick(Enum.GetValues<Speaker>());
        if (speaker == Speaker.Companion)
            DoZazExclamation(talent);
        else if (speaker == Speaker.Rival && !data.Owns(Talents.Expansion14))
            DoZozadeExclamation(talent);
    }

    private IEnumerable<Wait> BackAndForth(Talents talent)
    {
        DoZozadeExclamation(talent);
        yield return Wait.Seconds(ReplySeconds);
        DoZazExclamation(talent);
    }

    private void DoZazExclamation(Talents talent)
    {
        // A talent without lines of its own draws an empty one, and then no box is opened.
        var line = GetRandomZazExclamation(talent);
        if (line == "")
            return;

        controller.tutorialManager.EnableTutorialText(line, closeEnabled: true);
        StartRoutine(controller.tutorialManager.WaitForSeconds(LineSeconds));
    }

    private void DoZozadeExclamation(Talents talent)
    {
        var line = GetRandomZozadeExclamation(talent);
        if (line != "")
            Rival.TriggerRandomSaying(line, LineSeconds);
    }

    /// <summary>
    /// The result tells the caller whether the line was spoken; a refused line is dropped, not
    /// queued.
    /// </summary>
    private bool SayUnlessSpeaking(string line)
    {
        if (Rival.Shown)
            return false;

        Rival.TriggerRandomSaying(line, LineSeconds);
        return true;
    }
}
