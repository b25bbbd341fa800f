namespace Kilnmere.Game.UI;

/// <summary>Runs a picture of a tank through filling, fermenting and bottling, over and over.</summary>
public sealed class TutorialTankFill(IFillable filling, IFillable fermenting, IFillable bottling) : Component
{
    private const float Step = 0.005f;

    protected override void OnUpdate()
    {
        if (filling.Fill < 1)
            filling.Fill += Step;
        else if (fermenting.Fill < 1)
            fermenting.Fill += Step;
        else if (bottling.Fill > 0)
            bottling.Fill -= Step;
        else
            (filling.Fill, fermenting.Fill, bottling.Fill) = (0, 0, 1);
    }
}
