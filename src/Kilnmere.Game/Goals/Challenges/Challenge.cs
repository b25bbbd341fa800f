/*
 * Defines the three challenges and the arithmetic that turns cans into hurdles and hurdles into
 * medals. The record stores each challenge's start and beers in separate fields, so StartTime and
 * Beer use Pick to hand out a reference by Id, and callers read or write the record through it.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One of the three weekly challenges, and where the record keeps it.</summary>
public sealed record Challenge(
    int Id,
    string Title,
    float Seconds,
    float EditorSeconds,
    Color MainColor,
    Color SecondaryColor
)
{
    public const int BeerCount = 3;

    /// <summary>
    /// Each Id must equal its position, since callers index this list by Id. The lengths must
    /// differ within each column, because the manager recognises the running challenge by its
    /// length.
    /// </summary>
    public static readonly IReadOnlyList<Challenge> All =
    [
        new(0, "1 Hour", 3_600, 45, Color.Red, ColorDictionary.GetColor("brewery blue")),
        new(1, "4 Hour", 14_400, 180, Color.Green, Color.White),
        new(2, "24 Hour", 86_400, 240, ColorDictionary.GetColor("bright magenta"), Color.Green),
    ];

    /// <summary>The cans that the score must exceed to pass this many hurdles.</summary>
    public static double GetHurdle(int hurdles) => hurdles == 0 ? 0 : Math.Pow(10, hurdles + 1);

    /// <summary>
    /// Hurdles stand at 100, 1,000, 10,000 and so on, and must be exceeded: 1,000 cans pass one
    /// hurdle, 1,001 pass two.
    /// </summary>
    public static int CountHurdles(double cans)
    {
        var hurdles = 0;
        while (cans > GetHurdle(hurdles + 1))
            hurdles++;
        return hurdles;
    }

    /// <summary>The medals that each of the three beers earns.</summary>
    public int CalculateMedals(int hurdlesPassed)
    {
        // Four hurdles give 10 medals in the first challenge, 6 in the second and 5 in the third.
        // Without hurdles the first gives 0, the others 1.
        var medals = hurdlesPassed * (hurdlesPassed + 1) / 2;
        return Id switch
        {
            0 => medals,
            1 => Math.Max(1, (int)(medals / 1.5f)),
            _ => hurdlesPassed == 2 ? 2 : Math.Max(1, medals / 2),
        };
    }

    public Sprite Paint(string art) => Art.Compose($"{art}-{Id}", () => Art.Get(art).Recolor(("#FF00FF", MainColor)));

    public ref DateTime StartTime(Data data) =>
        ref Pick(Id, ref data.challengeStartTime0, ref data.challengeStartTime1, ref data.challengeStartTime2);

    public ref int Beer(Data data, int index) =>
        ref Pick(
            Id,
            ref Pick(index, ref data.challenge0Beer0, ref data.challenge0Beer1, ref data.challenge0Beer2),
            ref Pick(index, ref data.challenge1Beer0, ref data.challenge1Beer1, ref data.challenge1Beer2),
            ref Pick(index, ref data.challenge2Beer0, ref data.challenge2Beer1, ref data.challenge2Beer2)
        );

    public int[] Beers(Data data) => [Beer(data, 0), Beer(data, 1), Beer(data, 2)];

    /// <summary>
    /// An index other than 0 or 1 falls to the third field.
    /// </summary>
    private static ref T Pick<T>(int index, ref T first, ref T second, ref T third) =>
        ref index == 0 ? ref first : ref index == 1 ? ref second : ref third;
}
