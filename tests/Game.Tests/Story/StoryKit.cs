using Courtyard.Story;
using Engine.Settings;
using Game.Tests.Harness;

namespace Game.Tests.Story;

/// <summary>Games for the story's tests: a school already under way, story records made in place, a reload.</summary>
internal static class StoryKit
{
    /// <summary>A town past its opening (stage 4): no wake-up runs, nothing asks for steps by itself.</summary>
    public static GameHarness Settled(Action<MemoryPrefs>? fill = null, string? dataDirectory = null) => GameHarness.Town(p =>
    {
        p.SetInt("Stage", 4);
        fill?.Invoke(p);
    }, dataDirectory: dataDirectory);

    /// <summary>The same game loaded again from what it saved (from <paramref name="dataDirectory"/> when given).</summary>
    public static GameHarness Reload(GameHarness game, Action<GameHarness>? beforeFirstFrame = null, string? dataDirectory = null)
    {
        var saved = game.Prefs;
        var again = GameHarness.Town(p =>
        {
            foreach (var (k, v) in saved.IntEntries) p.SetInt(k, v);
            foreach (var (k, v) in saved.FloatEntries) p.SetFloat(k, v);
            foreach (var (k, v) in saved.StringEntries) p.SetString(k, v);
        }, dataDirectory: dataDirectory);
        beforeFirstFrame?.Invoke(again);
        return again;
    }

    /// <summary>
    /// A copy of the shipped data with some story files replaced (name under data/, JSON), for
    /// what must be read at the engines' creation. The caller deletes it.
    /// </summary>
    public static DirectoryInfo DataWith(params (string file, string json)[] files)
    {
        var dir = Directory.CreateTempSubdirectory("courtyard-story-");
        var source = Courtyard.GameAssembly.DataDirectory;
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(dir.FullName, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        foreach (var (file, json) in files) File.WriteAllText(Path.Combine(dir.FullName, file), json);
        return dir;
    }

    public static TutorialItem Step(int id, int total = 1, string word = "", int coins = 0, int gems = 0) => new()
    {
        ID = id,
        Description = "Step " + id,
        TotalAmount = total,
        Amount = total,
        ObjectiveName = word,
        CoinAmount = coins,
        GemAmount = gems,
    };

    /// <summary>Gives the game these steps in place of the shipped ones (before its first frame, which restores them).</summary>
    public static TutorialManager UseSteps(this GameHarness game, params TutorialItem[] steps)
    {
        var manager = game.Get<TutorialManager>();
        manager.Tutorials = steps.ToList();
        return manager;
    }

    public static ObjectiveItem Objective(int id, ObjectiveType type, string actor, int amount = 1, bool atNight = false, params string[] lines) => new()
    {
        ID = id,
        Description = "Objective " + id,
        Type = type,
        ObjectiveActorName = actor,
        ObjectiveAmount = amount,
        ResetObjectiveAmount = amount,
        atNight = atNight,
        Speeches = lines.ToList(),
        Speecher = lines.Length > 0 ? actor : "",
    };

    public static ObjectiveManager UseObjectives(this GameHarness game, params ObjectiveItem[] objectives)
    {
        var manager = game.Get<ObjectiveManager>();
        manager.Objectives = objectives.ToList();
        return manager;
    }

    public static int Coins(this GameHarness game)
    {
        game.Use();
        return Courtyard.Core.GameInfo.GetMoney(0);
    }

    public static int Gems(this GameHarness game)
    {
        game.Use();
        return Courtyard.Core.GameInfo.GetGem(0);
    }
}
