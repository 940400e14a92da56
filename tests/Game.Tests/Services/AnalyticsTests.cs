/*
 * Covers the analytics journal, the ad impression logger and the crash reports. Games made by
 * Game() write into one temporary folder, and the tests read the files back from it or look at the
 * game's log and recorded events. Some of the work finishes outside the frame loop, so tests drain
 * the journal or step frames until a condition holds before they check. Dispose closes the games'
 * journals and then deletes the folder.
 */
using System.Text.Json;
using Courtyard;
using Courtyard.Services;
using Engine.Core;
using Engine.Settings;

namespace Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("analytics-");

    /// <summary>
    /// Keeps the games made by a test so that Dispose can reach their journals.
    /// </summary>
    readonly List<Runtime> games = new();

    public void Dispose()
    {
        // The journals' writers first, so nothing is still writing into the folder.
        foreach (var rt in games) rt.GetService<AnalyticsJournal>()?.Dispose();
        folder.Delete(recursive: true);
    }

    Runtime Game()
    {
        // Preferences live in memory, and only the player directory is real, so the files a game
        // writes end up in the temporary folder.
        var rt = GameBoot.Create(new MemoryPrefs(), playerDirectory: folder.FullName);
        games.Add(rt);
        return rt;
    }

    /// <summary>
    /// Steps the game until the condition holds or ten seconds of wall time are over. Running out
    /// of time throws nothing; the caller's next assertion is what fails. The short sleep gives
    /// work outside the frames time to answer.
    /// </summary>
    static void Frames(Runtime rt, Func<bool> until)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!until() && DateTime.UtcNow < deadline)
        {
            rt.Step(1f / 60f);
            Thread.Sleep(1);
        }
        Runtime.Current = rt;
    }

    [Fact]
    public async Task Resource_and_progression_events_are_lines_of_analytics_jsonl()
    {
        var rt = Game();
        using (rt.Enter())
        {
            GameAnalytics.Initialize();
            GameAnalytics.AddResourceEvent(ResourceFlow.Sink, AnalyticsCurrencies.Gems, 2, "ShorteningArenaFightTime", "Arena");
            GameAnalytics.AddProgressionEvent(ProgressionStatus.Complete, "13");
        }
        var journal = rt.GetService<AnalyticsJournal>()!;
        // Events are written in the background, so the file is complete only after the drain.
        await journal.DrainAsync();

        var lines = File.ReadAllLines(Path.Combine(folder.FullName, AnalyticsJournal.FileName)).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // Initialize writes the "start" line itself, which is why the resource event is at index 1
        // and the progression at 2.
        Assert.Equal(["start", "resource", "progression"], lines.Select(l => l.GetProperty("event").GetString()));
        var resource = lines[1];
        Assert.Equal(("sink", "Gems", 2.0, "ShorteningArenaFightTime", "Arena"),
            (resource.GetProperty("flow").GetString(), resource.GetProperty("currency").GetString(), resource.GetProperty("amount").GetDouble(),
                resource.GetProperty("itemType").GetString(), resource.GetProperty("itemId").GetString()));
        Assert.Equal(("complete", "13"), (lines[2].GetProperty("status").GetString(), lines[2].GetProperty("progression").GetString()));
        Assert.True(DateTime.TryParse(lines[2].GetProperty("time").GetString(), out _));
    }

    [Fact]
    public async Task The_journal_rolls_over_at_its_size_and_keeps_one_old_file()
    {
        var rt = Game();
        using var journal = new AnalyticsJournal(folder.FullName, rt, rollBytes: 1000);
        // The wrapping adds 12 characters to the 180, so a line is 192 bytes, or 193 with its line
        // break. Five make 965, under the limit of 1000, and a sixth would make 1158.
        var line = "{\"event\":\"" + new string('x', 180) + "\"}";
        for (var i = 0; i < 12; i++)
        {
            journal.Append(line);
            await journal.DrainAsync();
        }

        // Five lines fit under the limit: 12 lines are 5 rolled twice over, and 2 in the new file.
        var bytes = line.Length + 1;
        Assert.Equal(5 * bytes, new FileInfo(journal.Path + ".1").Length);
        Assert.Equal(2 * bytes, new FileInfo(journal.Path).Length);
    }

    [Fact]
    public void An_ad_impression_is_skipped_until_the_check_and_then_sent_with_its_defaults()
    {
        var rt = Game();
        var analytics = (LocalGameAnalytics)rt.GetService<IGameAnalytics>()!;
        using (rt.Enter())
        {
            // Comes before the check has been started, so it must leave one log line and no event.
            AnalyticsLogger.LogAdImpression(null, "", null, "reward", 0.25, null, "");
            AnalyticsLogger.EnsureInitialized();
        }
        Frames(rt, () => AnalyticsLogger.IsReady);
        using (rt.Enter()) AnalyticsLogger.LogAdImpression(null, "", "Relive", "reward", 0.25, null, "");

        Assert.Equal(1, rt.Log.Count("an ad impression was skipped"));
        var e = Assert.Single(analytics.NamedEvents);
        Assert.Equal("ad_impression", e.Name);
        // Nothing was given for platform, source and currency, so they are filled with
        // HouseAdverts, unknown and USD. The order matters too, as the parameters are compared as
        // a list.
        Assert.Equal(
            ["ad_platform=HouseAdverts", "ad_source=unknown", "ad_unit_name=Relive", "ad_format=reward", "value=0.25", "currency=USD"],
            e.Parameters.Select(p => p.Key + "=" + Convert.ToString(p.Value, System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Throws from its frame update on demand, so the test can finish the start-up first and choose
    /// the frame of the fault.
    /// </summary>
    sealed class Faulty : Behaviour
    {
        public bool Throw;

        protected override void Update()
        {
            if (Throw) Explode();
        }

        /// <summary>
        /// A method of its own, so that the report's stack has a name besides Update to be searched
        /// for.
        /// </summary>
        static void Explode() => throw new InvalidOperationException("the mat tore");
    }

    [Fact]
    public void A_fault_in_a_frame_writes_a_crash_report_with_the_stack_and_the_log_and_the_log_says_where()
    {
        var rt = Game();
        Faulty faulty;
        using (rt.Enter())
        {
            new GameObject(rt.World, "Reporting").AddComponent<CrashReportingInit>();
            faulty = new GameObject(rt.World, "Mat").AddComponent<Faulty>();
        }
        var reporter = rt.GetService<CrashReporter>()!;
        // Stopped game time holds the start-up's time limit, however slowly the check answers.
        rt.TimeScale.Stop("test");
        // Reports are marked non-fatal once this flag is set, so the fault has to wait for it; the
        // report's kind is checked below.
        Frames(rt, () => reporter.ReportUncaughtAsNonFatal);
        rt.TimeScale.Release("test");
        rt.Log.Info("the last line before the fault");

        faulty.Throw = true;
        rt.Step(1f / 60f);
        // Throw stays set over both steps, yet one report file and one log line are expected. That
        // the test gets here at all shows the runtime catches the fault instead of passing it on.
        rt.Step(1f / 60f);

        var report = Assert.Single(Directory.GetFiles(Path.Combine(folder.FullName, CrashReporter.FolderName)));
        var text = File.ReadAllText(report);
        Assert.Contains("kind: non-fatal", text);
        Assert.Contains("version: ", text);
        Assert.Contains("InvalidOperationException: the mat tore", text);
        Assert.Contains(nameof(Faulty) + ".Explode", text);
        Assert.Contains("the last line before the fault", text);
        Assert.Equal(1, rt.Log.Count("A crash report was written to " + report));
    }
}
