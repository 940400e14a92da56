/*
 * Holds the sound clips of the audio manager and fills them from a SoundBank. LoadClips asks the
 * bank for each clip under the name of its own field, so a field's spelling is also its lookup
 * key. Until it has run, single clips are null and lists are empty, so it has to come before the
 * play methods and SwitchAmbience can be heard. Single clips are played as they are, longer lists
 * supply a random pick, and two-clip lists are indexed by the hero's gender.
 */
using Engine.Audio;

namespace Dusklore;

// The board's clips and clip lists, named as the scene data names them.
public sealed partial class AudioManager
{
    // One clip each.
    public AudioClip? audioClip_Positive, audioClip_Negative, audioClip_Championship, cageOpening, audioClip_Dissove, audioClip_gethint;
    public AudioClip? audio_Boxer_Arena_Start, audioClip_MasterPeiMei, Audio_SwitchOnOff, audioClip_PaperOpen, audioClip_PaperClose;
    public AudioClip? audio_grasshopper, audio_studentdismiss, Audio_SwordOut, audioClip_Baskin, audioClip_MasterNeedFavor;
    public AudioClip? audioClip_MasterWatchMe, audioClip_MasterBye, audioClip_TournamentFightStart, audioClip_OnlyDrum, audioClip_Drinking;
    public AudioClip? Audio_Zooming, audioClip_ObjectiveCompleted, audioClip_ObjectiveAssigned, Audio_GoLeftRightButton;
    public AudioClip? Audio_PressAndHoldMaintainDone, Audio_Inventory_Select, Audio_Hide, Audio_PadlockTry, Audio_BaseBallHit;
    public AudioClip? Audio_Cabinet_Open, Note_Reading, Item_Close, Item_Grab, Item_TypeYourSchoolName, Door_TryOpen;
    /// <summary>
    /// The play methods of these four use a volume of 0.5, unlike the single clips above, which are
    /// played without a volume argument.
    /// </summary>
    public AudioClip? Audioclip_loot, Audio_Blob, Door_UnLock, PlayerLevelUp;
    /// <summary>
    /// Tool sounds: PlayTool sets them as the main source's own clip, so the matching Stop methods
    /// can end them early.
    /// </summary>
    public AudioClip? audioClip_Cleaning, audioClip_Reparing, audioClip_Building;
    public AudioClip? audioClip_Coin, audioClip_Mana;
    /// <summary>
    /// SwitchAmbience puts one of these on the ambience source, the fight music at a quarter of the
    /// volume. The gameplay clip has a second use: Play_Fail plays it once as a one-shot.
    /// </summary>
    public AudioClip? audioClip_GamePlayMusic, audioClip_ActionTimesMusic, audioClip_GameOverMusic;
    public AudioClip? AudioClip_DrunkSinging;

    // Random picks.
    public AudioClip[] audioClip_Talks = [], Audios_SwordHit = [], audioClip_SwingStars = [], audioClip_Vommit = [], audioClip_PaperCrease = [];
    /// <summary>
    /// Loudness is set where these are played, not here: level-up at 0.1, bells at 0.4 and energy
    /// at 0.5, the others without a volume argument.
    /// </summary>
    public AudioClip[] Audio_WoodBreakable = [], PlayerShock = [], Door_Close = [], Audio_LevelUp = [], Audio_Bells = [], Audios_Energy = [];
    public AudioClip[] audioClip_Master_Fail = [], audioClip_Master_Success = [], audioClip_Master_Completed = [], Door_Wooden_Open = [];
    public AudioClip[] audioClip_TrainingSwooshes = [];

    // Two clips, male first: picked by the hero's gender.
    public AudioClip[] ruya_whoareyou = [], ruya_iwillprotect = [], ruya_starting = [], command_follow = [], command_unfollow = [];
    /// <summary>
    /// The order inside each list matters: swapping the two clips would give a male hero the female
    /// voice. Breathing is played at 0.3, the others without a volume argument.
    /// </summary>
    public AudioClip[] command_stayhere = [], audioClip_momSpeechNo = [], Audio_Healing = [], Audio_Breathing = [], Audio_Jump = [];

    // Three clips each: the mother's lines in turn.
    public AudioClip[] audioClip_momSpeechMale = [], audioClip_momSpeechFemale = [];

