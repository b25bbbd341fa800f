namespace Kilnmere.Game.UI;

/// <summary>
/// A button of the navigation bar. It is on while its panel is open, and shows a padlock until it is earned. Its face
/// is drawn once for each state and copied, since what is beside it repaints often.
/// </summary>
public sealed class NavigationButton : Toggle, IDisposable
{
    private const float Bulge = 5;

    /// <summary>From the edge of the face to its caption, at least.</summary>
    private const float CaptionInset = 6;

    private static readonly ButtonStyle selected = new(Theme.Gold, DarkText: true);

    public readonly IconAlert alert = new() { Position = new(4, 7) };
    public readonly ButtonGlow glow = new();

    private readonly Image picture;
    private readonly Label caption;
    private readonly Column content;
    private readonly Sprite icon;
    private readonly Snapshot<long> face = new(SnapshotPolicy.Small);
    private Action<Canvas, Vector2>? drawFace;

    public NavigationButton(string name, string location, Sprite icon)
        : base(name)
    {
        Location = location;
        this.icon = icon;
        picture = new(icon) { Grow = 1 };
        caption = new(name, Theme.Light.Text)
        {
            FontSize = Theme.SmallestText,
            Align = Align.Center,
            Wrap = false,
        };
        content = new()
        {
            Anchor = Anchor.Fill,
            Padding = new(-Bulge, 6, -Bulge, 7),
            Spacing = 0,
            Items = [picture, caption],
        };
        Add([
            new Box(Theme.Gold, Theme.ButtonRadius)
            {
                Anchor = Anchor.Fill,
                Margin = 3,
                Alpha = 0,
                Items = [glow],
            },
            content,
            alert,
        ]);
    }

    /// <summary>The name of the panel that it opens.</summary>
    public string Location { get; }

    public void SetUnlocked(bool unlocked)
    {
        Interactable = unlocked;
        picture.Sprite = unlocked ? icon : Icons.Lock;
        caption.Color = unlocked ? Theme.Ink : Theme.Muted;
    }

    /// <summary>A click only asks for the panel; the button comes on when that opens.</summary>
    public override void Click()
    {
        glow.Stop();
        Controller.instance.navigation.SwitchNavigation(Location);
    }

    // While another button has grown, a long caption is condensed, since it may not get any smaller.
    protected override void ArrangeChildren(Rect area)
    {
        var room = area.Width + 2 * (Bulge - CaptionInset);
        caption.Scale = new(Math.Min(room / caption.Measure(float.PositiveInfinity).X, 1), 1);
        base.ArrangeChildren(area);
    }

    protected override long? Stamp() => Version;

    protected override void Kept() => face.Kept();

    // The face is wider than the anchors, so that the longest caption fits in a narrow window.
    protected override void Draw(Canvas canvas, Vector2 size)
    {
        canvas.Transform = Matrix3x2.CreateTranslation(-Bulge, 0) * canvas.Transform;
        face.Draw(canvas, size + new Vector2(2 * Bulge, 0), Version, drawFace ??= DrawFace);
    }

    public void Dispose()
    {
        face.Dispose();
        caption.Dispose();
    }

    private void DrawFace(Canvas canvas, Vector2 size) =>
        (
            !Interactable ? Theme.Disabled
            : IsOn ? selected
            : Theme.Light
        ).Draw(canvas, size, this);

    protected override void OnStateChanged()
    {
        content.Y = -ButtonStyle.Travel(this);
        base.OnStateChanged();
    }
}
