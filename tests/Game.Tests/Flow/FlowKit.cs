using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Services;
using Courtyard.UI;
using Engine.Settings;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;
using Game.Tests.Services;

namespace Game.Tests.Flow;

/// <summary>The town under way for the flow panels and the map: a player at play, his death, shops and currencies.</summary>
internal static class FlowKit
{
    public const float NightTime = 80_000f;

    /// <summary>
    /// A saved game past the prologue, with coins and gems and optionally at night, its adverts
    /// from <paramref name="ads"/> when given; the first frames are run.
    /// </summary>
    public static GameHarness Town(int gems = 0, int coins = 0, bool night = false, Action<MemoryPrefs>? fill = null, FakeAds? ads = null)
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            p.SetString("ENC_Gem", GameHarness.Scrambled(gems.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            p.SetString("ENC_Money", GameHarness.Scrambled(coins.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            if (night) p.SetFloat("Time", NightTime);
            fill?.Invoke(p);
        }, boot: ads == null ? null : rt => rt.SetService<IAdsService>(ads));
        // The clock's first check decides day or night.
        game.Advance(1.2f);
        return game;
    }

    public static GameCanvas Canvas(this GameHarness game) => game.Get<GameCanvas>();

    public static int Gems(this GameHarness game)
    {
        game.Manager.UpdatePlayerValues();
        return game.Manager.playerValues.Gem;
    }

    public static int Coins(this GameHarness game)
    {
        game.Manager.UpdatePlayerValues();
        return game.Manager.playerValues.Money;
    }

    /// <summary>The killing hit, then the game-over wait, so the panel shows.</summary>
    public static void DieAndWait(this GameHarness game)
    {
        game.Hero().GetDamage(100_000);
        game.Advance(GameCanvas.GameOverWait + 0.05f);
    }

    /// <summary>A shop the way shops open: the shop freeze, its mode, and its own time stop.</summary>
    public static Panel OpenShop(this GameHarness game)
    {
        var canvas = game.Canvas();
        var shop = canvas.Panel_GameUI!.Parent!.Add(new Panel("Panel_SmugglerShop"));
        canvas.Panels.Show(shop, Mode.InSmugglerList, PlayerFreeze.Shop, stopsTime: true);
        return shop;
    }

    /// <summary>Whether the player can move and look, and whether game time runs.</summary>
    public static (bool moves, bool looks, bool timeRuns) Play(this GameHarness game)
    {
        var hero = game.Hero();
        return (hero.firstPersonController!.canMove && hero.firstPersonController.enabled, game.Look().enabled, Engine.Timing.Time.timeScale > 0);
    }
}
