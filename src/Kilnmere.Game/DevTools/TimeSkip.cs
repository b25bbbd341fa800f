namespace Kilnmere.Game.DevTools;

/// <summary>Makes a record older, for the timers that count from a saved date and not from the time away.</summary>
public static class TimeSkip
{
    /// <summary>A copy in which everything happened so much earlier. Dates that were never set stay unset.</summary>
    public static Data Aged(Data data, TimeSpan by)
    {
        var aged = Records.Clone(data);
        foreach (var field in typeof(Data).GetFields())
        {
            if (field.GetValue(aged) is DateTime date)
                field.SetValue(aged, Earlier(date));
        }

        aged.breweriesSoldList =
        [
            .. aged.breweriesSoldList.Select(sale => sale with { SoldAt = Earlier(sale.SoldAt) }),
        ];
        return aged;

        DateTime Earlier(DateTime date) => date.Ticks > by.Ticks ? date - by : date;
    }
}
