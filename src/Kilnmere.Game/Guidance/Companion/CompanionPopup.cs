namespace Kilnmere.Game.Guidance;

/// <summary>Zaz and what she is saying. She steps aside for whatever an arrow points at.</summary>
public sealed partial class CompanionPopup : Node
{
    private const float FullWidth = 470;
    private const float Gap = 8;

    /// <summary>Clear of the starting task and of a narrow window's panel footers.</summary>
    private const float LowerShelf = 96;

    private const float SyllableSeconds = 0.13f;
    private const float BlinkSeconds = 0.14f;
    private const float SecondsBetweenBlinks = 3.7f;

    private readonly Stage stage;
    private readonly ArrowMarker[] arrows;
    private int place;

    public void Say(string text, bool closable)
    {
        mainTutorialCloseButton.Shown = closable;
        tutorialText.Text = wholeText.Text = text;
        place = 0;
        Show();
        zazTypeWriter.StartTyping();
        TakePlace();
    }

    protected override void OnUpdate()
    {
        openMouth.Shown = zazTypeWriter.waitingForClick && Time.RealNow % (2 * SyllableSeconds) < SyllableSeconds;
        closedEyes.Shown = Time.RealNow % SecondsBetweenBlinks < BlinkSeconds;
        TakePlace();
    }

    /// <summary>Stays where it is unless another place hides less of what the arrows need.</summary>
    private void TakePlace()
    {
        var area = stage.MapArea.Shrink(Gap);
        Width = Math.Min(FullWidth, area.Width);

        var top = stage.ExperienceSlot.ScreenRect.Min.Y - Gap - Size.Y;
        var floor = stage.NavigationSlot.ScreenRect.Max.Y + Gap;
        var low = floor + LowerShelf;
        ReadOnlySpan<float> heights = stage.IsWide ? [top, low, floor] : [low, floor, top];

        var x = MathF.Round(area.Center.X - Size.X / 2);
        for (var other = 0; other < heights.Length; other++)
        {
            if (AreaHiddenAt(new(x, heights[other])) < AreaHiddenAt(new(x, heights[place])))
                place = other;
        }

        Position = new(x, MathF.Round(heights[place]));
    }

    private float AreaHiddenAt(Vector2 corner)
    {
        var hidden = 0f;
        foreach (var arrow in arrows)
        {
            var overlap = arrow.Territory.Intersect(new(corner, Size));
            if (arrow.Marked is not null)
                hidden += overlap.Width * overlap.Height;
        }

        return hidden;
    }

    private void OnButton_Close()
    {
        Hide();
        TheGrid.audio.Play("close");
    }
}
