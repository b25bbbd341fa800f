namespace Kilnmere.Game.Content;

/// <summary>Chooses the line of the welcome-back report: a tip while there are some to learn, else a beer fact.</summary>
public sealed partial class FactList
{
    private const int TipsBeforeFacts = 5;
    private const int ShowingsPerTip = 2;

    private const int BottlerTip = 0;
    private const int SaleTip = 5;
    private const int LaterBottlerTip = 0;
    private const int TapSwapTip = 7;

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

    public int CalculateTotalTipsGiven() =>
        Data.loadScreenBeginnerTipsShown.Sum() + Data.loadScreenIntermediateTipsShown.Sum();

    public bool tipsAvailable() => Lessons().Any(lesson => lesson.Due.Length > 0);

    /// <summary>The tables that the player is ready for, in the order they are taught.</summary>
    private static IEnumerable<Lesson> Lessons()
    {
        yield return new(beginnerTips, Data.loadScreenBeginnerTipsShown, IsBeginnerTipTaken);
        if (Data.totalAlphaYeast > 0)
            yield return new(intermediateTips, Data.loadScreenIntermediateTipsShown, IsIntermediateTipTaken);
    }

    // A tip that urges what the player has already done would read as if the game had not noticed.
    private static bool IsBeginnerTipTaken(int tip) =>
        tip switch
        {
            BottlerTip => Data.Owns(Talents.Bottler),
            SaleTip => Data.totalBreweriesSold > 0,
            _ => false,
        };

    private static bool IsIntermediateTipTaken(int tip) =>
        tip switch
        {
            LaterBottlerTip => Data.Owns(Talents.Bottler),
            TapSwapTip => Data.Owns(Talents.ArtificialIntelligence),
            _ => false,
        };

    private string? TakeTip()
    {
        var tipsGiven = CalculateTotalTipsGiven();
        if ((tipsGiven > TipsBeforeFacts && Rng.Range(0, 2) == 1) || !tipsAvailable())
            return null;

        var lesson = Lessons().First(lesson => lesson.Due.Length > 0);
        var due = lesson.Due;
        var tip = tipsGiven == 0 && due.Contains(0) ? 0 : Rng.Pick(due);
        lesson.TimesShown[tip]++;
        return lesson.Tips[tip];
    }

    /// <param name="IsTaken">Whether the player already follows a tip's advice, which leaves it unsaid.</param>
    private sealed record Lesson(IReadOnlyList<string> Tips, int[] TimesShown, Func<int, bool> IsTaken)
    {
        /// <summary>The open tips that have been shown least, unless even they have been shown enough.</summary>
        public int[] Due
        {
            get
            {
                int[] open = [.. Enumerable.Range(0, Tips.Count).Where(i => !IsTaken(i))];
                if (open.Length == 0)
                    return [];

                var fewest = open.Min(i => TimesShown[i]);
                return fewest < ShowingsPerTip ? [.. open.Where(i => TimesShown[i] == fewest)] : [];
            }
        }
    }
}
