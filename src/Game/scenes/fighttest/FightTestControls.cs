using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using GameInput = Engine.Input.Input;

namespace Courtyard.Scenes.FightTest;

/// <summary>
/// The fight-test courtyard's own keys beside the player's fight controls: K strikes the fighter
/// in front dead, T looks at the fighter after the player. It also starts the player at once,
/// without the town's wake-up.
/// </summary>
public sealed class FightTestControls : Behaviour
{
    public const int KillingDamage = 1000;
    public const float KillReach = 4f;

    /// <summary>How far ahead a fighter must stand to be struck (cosine of the half angle).</summary>
    const float InFront = 0.4f;

    /// <summary>Moves the courtyard's player knows from the start, beside the first one.</summary>
    public static readonly string[] Learned = ["Roundhouse Kick", "Spirit Palm", "Flying Kick"];

    /// <summary>What slots 2 and 3 hold when the courtyard's save has nothing there.</summary>
    static readonly string[] SlotMoves = ["Roundhouse Kick", "Spirit Palm"];

    public Text? help;

    protected override void Start()
    {
        FillSlots();
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        manager.DailyStart();
        manager.GameCanvasMain?.SetActive(true);
    }

    // Every slot has a move to try; a slot the player filled keeps his choice.
    static void FillSlots()
    {
        var moves = MoveManager.Instance;
        if (moves == null) return;
        for (var i = 0; i < SlotMoves.Length; i++)
        {
            var slot = i + 1;
            if (moves.SelectedMoves[slot] != null) continue;
            var card = Array.Find(moves.InBrains, c => c.Name == SlotMoves[i]);
            if (card is not { HasLearnt: true }) continue;
            moves.currentSelectedOgreti = card;
            moves.AddToMoveSlot(slot);
        }
        moves.currentSelectedOgreti = null;
        moves.LoadMoveSlotsInFightInfo();
    }

    protected override void Update()
    {
        var player = HeroPlayerScript.Instance;
        if (player == null || player.IsDead) return;
        if (GameInput.GetKeyDown(KeyCode.T)) LookAtNearest(player);
        if (GameInput.GetKeyDown(KeyCode.K)) StrikeDead(player);
    }

    /// <summary>A blow no guard takes: the fighter in front falls, unless it is in a move that takes no hits at all.</summary>
    public static EnemyScript? StrikeDead(HeroPlayerScript player)
    {
        var fighter = Facing(player, KillReach);
        fighter?.GetDamage(player.transform, KillingDamage, false);
        return fighter;
    }

    /// <summary>Turns the view level onto the nearest living fighter that is after the player, else the nearest of all.</summary>
    public static void LookAtNearest(HeroPlayerScript player)
    {
        var look = TouchpadFPSLook.Instance;
        var at = player.transform.position;
        var nearest = player.gameObject.World.FindObjectsOfType<EnemyScript>().Where(f => !f.IsDead)
            .OrderBy(f => f.target == player.transform ? 0 : 1).ThenBy(f => Vector3.DistanceSquared(f.transform.position, at)).FirstOrDefault();
        if (look == null || nearest == null) return;
        var to = nearest.transform.position - at;
        look.h = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        look.v = 0;
    }

    /// <summary>The nearest living fighter within reach that the player looks towards.</summary>
    static EnemyScript? Facing(HeroPlayerScript player, float reach)
    {
        EnemyScript? best = null;
        var bestDistance = reach;
        var at = player.transform.position;
        var forward = (player.MainCamera?.transform ?? player.transform).forward;
        forward.Y = 0;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        foreach (var fighter in player.gameObject.World.FindObjectsOfType<EnemyScript>())
        {
            if (fighter.IsDead) continue;
            var to = fighter.transform.position - at;
            to.Y = 0;
            var d = to.Length();
            if (d > bestDistance || (d > 0.01f && Vector3.Dot(to / d, forward) < InFront)) continue;
            best = fighter;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>The keys, in the top left corner.</summary>
    public static Text HelpText(Widget parent)
    {
        var text = parent.Add(new Text("Text_FightTestHelp",
            "Fight test — F: fists up or down · left mouse or 1-3: strike with a slot · right mouse: block · K: strike dead · T: look at the fighter after you")
        {
            fontSize = 28,
            color = new Color(1, 1, 1, 0.9f),
        });
        text.Anchor(new Vector2(0, 0), new Vector2(0, 0), new Vector2(30, 175), new Vector2(1860, 40));
        return text;
    }
}
