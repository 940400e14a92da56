using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Player;
using Engine.Animation;
using Game.Tests.Harness;
using Game.Tests.Opponents;

namespace Game.Tests.Fights;

/// <summary>The fight-test courtyard with the player's fists up and a still fighter in reach in front of him.</summary>
internal static class AttackKit
{
    /// <summary>Inside the fists' reach straight ahead of the player at the centre.</summary>
    public static readonly Vector3 InReach = new(0, 0, 1.2f);

    public static (GameHarness game, HeroPlayerScript hero, EnemyScript fighter) Ready(Hand_Type hand = Hand_Type.Fight, int health = 300)
    {
        var game = FightKit.Empty();
        var hero = game.Player();
        game.Get<FPSHandRotator>().Switch_Hand(hand, false);
        // Its brain off: it neither strikes, dodges nor walks away; its guard and its wounds still work.
        var fighter = game.Fighter(InReach, e => e.health = health);
        fighter.enabled = false;
        if (fighter.agent != null) fighter.agent.enabled = false;
        game.Frames(2);
        // Past the move gap that counts from the start.
        game.Advance(HeroPlayerScript.MoveGap);
        return (game, hero, fighter);
    }

    public static Animator Hands(this GameHarness game) => game.Get<FPSHandRotator>().FPS_Hand_Animator!;

    /// <summary>A move button, then the frames until its clip has passed its hit frame.</summary>
    public static void Strike(this GameHarness game, int slot = 0, float wait = 0.5f)
    {
        game.Get<HeroPlayerScript>().Click_Fight_Move_Slot(slot);
        game.Advance(wait);
    }

    /// <summary>Strikes until a blow lands past the fighter's chance of a guard; the health it took.</summary>
    public static int LandedBlow(this GameHarness game, EnemyScript fighter, int slot = 0)
    {
        for (var tries = 0; tries < 20; tries++)
        {
            var before = fighter.health;
            game.Strike(slot, HeroPlayerScript.MoveGap + 0.05f);
            if (fighter.health != before) return before - fighter.health;
        }
        throw new Xunit.Sdk.XunitException("No blow landed in 20 tries.");
    }
}
