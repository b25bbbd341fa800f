namespace Kilnmere.Game.UI;

/// <summary>A button with a text, and an icon before it or a second line under it if it is given them.</summary>
public class Button : Control
{
    private readonly Row content;
    private readonly Column lines;
    private readonly ButtonAudio audio;
    private readonly ButtonInteractableShader shader;
    private Image? icon;
    private Label? detail;

    /// <summary>The first text is also the button's name.</summary>
    public Button(string text, Action? clicked = null)
        : base(text)
    {
        Padding = new(10, 4, 10, 4 + ButtonStyle.Lip);
        Label = new(text, Style.Text)
        {
            FontSize = 18,
            Align = Align.Center,
            Wrap = false,
            Shown = text != "",
        };
        lines = new()
        {
            Spacing = -2,
            Shown = text != "",
            Items = [Label],
        };
        content = Add(
            new Row
            {
                Anchor = Anchor.Fill,
                Spacing = 6,
                Justify = Align.Center,
                Items = [lines],
            }
        );
        shader = Add(new ButtonInteractableShader(this, content));
        audio = Add(new ButtonAudio());
        Animation = Add(new ButtonClickAnimation());
        Clicked += PlaySound;
        Clicked += Animation.OnButton_Animate;
        Clicked += clicked;
    }

    public Label Label { get; }

    public ButtonClickAnimation Animation { get; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Shown, lines.Shown) = (value, value != "", value != "");
    }

    /// <summary>A smaller second line, such as a price.</summary>
    public string Detail
    {
        get => detail?.Text ?? "";
        set
        {
            detail ??= lines.Add(
                new Label("", Style.Text)
                {
                    FontSize = 15,
                    Align = Align.Center,
                    Wrap = false,
                }
            );
            (detail.Text, detail.Shown) = (value, value != "");
        }
    }

    public Sprite? Icon
    {
        get => icon?.Sprite;
        set => (IconImage.Sprite, IconImage.Shown) = (value, value is not null);
    }

    public Image IconImage
    {
        get
        {
            if (icon is null)
                (icon = content.Add(new Image(null, 26))).Index = 0;

            return icon;
        }
    }

    public float FontSize
    {
        set => Label.FontSize = value;
    }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Repaint();
            foreach (var line in lines.FindAll<Label>())
                (line.Color, line.Outline) = (value.Text.Color, value.Text.Outline);
        }
    } = Theme.Secondary;

    /// <summary>Takes the place of the grey look, for a button that cannot be pressed because it is the choice made.</summary>
    public ButtonStyle? ChosenStyle
    {
        get;
        init => (field, shader.disabledTextColor) = (value, shader.normalTextColor);
    }

    /// <summary>One of <see cref="ButtonAudio"/>'s sounds; empty where the handler plays its own.</summary>
    public string Sound
    {
        init => audio.soundType = value;
    }

    /// <summary>For claiming a reward: a fanfare takes the place of the click.</summary>
    public bool Fanfare
    {
        get;
        init => audio.soundType = (field = value) ? "" : audio.soundType;
    }

    public float Radius { get; init; } = Theme.ButtonRadius;

    protected override Vector2 MeasureContent(float availableWidth) =>
        Vector2.Max(
            base.MeasureContent(availableWidth) + new Vector2(4, 0),
            new(0, Theme.ButtonHeight - Padding.Size.Y)
        );

    protected override long? Stamp() => Drawer == typeof(Button) ? Version : null;

    protected override void Draw(Canvas canvas, Vector2 size) =>
        (Interactable ? Style : ChosenStyle ?? Theme.Disabled).Draw(canvas, size, this, Radius);

    protected override void OnStateChanged()
    {
        content.Y = -ButtonStyle.Travel(this);
        base.OnStateChanged();
    }

    private void PlaySound()
    {
        audio.PlaySound();
        if (Fanfare)
            TheGrid.audio.Play("achievement");
    }
}
