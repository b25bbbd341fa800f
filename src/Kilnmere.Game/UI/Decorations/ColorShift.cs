/*
 * One routine whitens the letters, colours them one at a time, pauses and begins again. Enabling
 * starts it; disabling stops it and leaves the letters white. With four letters and the default
 * transitionTime a pass takes 1.5 + 4 * 1.5 + 1.5 = 9 seconds.
 */
namespace Kilnmere.Game.UI;

/// <summary>Lights up the pictures or labels below its node one after another, like the letters of a sign.</summary>
public sealed class ColorShift : Component
{
    private static readonly Color[] rainbow = [Color.Red, Color.Yellow, Color.Green, Color.Blue, Color.Magenta];

    public float transitionTime = 1.5f;
    public Color transitionColor = Color.Red;
    public bool rainbowColor;

    private Routine shift = Routine.Finished;

    /// <summary>
    /// Collected on first use and then kept, so graphics added below the node afterwards do not
    /// join in.
    /// </summary>
    private Graphic[] Letters => field ??= [.. Node.FindAll<Graphic>().Where(graphic => graphic is Image or Label)];

    public void StartColorShift()
    {
        if (!shift.Running)
            shift = StartRoutine(Shift());
    }

    public void EndColorShift()
    {
        shift.Stop();
        Whiten();
    }

    protected override void OnEnabled() => StartColorShift();

    protected override void OnDisabled() => EndColorShift();

    private void Whiten() => Array.ForEach(Letters, letter => letter.Color = Color.White);

    private IEnumerable<Wait> Shift()
    {
        var emitters = Node.FindAll<ParticleEmitter>().ToArray();
        while (true)
        {
            // Red, the default, moves on to yellow in the first pass, and magenta wraps round to
            // red. A colour outside the list has index -1, so it is followed by entry 0, red.
            if (rainbowColor)
                transitionColor = rainbow[(Array.IndexOf(rainbow, transitionColor) + 1) % rainbow.Length];

            Whiten();
            yield return Wait.Seconds(transitionTime);
            for (var i = 0; i < Letters.Length; i++)
            {
                Letters[i].Color = transitionColor;
                // Emitters pair with letters by index, and surplus ones are left alone. Whiten
                // does not touch them, so each keeps its last colour until its turn.
                if (i < emitters.Length)
                    emitters[i].Color = transitionColor;

                yield return Wait.Seconds(transitionTime);
            }

            yield return Wait.Seconds(transitionTime);
        }
    }
}
