/*
 * Plays the sound effects, with a short method for each sound. Fixed clips go straight to OneShot,
 * lists of takes go through Pick, and gender pairs go through ByHeroGender; a second argument sets
 * a lower volume. Tool sounds take another path: PlayTool makes the clip the main source's own, so
 * it can be stopped and a new tool sound replaces the old one. LoadClips must have filled the clip
 * fields before these methods have anything to play.
 */
using Courtyard.Core;
using Engine.Audio;

namespace Dusklore;

// The one-shots: fixed clips, random picks and voices by gender.
public sealed partial class AudioManager
{
    public void Play_Positive() => OneShot(audioClip_Positive);
    public void Play_Negative() => OneShot(audioClip_Negative);
    public void Play_Championship() => OneShot(audioClip_Championship);
    public void Play_CageDoor() => OneShot(cageOpening);
    public void PlayDissolve() => OneShot(audioClip_Dissove);
    public void PlayGetHint() => OneShot(audioClip_gethint);
    public void PlayerArenaBoxerStart() => OneShot(audio_Boxer_Arena_Start);
    public void PlayMasterPeiMei() => OneShot(audioClip_MasterPeiMei);
    public void Play_SwitchOnOff() => OneShot(Audio_SwitchOnOff);
    public void Play_PaperOpen() => OneShot(audioClip_PaperOpen);
    public void Play_PaperClose() => OneShot(audioClip_PaperClose);
    public void Play_Grasshopper() => OneShot(audio_grasshopper);
    public void Play_Dismiss() => OneShot(audio_studentdismiss);
    public void Play_SwordOut() => OneShot(Audio_SwordOut);

    /// <summary>The raid alarm.</summary>
    public void Play_Baskin() => OneShot(audioClip_Baskin);

    public void Play_MasterNeedFavor() => OneShot(audioClip_MasterNeedFavor);
    public void Player_MasterWatchMe() => OneShot(audioClip_MasterWatchMe);
    public void Player_MasterByeBye() => OneShot(audioClip_MasterBye);
    public void PlayTournamentFightStart() => OneShot(audioClip_TournamentFightStart);
    public void PlayOnlyDrum() => OneShot(audioClip_OnlyDrum);
    public void Play_Audio_Drinking() => OneShot(audioClip_Drinking);
    public void Play_Zooming() => OneShot(Audio_Zooming);

    /// <summary>The gameplay music clip, once, over the main source.</summary>
    public void Play_Fail() => OneShot(audioClip_GamePlayMusic);

    public void Play_ObjectiveCompleted() => OneShot(audioClip_ObjectiveCompleted);
    public void Play_ObjectiveAssigned() => OneShot(audioClip_ObjectiveAssigned);
    public void Play_Audio_GoLeftRightButton() => OneShot(Audio_GoLeftRightButton);
    public void Play_Audio_PressAndHoldMaintainDone() => OneShot(Audio_PressAndHoldMaintainDone);
    public void Play_Audio_Inventory_Select() => OneShot(Audio_Inventory_Select);
    public void Play_Audio_Hide() => OneShot(Audio_Hide);
    public void Play_PadlockTry() => OneShot(Audio_PadlockTry);
    public void Play_Audio_BaseBallHit() => OneShot(Audio_BaseBallHit);
    public void Play_Audio_Cabinet_Open() => OneShot(Audio_Cabinet_Open);
    public void Play_Note_Reading() => OneShot(Note_Reading);
    public void Play_Item_Close() => OneShot(Item_Close);
    public void Play_Item_Grab() => OneShot(Item_Grab);
    public void Play_TypeYourSchoolName() => OneShot(Item_TypeYourSchoolName);
    public void Play_Door_TryOpen() => OneShot(Door_TryOpen);

    /// <summary>
    /// These four pass half volume; the fixed clips above leave the volume to OneShot's default.
    /// </summary>
    public void Play_Loot() => OneShot(Audioclip_loot, 0.5f);
    public void Play_Audio_Blob() => OneShot(Audio_Blob, 0.5f);
    public void Play_Door_UnLock() => OneShot(Door_UnLock, 0.5f);
    public void Play_PlayerLevelUp() => OneShot(PlayerLevelUp, 0.5f);

    /// <summary>
    /// Pick runs anew on each call, so repeated calls can give different takes from the same list.
    /// </summary>
    public void Play_NPCTalk() => OneShot(Pick(audioClip_Talks));
    public void Play_SwordHit() => OneShot(Pick(Audios_SwordHit));
    public void Play_StarSwing() => OneShot(Pick(audioClip_SwingStars));
    public void Play_Vommit() => OneShot(Pick(audioClip_Vommit));
    public void Play_audioClip_PaperCrease() => OneShot(Pick(audioClip_PaperCrease));
    public void Play_WoodBreakable() => OneShot(Pick(Audio_WoodBreakable));
    public void Play_PlayerShock() => OneShot(Pick(PlayerShock));
    public void Play_Door_Close() => OneShot(Pick(Door_Close));
    /// <summary>
    /// The quietest of the one-shots, at a tenth of the volume.
    /// </summary>
    public void Play_audioClip_LevelUp() => OneShot(Pick(Audio_LevelUp), 0.1f);
    public void Play_Bell() => OneShot(Pick(Audio_Bells), 0.4f);
    public void Play_Audios_Energy() => OneShot(Pick(Audios_Energy), 0.5f);
    public void Play_Master_Fail() => OneShot(Pick(audioClip_Master_Fail), 0.5f);
    public void Play_Master_Success() => OneShot(Pick(audioClip_Master_Success), 0.5f);
    public void Play_Master_Completed() => OneShot(Pick(audioClip_Master_Completed), 0.5f);
    public void Play_Door_Wooden_Open() => OneShot(Pick(Door_Wooden_Open), 0.5f);

