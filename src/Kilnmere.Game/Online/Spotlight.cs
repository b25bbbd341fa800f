namespace Kilnmere.Game.Online;

/// <summary>A picture in front of slowly turning rays.</summary>
public sealed class Spotlight : Node
{
    private const float DegreesPerSecond = 12;

    private readonly Image rays;
    private readonly Image picture;

    public Spotlight(string art, float height = 170)
    {
        Height = height;
        rays = Add(new Image(Art.Get("online/rays"), height * 1.15f) { Floating = true });
        picture = Add(new Image(Art.Get(art)) { Size = new(height * 1.2f, height * 0.8f) });
    }

    public Sprite Picture
    {
        set => picture.Sprite = value;
    }

    protected override void OnUpdate() => rays.Rotation = (rays.Rotation + DegreesPerSecond * Time.RealDelta) % 360;
}