    // Voices by gender, also played by fighters, students and civilians on their own sources.
    public AudioClip[] Arena_Hype_Male = [], Arena_Hype_Female = [];
    /// <summary>
    /// The swing lists serve two methods: Play_Swing chooses between them by the hero's gender,
    /// Play_SwingSomeOne by the gender its caller passes.
    /// </summary>
    public AudioClip[] Audios_HitMale = [], Audios_HitFemale = [], Audios_SwingMale = [], Audios_SwingFemale = [];
    public AudioClip[] Audios_DieMale = [], Audios_DieFemale = [], Audios_BlockMale = [], Audios_BlockFemale = [];
    /// <summary>
    /// Play_GetHit chooses between the two damage lists by its flag, not by the hero's gender, so
    /// it can voice somebody else.
    /// </summary>
    public AudioClip[] Audios_GetDamage_Male = [], Audios_GetDamage_Female = [], Audios_RealizeMale = [], Audios_RealizeFemale = [];
    public AudioClip[] AudioClips_Male_Hoss = [], AudioClips_Female_Hoss = [];

    /// <summary>Takes every clip from the bank by its field's name.</summary>
    public void LoadClips(SoundBank bank)
    {
        // These three helpers fix which bank call suits each kind of field. A single clip may come
        // back null, which its nullable field allows.
        AudioClip? One(string name) => bank.One(name);
        AudioClip[] Many(string name) => bank.List(name);
        // Passes 2 as the count, since a gender pair needs one clip for each index.
        AudioClip[] Pair(string name) => bank.List(name, 2);

        // nameof turns the field's name into the key, so cageOpening is looked up as
        // "cageOpening". Renaming a field therefore changes what the bank is asked for, and odd
        // spellings such as audioClip_Dissove must stay in step with the sound data. A newly added
        // field needs its own line in this method, or it keeps its null or empty default.
        audioClip_Positive = One(nameof(audioClip_Positive));
        audioClip_Negative = One(nameof(audioClip_Negative));
        audioClip_Championship = One(nameof(audioClip_Championship));
        cageOpening = One(nameof(cageOpening));
        audioClip_Dissove = One(nameof(audioClip_Dissove));
        audioClip_gethint = One(nameof(audioClip_gethint));
        audio_Boxer_Arena_Start = One(nameof(audio_Boxer_Arena_Start));
        audioClip_MasterPeiMei = One(nameof(audioClip_MasterPeiMei));
        Audio_SwitchOnOff = One(nameof(Audio_SwitchOnOff));
        audioClip_PaperOpen = One(nameof(audioClip_PaperOpen));
        audioClip_PaperClose = One(nameof(audioClip_PaperClose));
        audio_grasshopper = One(nameof(audio_grasshopper));
        audio_studentdismiss = One(nameof(audio_studentdismiss));
        Audio_SwordOut = One(nameof(Audio_SwordOut));
        audioClip_Baskin = One(nameof(audioClip_Baskin));
        audioClip_MasterNeedFavor = One(nameof(audioClip_MasterNeedFavor));
        audioClip_MasterWatchMe = One(nameof(audioClip_MasterWatchMe));
        audioClip_MasterBye = One(nameof(audioClip_MasterBye));
        audioClip_TournamentFightStart = One(nameof(audioClip_TournamentFightStart));
        audioClip_OnlyDrum = One(nameof(audioClip_OnlyDrum));
        audioClip_Drinking = One(nameof(audioClip_Drinking));
        Audio_Zooming = One(nameof(Audio_Zooming));
        audioClip_ObjectiveCompleted = One(nameof(audioClip_ObjectiveCompleted));
        audioClip_ObjectiveAssigned = One(nameof(audioClip_ObjectiveAssigned));
        Audio_GoLeftRightButton = One(nameof(Audio_GoLeftRightButton));
        Audio_PressAndHoldMaintainDone = One(nameof(Audio_PressAndHoldMaintainDone));
        Audio_Inventory_Select = One(nameof(Audio_Inventory_Select));
        Audio_Hide = One(nameof(Audio_Hide));
        Audio_PadlockTry = One(nameof(Audio_PadlockTry));
        Audio_BaseBallHit = One(nameof(Audio_BaseBallHit));
        Audio_Cabinet_Open = One(nameof(Audio_Cabinet_Open));
        Note_Reading = One(nameof(Note_Reading));
        Item_Close = One(nameof(Item_Close));
        Item_Grab = One(nameof(Item_Grab));
        Item_TypeYourSchoolName = One(nameof(Item_TypeYourSchoolName));
        Door_TryOpen = One(nameof(Door_TryOpen));
        Audioclip_loot = One(nameof(Audioclip_loot));
        Audio_Blob = One(nameof(Audio_Blob));
        Door_UnLock = One(nameof(Door_UnLock));
        PlayerLevelUp = One(nameof(PlayerLevelUp));
        // PlayTool returns without a sound while its clip is null, so a tool stays silent if the
        // bank has nothing under one of these names.
        audioClip_Cleaning = One(nameof(audioClip_Cleaning));
        audioClip_Reparing = One(nameof(audioClip_Reparing));
        audioClip_Building = One(nameof(audioClip_Building));
        audioClip_Coin = One(nameof(audioClip_Coin));
        audioClip_Mana = One(nameof(audioClip_Mana));
        // SwitchAmbience ignores a request whose clip is null and does not remember it. Music
        // asked for before these lines have run must be asked for again afterwards.
        audioClip_GamePlayMusic = One(nameof(audioClip_GamePlayMusic));
        audioClip_ActionTimesMusic = One(nameof(audioClip_ActionTimesMusic));
        audioClip_GameOverMusic = One(nameof(audioClip_GameOverMusic));
        AudioClip_DrunkSinging = One(nameof(AudioClip_DrunkSinging));

        // No count is passed for these lists, so the number of takes can change in the sound data
        // without a change here; Pick chooses among whatever was loaded.
        audioClip_Talks = Many(nameof(audioClip_Talks));
        Audios_SwordHit = Many(nameof(Audios_SwordHit));
        audioClip_SwingStars = Many(nameof(audioClip_SwingStars));
        audioClip_Vommit = Many(nameof(audioClip_Vommit));
        audioClip_PaperCrease = Many(nameof(audioClip_PaperCrease));
        Audio_WoodBreakable = Many(nameof(Audio_WoodBreakable));
        PlayerShock = Many(nameof(PlayerShock));
        Door_Close = Many(nameof(Door_Close));
        Audio_LevelUp = Many(nameof(Audio_LevelUp));
        Audio_Bells = Many(nameof(Audio_Bells));
        Audios_Energy = Many(nameof(Audios_Energy));
        audioClip_Master_Fail = Many(nameof(audioClip_Master_Fail));
        audioClip_Master_Success = Many(nameof(audioClip_Master_Success));
        audioClip_Master_Completed = Many(nameof(audioClip_Master_Completed));
        Door_Wooden_Open = Many(nameof(Door_Wooden_Open));
        audioClip_TrainingSwooshes = Many(nameof(audioClip_TrainingSwooshes));

        // The bank's order is kept as the gender order, so the data must list the male clip first
        // and the female clip second.
        ruya_whoareyou = Pair(nameof(ruya_whoareyou));
        ruya_iwillprotect = Pair(nameof(ruya_iwillprotect));
        ruya_starting = Pair(nameof(ruya_starting));
        command_follow = Pair(nameof(command_follow));
        command_unfollow = Pair(nameof(command_unfollow));
        command_stayhere = Pair(nameof(command_stayhere));
        audioClip_momSpeechNo = Pair(nameof(audioClip_momSpeechNo));
        Audio_Healing = Pair(nameof(Audio_Healing));
        Audio_Breathing = Pair(nameof(Audio_Breathing));
        Audio_Jump = Pair(nameof(Audio_Jump));

        // Both lists ask for the same MomSpeechLines count, so a line's position means the same
        // turn in either voice. Changing the number of lines means changing that constant and the
        // data for both genders.
        audioClip_momSpeechMale = bank.List(nameof(audioClip_momSpeechMale), MomSpeechLines);
        audioClip_momSpeechFemale = bank.List(nameof(audioClip_momSpeechFemale), MomSpeechLines);

        // Here each gender has a list of its own instead of one slot in a pair, which lets a voice
        // have several takes. The caller first chooses the list by gender and then picks a clip
        // from it.
        Arena_Hype_Male = Many(nameof(Arena_Hype_Male));
        Arena_Hype_Female = Many(nameof(Arena_Hype_Female));
        Audios_HitMale = Many(nameof(Audios_HitMale));
        Audios_HitFemale = Many(nameof(Audios_HitFemale));
        Audios_SwingMale = Many(nameof(Audios_SwingMale));
        Audios_SwingFemale = Many(nameof(Audios_SwingFemale));
        Audios_DieMale = Many(nameof(Audios_DieMale));
        Audios_DieFemale = Many(nameof(Audios_DieFemale));
        Audios_BlockMale = Many(nameof(Audios_BlockMale));
        Audios_BlockFemale = Many(nameof(Audios_BlockFemale));
        Audios_GetDamage_Male = Many(nameof(Audios_GetDamage_Male));
        Audios_GetDamage_Female = Many(nameof(Audios_GetDamage_Female));
        Audios_RealizeMale = Many(nameof(Audios_RealizeMale));
        Audios_RealizeFemale = Many(nameof(Audios_RealizeFemale));
        AudioClips_Male_Hoss = Many(nameof(AudioClips_Male_Hoss));
        AudioClips_Female_Hoss = Many(nameof(AudioClips_Female_Hoss));
    }
}
