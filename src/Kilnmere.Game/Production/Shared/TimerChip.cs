namespace Kilnmere.Game.Production;

/// <summary>A running bonus, shown above the navigation bar with the time it has left.</summary>
public class TimerChip : Row
{
    public readonly Image icon;
    public readonly Label caption;
    public readonly Label time = new("", Theme.Strong)
    {
        Name = "Time",
        Color = Theme.Gold,
        Wrap = false,
    };

    public TimerChip(string name, Sprite picture)
    {
        Name = name;
        Shown = false;
        Color = Theme.Panel;
        Border = Theme.Ink;
        BorderWidth = Theme.OutlineWidth;
        Radius = Theme.CardRadius;
        Padding = new(7, 4, 12, 4);
        Spacing = 6;
        icon = Add(new Image(picture, 38));
        caption = new(name, Theme.Strong) { Name = "Caption", Wrap = false };
        Add(new Column { Spacing = -2, Items = [caption, time] });
    }

    /// <summary>Reports the time left on each whole second, until game time reaches <paramref name="end"/>, which may move.</summary>
    public static IEnumerable<Wait> CountDown(Func<double> end, Action<double> report)
    {
        var reported = -1;
        while (end() - Time.Now is > 0 and var remaining)
        {
            if ((int)remaining != reported)
                report(reported = (int)remaining);

            yield return Wait.Frame;
        }
    }
}
