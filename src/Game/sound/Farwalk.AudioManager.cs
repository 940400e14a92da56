/*
 * Plays door, item, weapon and swimming sounds through two audio sources. LoadClips fills the clip
 * fields from the sound bank and has to run before the play methods can be heard, since an
 * unfilled field is null or an empty list. Most play methods pass a clip to the inherited OneShot,
 * which skips null, so a missing sound is silent. Swimming instead loops on its own source, where
 * it can be stopped without touching the one-shots.
 */
using System.Collections;
using Dusklore;
using Engine.Audio;
using Engine.Core;
using Engine.Sequences;

namespace Farwalk;

/// <summary>The third-person framework's board: doors, items, weapons, swimming. No game code calls it; it is kept whole.</summary>
public sealed class AudioManager : SmallSoundBoard<AudioManager>
{
    public const float WhooshDelay = 0.5f;

    public AudioSource? audioSource_Swimming;
    public AudioClip? audioClip_WoodenDoor, audioClip_MetalDoor, audioClip_Door_Close;
    public AudioClip? audioClip_Grab, audioClip_PutOnWeapon, audioClip_PutOffWeapon;
    public AudioClip? audioClip_Unlock, audioClip_ForceLockedDoor, audioClip_Potion;
    public AudioClip[] audioClips_Hit = [], audioClips_Whoosh = [], audioClip_ShieldImpact = [], audioClip_Die = [];

    /// <summary>
    /// The field names double as the bank's lookup keys through nameof, so renaming a field also
    /// changes the entry it needs in the sound table.
    /// </summary>
    public override void LoadClips(SoundBank bank)
    {
        // Fills the inherited clips, among them the one Play_ObjectiveCompleted uses.
        base.LoadClips(bank);
        audioClip_WoodenDoor = bank.One(nameof(audioClip_WoodenDoor));
        audioClip_MetalDoor = bank.One(nameof(audioClip_MetalDoor));
        audioClip_Door_Close = bank.One(nameof(audioClip_Door_Close));
        audioClip_Grab = bank.One(nameof(audioClip_Grab));
        audioClip_PutOnWeapon = bank.One(nameof(audioClip_PutOnWeapon));
        audioClip_PutOffWeapon = bank.One(nameof(audioClip_PutOffWeapon));
        audioClip_Unlock = bank.One(nameof(audioClip_Unlock));
        audioClip_ForceLockedDoor = bank.One(nameof(audioClip_ForceLockedDoor));
        audioClip_Potion = bank.One(nameof(audioClip_Potion));
        audioClips_Hit = bank.List(nameof(audioClips_Hit));
        audioClips_Whoosh = bank.List(nameof(audioClips_Whoosh));
        audioClip_ShieldImpact = bank.List(nameof(audioClip_ShieldImpact));
        audioClip_Die = bank.List(nameof(audioClip_Die));
        // The swimming source must be assigned before this runs; otherwise its clip is not
        // requested here.
        if (audioSource_Swimming != null) audioSource_Swimming.clip = bank.One("Swimming");
    }

    public void Play_Door_UnLock() => OneShot(audioClip_Unlock);
    public void Play_Unlocking() => OneShot(audioClip_Unlock);
    public void Play_Potion_Dring() => OneShot(audioClip_Potion);
    public void Play_Door_TryOpen() => OneShot(audioClip_ForceLockedDoor);

    /// <summary>"Metal" or "Wooden"; any other material makes no sound.</summary>
    public void Play_Door_Open(string material)
    {
        // The match is exact and case-sensitive: "metal" plays nothing.
        if (material == "Metal") OneShot(audioClip_MetalDoor);
        else if (material == "Wooden") OneShot(audioClip_WoodenDoor);
    }

    public void Play_Door_Close() => OneShot(audioClip_Door_Close);
    public void Play_ObjectiveCompleted() => OneShot(audioClip_ObjectiveCompleted);
    public void Play_ShieldImpact() => OneShot(Pick(audioClip_ShieldImpact));
    public void Play_Die() => OneShot(Pick(audioClip_Die));
    public void Play_WeaponHit() => OneShot(Pick(audioClips_Hit));
    public void Play_Grab() => OneShot(audioClip_Grab);
    public void Play_PutOnWeapon() => OneShot(audioClip_PutOnWeapon);
    public void Play_PutOffWeapon() => OneShot(audioClip_PutOffWeapon);

    /// <summary>A whoosh half a second (game time) from now, timed to the swing.</summary>
    public void Play_WeaponWhoosh() => StartSequence(WhooshSoon());

    /// <summary>
    /// Each call waits separately, so swings at 0 s and 0.2 s whoosh at about 0.5 s and 0.7 s. The
    /// clip is picked after the wait.
    /// </summary>
    IEnumerator WhooshSoon()
    {
        yield return Wait.Seconds(WhooshDelay);
        OneShot(Pick(audioClips_Whoosh));
    }

    public void Play_Swimming()
    {
        var s = audioSource_Swimming;
        // Repeated calls while the loop is playing leave it running rather than restart it.
        if (s == null || s.isPlaying) return;
        s.loop = true;
        s.Play();
    }

    public void Stop_Swimming()
    {
        if (audioSource_Swimming is { isPlaying: true } s) s.Stop();
    }

    /// <summary>
    /// An empty list gives null before any random index is drawn, and OneShot then stays silent.
    /// </summary>
    static AudioClip? Pick(AudioClip[] list) => list.Length == 0 ? null : list[Rng.Game.Range(0, list.Length)];
}
