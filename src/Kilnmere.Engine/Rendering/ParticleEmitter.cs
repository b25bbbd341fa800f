namespace Kilnmere.Engine;

/// <summary>A burst or a stream of particles. Each one's flight is a formula of its age, so unseen ones cost nothing.</summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<SKRectI> pieces = [];
    private double? startedAt;
    private double stoppedAt;
    private int seed;
    private Particle[] particles = [];
    private int count;
    private FlightPlan? flown;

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

    /// <summary>Draws each particle with calls of its own: slower, and what the batched drawing is measured against.</summary>
    public bool OneByOne { get; set; }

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

        var flying = Fly(size);
        var transform = canvas.Transform;
        // Under a transform that stretches one way more than the other, as a breathing tank's does, a turned
        // particle is skewed, which a batch cannot do.
        if (OneByOne || (Sprite is not null && !IsSimilarity(transform)))
        {
            foreach (ref readonly var particle in flying)
                DrawParticle(canvas, transform, particle);
        }
        else if (Sprite is null)
        {
            DrawDots(canvas, flying);
        }
        else
        {
            DrawSprites(canvas, transform, flying, Sprite);
        }

        canvas.Transform = transform;
    }

    /// <summary>The box around the particles in the air now, which is often far smaller than the furthest they fly.</summary>
    protected internal override Rect Reach
    {
        get
        {
            if (!IsPlaying)
                return default;

            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var widen = Sprite is null ? 1 : Sprite.Size.Length() / Math.Max(Sprite.Size.X, Sprite.Size.Y);
            foreach (ref readonly var particle in Fly(Frame.Size))
            {
                var reach = new Vector2(particle.Radius * widen);
                (low, high) = (Vector2.Min(low, particle.Place - reach), Vector2.Max(high, particle.Place + reach));
            }

            // The drawing's y runs down from the top of the rectangle, the node's up from its pivot.
            return low.X > high.X
                ? default
                : new(Frame.Min.X + low.X, Frame.Max.Y - high.Y, high.X - low.X, high.Y - low.Y);
        }
    }

    /// <summary>Turns and one scale for both ways, under which a batch can place a turned particle.</summary>
    private static bool IsSimilarity(Matrix3x2 transform)
    {
        var scale = MathF.Abs(transform.M11) + MathF.Abs(transform.M12);
        return scale > 0
            && MathF.Abs(transform.M11 - transform.M22) <= scale * 1e-5f
            && MathF.Abs(transform.M12 + transform.M21) <= scale * 1e-5f;
    }

    /// <summary>The particles in the air now, worked out once a frame for both the box and the drawing.</summary>
    private ReadOnlySpan<Particle> Fly(Vector2 area)
    {
        var flight = new FlightPlan(
            Now,
            area,
            startedAt!.Value,
            stoppedAt,
            seed,
            Burst,
            Rate,
            Lifetime,
            Speed,
            Direction,
            Spread,
            Gravity,
            StartSize,
            EndSize
        );
        if (flight == flown)
            return particles.AsSpan(0, count);

        (flown, count) = (flight, 0);
        var elapsed = Now - flight.Start;
        for (var i = 0; i < Burst && elapsed < Lifetime; i++)
            Add(~i, (float)elapsed);

        if (Rate > 0)
        {
            var last = (long)(Math.Min(elapsed, stoppedAt - flight.Start) * Rate);
            for (var i = (long)Math.Ceiling(Math.Max(elapsed - Lifetime, 0) * Rate); i <= last; i++)
                Add((int)i, (float)(elapsed - i / (double)Rate));
        }

        return particles.AsSpan(0, count);

        void Add(int index, float age)
        {
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Max(16, count * 2));

            var (place, radius) = Flight(area, index, age);
            particles[count++] = new(index, age, place, radius);
        }
    }

    /// <summary>
    /// A particle's trait, evenly between 0 and 1, from the stream's seed alone: the same in every run, where the
    /// runtime's own hash would take another seed in each process.
    /// </summary>
    private float Trait(int index, int trait) =>
        Mix(Mix(Mix((uint)seed) ^ (uint)index) ^ (uint)trait) / (float)uint.MaxValue;

    /// <summary>Scatters the bits of a number, so that neighbouring numbers give unrelated results.</summary>
    private static uint Mix(uint value)
    {
        value ^= value >> 16;
        value *= 0x85EBCA6B;
        value ^= value >> 13;
        value *= 0xC2B2AE35;
        return value ^ (value >> 16);
    }

    /// <summary>Where a particle is, from the top left of the rectangle with y down, and half its size.</summary>
    private (Vector2 Place, float Radius) Flight(Vector2 area, int index, float age)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Trait(index, 0) - 0.5f) * Spread));
        var travel = new Vector2(cos, sin) * Speed * (0.5f + Trait(index, 1) / 2) * age + Gravity * age * age / 2;
        var place = area * new Vector2(Trait(index, 2), Trait(index, 3)) + new Vector2(travel.X, -travel.Y);
        return (place, float.Lerp(StartSize, EndSize, age / Lifetime) / 2);
    }

    private Color ColorOf(in Particle particle)
    {
        var color =
            Palette.Length > 0 ? Palette[(int)(Trait(particle.Index, 4) * 1000) % Palette.Length] * Color : Color;
        return color.WithAlpha(color.A * Math.Min(2.5f * (1 - particle.Age / Lifetime), 1));
    }

    private Matrix3x2 Turn(in Particle particle) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians((Trait(particle.Index, 5) * 2 - 1) * Spin * particle.Age));

    private void DrawParticle(Canvas canvas, Matrix3x2 transform, in Particle particle)
    {
        var color = ColorOf(particle);
        canvas.Transform = Turn(particle) with { Translation = particle.Place } * transform;
        if (Sprite is null)
        {
            canvas.Skia.DrawCircle(0, 0, particle.Radius, canvas.Fill(color));
            return;
        }

        var half = Sprite.Size * (particle.Radius / Math.Max(Sprite.Size.X, Sprite.Size.Y));
        canvas.DrawSprite(Sprite, new(-half.X, -half.Y, half.X, half.Y), color, steady: false);
    }

    /// <summary>
    /// Painted straight into the target's pixels where it has them in memory and the graphic neither turns nor
    /// skews. Elsewhere circles, a call each, under the graphic's transform rather than one of their own: on the
    /// processor Skia paints a batch of images so much more slowly for each pixel than it fills a small circle that a
    /// batch is no faster for dots a few pixels across, and it softens their edges.
    /// </summary>
    private void DrawDots(Canvas canvas, ReadOnlySpan<Particle> flying)
    {
        var transform = canvas.Transform;
        if (canvas.Pixels is { } pixels && transform is { M12: 0, M21: 0 } && transform.M11 != 0 && transform.M22 != 0)
        {
            PaintDots(pixels, transform, canvas.Tint, flying);
            return;
        }

        foreach (ref readonly var particle in flying)
            canvas.Skia.DrawCircle(particle.Place.X, particle.Place.Y, particle.Radius, canvas.Fill(ColorOf(particle)));
    }

    /// <summary>Each dot in turn over every piece of the pixels that it reaches, so that they overlap as drawn.</summary>
    private void PaintDots(PixelTarget pixels, Matrix3x2 transform, Color tint, ReadOnlySpan<Particle> flying)
    {
        var scale = new Vector2(MathF.Abs(transform.M11), MathF.Abs(transform.M22));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var particle in flying)
        {
            var (centre, reach) = (Vector2.Transform(particle.Place, transform), particle.Radius * scale + Vector2.One);
            (low, high) = (Vector2.Min(low, centre - reach), Vector2.Max(high, centre + reach));
        }

        if (low.X > high.X)
            return;

        pieces.Clear();
        pixels.Pieces(Box(low, high), pieces);
        if (pieces.Count == 0)
            return;

        var rows = pixels.Rows();
        foreach (ref readonly var particle in flying)
        {
            var (centre, radii) = (Vector2.Transform(particle.Place, transform), particle.Radius * scale);
            var reach = Box(centre - radii - Vector2.One, centre + radii + Vector2.One);
            SKColor color = ColorOf(particle) * tint;
            foreach (var piece in pieces)
            {
                if (piece.IntersectsWith(reach))
                    DotPainter.Paint(rows, piece, centre, radii, color);
            }
        }

        static SKRectI Box(Vector2 low, Vector2 high)
        {
            // Far outside any target, so that a dot flung far off cannot overflow its box.
            const float far = 1 << 24;
            var (from, to) = (Vector2.Clamp(low, new(-far), new(far)), Vector2.Clamp(high, new(-far), new(far)));
            return new(
                (int)MathF.Floor(from.X),
                (int)MathF.Floor(from.Y),
                (int)MathF.Ceiling(to.X),
                (int)MathF.Ceiling(to.Y)
            );
        }
    }

    /// <summary>
    /// In one call for each raster used, from the rasters and with the sampling that drawing each on its own would use.
    /// </summary>
    private void DrawSprites(Canvas canvas, Matrix3x2 transform, ReadOnlySpan<Particle> flying, Sprite sprite)
    {
        var batch = canvas.Batch;
        var longest = Math.Max(sprite.Size.X, sprite.Size.Y);
        // Where a particle of the size of its raster is copied pixel for pixel, a batch can place it only under a
        // transform that scales both ways alike and does not turn.
        var square = transform is { M12: 0, M21: 0, M11: > 0 } && transform.M11 == transform.M22;
        var (shown, image) = ((0, 0), (SKImage?)null);
        // Taken once, under the graphic's transform, which the batch draws under.
        var skia = canvas.Skia;
        foreach (ref readonly var particle in flying)
        {
            var turned = Turn(particle) with { Translation = particle.Place };
            var place = turned * transform;
            var half = sprite.Size * (particle.Radius / longest);
            var scale = Canvas.ScaleOf(place);
            var size = ((int)MathF.Round(2 * half.X * scale.X), (int)MathF.Round(2 * half.Y * scale.Y));
            if (size.Item1 < 1 || size.Item2 < 1)
                continue;

            // Each raster is the one that drawing the particle on its own would take.
            if (size != shown || image is null)
            {
                var spent = canvas.RasterBudgetSpent;
                image = RasterCache.Get(sprite, size.Item1, size.Item2, exact: false, makeDo: spent, canvas.Clock);
                shown = size;
            }

            var color = canvas.PictureColor(ColorOf(particle));
            if (Canvas.IsUpright(place) && (image.Width, image.Height) == size)
            {
                if (!square)
                {
                    batch.Flush(skia);
                    DrawParticle(canvas, transform, particle);
                    canvas.Transform = transform;
                    skia = canvas.Skia;
                    continue;
                }

                // Pixel for pixel, at the pixel nearest, as a sprite of the size of its raster is drawn.
                var corner = Vector2.Round(Vector2.Transform(-half, place)) - new Vector2(transform.M31, transform.M32);
                var pixel = 1 / transform.M11;
                batch.Add(
                    skia,
                    image,
                    new(0, 0, image.Width, image.Height),
                    new(pixel, 0, corner.X * pixel, corner.Y * pixel),
                    color
                );
                continue;
            }

            // The raster stretched over the particle's box. A batch scales both ways alike, so a raster whose
            // sides were rounded to other proportions is cut a fraction of a pixel wider one way and narrower the
            // other.
            var stretch = MathF.Sqrt(4 * half.X * half.Y / (image.Width * image.Height));
            var cut = (new Vector2(image.Width, image.Height) - 2 * half / stretch) / 2;
            var onto = new Matrix3x2(stretch, 0, 0, stretch, -half.X, -half.Y) * turned;
            batch.Add(
                skia,
                image,
                new(cut.X, cut.Y, image.Width - cut.X, image.Height - cut.Y),
                new(onto.M11, onto.M12, onto.M31, onto.M32),
                color
            );
        }

        batch.Flush(skia);
    }

    /// <summary>One particle in the air: where it is, from the top left of the rectangle with y down, and half its size.</summary>
    private readonly record struct Particle(int Index, float Age, Vector2 Place, float Radius);

    /// <summary>All that the particles in the air depend on.</summary>
    private readonly record struct FlightPlan(
        double Now,
        Vector2 Area,
        double Start,
        double Stopped,
        int Seed,
        int Burst,
        float Rate,
        float Lifetime,
        float Speed,
        float Direction,
        float Spread,
        Vector2 Gravity,
        float StartSize,
        float EndSize
    );
}
