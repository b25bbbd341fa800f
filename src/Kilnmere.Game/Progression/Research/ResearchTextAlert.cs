/*
 * Shows queued messages one after another, each rising for two seconds, fading for half a second
 * and leaving a half-second gap, so three messages take nine seconds. AddText queues a message and
 * starts the routine if none is running; a routine under way picks up later messages by itself.
 * Hiding the labs drops whatever is left.
 */
namespace Kilnmere.Game.Progression;

/// <summary>A caption that rises over the labs to tell what the research assistants have done.</summary>
public sealed class ResearchTextAlert : Column
{
    private const string NoFunds = "No Funds";
    private const float DisplayDuration = 2;
    private const float FadeDuration = 0.5f;
    private const float PauseDuration = 0.5f;
    private const float Rise = 25;

    private readonly Queue<string> newTextQueue = [];
    private readonly Label caption = new("", Theme.Outlined)
    {
        Name = "Research alert",
        FontSize = 20,
        Color = Theme.Gold,
        Align = Align.Center,
    };
    private bool isDisplayingText;

    public ResearchTextAlert()
    {
        Anchor = Anchor.Bottom;
        Margin = new(0, 0, 0, 150);
        Floating = true;
        // The alert floats over the labs, so it must let clicks through to them.
        IgnoresPointer = true;
        Alpha = 0;
        Color = Theme.Well;
        Border = Theme.Gold;
        Radius = Theme.CardRadius;
        Padding = new(18, 6);
        Spacing = 0;
        Add([new Label("Auto Research", Theme.Caption) { Align = Align.Center }, caption]);
    }

    public void AddText(string text)
    {
        // With the labs out of sight there is nobody to tell, and the news would be stale later.
        if (!Active)
            return;

        newTextQueue.Enqueue(text);
        if (!isDisplayingText)
            StartRoutine(ShowTexts());
    }

    public void AddNoFunds()
    {
        // Looks only at waiting messages. The one on show has left the queue already, so one more
        // can line up behind it.
        if (!newTextQueue.Contains(NoFunds))
            AddText(NoFunds);
    }

    protected override void OnDisabled()
    {
        this.KillTweens();
        // The flag must be cleared along with the queue, or AddText would go on queueing without
        // ever starting a new routine.
        newTextQueue.Clear();
        (isDisplayingText, Alpha) = (false, 0);
    }

    private IEnumerable<Wait> ShowTexts()
    {
        isDisplayingText = true;
        while (newTextQueue.TryDequeue(out var text))
        {
            (caption.Text, Alpha, Y) = (text, 1, 0);
            yield return this.MoveYTo(Rise, DisplayDuration);
            yield return this.FadeTo(0, FadeDuration);
            yield return Wait.Seconds(PauseDuration);
        }

        isDisplayingText = false;
    }
}
