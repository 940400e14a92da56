/*
 * Checks which clips the game's three sound boards play, how loud, and when they hold a sound
 * back. Town starts a game whose audio device makes no sound but keeps a history, and tests call a
 * board and then read what was recorded. Two records are used: the device's history, shared by the
 * boards, and the main board's own Played list, which also holds the volume. Both grow from the
 * start of the game, so tests count exact clips, take the last entries or compare with an earlier
 * count. Delays and throttles run on game time, which moves only when a test advances it.
 */
using System.Globalization;
using Courtyard.Core;
using Courtyard.Player;
using Dusklore;
using Engine.Audio;
using Game.Tests.Harness;

namespace Game.Tests.Sound;

public class SoundBoardTests
{
    /// <summary>
    /// Stage is stored before the game starts, and one frame runs before the board is fetched. The
    /// cast fails at once if the runtime uses another kind of device, since the tests depend on its
    /// history. Three classes share the name AudioManager; the unqualified one is the main board,
    /// and the other two are written with their namespaces.
    /// </summary>
    static (GameHarness game, AudioManager board, SilentAudioDevice device) Town()
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        game.Frames(1);
        return (game, game.Get<AudioManager>(), (SilentAudioDevice)AudioSystem.Of(game.Runtime).Device);
    }

    /// <summary>
    /// Counts from the start of the game and matches the whole name, so a numbered variant such as
    /// "Audio_Jump_1" is not counted under "Audio_Jump".
    /// </summary>
    static int Heard(SilentAudioDevice device, string clip) => device.History.Count(s => s.clip == clip);

    // C coin, M level (mana), O objective completed on the objective board.
    [Theory]
    [InlineData("C", 1.9f, "C", false)]
    [InlineData("C", 2.1f, "C", true)]
    [InlineData("C", 1.9f, "M", false)]
    [InlineData("C", 2.1f, "M", true)]
    [InlineData("M", 2.9f, "C", false)]
    [InlineData("M", 3.1f, "C", true)]
    [InlineData("M", 2.9f, "M", false)]
    [InlineData("O", 4.9f, "O", false)]
    [InlineData("O", 5.1f, "O", true)]
    [InlineData("C", 0.5f, "O", true)]
    public void Throttles_let_a_sound_through_only_after_its_gap(string first, float later, string second, bool played)
    {
        var (game, board, device) = Town();
        var objectives = game.Get<Tarnwell.AudioManager>();
        // Past the objective board's first five seconds, which its stamp of 0 keeps silent.
        game.Advance(6f);
        // Plays by letter and returns the clip name to look for, so the two sounds of a row can be
        // compared. A letter other than C or M falls to the objective board.
        string Play(string s)
        {
            switch (s)
            {
                case "C": board.Play_audioClip_Coin(); return "audioClip_Coin";
                case "M": board.Play_audioClip_Mana(); return "audioClip_Mana";
                default: objectives.Play_ObjectiveCompleted(); return "audioClip_ObjectiveCompleted";
            }
        }

        var a = Play(first);
        // The first sound must be heard, or the gap measured after it would mean nothing.
        Assert.Equal(1, Heard(device, a));
        // Coin and mana share one throttle, and the sound played first sets the gap: about 2
        // seconds after a coin, 3 after mana. So mana passes 2.1 seconds after a coin, while a
        // coin is still silent 2.9 seconds after mana. The objective sound keeps its own gap of 5
        // seconds and ignores a coin played half a second before.
        game.Advance(later);
        var b = Play(second);
        // When both sounds are the same clip, the first is already in the count. Coin then coin at
        // 2.1 seconds expects 1 + 1 = 2, the same pair at 1.9 expects 1 + 0 = 1, and coin then
        // mana at 2.1 expects 0 + 1 = 1.
        Assert.Equal((a == b ? 1 : 0) + (played ? 1 : 0), Heard(device, b));
    }

    [Fact]
    public void The_objective_board_is_silent_in_its_first_five_seconds()
    {
        var (game, _, device) = Town();
        // Only the single frame from Town has run, so the call falls inside the silent period.
        game.Get<Tarnwell.AudioManager>().Play_ObjectiveCompleted();
        Assert.Equal(0, Heard(device, "audioClip_ObjectiveCompleted"));
    }

    [Fact]
    public void Music_loops_in_play_stops_looping_for_game_over_and_loops_again_after_a_revival()
    {
        var (_, board, device) = Town();
        var music = board.AudioSource_Ambience!;
        // The test has started nothing yet: the town begins its own music. Comparing a tuple
        // checks clip, loop and playing in one step.
        Assert.Equal(("audioClip_GamePlayMusic", true, true), (music.clip!.name, music.loop, music.isPlaying));

        board.SwitchAmbience(0);
        // Asking for the music that is already playing must not start it again, so the history
        // still holds one entry.
        Assert.Equal(1, Heard(device, "audioClip_GamePlayMusic"));
        board.SwitchAmbience(1);
        // The action music plays at a quarter of the volume, so the next switch has to raise it
        // again as well as change the clip.
        Assert.Equal(("audioClip_ActionTimesMusic", 0.25f, true), (music.clip!.name, music.volume, music.loop));
        board.SwitchAmbience(2);
        // Game over plays once through. Loop is a setting of the shared source, so it has to be
        // switched on again when the play music returns.
        Assert.Equal(("audioClip_GameOverMusic", 1f, false), (music.clip!.name, music.volume, music.loop));
        // Number 5 has no music of its own; the call is ignored and the game-over clip stays.
        board.SwitchAmbience(5);
        Assert.Equal("audioClip_GameOverMusic", music.clip!.name);
        board.SwitchAmbience(0);
        Assert.Equal(("audioClip_GamePlayMusic", true), (music.clip!.name, music.loop));
        // Unlike the repeated request above, this switch comes from another clip, so it counts as
        // a second start.
        Assert.Equal(2, Heard(device, "audioClip_GamePlayMusic"));
    }

    [Theory]
    [InlineData(0, "audioClip_momSpeechMale", "Audio_Jump_1")]
    [InlineData(1, "audioClip_momSpeechFemale", "Audio_Jump_2")]
    public void Voices_follow_the_heros_gender_and_the_mothers_lines_go_round(int character, string lines, string jump)
    {
        var (game, board, _) = Town();
        // The voice is chosen from the hero's type at the time of the call, 0 for the male clips
        // and 1 for the female, so it can be set after the game has started.
        game.Get<HeroPlayerScript>().karakterType = character;

        // ToArray runs the four calls now; without it the lazy query would not speak the lines
        // until it was read.
        var counts = Enumerable.Range(0, 4).Select(_ => board.PlayerMomSpeech()).ToArray();
        // An odd pitch is left on the source on purpose, as if by an earlier sound. The jump has
        // to bring it back to 1, or it would be heard at the wrong pitch.
        board.audioSource!.pitch = 1.6f;
        board.Play_Jump();

        Assert.Equal([1, 2, 3, 4], counts);
        string Line(int i) => lines + "_" + i.ToString(CultureInfo.InvariantCulture);
        // Takes only the last five entries, four lines and the jump, so sounds from the town's
        // start don't matter.
        Assert.Equal([Line(1), Line(2), Line(3), Line(1), jump], board.Played.TakeLast(5).Select(p => p.Clip));
        Assert.Equal(1f, board.audioSource.pitch);
    }

    [Fact]
    public void Tool_sounds_replace_each_other_on_the_main_source_and_stop_it()
    {
        var (_, board, _) = Town();
        board.Play_Audio_Cleaning();
        // Both tools use the one main source, so the second clip takes the place of the first.
        board.Play_Audio_Building();
        Assert.Equal("audioClip_Building", board.audioSource!.clip!.name);
        Assert.True(board.audioSource.isPlaying);
        // The stop call acts on the source, not on a clip: it is named for repairing, yet it ends
        // the building sound.
        board.Stop_Audio_Reparing();
        Assert.False(board.audioSource.isPlaying);
    }

    [Fact]
    public void The_framework_boards_whoosh_waits_half_a_second_and_an_unknown_door_is_silent()
    {
        var (game, _, device) = Town();
        var framework = game.Get<Farwalk.AudioManager>();
        // No clip belongs to a glass door, while the metal one plays. The single metal entry
        // checked below also shows that the unknown door didn't fall back to that sound.
        framework.Play_Door_Open("Glass");
        framework.Play_Door_Open("Metal");
        framework.Play_WeaponWhoosh();
        // The whoosh is delayed by half a second. At 0.45 nothing may have been heard, and at 0.45
        // + 0.1 = 0.55 exactly one must have been.
        game.Advance(0.45f);
        Assert.DoesNotContain(device.History, s => s.clip.StartsWith("audioClips_Whoosh", StringComparison.Ordinal));
        game.Advance(0.1f);
        Assert.Single(device.History, s => s.clip.StartsWith("audioClips_Whoosh", StringComparison.Ordinal));
        Assert.Single(device.History, s => s.clip.StartsWith("audioClip_MetalDoor", StringComparison.Ordinal));

        framework.Play_Swimming();
        // The second call comes while the loop is running and must not restart it, so the history
        // holds one entry.
        framework.Play_Swimming();
        Assert.True(framework.audioSource_Swimming!.loop);
        Assert.Single(device.History, s => s.clip == "Swimming");
        framework.Stop_Swimming();
        Assert.False(framework.audioSource_Swimming.isPlaying);
    }

    // Each operation, the clip it must play and at what volume. "name" is a clip field of its
    // own, "name_*" any clip of that list, "name_1" the male hero's clip of a pair.
    static readonly (string op, Action<AudioManager> play, string clip, float volume)[] Operations =
    [
        ("Play_Positive", b => b.Play_Positive(), "audioClip_Positive", 1f),
        ("Play_Negative", b => b.Play_Negative(), "audioClip_Negative", 1f),
        ("Play_Championship", b => b.Play_Championship(), "audioClip_Championship", 1f),
        ("Play_CageDoor", b => b.Play_CageDoor(), "cageOpening", 1f),
        ("PlayDissolve", b => b.PlayDissolve(), "audioClip_Dissove", 1f),
        ("PlayGetHint", b => b.PlayGetHint(), "audioClip_gethint", 1f),
        ("PlayerArenaBoxerStart", b => b.PlayerArenaBoxerStart(), "audio_Boxer_Arena_Start", 1f),
        ("PlayMasterPeiMei", b => b.PlayMasterPeiMei(), "audioClip_MasterPeiMei", 1f),
        ("Play_SwitchOnOff", b => b.Play_SwitchOnOff(), "Audio_SwitchOnOff", 1f),
        ("Play_PaperOpen", b => b.Play_PaperOpen(), "audioClip_PaperOpen", 1f),
        ("Play_PaperClose", b => b.Play_PaperClose(), "audioClip_PaperClose", 1f),
        ("Play_Grasshopper", b => b.Play_Grasshopper(), "audio_grasshopper", 1f),
        ("Play_Dismiss", b => b.Play_Dismiss(), "audio_studentdismiss", 1f),
        ("Play_SwordOut", b => b.Play_SwordOut(), "Audio_SwordOut", 1f),
        ("Play_Baskin", b => b.Play_Baskin(), "audioClip_Baskin", 1f),
        ("Play_MasterNeedFavor", b => b.Play_MasterNeedFavor(), "audioClip_MasterNeedFavor", 1f),
        ("Player_MasterWatchMe", b => b.Player_MasterWatchMe(), "audioClip_MasterWatchMe", 1f),
        ("Player_MasterByeBye", b => b.Player_MasterByeBye(), "audioClip_MasterBye", 1f),
        ("PlayTournamentFightStart", b => b.PlayTournamentFightStart(), "audioClip_TournamentFightStart", 1f),
        ("PlayOnlyDrum", b => b.PlayOnlyDrum(), "audioClip_OnlyDrum", 1f),
        ("Play_Audio_Drinking", b => b.Play_Audio_Drinking(), "audioClip_Drinking", 1f),
        ("Play_Zooming", b => b.Play_Zooming(), "Audio_Zooming", 1f),
        ("Play_Fail", b => b.Play_Fail(), "audioClip_GamePlayMusic", 1f),
        ("Play_ObjectiveCompleted", b => b.Play_ObjectiveCompleted(), "audioClip_ObjectiveCompleted", 1f),
        ("Play_ObjectiveAssigned", b => b.Play_ObjectiveAssigned(), "audioClip_ObjectiveAssigned", 1f),
        ("Play_Audio_GoLeftRightButton", b => b.Play_Audio_GoLeftRightButton(), "Audio_GoLeftRightButton", 1f),
        ("Play_Audio_PressAndHoldMaintainDone", b => b.Play_Audio_PressAndHoldMaintainDone(), "Audio_PressAndHoldMaintainDone", 1f),
        ("Play_Audio_Inventory_Select", b => b.Play_Audio_Inventory_Select(), "Audio_Inventory_Select", 1f),
        ("Play_Audio_Hide", b => b.Play_Audio_Hide(), "Audio_Hide", 1f),
        ("Play_PadlockTry", b => b.Play_PadlockTry(), "Audio_PadlockTry", 1f),
        ("Play_Audio_BaseBallHit", b => b.Play_Audio_BaseBallHit(), "Audio_BaseBallHit", 1f),
        ("Play_Audio_Cabinet_Open", b => b.Play_Audio_Cabinet_Open(), "Audio_Cabinet_Open", 1f),
        ("Play_Note_Reading", b => b.Play_Note_Reading(), "Note_Reading", 1f),
        ("Play_Item_Close", b => b.Play_Item_Close(), "Item_Close", 1f),
        ("Play_Item_Grab", b => b.Play_Item_Grab(), "Item_Grab", 1f),
        ("Play_TypeYourSchoolName", b => b.Play_TypeYourSchoolName(), "Item_TypeYourSchoolName", 1f),
        ("Play_Door_TryOpen", b => b.Play_Door_TryOpen(), "Door_TryOpen", 1f),
        ("Play_Loot", b => b.Play_Loot(), "Audioclip_loot", 0.5f),
        ("Play_Audio_Blob", b => b.Play_Audio_Blob(), "Audio_Blob", 0.5f),
        ("Play_Door_UnLock", b => b.Play_Door_UnLock(), "Door_UnLock", 0.5f),
        ("Play_PlayerLevelUp", b => b.Play_PlayerLevelUp(), "PlayerLevelUp", 0.5f),
        ("Play_NPCTalk", b => b.Play_NPCTalk(), "audioClip_Talks_*", 1f),
        ("Play_SwordHit", b => b.Play_SwordHit(), "Audios_SwordHit_*", 1f),
        ("Play_StarSwing", b => b.Play_StarSwing(), "audioClip_SwingStars_*", 1f),
        ("Play_Vommit", b => b.Play_Vommit(), "audioClip_Vommit_*", 1f),
        ("Play_audioClip_PaperCrease", b => b.Play_audioClip_PaperCrease(), "audioClip_PaperCrease_*", 1f),
        ("Play_WoodBreakable", b => b.Play_WoodBreakable(), "Audio_WoodBreakable_*", 1f),
        ("Play_PlayerShock", b => b.Play_PlayerShock(), "PlayerShock_*", 1f),
        ("Play_Door_Close", b => b.Play_Door_Close(), "Door_Close_*", 1f),
        ("Play_audioClip_LevelUp", b => b.Play_audioClip_LevelUp(), "Audio_LevelUp_*", 0.1f),
        ("Play_Bell", b => b.Play_Bell(), "Audio_Bells_*", 0.4f),
        ("Play_Audios_Energy", b => b.Play_Audios_Energy(), "Audios_Energy_*", 0.5f),
        ("Play_Master_Fail", b => b.Play_Master_Fail(), "audioClip_Master_Fail_*", 0.5f),
        ("Play_Master_Success", b => b.Play_Master_Success(), "audioClip_Master_Success_*", 0.5f),
        ("Play_Master_Completed", b => b.Play_Master_Completed(), "audioClip_Master_Completed_*", 0.5f),
        ("Play_Door_Wooden_Open", b => b.Play_Door_Wooden_Open(), "Door_Wooden_Open_*", 0.5f),
        ("PlayRuyaWhoAreyou", b => b.PlayRuyaWhoAreyou(), "ruya_whoareyou_1", 1f),
        ("PlayRuyaIwillProtect", b => b.PlayRuyaIwillProtect(), "ruya_iwillprotect_1", 1f),
        ("PlayRuyaIstarting", b => b.PlayRuyaIstarting(), "ruya_starting_1", 1f),
        ("Play_Command_Follow", b => b.Play_Command_Follow(), "command_follow_1", 1f),
        ("Play_Command_Dismissed", b => b.Play_Command_Dismissed(), "command_unfollow_1", 1f),
        ("Play_Command_StayHere", b => b.Play_Command_StayHere(), "command_stayhere_1", 1f),
        ("PlayerMomSpeechNo", b => b.PlayerMomSpeechNo(), "audioClip_momSpeechNo_1", 1f),
        ("Play_Audio_Healing", b => b.Play_Audio_Healing(), "Audio_Healing_1", 1f),
        ("Play_Audio_Breathing", b => b.Play_Audio_Breathing(), "Audio_Breathing_1", 0.3f),
        ("Play_Jump", b => b.Play_Jump(), "Audio_Jump_1", 1f),
        ("Play_Nida", b => b.Play_Nida(), "Arena_Hype_Male_*", 1f),
        ("Play_Swing", b => b.Play_Swing(), "Audios_SwingMale_*", 1f),
        ("Play_GetHit(true)", b => b.Play_GetHit(true), "Audios_GetDamage_Female_*", 1f),
        ("Play_SwingSomeOne(0)", b => b.Play_SwingSomeOne(0), "Audios_SwingMale_*", 1f),
        ("Play_Audio_Hoss(Female)", b => b.Play_Audio_Hoss(Gender.Female), "AudioClips_Female_Hoss_*", 1f),
        ("Play_Audio_Cleaning", b => b.Play_Audio_Cleaning(), "audioClip_Cleaning", 1f),
        ("Play_Audio_Reparing", b => b.Play_Audio_Reparing(), "audioClip_Reparing", 1f),
        ("Play_Audio_Building", b => b.Play_Audio_Building(), "audioClip_Building", 1f),
    ];

    /// <summary>
    /// For a pattern ending in "_*" the star is cut off and the rest must be a number.
    /// "audioClip_Talks_*" has 17 characters, so a clip must begin with the first 16 and what
    /// follows, such as "3", must parse. This accepts whichever variant was picked but refuses a
    /// longer name that merely starts alike. Other expectations must match exactly.
    /// </summary>
    static bool Fits(string clip, string expected) =>
        expected.EndsWith("_*", StringComparison.Ordinal)
            ? clip.StartsWith(expected[..^1], StringComparison.Ordinal) && int.TryParse(clip[(expected.Length - 1)..], out _)
            : clip == expected;

    [Fact]
    public void Every_operation_of_the_game_board_plays_its_clip_at_its_volume()
    {
        // One town serves the whole table, with the hero left at his default, which is why the
        // paired clips are expected with the ending "_1". No time passes between operations, so a
        // throttled sound would depend on its place in the table; coin and mana are tested on
        // their own above.
        var (game, board, _) = Town();
        // Mismatches are collected instead of asserted one by one, so a single run names each
        // operation that is wrong.
        var wrong = new List<string>();
        foreach (var (op, play, clip, volume) in Operations)
        {
            var before = board.Played.Count;
            play(board);
            // An operation must add exactly one entry. If it added none, the last entry would
            // belong to an earlier operation, so the loop moves on before reading it.
            if (board.Played.Count != before + 1)
            {
                wrong.Add(op + ": played " + (board.Played.Count - before) + " sounds");
                continue;
            }
            var heard = board.Played[^1];
            // Volumes are compared exactly, without tolerance, so the table must hold the same
            // float value the board uses.
            if (!Fits(heard.Clip, clip) || heard.Volume != volume)
                wrong.Add($"{op}: {heard.Clip} at {heard.Volume}, not {clip} at {volume}");
        }
        Assert.Empty(wrong);
        // A board that couldn't play a clip would say so in the log, so the log is searched as
        // well as the records.
        Assert.DoesNotContain(game.LogLines, l => l.Contains("cannot play", StringComparison.Ordinal));
    }
}
