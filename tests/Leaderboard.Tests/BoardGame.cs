using Courtyard;
using Courtyard.Services;
using Engine.Core;
using Engine.Settings;
using Engine.UI;

namespace Leaderboard.Tests;

/// <summary>
/// One player's game with the leaderboard screen and its client over a given service, stepped in
/// frames until the awaited work is back (the board answers from other threads).
/// </summary>
sealed class BoardGame
{
    public BoardGame(ILeaderboardService service)
    {
        Runtime = GameBoot.Create(new MemoryPrefs());
        Runtime.SetService(service);
        using (Runtime.Enter())
        {
            new LeaderboardPictures(["Gold", "Silver", "Bronze"], ["E0", "E1", "E2", "E3"]).Register(Runtime.World);
            Screen = LeaderboardScreen.Build(Runtime.World, Canvas.Of(Runtime.World).Root);
        }
        Run(Task.Delay(0));
    }

    public Runtime Runtime { get; }
    public LeaderboardScreenParts Screen { get; }
    public LeaderboardClient Client => Screen.Client;

    public T Run<T>(Func<LeaderboardClient, Task<T>> call)
    {
        Task<T> task;
        using (Runtime.Enter()) task = call(Client);
        Run(task);
        return task.Result;
    }

    /// <summary>Loads the screen's first page, as showing it does, and waits for it.</summary>
    public void ShowScreen()
    {
        Task task;
        using (Runtime.Enter()) task = Screen.List.LoadPage(0);
        Run(task);
    }

    public void Run(Task task)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (true)
        {
            Runtime.Step(1f / 60f);
            if (task.IsCompleted && Runtime.MainThread.Pending == 0) break;
            if (DateTime.UtcNow > deadline) throw new TimeoutException("The board did not answer within 10 s.");
            Thread.Sleep(1);
        }
        Runtime.Current = Runtime;
    }
}
