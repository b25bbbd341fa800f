namespace Kilnmere.Game.Content;

/// <summary>Chooses the line of the welcome-back report: a tip while there are some to learn, else a beer fact.</summary>
public sealed partial class FactList
{
    private const int TipsBeforeFacts = 5;
    private const int ShowingsPerTip = 2;

    private static Data Data => Controller.instance.data;

    public string GetWelcomeBackHeader() => Rng.Pick(welcomeBackHeaders);

    /// <summary>Chooses a text and, if it is a tip, counts it as shown.</summary>
    public string GetLoadScreenString() => FormatPrefix(TakeTip() ?? Rng.Pick(facts));

    /// <summary>Sets the heading before the first colon on a small blue line of its own.</summary>
    public static string FormatPrefix(string text)
    {
        var rest = text.IndexOf(':') + 1;
        if (rest == 0)
            return text;
        var blue = ColorDictionary.GetColor("brewery blue").ToHex();
        return $"<size=90%><color=#{blue}>{text[..rest]}\r\n</color></size>{text[rest..]}";
    }

    private static string? TakeTip()
    {
        var tipsGiven = Data.loadScreenBeginnerTipsShown.Sum() + Data.loadScreenIntermediateTipsShown.Sum();
        if (tipsGiven > TipsBeforeFacts && Rng.Range(0, 2) == 1)
            return null;

        IReadOnlyList<string> beginner = tipsGiven == 0 ? [beginnerTips[0]] : beginnerTips;
        return TakeLeastShown(beginner, Data.loadScreenBeginnerTipsShown)
            ?? (
                Data.totalAlphaYeast > 0 ? TakeLeastShown(intermediateTips, Data.loadScreenIntermediateTipsShown) : null
            );
    }

    private static string? TakeLeastShown(IReadOnlyList<string> tips, int[] timesShown)
    {
        var fewest = timesShown.Take(tips.Count).Min();
        if (fewest >= ShowingsPerTip)
            return null;

        var tip = Rng.Pick(Enumerable.Range(0, tips.Count).Where(i => timesShown[i] == fewest).ToArray());
        timesShown[tip]++;
        return tips[tip];
    }
}
