namespace Kilnmere.Engine;

/// <summary>A burst or a stream of particles. Each one's flight is a formula of its age, so unseen ones cost nothing.</summary>
public sealed class ParticleEmitter : Graphic
{
    private double? startedAt;
    private double stoppedAt;
    private int seed;

    public ParticleEmitter() => Size = Vector2.Zero;

    /// <summary>Without a sprite the particles are dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>If given, each particle takes one of these colours, times <see cref="Graphic.Color"/>.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Particles thrown at the moment of <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 1;

    /// <summary>The fastest particle's speed; the slowest has half of it.</summary>
    public float Speed { get; set; } = 100;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Acceleration, y up.</summary>
    public Vector2 Gravity { get; set; }

    public float StartSize { get; set; } = 16;
    public float EndSize { get; set; } = 16;

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; set; }

    public bool PlayOnEnable { get; init; }

    public bool RealTime { get; init; }

    public bool IsPlaying => startedAt is { } start && Now < (Rate > 0 ? stoppedAt : start) + Lifetime;

    protected internal override float Overdraw =>
        (Speed + Gravity.Length() * Lifetime / 2) * Lifetime + Math.Max(StartSize, EndSize);

    private double Now => RealTime ? Time.RealNow : Time.Now;

    /// <summary>Throws the burst anew; a stream that is flowing just goes on. Particles start anywhere in the node's rectangle.</summary>
    public void Play()
    {
        if (Rate <= 0 || !IsPlaying)
            (startedAt, seed) = (Now, Rng.Source.Next());

        stoppedAt = double.MaxValue;
    }

    /// <summary>Ends the stream; the particles in the air live on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Now);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => startedAt = null;

    protected internal override long? Stamp() => IsPlaying ? null : 0;

    protected internal override bool DrawsNothing => !IsPlaying;

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        if (!IsPlaying)
            return;

        var start = startedAt!.Value;
        var elapsed = Now - start;
        var transform = canvas.Transform;
        for (var i = 0; i < Burst && elapsed < Lifetime; i++)
            DrawParticle(canvas, transform, size, ~i, (float)elapsed);

        if (Rate <= 0)
            return;

        var last = (long)(Math.Min(elapsed, stoppedAt - start) * Rate);
        for (var i = (long)Math.Ceiling(Math.Max(elapsed - Lifetime, 0) * Rate); i <= last; i++)
            DrawParticle(canvas, transform, size, (int)i, (float)(elapsed - i / (double)Rate));
    }

    /// <summary>The box around the particles in the air now, which is often far smaller than the furthest they fly.</summary>
    protected internal override Rect Reach
    {
        get
        {
            if (!IsPlaying)
                return default;

            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var start = startedAt!.Value;
            var elapsed = Now - start;
            var size = Frame.Size;
            for (var i = 0; i < Burst && elapsed < Lifetime; i++)
                Widen(~i, (float)elapsed);

            if (Rate > 0)
            {
                var last = (long)(Math.Min(elapsed, stoppedAt - start) * Rate);
                for (var i = (long)Math.Ceiling(Math.Max(elapsed - Lifetime, 0) * Rate); i <= last; i++)
                    Widen((int)i, (float)(elapsed - i / (double)Rate));
            }

            // The drawing's y runs down from the top of the rectangle, the node's up from its pivot.
            return low.X > high.X
                ? default
                : new(Frame.Min.X + low.X, Frame.Max.Y - high.Y, high.X - low.X, high.Y - low.Y);

            void Widen(int index, float age)
            {
                var (place, radius) = Flight(size, index, age);
                var reach = Sprite is null
                    ? radius
                    : radius * Sprite.Size.Length() / Math.Max(Sprite.Size.X, Sprite.Size.Y);
                (low, high) = (
                    Vector2.Min(low, place - new Vector2(reach)),
                    Vector2.Max(high, place + new Vector2(reach))
                );
            }
        }
    }

    private float Trait(int index, int trait) => (uint)HashCode.Combine(seed, index, trait) / (float)uint.MaxValue;

    /// <summary>Where a particle is, from the top left of the rectangle with y down, and half its size.</summary>
    private (Vector2 Place, float Radius) Flight(Vector2 area, int index, float age)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Trait(index, 0) - 0.5f) * Spread));
        var travel = new Vector2(cos, sin) * Speed * (0.5f + Trait(index, 1) / 2) * age + Gravity * age * age / 2;
        var place = area * new Vector2(Trait(index, 2), Trait(index, 3)) + new Vector2(travel.X, -travel.Y);
        return (place, float.Lerp(StartSize, EndSize, age / Lifetime) / 2);
    }

    private void DrawParticle(Canvas canvas, Matrix3x2 transform, Vector2 area, int index, float age)
    {
        var (place, radius) = Flight(area, index, age);
        var life = age / Lifetime;
        var color = Palette.Length > 0 ? Palette[(int)(Trait(index, 4) * 1000) % Palette.Length] * Color : Color;
        color = color.WithAlpha(color.A * Math.Min(2.5f * (1 - life), 1));

        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians((Trait(index, 5) * 2 - 1) * Spin * age));
        canvas.Transform = turn with { Translation = place } * transform;
        if (Sprite is null)
        {
            canvas.Skia.DrawCircle(0, 0, radius, canvas.Fill(color));
            return;
        }

        var half = Sprite.Size * (radius / Math.Max(Sprite.Size.X, Sprite.Size.Y));
        canvas.DrawSprite(Sprite, new(-half.X, -half.Y, half.X, half.Y), color, steady: false);
    }
}
