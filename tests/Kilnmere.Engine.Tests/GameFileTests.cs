/*
 * Tests GameFile on real files in a temporary folder that is deleted after each test. ReadText
 * must refuse what is too long, wrongly encoded or not a file, by throwing rather than by
 * returning a part. MoveAside must move a folder or link itself, which IsThere then confirms for
 * the link.
 */
using System.Text;

namespace Kilnmere.Engine.Tests;

public sealed class GameFileTests : IDisposable
{
    private const long Limit = 10;

    private readonly string folder = Directory.CreateTempSubdirectory("gamefile").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Bytes on the disk, and the text read back, or null where the file must be refused.</summary>
    public static TheoryData<byte[], string?> Contents =>
        new()
        {
            { Encoding.UTF8.GetBytes("0123456789"), "0123456789" },
            { Encoding.UTF8.GetBytes("0123456789a"), null },
            { [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("0123456")], "0123456" },
            { [], "" },
        };

    /// <summary>
    /// The limit counts bytes on the disk, not characters: the three-byte mark and seven digits
    /// make exactly 10 and pass, though the mark is missing from the text. An empty file gives an
    /// empty string.
    /// </summary>
    [Theory]
    [MemberData(nameof(Contents))]
    public void A_file_is_read_up_to_its_limit_and_refused_one_byte_past_it(byte[] bytes, string? text)
    {
        var path = Path.Combine(folder, "file");
        File.WriteAllBytes(path, bytes);

        if (text is null)
            Assert.Throws<InvalidDataException>(() => GameFile.ReadText(path, Limit));
        else
            Assert.Equal(text, GameFile.ReadText(path, Limit));
    }

    [Fact]
    public void A_damaged_byte_fails_the_read()
    {
        var path = Path.Combine(folder, "file");
        // 0xC3 opens a two-byte UTF-8 sequence, but the letter after it cannot continue one. At
        // three bytes the file is within the limit, so the decoding is what fails.
        File.WriteAllBytes(path, [(byte)'a', 0xC3, (byte)'b']);

        Assert.Throws<DecoderFallbackException>(() => GameFile.ReadText(path, Limit));
    }

    [Fact]
    public void A_folder_is_moved_aside_whole_and_a_link_as_a_link()
    {
        var inner = Path.Combine(folder, "folder");
        Directory.CreateDirectory(inner);
        File.WriteAllText(Path.Combine(inner, "inside"), "kept");
        var link = Path.Combine(folder, "link");
        // The target does not exist, so a move that followed the link would have nothing to move.
        File.CreateSymbolicLink(link, "/nowhere");

        Assert.Throws<InvalidDataException>(() => GameFile.ReadText(inner, Limit));
        GameFile.MoveAside(inner, inner + ".aside");
        GameFile.MoveAside(link, link + ".aside");

        Assert.Equal("kept", File.ReadAllText(Path.Combine(inner + ".aside", "inside")));
        Assert.Equal("/nowhere", new FileInfo(link + ".aside").LinkTarget);
        Assert.True(GameFile.IsThere(link + ".aside"));
        Assert.False(GameFile.IsThere(link));
    }
}
