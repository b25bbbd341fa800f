using System.Numerics;

namespace Kilnmere.Game.Tests.Core;

public sealed class RecordFileTests
{
    /// <summary>
    /// A file's text is put together in buffers whose sizes come in powers of two, so a length counted one short shows
    /// only where the text, or the part of it under the check, ends just past one of them.
    /// </summary>
    [Fact]
    public void A_record_of_any_length_is_written_whole_and_passes_its_check()
    {
        var data = new Data { currentCompetitionName = "" };
        var plain = RecordFile.Write(data, 3).Length;
        var edge = (int)BitOperations.RoundUpToPowerOf2((uint)plain + 10);
        foreach (var size in new[] { edge, 2 * edge })
        {
            for (var length = size - plain - 10; length < size - plain + 100; length++)
            {
                data.currentCompetitionName = new string('a', length);

                var read = RecordFile.Read<Data>(RecordFile.Write(data, 3));

                Assert.Equal(length, read.currentCompetitionName?.Length);
            }
        }
    }
}
