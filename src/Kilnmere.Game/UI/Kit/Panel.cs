namespace Kilnmere.Game.UI;

/// <summary>A titled window of the interface. It puts itself on the stage, hidden, named "{title} panel".</summary>
public abstract class Panel : Node
{
    public const float HeaderHeight = 60;

    protected readonly Controller controller;
    protected readonly ClosePanel closePanel;
    protected readonly IconButton closeButton;

    private readonly Node header;
    private readonly Node toolbar = new Column { Shown = false };
    private readonly Node body = new Column { Grow = 1 };
    private readonly Node footer = new Column { Shown = false };

    protected Panel(Controller controller, string title, PanelKind kind = PanelKind.Side)
        : base($"{title} panel")
    {
        this.controller = controller;
        Kind = kind;
        Shown = false;
        Anchor = Anchor.Fill;
        ClosesWithOthers = kind != PanelKind.Modal;
        closePanel = Add(new ClosePanel(this) { closeDisabled = kind == PanelKind.Modal });
        closeButton = new("Close", Icons.Close, () => OnButton_Close(), 42)
        {
            Style = Theme.Danger,
            Sound = "",
            Anchor = Anchor.Right,
            X = -12,
            Shown = kind != PanelKind.Modal,
        };
        closeButton.IconImage.Size = new(20);
        TitleLabel = new(title, Theme.Title)
        {
            Name = "Title",
            Anchor = Anchor.Fill,
            Margin = new(60, 0),
            Align = Align.Center,
            Wrap = false,
        };
        header = new Node { Height = HeaderHeight, Items = [TitleLabel, closeButton] };
        Window = new PanelFrame(HeaderHeight)
        {
            header,
            new Column
            {
                Grow = 1,
                Padding = 16,
                Spacing = 10,
                Items = [toolbar, body, footer],
            },
        };

        if (IsCentered)
            AddOwn(new Box(Theme.Shade) { Anchor = Anchor.Fill, Floating = true }).Pointer.Clicked =
                kind == PanelKind.Popup ? OnShadeClicked : null;

        AddOwn(Window);
        Add(new FadeOnEnable { duration = 0.12f });
        if (IsCentered)
            Add(new FrontOnEnable());
        controller.stage.Layer(kind).Add(this);
    }

    public PanelKind Kind { get; }

    /// <summary>The name by which <see cref="Navigation.SwitchNavigation"/> opens the panel, if it has one.</summary>
    public string? Location { get; protected init; }

    /// <summary>Whether <see cref="Navigation.CloseAllPanels"/> hides it.</summary>
    public virtual bool ClosesWithOthers { get; protected init; }

    public Label TitleLabel { get; }

    /// <summary>The band with the title and the close button.</summary>
    public Node Header => header;

    public Control CloseButton => closeButton;

    public string Title
    {
        get => TitleLabel.Text;
        set => TitleLabel.Text = value;
    }

    /// <summary>The frame with everything in it.</summary>
    public Node Window { get; }

    protected Data data => controller.data;

    /// <summary>A popup's width, where the window has room for it.</summary>
    protected float PopupWidth { get; init; } = 420;

    /// <summary>Off for an offer that is lost by closing, which a double click or a stray one would throw away.</summary>
    protected bool ShadeCloses { get; init; } = true;

    /// <summary>A small button at the left of the header, such as a way back.</summary>
    protected Node HeaderButton
    {
        init => (header.Add(value).Anchor, value.X) = (Anchor.Left, 12);
    }

    /// <summary>Stays put above the body: tabs, a balance.</summary>
    protected Node Toolbar
    {
        init => (toolbar.Shown, _) = (true, toolbar.Add(value));
    }

    /// <summary>The content. It scrolls if it is too tall, and its growing children fill the height if it is not.</summary>
    protected Node Body
    {
        init => Scroll.Add(value).Grow = 1;
    }

    /// <summary>Content that gets exactly the height there is, for pages with scroll views of their own.</summary>
    protected Node FixedBody
    {
        init => body.Add(value).Grow = 1;
    }

    /// <summary>Stays put below the body: the main buttons.</summary>
    protected Node Footer
    {
        init => (footer.Shown, _) = (true, footer.Add(value));
    }

    /// <summary>The view that scrolls the <see cref="Body"/>.</summary>
    protected ScrollView Scroll => field ??= body.Add(new ScrollView());

    protected override Node ChildHost => Window;

    private bool IsCentered => Kind is PanelKind.Popup or PanelKind.Modal;

    protected virtual void OnButton_Close() => closePanel.ExitPanel();

    protected override void ArrangeChildren(Rect area)
    {
        if (!IsCentered)
        {
            Window.Place(area);
            return;
        }

        // Centred, then moved, or cut short, into what the companion's and the rival's bands leave.
        var stage = controller.stage;
        var (foot, top) = (area.Min.Y, area.Max.Y);
        area = area.Shrink(new(8, 24));
        var low = Math.Max(area.Min.Y, foot + stage.RoomBelowPanels);
        var high = Math.Max(Math.Min(area.Max.Y, top - stage.RoomAbovePanels), low);
        var width = Math.Min(PopupWidth, area.Width);
        var size = new Vector2(width, Math.Min(Window.Measure(width).Y, high - low));
        var place = area.Center - size / 2;
        place.Y = Math.Clamp(place.Y, low, high - size.Y);
        Window.Place(new(Vector2.Round(place), size));
    }

    private void OnShadeClicked()
    {
        if (ShadeCloses && closeButton is { Shown: true, Interactable: true })
            OnButton_Close();
    }
}
