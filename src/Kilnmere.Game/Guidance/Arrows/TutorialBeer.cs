namespace Kilnmere.Game.Guidance;

/// <summary>A mug that floats over the first taproom while the opening tutorial introduces it.</summary>
public sealed class TutorialBeer : MapObject
{
    // In world units, and world units a second.
    private const float RoofHeight = 3.5f;
    private const float Travel = 0.45f;
    private const float Speed = 0.15f;

    private readonly Image roofBeer = new(Icons.Mug, 52) { X = 58, Raised = true };

    public TutorialBeer(Vector2 position)
        : base(position: position)
    {
        Shown = false;
        Add(roofBeer);
    }

    protected override void OnUpdate() =>
        roofBeer.Y = (RoofHeight + Easing.PingPong(Time.Now * Speed, Travel)) * PixelsPerUnit;
}
