using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Scenes.FightTest;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using GameInput = Engine.Input.Input;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// The check keys of the town's encounters beside the player's own fight keys: K strikes the
/// fighter in front dead, T looks at the fighter after the player; F5 goes to tonight's first
/// thief, F6 to the next rival school's leader, F7 calls a raid now (its gates still hold), F8 to
/// the next of the story's guarded places (the uncle's men are shown for it) and the sleeping
/// girl's yard, F12 starts the massage salon's event and goes there.
/// </summary>
public sealed class EncounterCheckControls : Behaviour
{
    /// <summary>How far from what it goes to a jump puts the player.</summary>
    public const float JumpGap = 6f;

    /// <summary>How far before a guarded place's gateway, and before the sleeping girl's yard, the jumps land.</summary>
    public const float GroupGap = 16f, YardGap = 9f;

    public Text? help;

    RivalSchoolManScript[] leaders = [];
    (Transform place, float gap)[] guarded = [];
    int nextLeader, nextGuarded;

    protected override void Start()
    {
        var world = gameObject.World;
        leaders = [.. world.FindObjectsOfType<RivalSchoolManScript>(includeInactive: true)];
        Behaviour?[] groups = [world.FindObjectOfType<MafiaGirlSlaverEntrance>(), world.FindObjectOfType<GardenEntranceScript>()];
        guarded = [.. groups.OfType<Behaviour>().Select(g => (g.transform, GroupGap))];
        if (Courtyard.Core.AdvancedGameManager.Instance?.UncleTeam is { } uncle) guarded = [.. guarded, (uncle.transform, GroupGap)];
        if (world.Find("SleepingGirlYard") is { } yard) guarded = [.. guarded, (yard.transform, YardGap)];
    }

    protected override void Update()
    {
        var player = HeroPlayerScript.Instance;
        if (player == null || player.IsDead) return;
        if (GameInput.GetKeyDown(KeyCode.T)) FightTestControls.LookAtNearest(player);
        if (GameInput.GetKeyDown(KeyCode.K)) FightTestControls.StrikeDead(player);
        if (GameInput.GetKeyDown(KeyCode.F5) && ThievesBanditsManager.Instance is { thiefList.Count: > 0 } thieves) JumpBefore(player, thieves.thiefList[0].transform);
        if (GameInput.GetKeyDown(KeyCode.F6) && leaders.Length > 0) JumpBefore(player, leaders[nextLeader++ % leaders.Length].transform);
        if (GameInput.GetKeyDown(KeyCode.F8) && guarded.Length > 0)
        {
            var (place, gap) = guarded[nextGuarded++ % guarded.Length];
            place.gameObject.SetActive(true);
            // In front of the place's gateway, looking in.
            JumpTo(player, place.position + place.forward * gap, place.position);
        }
        if (GameInput.GetKeyDown(KeyCode.F12) && Courtyard.Story.ObjectiveManager.Instance is { } story && Courtyard.Core.AdvancedGameManager.Instance?.MassageSaloon is { } salon)
        {
            story.Event_ActivateMassage();
            JumpTo(player, salon.position + new Vector3(0, 0, -8), salon.position);
        }
        if (GameInput.GetKeyDown(KeyCode.F7) && gameObject.World.FindObjectOfType<RivalSchoolRaidScript>() is { } raid)
        {
            raid.ihtimal = 1;
            raid.DecideToRaid();
        }
    }

    /// <summary>Puts the player <see cref="JumpGap"/> in front of a thing, looking at it.</summary>
    static void JumpBefore(HeroPlayerScript player, Transform thing)
    {
        var at = thing.position + thing.forward * JumpGap;
        JumpTo(player, at, thing.position);
    }

    static void JumpTo(HeroPlayerScript player, Vector3 at, Vector3 lookAt)
    {
        var body = player.characterController;
        if (body != null) body.enabled = false;
        player.transform.position = at;
        if (body != null) body.enabled = true;
        if (TouchpadFPSLook.Instance is { } look)
        {
            var to = lookAt - at;
            look.h = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
            look.v = 0;
            look.UpdateCameraSecretly();
        }
    }

    public static Text HelpText(Widget parent)
    {
        var text = parent.Add(new Text("Text_EncounterHelp",
            "Encounter check — K: strike dead · T: look at the fighter after you · F5: tonight's first thief · F6: next rival leader · F7: raid now · F8: next guarded place · F12: salon thugs")
        {
            fontSize = 26,
            color = new Color(1, 1, 1, 0.9f),
        });
        text.Anchor(new Vector2(0, 1), new Vector2(0, 1), new Vector2(30, -20), new Vector2(1860, 36));
        return text;
    }
}
