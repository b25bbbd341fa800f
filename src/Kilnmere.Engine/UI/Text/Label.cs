namespace Kilnmere.Engine;

/// <summary>Rich text. It wraps, and where it still does not fit it shrinks as far as stays readable.</summary>
public partial class Label : Graphic
{
    private const int LongestAbridged = 100;

    private readonly List<Letter> letters = [];
    private bool parsed;

    public Label(string text = "", TextStyle? style = null)
    {
        Text = text;
        Style = style ?? Typography.Current.Body;
    }

    public string Text
    {
        get;
        set => SetText(ref field, value);
    } = "";

    public TextStyle Style
    {
        set => (FontSize, Color, Bold, Outline) = value;
    }

    public float FontSize
    {
        get;
        set => SetText(ref field, value);
    }

    public bool Bold
    {
        get;
        set => SetText(ref field, value);
    }

    /// <summary>Switch it off for anything that a player typed.</summary>
    public bool Rich
    {
        get;
        set => SetText(ref field, value);
    } = true;

    public bool Wrap
    {
        get;
        set => SetText(ref field, value);
    } = true;

    public Align Align
    {
        get;
        set => SetText(ref field, value);
    } = Align.Start;

    public Align VerticalAlign
    {
        get;
        set => SetText(ref field, value);
    } = Align.Center;

    public Color Outline
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    }

    /// <summary>The text as a player reads it, without its tags.</summary>
    public string PlainText =>
        string.Concat(
            Letters.Where(letter => letter.Sprite is null).Select(letter => char.ConvertFromUtf32(letter.CodePoint))
        );

    /// <summary>The size that the text is drawn at, once shrunk to fit.</summary>
    public float FittedFontSize => Fit(Size);

    /// <summary>Even at the smallest size the text does not fit its rectangle.</summary>
    public bool Overflows => !Fits(Size, FittedFontSize);

    /// <summary>The upright box round the letters as they are drawn, in the interface; empty without a text.</summary>
    public Rect InkRect
    {
        get
        {
            if (Text.Length == 0)
                return default;

            var fontSize = Fit(Size);
            var extent = Vector2.Min(Lines(Size.X, fontSize).Extent() * fontSize, Size);
            var screen = ScreenRect;
            var scale = Size.X > 0 && Size.Y > 0 ? screen.Size / Size : Vector2.One;
            var offset = new Vector2(
                (Size.X - extent.X) * Align.Lead(),
                (Size.Y - extent.Y) * (1 - VerticalAlign.Lead())
            );
            return new(screen.Min + offset * scale, extent * scale);
        }
    }

    public bool HasMissingGlyphs => Letters.Exists(letter => letter is { Glyph: 0, Sprite: null, IsBreak: false });

    private List<Letter> Letters
    {
        get
        {
            if (!parsed)
                RichText.Parse(Text, Rich, Bold, FontSize, letters);

            parsed = true;
            return letters;
        }
    }

    /// <summary>Shows as much of a player's text as fits a label of fixed size, with an ellipsis for the rest.</summary>
    public void SetAbridged(string text)
    {
        var room = new Vector2(Width ?? Size.X, Height ?? Size.Y);
        Text = text;
        for (var kept = Math.Min(text.Length - 1, LongestAbridged); kept > 0 && !Fits(room, Fit(room)); kept--)
        {
            if (!char.IsLowSurrogate(text[kept]))
                Text = $"{text.AsSpan(0, kept).TrimEnd()}…";
        }
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var extent = Lines(availableWidth, FontSize).Extent() * FontSize;
        return new(Math.Min(MathF.Ceiling(extent.X), availableWidth), MathF.Ceiling(extent.Y));
    }

    private TextLines Lines(float width, float fontSize) =>
        new(Letters, Wrap ? width / fontSize : float.PositiveInfinity);

    private bool Fits(Vector2 size, float fontSize)
    {
        var extent = Lines(size.X, fontSize).Extent() * fontSize;
        // A line's box is taller than its letters, so it may stick out a little.
        return extent.X <= size.X + 0.5f && extent.Y <= size.Y + fontSize * 0.25f;
    }

    private float Fit(Vector2 size)
    {
        var fontSize = FontSize;
        while (fontSize > Typography.Current.SmallestSize && !Fits(size, fontSize))
            fontSize = Math.Max(fontSize - 1, Typography.Current.SmallestSize);

        return fontSize;
    }

    private void SetText<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        (parsed, shapedFor) = (false, null);
        Repaint();
        if (Width is null || Height is null)
            InvalidateLayout();
    }
}
