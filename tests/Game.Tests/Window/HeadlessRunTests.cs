/*
 * Runs the built desktop program as a separate process without a window and judges it by its exit
 * code, its output and the files in its data folder. Each test has a folder of its own, which
 * Dispose removes afterwards. Runs that should end by themselves go through DesktopProgram.Run;
 * the hang-up test uses Start, because it must signal the program while it runs. Exit code 0
 * stands for a normal quit and 2 for a start that was refused.
 */
using System.Text.Json;
using Engine.Hosting;

namespace Game.Tests.Window;

/// <summary>The desktop program without a window: the same loop, fixed frames, and the store written at quit.</summary>
public sealed class HeadlessRunTests : IDisposable
{
    /// <summary>
    /// Only a path: nothing is created here, because one test checks that the program has not made
    /// the folder. xUnit builds a new instance for each test, so the name is new each time.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "courtyard-headless-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may be missing, as after a run refused for bad options, and Delete would
        // throw then.
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void A_headless_run_quits_cleanly_and_leaves_its_settings_and_log()
    {
        var r = DesktopProgram.Run(underXvfb: false, "--headless", "--quit-after", "2", "--data-dir", dir, "--seed", "3");

        // Assert.True is used so that the program's output appears in the failure message.
        Assert.True(r.ExitCode == 0, $"exit code {r.ExitCode}:\n{r.Output}");
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "settings.json")));
        foreach (var section in new[] { "ints", "floats", "strings" })
            Assert.Equal(JsonValueKind.Object, doc.RootElement.GetProperty(section).ValueKind);
        // Two seconds of fixed frames at 60 a second make 120.
        Assert.Contains("quit after 120 frames", File.ReadAllText(Path.Combine(dir, "game.log")));
    }

    [Theory]
    [InlineData("--scene", "999", "there is no scene 999")]
    [InlineData("--quit-after", "soon", "--quit-after needs a number of seconds")]
    public void Bad_options_exit_with_2_and_say_why_before_touching_the_data_folder(string option, string value, string message)
    {
        var r = DesktopProgram.Run(underXvfb: false, "--headless", "--data-dir", dir, option, value);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(message, r.Output);
        Assert.False(Directory.Exists(dir), "the data folder was made for a run that could not start");
    }

    [Fact]
    public void A_data_folder_that_is_a_file_exits_with_2_and_leaves_the_file_alone()
    {
        Directory.CreateDirectory(dir);
        // Despite its name this is a plain file, and it is passed as the data folder.
        var file = Path.Combine(dir, "saves");
        File.WriteAllText(file, "mine");

        var r = DesktopProgram.Run(underXvfb: false, "--headless", "--quit-after", "1", "--data-dir", file);

        Assert.Equal(2, r.ExitCode);
        Assert.Contains($"{file} is a file", r.Output);
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Fact]
    public void A_second_start_on_a_data_folder_in_use_exits_with_2_and_touches_nothing()
    {
        // The test process itself holds the folder open as the first game, so the program started
        // inside the block must find it in use.
        using (var first = HostSession.Open(dir))
        {
            first.Log.Info("the first game");

            var r = DesktopProgram.Run(underXvfb: false, "--headless", "--quit-after", "1", "--data-dir", dir);

            Assert.Equal(2, r.ExitCode);
            Assert.Contains($"already running with the data folder {dir}", r.Output);
            // Exactly the first session's two files: a settings.json here would mean that the
            // refused start had written its store.
            Assert.Equal(["game.lock", "game.log"], Directory.GetFiles(dir).Select(Path.GetFileName).Order());
        }
        // Read after the session is closed; the line must have survived the second start.
        Assert.Contains("the first game", File.ReadAllText(Path.Combine(dir, "game.log")));
    }

    [Fact]
    public async Task A_hang_up_quits_like_a_stop_and_writes_the_settings()
    {
        // So long a run that only the signal can end it within the test's time.
        using var game = DesktopProgram.Start("--headless", "--quit-after", "100000", "--data-dir", dir);
        // Both streams are read from the start, since a full pipe would block the program.
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        // One limit covers all the waits together, not each of them.
        using var timeout = new CancellationTokenSource(DesktopProgram.Timeout);
        try
        {
            // The first frames write the store: by then the loop runs and listens for signals.
            var settings = Path.Combine(dir, "settings.json");
            while (!File.Exists(settings) && !game.HasExited) await Task.Delay(50, timeout.Token);
            // The loop also ends if the program dies early, and this tells the two cases apart.
            Assert.True(File.Exists(settings), "the game never wrote its settings");
            using (var hangUp = System.Diagnostics.Process.Start("kill", ["-HUP", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
                await hangUp.WaitForExitAsync(timeout.Token);

            await game.WaitForExitAsync(timeout.Token);
            Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}:\n{await output}{await errors}");
            Assert.Contains("Courtyard quit after", File.ReadAllText(Path.Combine(dir, "game.log")));
        }
        finally
        {
            // After a failure or a timeout the program would otherwise run on and keep using the
            // folder that Dispose deletes next.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }
}
