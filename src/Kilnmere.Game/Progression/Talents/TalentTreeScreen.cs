namespace Kilnmere.Game.Progression;

/// <summary>The talent tree across the whole window, with the inspiration held and the way to the next point.</summary>
public sealed class TalentTreeScreen : Panel
{
    /// <summary>The share of the remaining gap that the bar closes each second.</summary>
    private const float ProgressEasing = 5;

    public readonly TalentBoard board;
    public readonly TalentTreeFactWindow factWindow = new();

    private readonly TalentTreeManager manager;
    private readonly Label countText = new("0", Theme.Heading) { Name = "Inspiration", Wrap = false };
    private readonly Bar progress = new(Theme.Gold, 16) { Width = 96 };
    private int shownCount;

    public TalentTreeScreen(TalentTreeManager manager)
        : base(manager.controller, "Experiments", PanelKind.FullScreen)
    {
        this.manager = manager;
        Location = "talents";
        // The inspiration stands above the tree, not on it, where it would hide the nodes panned under it.
        Toolbar = new Row
        {
            Margin = new(-8, 0, 0, -4),
            Items =
            [
                new Row
                {
                    Padding = new(8, 4, 12, 4),
                    Spacing = 6,
                    Color = Theme.Card,
                    Border = Theme.Ink,
                    Radius = 22,
                    Items = [new Image(Icons.Inspiration, 32), countText, progress],
                },
            ],
        };
        FixedBody = board = new TalentBoard(manager) { Margin = -8 };
        board.Add(
            new Column
            {
                Anchor = Anchor.BottomRight,
                Margin = 8,
                Spacing = 6,
                Items =
                [
                    new IconButton("Zoom in", Icons.Plus, () => board.ZoomIn(true)) { Style = Theme.Light },
                    new IconButton("Zoom out", Icons.Minus, () => board.ZoomIn(false)) { Style = Theme.Light },
                ],
            }
        );
        board.Add(factWindow);
    }

    public void UpdateInspirationCount()
    {
        if (!Active || shownCount == data.currentInspiration)
            return;

        shownCount = data.currentInspiration;
        countText.Text = $"{shownCount}";
    }

    protected override void OnEnabled()
    {
        manager.UpdateHurdle();
        factWindow.CloseFactWindow();
    }

    protected override void OnUpdate() =>
        progress.Fill = float.Lerp(
            progress.Fill,
            Math.Clamp(manager.HurdleProgress, 0, 1),
            Math.Min(ProgressEasing * Time.RealDelta, 1)
        );
}
