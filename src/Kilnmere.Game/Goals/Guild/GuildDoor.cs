namespace Kilnmere.Game.Goals;

/// <summary>The button that leads to one of the guild's pages. While locked, it says what opens it.</summary>
public sealed class GuildDoor : CardButton
{
    private readonly string description;
    private readonly Image picture;
    private readonly Label text;
    private readonly Image mark = new(Icons.ArrowRight, 32);

    public GuildDoor(string title, string art, string description, string requirement = "")
        : base(title)
    {
        this.description = description;
        Requirement = requirement;
        Grow = 1;
        picture = new(Art.Get(art), 88);
        text = new(description) { Color = Theme.Muted };
        var words = new Column
        {
            Grow = 1,
            Spacing = 4,
            Items = [new Label(title, Theme.Heading) { FontSize = 22 }, text],
        };
        Add(new Row { Spacing = 14, Items = [picture, words, mark] });
    }

    public Node Page { get; } = new Column { Grow = 1, Shown = false };

    /// <summary>What opens the door, shown while it is locked; set it before <see cref="Locked"/>.</summary>
    public string Requirement { get; set; }

    /// <summary>The arrow at the end of the row, which a tutorial points at to leave the row's words in view.</summary>
    public Node Mark => mark;

    public bool Locked
    {
        get => !Interactable;
        set
        {
            Interactable = !value;
            picture.Alpha = value ? 0.35f : 1;
            text.Text = value ? Requirement : description;
            mark.Sprite = value ? Icons.Lock : Icons.ArrowRight;
        }
    }
}
