namespace Kilnmere.Game.Sales;

/// <summary>The rival's tower, which stands where the brewery's last room will be.</summary>
public sealed class EvilHeadquarters : MapObject
{
    private const float ArtScale = 0.7f;
    private const float ExplosionSeconds = 10;
    private const float ExplosionCameraSize = 20;
    private const float EyeSpeed = 0.3f;
    private const float EyeTravel = 0.8f;
    private const float EyeHeight = 252;

    private readonly Controller controller;
    private readonly Node flagPole;
    private readonly Node building;
    private readonly Image evilEye = new(Art.Get("rival/eye"))
    {
        Name = "Eye",
        Size = new(68, 51),
        Y = EyeHeight,
    };
    private readonly ParticleEmitter particles = new()
    {
        Size = new(300, 260),
        Y = 110,
        Palette = [Theme.Gold, Theme.Amber, Theme.Red, Color.Hex(0x564A73), Color.Hex(0xB6F23A)],
        Rate = 70,
        Lifetime = 1.4f,
        Speed = 150,
        Gravity = new(0, 60),
        StartSize = 46,
        EndSize = 6,
        Raised = true,
    };

    private bool evilEyeActive;

    public EvilHeadquarters(Controller controller, Node flagPole)
        : base("Rival headquarters", MapPlan.RivalHeadquarters)
    {
        this.controller = controller;
        this.flagPole = flagPole;
        flagPole.Hide();
        var tower = MapArt.Button("Tower", "rival/headquarters", PressEvilHQButton);
        tower.Size *= ArtScale;
        building = new() { Size = Vector2.Zero, Items = [tower, evilEye] };
        Add([building, particles]);
    }

    public void Activate() => evilEyeActive = true;

    public void PressEvilHQButton()
    {
        Activate();
        controller.dialogueManager.ZozadeHQExclamation();
    }

    public void TriggerExplosion()
    {
        TheGrid.effects.DoCanvasFadeOut(building, ExplosionSeconds);
        TheGrid.effects.DoCanvasFadeOut(flagPole, ExplosionSeconds);
        particles.Play();
        Invoke(StopParticles, ExplosionSeconds);
        controller.cameraPan.CenterOn("EvilHQ", ExplosionCameraSize);
    }

    protected override void OnUpdate()
    {
        if (evilEyeActive)
            evilEye.Y = EyeHeight + Easing.PingPong(Time.Now * EyeSpeed, EyeTravel) * PixelsPerUnit;
    }

    protected override void OnEnabled() => flagPole.Show();

    protected override void OnDisabled() => flagPole.Hide();

    private void StopParticles() => particles.Stop();
}
