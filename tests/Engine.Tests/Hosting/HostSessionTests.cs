/*
 * Tests a host session's life on a real folder: opening moves the old log aside and starts a new
 * one, log lines go to the file and to two writers, and disposing closes the file. The log object
 * can outlive its session, so writing to it late must do no harm.
 */
using Engine.Hosting;
using Engine.Logging;

namespace Engine.Tests.Hosting;

public sealed class HostSessionTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test, so each gets its own folder. The
    /// path is just chosen here; the test or HostSession.Open creates it.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "courtyard-session-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test may fail before the folder exists, and deleting a missing one would throw.
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void Logs_to_the_console_and_game_log_and_keeps_the_previous_run()
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "game.log"), "last run\n");
        // A damaged store is reported while opening: the log file must already be listening.
        File.WriteAllText(Path.Combine(dir, "settings.json"), "{ \"ints\": ");
        var console = new StringWriter();
        var errors = new StringWriter();

        // The block disposes the session before the files are read, so the log is complete and
        // closed by then.
        using (var session = HostSession.Open(dir, console, errors))
        {
            session.Log.Info("hello");
            session.Log.Warning("careful");
        }

        var log = File.ReadAllText(Path.Combine(dir, "game.log"));
        Assert.Contains("could not be read", log);
        Assert.Contains("hello", log);
        Assert.Contains("careful", log);
        Assert.Equal("last run\n", File.ReadAllText(Path.Combine(dir, "game.log.1")));
        Assert.Contains("hello", console.ToString());
        // Warnings go to the error writer with their level in front, while the plain info line
        // went to the console writer.
        Assert.Contains("[Warning] careful", errors.ToString());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_a_clear_error()
    {
        Directory.CreateDirectory(dir);
        // A regular file stands where a parent folder is needed, so creating the target must fail.
        var blocker = Path.Combine(dir, "file");
        File.WriteAllText(blocker, "");
        var target = Path.Combine(blocker, "courtyard");

        var e = Assert.Throws<IOException>(() => HostSession.Open(target));
        Assert.Contains(target, e.Message);
    }

    [Fact]
    public void Lines_after_closing_are_dropped_quietly()
    {
        var session = HostSession.Open(dir);
        var log = session.Log;
        session.Dispose();
        log.Write(LogLevel.Info, "late");
        Assert.DoesNotContain("late", File.ReadAllText(Path.Combine(dir, "game.log")));
    }
}
