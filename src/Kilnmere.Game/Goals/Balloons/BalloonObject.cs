using static Kilnmere.Game.Goals.BalloonManager;

namespace Kilnmere.Game.Goals;

/// <summary>A reward balloon: it flies in, circles the brewery, pays when it pops, and falls.</summary>
public sealed class BalloonObject : MapObject
{
    // Distances are in world units.
    private const float worldEdgeBuffer = 100;
    private const float FlightSpeed = 6;
    private const float OrbitLift = 5;
    private const float MinRadius = 15;
    private const float MaxRadius = 25;
    private const float Wobble = 0.3f;
    private const float StrayDistance = 50;
    private const float FallHeight = 10;
    private const float Drift = 8;
    private const float YeastDrift = 3;

    /// <summary>Screen pixels kept clear of the amount: the bars at the top and bottom, the icons at the sides.</summary>
    private static readonly Insets ClearOfInterface = new(84, 120, 84, 100);

    /// <summary>Screen pixels between a corner card and the amount above it.</summary>
    private const float CardClearance = 8;

    private const float FallSeconds = 1.2f;
    private const float FallenScale = 0.8f;

    // In radians a second.
    private const float MinOrbitSpeed = 0.2f;
    private const float MaxOrbitSpeed = 0.7f;

    private readonly BalloonManager manager;
    private readonly BalloonType balloonType;
    private readonly Image balloonChild;
    private readonly ParticleEmitter tapBurst = Sparkles.Burst();
    private Routine orbitRoutine = Routine.Finished;
    private Vector2 flightDir;

    public BalloonObject(BalloonManager manager, BalloonType balloonType)
    {
        this.manager = manager;
        this.balloonType = balloonType;
        Shown = false;
        balloonChild = Add(new Image(GetSprite(balloonType)) { Name = $"{GetName(balloonType)} balloon" });
        Add(tapBurst);

        // A moving target would slip from under the pointer before a whole click was done.
        balloonChild.Pointer.Pressed = OnButton_Tap;
    }

    public bool popped { get; private set; }

    public void Initialize()
    {
        popped = false;
        balloonChild.UniformScale = 1;
        Show();
    }

    public void StartBalloonFlight()
    {
        var center = breweryCenter + new Vector2(0, OrbitLift);
        Position = GetRandomOffScreenPosition(center);
        flightDir = Vector2.Normalize(center - Position);

        var radius = DrawRadius();
        var target = center + flightDir * radius;
        this.MoveTo(target, Vector2.Distance(Position, target) / FlightSpeed)
            .OnComplete(() => StartOrbit(center, radius));
        if (balloonType != BalloonType.cash)
            StartRoutine(CheckAutopop(manager.GetSpawnRate(balloonType)));
    }

    /// <summary>Puts the balloon straight on a circle round the brewery, wherever it was when the game paused.</summary>
    public void ResumeOrbit()
    {
        if (Vector2.Distance(Position, breweryCenter) > StrayDistance)
            Position = breweryCenter + Heading(Rng.Range(0, MathF.Tau));
        StartOrbit(breweryCenter, DrawRadius());
    }

    protected override void OnDisabled()
    {
        this.KillTweens();
        balloonChild.KillTweens();
    }

    private static float DrawRadius() => Rng.Range(MinRadius, MaxRadius);

    private static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private Vector2 GetRandomOffScreenPosition(Vector2 center)
    {
        var toCorner = manager.controller.stage.Map.View.Size.Length() / 2;
        return center - Heading(Rng.Range(0, MathF.Tau)) * (toCorner + worldEdgeBuffer);
    }

    private void StopFlying()
    {
        this.KillTweens();
        orbitRoutine.Stop();
    }

    private void StartOrbit(Vector2 center, float radius)
    {
        StopFlying();
        var speed = Rng.Range(MinOrbitSpeed, MaxOrbitSpeed) * (Rng.Value > 0.5f ? 1 : -1);
        orbitRoutine = StartRoutine(OrbitAroundCenter(center, radius, speed, MathF.Atan2(Y - center.Y, X - center.X)));
    }

    private IEnumerable<Wait> OrbitAroundCenter(Vector2 center, float radius, float speed, float angle)
    {
        while (true)
        {
            angle = (angle + speed * Time.Delta) % MathF.Tau;
            var wobble = new Vector2(Noise.Perlin(Time.Now) - 0.5f, Noise.Perlin(Time.Now, seed: 1) - 0.5f) * Wobble;
            Position = center + Heading(angle) * radius + wobble;
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> CheckAutopop(float delay)
    {
        yield return Wait.Seconds(delay);
        Crash(manuallyPopped: false);
    }

    private void OnButton_Tap()
    {
        tapBurst.Play();
        TheGrid.audio.PlayFromEnum(AudioManager.soundEffectEnum.balloonTap);
        Crash(manuallyPopped: true);
    }

    private void Crash(bool manuallyPopped)
    {
        if (popped)
            return;
        popped = true;
        var earnedAmount = manager.GiveReward(balloonType, manuallyPopped);

        StopFlying();
        var drift = flightDir * (balloonType == BalloonType.yeast ? YeastDrift : Drift);
        balloonChild.ScaleTo(FallenScale, FallSeconds, Ease.InQuad);
        this.MoveTo(Position + drift - new Vector2(0, FallHeight), FallSeconds, Ease.InQuad)
            .OnComplete(() => Land(earnedAmount));
    }

    private void Land(double earnedAmount)
    {
        TriggerRewardFloatingText(earnedAmount);
        TheGrid.audio.PlayFromEnum(AudioManager.soundEffectEnum.balloonPop);
        manager.DespawnBalloon(this);
    }

    private void TriggerRewardFloatingText(double earnedAmount)
    {
        var currency = balloonType switch
        {
            BalloonType.cash => Icons.Cash,
            BalloonType.guild => Icons.HopCredit,
            _ => Icons.Yeast,
        };
        var text = earnedAmount.AsWhole();
        TheGrid.effects.DoFloatingText(
            Position,
            text,
            Color.White,
            Color.Black,
            null,
            currency,
            lowPowerOverride: true,
            duration: 2.5f,
            sizeMultiple: 2,
            within: ClearView()
        );
    }

    /// <summary>The part of the map in view and clear of the interface, so that the amount is read wherever the balloon fell.</summary>
    private Rect ClearView()
    {
        var stage = manager.controller.stage;
        var map = stage.Map;
        var view = map.View;
        var unitsPerPixel = view.Height / map.Size.Y;
        var min = view.Min + new Vector2(ClearOfInterface.Left, ClearedBelow(stage)) * unitsPerPixel;
        var max = view.Max - new Vector2(ClearOfInterface.Right, ClearOfInterface.Top) * unitsPerPixel;
        return new(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>
    /// Screen pixels kept clear above the map's bottom edge: the bottom bar, and the task card and the timers that
    /// stand on it, which would hide an amount landing in the corner.
    /// </summary>
    private static float ClearedBelow(Stage stage)
    {
        var bottom = stage.Map.ScreenRect.Min.Y;
        var cleared = ClearOfInterface.Bottom;
        foreach (var card in (ReadOnlySpan<Node>)[stage.TaskCorner, stage.BottomIcons])
        {
            if (card.Active && card.ScreenRect is { Height: > 0 } rect)
                cleared = Math.Max(cleared, rect.Max.Y - bottom + CardClearance);
        }

        return cleared;
    }
}
