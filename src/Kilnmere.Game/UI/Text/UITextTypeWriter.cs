namespace Kilnmere.Game.UI;

/// <summary>Types out the label that it rides on, word by word. A press anywhere finishes it.</summary>
public sealed class UITextTypeWriter : Component
{
    private const float WordSeconds = 0.1f;
    private const float SentenceSeconds = 0.5f;

    public bool runOnEnable;

    /// <summary>Still typing.</summary>
    public bool waitingForClick;

    /// <summary>No press has come since the typing ended.</summary>
    public bool waitingForSecondClick;

    public string story { get; private set; } = "";

    public Label txt => (Label)Node;

    /// <summary>Cuts a text into whole tags, words and single spaces.</summary>
    public static IEnumerable<string> Tokens(string text)
    {
        for (var start = 0; start < text.Length; )
        {
            var end =
                text[start] == '<' ? Math.Max(text.IndexOf('>', start), start) + 1 : text.IndexOfAny([' ', '<'], start);
            end = end < 0 ? text.Length : end;
            yield return text[start..end];
            if (text[start] != '<' && end < text.Length && text[end] == ' ')
                yield return text[end..++end];

            start = end;
        }
    }

    /// <summary>Takes the label's present text as the story.</summary>
    public void StartTyping()
    {
        if (!Node.Active)
            return;

        StopAllRoutines();
        (story, txt.Text) = (txt.Text, "");
        StartRoutine(Type());
    }

    protected override void OnEnabled()
    {
        if (runOnEnable)
            StartTyping();
    }

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed)
            return;

        waitingForSecondClick &= waitingForClick;
        waitingForClick = false;
    }

    // Whoever waits for the typing to end must not wait for ever.
    protected override void OnDisabled()
    {
        StopAllRoutines();
        if (waitingForClick)
            txt.Text = story;

        waitingForClick = false;
    }

    private IEnumerable<Wait> Type()
    {
        Log.Debug("START TYPING CR CALLED");
        waitingForClick = waitingForSecondClick = true;
        foreach (var token in Tokens(story))
        {
            if (!waitingForClick)
            {
                txt.Text = story;
                yield break;
            }

            txt.Text += token;
            if (token is " " or ['<', .., '>'])
                continue;

            var endsSentence = token is [.., '.' or '!' or '?'];
            if (!endsSentence)
                TheGrid.audio.Play("typeWriter");

            yield return Wait.RealSeconds(endsSentence ? SentenceSeconds : WordSeconds);
        }

        waitingForClick = false;
    }
}
