using Engine.Hosting;
using Engine.Logging;

namespace Engine.Tests.Hosting;

public class FileLogSinkTests
{
    [Fact]
    public void A_full_disk_loses_the_lines_but_neither_logging_nor_closing_throws()
    {
        // /dev/full takes a file open and fails every write with "no space left", as a full disk does.
        var sink = FileLogSink.Over(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite));
        var log = new LogBuffer();
        log.AddSink(sink.Write);

        log.Info("the game starts");
        log.Error("and the disk is full");
        sink.Dispose();

        Assert.Equal(2, log.Lines.Count);
    }
}