    /// <summary>
    /// These hold one clip for each gender, so ByHeroGender settles the choice and nothing is
    /// random.
    /// </summary>
    public void PlayRuyaWhoAreyou() => OneShot(ByHeroGender(ruya_whoareyou));
    public void PlayRuyaIwillProtect() => OneShot(ByHeroGender(ruya_iwillprotect));
    public void PlayRuyaIstarting() => OneShot(ByHeroGender(ruya_starting));
    public void Play_Command_Follow() => OneShot(ByHeroGender(command_follow));
    public void Play_Command_Dismissed() => OneShot(ByHeroGender(command_unfollow));
    public void Play_Command_StayHere() => OneShot(ByHeroGender(command_stayhere));
    public void PlayerMomSpeechNo() => OneShot(ByHeroGender(audioClip_momSpeechNo));
    public void Play_Audio_Healing() => OneShot(ByHeroGender(Audio_Healing));
    public void Play_Audio_Breathing() => OneShot(ByHeroGender(Audio_Breathing), 0.3f);

    /// <summary>The jump voice; other sounds may have left the main source's pitch changed.</summary>
    public void Play_Jump()
    {
        // Skipped when there is no main source. The pitch is reset before the voice is played, and
        // it stays at 1 afterwards for whatever uses the source next.
        if (Main is { } source) source.pitch = 1f;
        OneShot(ByHeroGender(Audio_Jump));
    }

    /// <summary>The arena cheer of the hero's gender.</summary>
    public void Play_Nida() => OneShot(Pick(HeroGender == 1 ? Arena_Hype_Female : Arena_Hype_Male));

    /// <summary>
    /// Only a HeroGender of 1 gives the female swings; 0 and other values fall to the male list.
    /// </summary>
    public void Play_Swing() => OneShot(Pick(HeroGender == 1 ? Audios_SwingFemale : Audios_SwingMale));

    /// <summary>
    /// The caller says whose voice it is, so the hero's gender plays no part.
    /// </summary>
    public void Play_GetHit(bool iswoman) => OneShot(Pick(iswoman ? Audios_GetDamage_Female : Audios_GetDamage_Male));

    /// <summary>
    /// Takes the gender as a number from the caller: 0 is male and anything else female. The test
    /// differs from the one in Play_Swing, so a value of 2 gives the female list here.
    /// </summary>
    public void Play_SwingSomeOne(int gender) => OneShot(Pick(gender != 0 ? Audios_SwingFemale : Audios_SwingMale));

    /// <summary>
    /// Values other than Gender.Female use the male list.
    /// </summary>
    public void Play_Audio_Hoss(Gender gender) => OneShot(Pick(gender == Gender.Female ? AudioClips_Female_Hoss : AudioClips_Male_Hoss));

    // The tool sounds replace each other on the main source.
    public void Play_Audio_Cleaning() => PlayTool(audioClip_Cleaning);
    /// <summary>
    /// Starting this while the cleaning sound is on replaces it, because both use the one clip slot
    /// of the main source.
    /// </summary>
    public void Play_Audio_Reparing() => PlayTool(audioClip_Reparing);
    public void Play_Audio_Building() => PlayTool(audioClip_Building);
    /// <summary>
    /// The three Stop methods do the same thing: they stop the main source, whichever tool sound is
    /// on it. Stopping cleaning after building has begun therefore ends the building sound. Without
    /// a main source they do nothing.
    /// </summary>
    public void Stop_Audio_Cleaning() => Main?.Stop();
    public void Stop_Audio_Reparing() => Main?.Stop();
    public void Stop_Audio_Building() => Main?.Stop();

    /// <summary>
    /// Starts a clip as the main source's current clip instead of as a one-shot, which is what
    /// makes stopping and replacing it possible. It sets neither volume nor looping, so the
    /// source's present settings apply.
    /// </summary>
    void PlayTool(AudioClip? clip)
    {
        var source = Main;
        // Leaves before the source is touched, so a missing clip does not cut off the sound
        // already playing and nothing is recorded.
        if (clip == null || source == null) return;
        source.clip = clip;
        source.Play();
        // Records the source's own volume, since no separate volume is given for a tool sound.
        Record(clip.name, source.volume);
    }
}
