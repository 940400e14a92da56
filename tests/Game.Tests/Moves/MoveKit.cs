using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Settings;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Story;

namespace Game.Tests.Moves;

/// <summary>The town with its moves after the first frame, and ways to pick cards and set the purse.</summary>
internal static class MoveKit
{
    public static GameHarness Town(Action<MemoryPrefs>? fill = null, string? dataDirectory = null)
    {
        var game = StoryKit.Settled(fill, dataDirectory);
        game.Frames(1);
        return game;
    }

    public static MoveManager Moves(this GameHarness game) => game.Get<MoveManager>();

    public static OgretiScript MasterCard(this GameHarness game, string name) => Array.Find(game.Moves().Moves, c => c.Name == name)!;

    public static OgretiScript InventoryCard(this GameHarness game, string name) => Array.Find(game.Moves().InBrains, c => c.Name == name)!;

    public static void Purse(this GameHarness game, int coins, int experience)
    {
        game.Use();
        GameInfo.SetMoney(coins);
        GameInfo.SetExperience(experience);
    }

    public static string WarningText(this GameHarness game) =>
        game.Get<GameCanvas>().Panel_WarningPanel is { activeSelf: true } panel ? panel.Find<Text>("Text_Warning")!.text : "";

    public static string[] SlotNames(this GameHarness game) => game.Moves().SelectedMoves.Select(m => m?.Name ?? "").ToArray();

    /// <summary>The shipped move table with some records' fields changed, in a copy of the data the caller deletes.</summary>
    public static DirectoryInfo DataWithMoves(string json) => StoryKit.DataWith((MoveCatalog.FileName, json));
}
