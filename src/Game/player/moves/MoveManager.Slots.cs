using Courtyard.UI;
using Engine.Settings;
using Engine.Tweens;

namespace Courtyard.Player;

// The three fight slots: filling them in order, saving them and restoring them.
public sealed partial class MoveManager
{
    /// <summary>
    /// A slot button of the move inventory: the current learned move goes into slot
    /// <paramref name="i"/>. Slots fill in order; a slot may be refilled, and one move may
    /// stand in several slots. Anything else is ignored without a word.
    /// </summary>
    public void AddToMoveSlot(int i)
    {
        // A binding outside the three slots is a scene mistake, not a request.
        if (i is < 0 or >= SlotCount) return;
        var normal = GameCanvas.Instance?.sprite_normal ?? GameCanvas.CardNormal;
        foreach (var card in InBrains) card.background.sprite = normal;
        TutorialCursor?.SetActive(false);
        HideFirstMoveWarn();
        var move = currentSelectedOgreti;
        if (move is not { HasLearnt: true }) return;
        if (i >= 1 && SlotEmpty(0)) return;
        if (i == 2 && SlotEmpty(1)) return;
        if (SelectedMove_Images[i] is { } icon) icon.sprite = move.ImageSprite;
        SelectedMoves[i] = move;
        SaveSlot(i);
    }

    // Empty: no picture on its inventory icon and no move held for it.
    bool SlotEmpty(int i) => string.IsNullOrEmpty(SelectedMove_Images[i]?.sprite) && SelectedMoves[i] == null;

    /// <summary>Stores the current move's name as slot <paramref name="i"/>.</summary>
    public void SaveSlot(int i)
    {
        if (i is < 0 or >= SlotCount || currentSelectedOgreti == null) return;
        MoveKeys.Slot(i).Set(currentSelectedOgreti.Name);
        Prefs.Save();
    }

    /// <summary>
    /// Restores the slots from the store. On the very first restore the first learned move goes
    /// into slot 0. A stored name that matches no inventory card leaves its slot as it was.
    /// </summary>
    public void LoadMoveSlots()
    {
        var saved = SavedSlots();
        // With nothing learned yet there is nothing to put in: the first fill waits for a move.
        if (MoveKeys.FirstMoveSceneOpen.Get() == 0 && currentOgretis.Count > 0)
        {
            currentSelectedOgreti = currentOgretis[0];
            AddToMoveSlot(0);
            MoveKeys.FirstMoveSceneOpen.Set(1);
            Prefs.Save();
        }
        for (var i = 0; i < SlotCount; i++)
        {
            if (saved[i].Length == 0 || InBrainCard(saved[i]) is not { } card) continue;
            SelectedMoves[i] = card;
            if (SelectedMove_Images[i] is { } icon) icon.sprite = card.ImageSprite;
        }
    }

    /// <summary>The fight panel's three slot icons from the stored slots.</summary>
    public void LoadMoveSlotsInFightInfo()
    {
        var saved = SavedSlots();
        for (var i = 0; i < SlotCount; i++)
        {
            if (saved[i].Length == 0 || InBrainCard(saved[i]) is not { } card) continue;
            if (SelectedMove_ImagesFightPanel[i] is { } icon) icon.sprite = card.ImageSprite;
        }
    }

    static string[] SavedSlots()
    {
        var names = new string[SlotCount];
        for (var i = 0; i < SlotCount; i++) names[i] = MoveKeys.Slot(i).Get();
        return names;
    }

    void HideFirstMoveWarn()
    {
        StopSequence(firstMoveHint);
        firstMoveHint = null;
        if (FirstMoveWarn == null) return;
        Tween.Kill(FirstMoveWarn);
        FirstMoveWarn.SetActive(false);
    }
}
