/*
 * Tracks whether the player is inside the hall and settles the training when he leaves holding the
 * sword. Leaving puts the katana back on show, empties his hands and counts the cut pieces in the
 * world. The count decides between one experience point and clearing the saved usage day, and the
 * pieces are removed either way.
 */
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Physics;
using Engine.Settings;

namespace Courtyard.Interaction;

/// <summary>
/// The katana hall's volume: walking out of it with the katana ends the day's training. Enough
/// cut pieces earn experience; too few give the day's try back.
/// </summary>
public sealed class KatanaAreaTriggerChecker : Behaviour
{
    public const string CutPieceTag = "CuttedItem";
    public const int NeededPieces = 30;

    readonly List<GameObject> pieces = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Player(other) is { } player) player.isDailyTraining = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Player(other) is not { } player) return;
        player.isDailyTraining = false;
        var hands = FPSHandRotator.Instance;
        // Without the sword there is no training to settle, so walking through changes only the
        // flag.
        if (hands == null || hands.Current_HandType != Hand_Type.Sword) return;
        var manager = AdvancedGameManager.Instance;
        hands.Switch_Hand(Hand_Type.Free, true);
        manager?.KatanaInKatanaArea?.SetActive(true);
        manager?.Area_Katana_Particle?.SetActive(false);
        var world = gameObject.World;
        // The search fills the list and returns the count: 29 pieces fall short, 30 are enough.
        var cut = world.FindAllWithTag(CutPieceTag, pieces);
        if (cut < NeededPieces)
        {
            GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientCut), false, 0, false, false, 0);
            // Removes the day that paying for the training had stored.
            InteractionKeys.KatanaLastUsageDay.Delete();
            Prefs.Save();
        }
        else manager?.Get(CollactableType.Experience, 1, SpendReasons.Experience);
        // Clearing the cut pieces keeps them from counting towards the next training.
        foreach (var piece in pieces) world.Destroy(piece);
        pieces.Clear();
    }

    static HeroPlayerScript? Player(Collider other) =>
        other.IsAlive() && other.CompareTag("Player") ? other.GetComponent<HeroPlayerScript>() : null;
}
