namespace Kilnmere.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    // A picture of its own for each test, so that none finds rasters that another made.
    private readonly Sprite star = new(
        "star",
        () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30"><path d="M20 1 L25 11 L39 12 L28 20 L32 29 L20 23 L8 29 L12 20 L1 12 L15 11 Z" fill="#F9D23C" stroke="#2E1D0B" stroke-width="2"/></svg>"""
    );

    public static TheoryData<string> Streams =>
        [
            "dots",
            "palette",
            "small dots",
            "stretched dots",
            "sprites",
            "spin",
            "still",
            "burst",
            "turned sprites",
            "stretched sprites",
        ];

    [Theory]
    [MemberData(nameof(Streams))]
    public void A_stream_drawn_in_batches_looks_as_when_each_particle_is_drawn_on_its_own(string stream)
    {
        var emitter = Stream(stream);
        for (var frame = 0; frame < 12; frame++)
        {
            Frames(1);
            emitter.OneByOne = true;
            // The first drawing of a frame may make rasters that a later particle of it takes, or the cache may let
            // old ones go; once they are made, every drawing of the frame takes the same.
            Draw();
            var single = Draw();
            emitter.OneByOne = false;
            var batched = Draw();

            // A batch samples in floating point where a single image may not, and a raster whose sides were
            // rounded to other proportions is scaled alike both ways: a few levels at the edges. Now and then Skia
            // smooths a pixel of a circle's edge quite differently when its place comes in another way, so a few
            // channels may differ more.
            var (far, beyond, lit) = Differences(single, batched);
            Assert.True(far <= 24, $"{far} channels differ by more than 16 levels in frame {frame}.");
            Assert.True(
                beyond <= lit / 40,
                $"The channels differ by {beyond} levels in all, of {lit}, in frame {frame}."
            );
        }
    }

    [Fact]
    public void A_stream_of_sprites_is_drawn_in_a_few_calls_and_allocates_nothing_once_it_flows()
    {
        // Of one size, so that after the first frame no new raster is made.
        var emitter = Stream("still");
        (emitter.Rate, emitter.Spin) = (60, 200);
        Frames(20);
        Assert.InRange(Calls(emitter, oneByOne: true), 60, 200);
        Assert.InRange(Calls(emitter, oneByOne: false), 1, 20);

        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var i = 0; i < 3; i++)
        {
            Frames(1);
            renderer.Draw(World, surface.Canvas, keepsPixels: true);
        }

        var allocated = 0L;
        for (var i = 0; i < 10; i++)
        {
            Frames(1);
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(World, surface.Canvas, keepsPixels: true);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    private ParticleEmitter Stream(string kind)
    {
        var emitter = new ParticleEmitter
        {
            Position = new(0, -200),
            Size = new(60, 20),
            Rate = 30,
            Lifetime = 1.5f,
            Speed = 160,
            Spread = 70,
            Gravity = new(10, -60),
            StartSize = 10,
            EndSize = 34,
            Color = new Color(0.9f, 0.95f, 1, 0.6f),
        };
        switch (kind)
        {
            case "palette":
                emitter.Palette = [Color.Hex(0xE8705F), Color.Hex(0x7BC74D), Color.Hex(0x3C7FD0)];
                break;
            case "sprites":
                emitter.Sprite = star;
                break;
            case "spin" or "turned sprites" or "stretched sprites":
                (emitter.Sprite, emitter.Spin) = (star, 240);
                break;
            case "still":
                (emitter.Sprite, emitter.StartSize, emitter.EndSize) = (star, 24, 24);
                break;
            case "burst":
                (emitter.Sprite, emitter.Rate, emitter.Burst, emitter.Spin) = (star, 0, 24, 300);
                emitter.Lifetime = 5;
                break;
        }

        // Under a parent that turns or shrinks it, which the batch must follow.
        var parent = kind switch
        {
            "turned sprites" => Scene.Add(new Node { Rotation = 35, Scale = new(0.7f) }),
            "small dots" => Scene.Add(new Node { Scale = new(0.37f) }),
            "stretched dots" or "stretched sprites" => Scene.Add(new Node { Scale = new(0.4f, 0.6f) }),
            _ => Scene,
        };
        parent.Add(emitter);
        emitter.Play();
        return emitter;
    }

    /// <summary>
    /// On a canvas whose pixels the renderer does not reach, so that dots are Skia's circles both ways; painted into the
    /// pixels, they are compared with those circles on their own.
    /// </summary>
    private byte[] Draw()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(1000, 800));
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(World, canvas);
        return bitmap.Bytes;
    }

    /// <summary>How many calls of Skia the whole frame takes.</summary>
    private int Calls(ParticleEmitter emitter, bool oneByOne)
    {
        emitter.OneByOne = oneByOne;
        using var recorder = new SKPictureRecorder();
        using var renderer = new Renderer();
        renderer.Draw(World, recorder.BeginRecording(new SKRect(0, 0, 1000, 800)));
        using var picture = recorder.EndRecording();
        return picture.ApproximateOperationCount;
    }

    /// <summary>How many channels differ by more than 16 levels, the sum of the differences over two, and all the light.</summary>
    private static (int Far, long Beyond, long Lit) Differences(byte[] one, byte[] two)
    {
        var (far, beyond, lit) = (0, 0L, 0L);
        for (var i = 0; i < one.Length; i++)
        {
            if (i % 4 == 3)
                continue;

            var difference = Math.Abs(one[i] - two[i]);
            (far, beyond, lit) = (far + (difference > 16 ? 1 : 0), beyond + Math.Max(difference - 2, 0), lit + one[i]);
        }

        return (far, beyond, lit);
    }
}
