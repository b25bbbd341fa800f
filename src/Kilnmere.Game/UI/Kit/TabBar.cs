namespace Kilnmere.Game.UI;

/// <summary>A row of tabs of which one is always on.</summary>
public sealed class TabBar : Row
{
    /// <summary>Starts on the first tab, without calling <paramref name="selected"/>.</summary>
    public TabBar(Action<int> selected, params string[] texts)
    {
        Spacing = 6;
        var group = new ToggleGroup();
        Tabs = [.. texts.Select(text => new Tab(text) { Group = group, Grow = 1 })];
        Tabs[0].SetIsOnWithoutNotify(true);
        Add(new MatchTextSize([.. Tabs.Select(tab => tab.Label)]));
        foreach (var (index, tab) in Tabs.Index())
        {
            Add(tab).Changed += on =>
            {
                if (on)
                    selected(index);
            };
        }
    }

    public Tab[] Tabs { get; }

    /// <summary>Setting it does not call back.</summary>
    public int Selected
    {
        get => Array.FindIndex(Tabs, tab => tab.IsOn);
        set => Tabs[value].SetIsOnWithoutNotify(true);
    }
}
