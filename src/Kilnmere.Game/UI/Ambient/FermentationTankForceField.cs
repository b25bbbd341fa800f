namespace Kilnmere.Game.UI;

/// <summary>The shield around a tank, which flickers now and then. It stands at the tank's feet.</summary>
public sealed class FermentationTankForceField : Node
{
    private const float LongestCalm = 180;
    private const int FewestFlickers = 3;
    private const int MostFlickers = 6;
    private const float FlickerTime = 0.1f;

    private static readonly Color color0 = Color.White.WithAlpha(0);

    /// <summary>Its faintness is in its art, so that redrawn over a breathing tank it is copied with no alpha to apply.</summary>
    private static readonly Color color1 = Color.White;

    public readonly Image tankOutline = MapArt.Picture("machines/shield");

    public FermentationTankForceField()
    {
        Size = Vector2.Zero;
        Add(tankOutline).Color = color1;
        SetupClass();
    }

    public void SetupClass() => tankOutline.Hide();

    public void StartForceFieldRoutine()
    {
        tankOutline.Show();
        tankOutline.Color = color1;
        StopAllRoutines();
        StartRoutine(Flicker());
    }

    private IEnumerable<Wait> Flicker()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(0, LongestCalm));
            for (var left = Rng.Range(FewestFlickers, MostFlickers + 1); left > 0; left--)
            {
                tankOutline.Color = color0;
                yield return Wait.Seconds(FlickerTime);
                tankOutline.Color = color1;
                yield return Wait.Seconds(FlickerTime);
            }
        }
    }
}
