namespace Kilnmere.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public async Task A_source_is_heard_at_its_volume_and_fades_out_when_its_node_is_hidden()
    {
        var clip = new AudioClip("Flat", 1, () => [.. Enumerable.Repeat(short.MaxValue, 2 * AudioClip.SampleRate)]);
        await clip.Prepare();
        var source = Scene.Add(new Node()).Add(new AudioSource(clip) { Volume = 0.5f });
        var buffer = new float[2048];
        source.Play();
        World.Mixer.Fill(buffer);
        Assert.All(buffer, sample => Assert.Equal(0.5f, sample, 3));

        source.Node.Hide();
        World.Mixer.Fill(buffer);
        Assert.Equal(0.5f, buffer[0], tolerance: 0.01f);
        Assert.Equal(0, buffer[^1]);
        Assert.False(source.IsPlaying);
    }
}
