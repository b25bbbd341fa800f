/*
 * Draws the rival's tower with its moving eye and plays its destruction. A press on the tower
 * wakes the eye and has the rival speak; TriggerExplosion fades, shakes and smokes for one shared
 * length of time. The flag pole is handed in and stands on the stage by itself, so the tower has
 * to show, hide and fade it separately.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The rival's tower, which stands where the brewery's last room will be.</summary>
public sealed class EvilHeadquarters : MapObject
{
    private const float ArtScale = 0.7f;
    private const float ExplosionSeconds = 10;
    private const float ExplosionCameraSize = 20;
    private const float TremblePixels = 4;
    private const float EyeSpeed = 0.3f;
    private const float EyeTravel = 0.8f;
    private const float EyeHeight = 252;

    private readonly Controller controller;
    /// <summary>
    /// Not a child of the tower, so what is done to the building does not reach it.
    /// </summary>
    private readonly Node flagPole;
    private readonly Node building;
    private readonly Image evilEye = new(Art.Get("rival/eye"))
    {
        Name = "Eye",
        Size = new(68, 51),
        Y = EyeHeight,
    };
    private readonly ParticleEmitter[] particles =
    [
        Plume([Color.Hex(0x4A4452), Color.Hex(0x6B6572), Color.Hex(0x8D8791)], lifetime: 2.2f, from: 30, to: 110),
        Plume([Theme.Gold, Theme.Amber, Theme.Red], lifetime: 0.7f, from: 110, to: 30, Art.Get("rival/blast")),
    ];

    /// <summary>
    /// Activate sets it and nothing here clears it, so the eye keeps moving from the first press
    /// on.
    /// </summary>
    private bool evilEyeActive;

    public EvilHeadquarters(Controller controller, Node flagPole)
        : base("Rival headquarters", MapPlan.RivalHeadquarters)
    {
        this.controller = controller;
        this.flagPole = flagPole;
        flagPole.Hide();
        var tower = MapArt.Button("Tower", "rival/headquarters", PressEvilHQButton);
        tower.Size *= ArtScale;
        // Tower and eye share one node, so the fade and the shake move both. The plumes are added
        // beside it and do not fade with it.
        building = new() { Size = Vector2.Zero, Items = [tower, evilEye] };
        Add([building, .. particles]);
    }

    /// <summary>Halfway up the tower, on the map.</summary>
    public static Vector2 Middle => MapPlan.RivalHeadquarters + new Vector2(0, 5);

    public void Activate() => evilEyeActive = true;

    public void PressEvilHQButton()
    {
        Activate();
        controller.dialogueManager.ZozadeHQExclamation();
    }

    /// <summary>
    /// Starts everything together and returns at once; the plumes are stopped by a delayed call
    /// after ten seconds, when the fades end.
    /// </summary>
    public void TriggerExplosion()
    {
        TheGrid.effects.DoCanvasFadeOut(building, ExplosionSeconds);
        TheGrid.effects.DoCanvasFadeOut(flagPole, ExplosionSeconds);
        building.Shake(TremblePixels, ExplosionSeconds);
        Array.ForEach(particles, plume => plume.Play());
        Invoke(StopParticles, ExplosionSeconds);
        controller.cameraPan.CenterOn("EvilHQ", ExplosionCameraSize);
    }

    protected override void OnUpdate()
    {
        // Time runs at 0.3 a second over a travel of 0.8 map units, so the eye takes about 2.7
        // seconds each way. PixelsPerUnit turns the travel into the pixels that Y is set in.
        if (evilEyeActive)
            evilEye.Y = EyeHeight + Easing.PingPong(Time.Now * EyeSpeed, EyeTravel) * PixelsPerUnit;
    }

    protected override void OnEnabled() => flagPole.Show();

    protected override void OnDisabled() => flagPole.Hide();

    /// <summary>
    /// The smoke grows from 30 to 110 over its life, while the blast shrinks from 110 to 30 and is
    /// gone sooner.
    /// </summary>
    private static ParticleEmitter Plume(
        Color[] palette,
        float lifetime,
        float from,
        float to,
        Sprite? sprite = null
    ) =>
        new()
        {
            Sprite = sprite,
            Size = new(280, 220),
            Y = 50,
            Palette = palette,
            Rate = 14,
            Lifetime = lifetime,
            Speed = 40,
            Gravity = new(0, 50),
            StartSize = from,
            EndSize = to,
            Spin = 90,
            Raised = true,
        };

    private void StopParticles() => Array.ForEach(particles, plume => plume.Stop());
}
