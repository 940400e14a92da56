/*
 * Prepares towns for the shop tests and extends GameHarness with short calls to reach characters,
 * panels and player values. Town and Met differ only in the stored preferences, and Met builds on
 * Town. The helpers hold no state of their own; they act on the harness they are given or on
 * GameInfo.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Settings;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Shops;

/// <summary>The town with its story characters, past the opening, and short ways to reach them and their panels.</summary>
internal static class ShopKit
{
    /// <summary>
    /// The caller's fill runs after the stage is set, so it can override it.
    /// </summary>
    public static GameHarness Town(Action<MemoryPrefs>? fill = null) => PlayerKit.Town(p =>
    {
        p.SetInt("Stage", 6);
        fill?.Invoke(p);
    });

    /// <summary>A town where every character has already met the player.</summary>
    public static GameHarness Met(Action<MemoryPrefs>? fill = null) => Town(p =>
    {
        // With these keys stored, the first talk opens a character's shop instead of starting his
        // lines.
        p.SetInt("Meet_Before_Master", 1);
        p.SetInt("Meet_Before_Seller", 1);
        p.SetInt("Meet_Before_Smuggler", 1);
        fill?.Invoke(p);
    });

    public static GameCanvas Canvas(this GameHarness game) => game.Get<GameCanvas>();

    public static Farwalk.SpeechManager Speech(this GameHarness game) => game.Get<Farwalk.SpeechManager>();

    public static T Character<T>(this GameHarness game) where T : MeetingCharacter =>
        game.World.FindObjectOfType<T>() ?? throw new InvalidOperationException("The town has no " + typeof(T).Name + ".");

    /// <summary>
    /// A widget inside a hidden parent counts as not shown, even if it is active itself.
    /// </summary>
    public static bool Shown(this GameHarness game, string widget) => game.Widget<Widget>(widget).activeInHierarchy;

    /// <summary>
    /// Gives "" while the panel is hidden, so a text left from an earlier warning is not taken for
    /// a new one.
    /// </summary>
    public static string WarningText(this GameHarness game) =>
        game.Shown("Panel_WarningPanel") ? game.Widget<Text>("Text_Warning").text : "";

    /// <summary>Stands the player <paramref name="distance"/> metres in front of a character, facing him.</summary>
    public static void StandBefore(this GameHarness game, Component character, float distance)
    {
        var t = character.transform;
        var at = t.position + t.forward * distance;
        var toHim = t.position - at;
        // The heading is in degrees, with 0 facing +Z. For a character at the origin facing +Z and
        // a distance of 1.5, the player stands at z = 1.5, the way to him is (0, 0, -1.5) and the
        // heading 180.
        game.Place(at, MathF.Atan2(toHim.X, toHim.Z) * 180f / MathF.PI);
    }

    public static void SetGems(this GameHarness game, int gems)
    {
        GameInfo.SetGem(gems);
        // Run after the value is stored, so that the manager works from the new amount.
        game.Manager.UpdatePlayerValues();
    }

    public static void SetExperience(this GameHarness game, int experience)
    {
        GameInfo.SetExperience(experience);
        game.Manager.UpdatePlayerValues();
    }

    /// <summary>
    /// A point 1.5 m above the character's position, for aiming the view.
    /// </summary>
    public static Vector3 Head(Component c) => c.transform.position + new Vector3(0, 1.5f, 0);
}
