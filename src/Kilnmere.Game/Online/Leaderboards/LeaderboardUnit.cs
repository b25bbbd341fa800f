/*
 * Draws a single leaderboard row whose labels are made once and refilled by Display for whichever
 * entry now takes that place. The constructor sets what depends on the place in the list, and
 * Display sets what depends on the entry.
 */
using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

/// <summary>One row of a leaderboard: rank, name and value.</summary>
public sealed class LeaderboardUnit : Row
{
    /// <summary>
    /// Used both for layout and for the leaderboard's scroll calculation, so the real height must
    /// stay equal to it.
    /// </summary>
    public const float RowHeight = 36;
    public const float RankWidth = 52;

    private const float NameWidth = 205;

    public static readonly Insets Inset = new(10, 0);

    private static readonly Color ownName = Color.Hex(0x00FF00);
    private static readonly Color[] podium = [Theme.Gold, Color.Hex(0xD5DDE5), Color.Hex(0xEE9550)];

    private readonly Label rankText;
    private readonly Label nameText;
    private readonly Label valueText;

    public LeaderboardUnit(int id)
    {
        Name = $"Row {id + 1}";
        Height = RowHeight;
        Padding = Inset;
        Radius = 10;
        // Stripes follow the unit's fixed index, so they stay put when rows are refilled.
        Color = id % 2 == 0 ? Theme.Card : Color.Clear;
        rankText = Add(
            new Label("", Theme.Strong)
            {
                Name = "Rank",
                Width = RankWidth,
                Wrap = false,
            }
        );
        nameText = Add(
            new Label
            {
                Name = "Brewer",
                Rich = false,
                Wrap = false,
                Size = new(NameWidth, RowHeight),
            }
        );
        valueText = Add(
            new Label("", Theme.Strong)
            {
                Name = "Value",
                Align = Align.End,
                Grow = 1,
                Wrap = false,
            }
        );
    }

    public bool IsOwn { get; private set; }

    public void Display(LeaderboardRow row, string value, bool own)
    {
        IsOwn = own;
        Border = own ? Theme.Green : Color.Clear;
        rankText.Text = $"{row.Position + 1}.";
        // The cast turns a negative position into a huge number, so one test covers both ends.
        // Position 0 reads "1." in gold; position 3 reads "4." in the muted colour.
        rankText.Color = (uint)row.Position < podium.Length ? podium[row.Position] : Theme.Muted;
        nameText.SetAbridged(row.DisplayName ?? row.PlayerId);
        nameText.Color = own ? ownName : Theme.Cream;
        valueText.Text = value;
    }
}
