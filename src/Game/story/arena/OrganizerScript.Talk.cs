/*
 * Decides how the organiser answers the player: a warning while a fight runs, the next meeting
 * line until all have been said, and after that either a refusal or the list of rivals. The stored
 * MeetBefore entry switches Talk from Meet to Offer. Both speak through Say, which pairs a line
 * with the clip at the same index.
 */
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Settings;
using Engine.Tweens;

namespace Courtyard.Story.Arena;

// Talking to the organiser: his meeting lines the first times, then his list of rivals, once the player knows enough moves.
public sealed partial class OrganizerScript
{
    const float FaceSeconds = 0.5f;

    public void Talk()
    {
        if (tourmanentInProcess)
        {
            GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_WaitForTourmanent), false, 0, false, false, 0);
            return;
        }
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, false);
        if (ArenaKeys.MeetBefore.Get() != 0) Offer();
        else Meet();
    }

    void Offer()
    {
        // Without a MoveManager the count is 0, so the list opens only if neededMove is 0 or less.
        var learned = MoveManager.Instance?.InBrains.Count(m => m.HasLearnt) ?? 0;
        if (learned < neededMove)
        {
            if (UnsufficientMoveConversations.Length == 0) return;
            var i = Rng.Game.Range(0, UnsufficientMoveConversations.Length);
            Say(UnsufficientMoveConversations[i], Clip(audio_Refuse_Converations, i));
            return;
        }
        audioSource?.Stop();
        GameCanvas.Instance?.Show_Panel_TournamentOrganizer();
        ThievesBanditsManager.Instance?.RemoveThieves();
    }

    void Meet()
    {
        if (MeetingConversations.Length == 0)
        {
            // Nothing to say: he is met.
            ArenaKeys.MeetBefore.Set(1);
            Prefs.Save();
            return;
        }
        // One line is said per talk. With three lines the index runs 0, 1, 2; the third talk
        // stores MeetBefore, and the fourth reaches Offer.
        var i = Math.Clamp(MeetingConversationIndex, 0, MeetingConversations.Length - 1);
        if (HeroPlayerScript.Instance is { } player)
        {
            var at = player.transform.position;
            // Aims at the player's X and Z but at his own height, so he turns without tilting.
            Tween.LookAt(transform, new System.Numerics.Vector3(at.X, transform.position.Y, at.Z), FaceSeconds);
        }
        Say(MeetingConversations[i], Clip(audio_Meeting_Converations, i));
        if (i >= MeetingConversations.Length - 1)
        {
            ArenaKeys.MeetBefore.Set(1);
            Prefs.Save();
        }
        else MeetingConversationIndex = i + 1;
    }

    /// <summary>
    /// There may be fewer clips than lines; a line without one is still shown, just without a new
    /// sound.
    /// </summary>
    static Engine.Audio.AudioClip? Clip(Engine.Audio.AudioClip?[] clips, int i) => i < clips.Length ? clips[i] : null;

    void Say(string line, Engine.Audio.AudioClip? clip)
    {
        if (audioSource != null && clip != null)
        {
            audioSource.clip = clip;
            audioSource.Play();
        }
        Farwalk.SpeechManager.Instance?.Show_Speach(line, Name, gameObject, 0);
    }
}
