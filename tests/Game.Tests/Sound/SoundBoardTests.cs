using System.Globalization;
using Courtyard.Core;
using Courtyard.Player;
using Dusklore;
using Engine.Audio;
using Game.Tests.Harness;

namespace Game.Tests.Sound;

public class SoundBoardTests
{
    static (GameHarness game, AudioManager board, SilentAudioDevice device) Town()
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        game.Frames(1);
        return (game, game.Get<AudioManager>(), (SilentAudioDevice)AudioSystem.Of(game.Runtime).Device);
    }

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
        Assert.Equal(1, Heard(device, a));
        game.Advance(later);
        var b = Play(second);
        Assert.Equal((a == b ? 1 : 0) + (played ? 1 : 0), Heard(device, b));
    }

    [Fact]
    public void The_objective_board_is_silent_in_its_first_five_seconds()
    {
        var (game, _, device) = Town();
        game.Get<Tarnwell.AudioManager>().Play_ObjectiveCompleted();
        Assert.Equal(0, Heard(device, "audioClip_ObjectiveCompleted"));
    }

    [Fact]
    public void Music_loops_in_play_stops_looping_for_game_over_and_loops_again_after_a_revival()
    {
        var (_, board, device) = Town();
        var music = board.AudioSource_Ambience!;
        Assert.Equal(("audioClip_GamePlayMusic", true, true), (music.clip!.name, music.loop, music.isPlaying));

        board.SwitchAmbience(0);
        Assert.Equal(1, Heard(device, "audioClip_GamePlayMusic"));
        board.SwitchAmbience(1);
        Assert.Equal(("audioClip_ActionTimesMusic", 0.25f, true), (music.clip!.name, music.volume, music.loop));
        board.SwitchAmbience(2);
        Assert.Equal(("audioClip_GameOverMusic", 1f, false), (music.clip!.name, music.volume, music.loop));
        board.SwitchAmbience(5);
        Assert.Equal("audioClip_GameOverMusic", music.clip!.name);
        board.SwitchAmbience(0);
        Assert.Equal(("audioClip_GamePlayMusic", true), (music.clip!.name, music.loop));
        Assert.Equal(2, Heard(device, "audioClip_GamePlayMusic"));
    }

    [Theory]
    [InlineData(0, "audioClip_momSpeechMale", "Audio_Jump_1")]
    [InlineData(1, "audioClip_momSpeechFemale", "Audio_Jump_2")]
    public void Voices_follow_the_heros_gender_and_the_mothers_lines_go_round(int character, string lines, string jump)
    {
        var (game, board, _) = Town();
        game.Get<HeroPlayerScript>().karakterType = character;

        var counts = Enumerable.Range(0, 4).Select(_ => board.PlayerMomSpeech()).ToArray();
        board.audioSource!.pitch = 1.6f;
        board.Play_Jump();

        Assert.Equal([1, 2, 3, 4], counts);
        string Line(int i) => lines + "_" + i.ToString(CultureInfo.InvariantCulture);
        Assert.Equal([Line(1), Line(2), Line(3), Line(1), jump], board.Played.TakeLast(5).Select(p => p.Clip));
        Assert.Equal(1f, board.audioSource.pitch);
    }

    [Fact]
    public void Tool_sounds_replace_each_other_on_the_main_source_and_stop_it()
    {
        var (_, board, _) = Town();
        board.Play_Audio_Cleaning();
        board.Play_Audio_Building();
        Assert.Equal("audioClip_Building", board.audioSource!.clip!.name);
        Assert.True(board.audioSource.isPlaying);
        board.Stop_Audio_Reparing();
        Assert.False(board.audioSource.isPlaying);
    }

    [Fact]
    public void The_framework_boards_whoosh_waits_half_a_second_and_an_unknown_door_is_silent()
    {
        var (game, _, device) = Town();
        var framework = game.Get<Farwalk.AudioManager>();
        framework.Play_Door_Open("Glass");
        framework.Play_Door_Open("Metal");
        framework.Play_WeaponWhoosh();
        game.Advance(0.45f);
        Assert.DoesNotContain(device.History, s => s.clip.StartsWith("audioClips_Whoosh", StringComparison.Ordinal));
        game.Advance(0.1f);
        Assert.Single(device.History, s => s.clip.StartsWith("audioClips_Whoosh", StringComparison.Ordinal));
        Assert.Single(device.History, s => s.clip.StartsWith("audioClip_MetalDoor", StringComparison.Ordinal));

        framework.Play_Swimming();
        framework.Play_Swimming();
        Assert.True(framework.audioSource_Swimming!.loop);
        Assert.Single(device.History, s => s.clip == "Swimming");
        framework.Stop_Swimming();
        Assert.False(framework.audioSource_Swimming.isPlaying);
    }

    [Fact]
    public void Every_operation_of_the_game_board_plays_a_clip()
    {
        var (game, board, _) = Town();
        var operations = new Action[]
        {
            board.Play_Positive, board.Play_Negative, board.Play_Championship, board.Play_CageDoor, board.PlayDissolve, board.PlayGetHint,
            board.PlayerArenaBoxerStart, board.PlayMasterPeiMei, board.Play_SwitchOnOff, board.Play_PaperOpen, board.Play_PaperClose,
            board.Play_Grasshopper, board.Play_Dismiss, board.Play_SwordOut, board.Play_Baskin, board.Play_MasterNeedFavor,
            board.Player_MasterWatchMe, board.Player_MasterByeBye, board.PlayTournamentFightStart, board.PlayOnlyDrum,
            board.Play_Audio_Drinking, board.Play_Zooming, board.Play_Fail, board.Play_ObjectiveCompleted, board.Play_ObjectiveAssigned,
            board.Play_Audio_GoLeftRightButton, board.Play_Audio_PressAndHoldMaintainDone, board.Play_Audio_Inventory_Select,
            board.Play_Audio_Hide, board.Play_PadlockTry, board.Play_Audio_BaseBallHit, board.Play_Audio_Cabinet_Open,
            board.Play_Note_Reading, board.Play_Item_Close, board.Play_Item_Grab, board.Play_TypeYourSchoolName, board.Play_Door_TryOpen,
            board.Play_Loot, board.Play_Audio_Blob, board.Play_Door_UnLock, board.Play_PlayerLevelUp,
            board.Play_NPCTalk, board.Play_SwordHit, board.Play_StarSwing, board.Play_Vommit, board.Play_audioClip_PaperCrease,
            board.Play_WoodBreakable, board.Play_PlayerShock, board.Play_Door_Close, board.Play_audioClip_LevelUp, board.Play_Bell,
            board.Play_Audios_Energy, board.Play_Master_Fail, board.Play_Master_Success, board.Play_Master_Completed, board.Play_Door_Wooden_Open,
            board.PlayRuyaWhoAreyou, board.PlayRuyaIwillProtect, board.PlayRuyaIstarting, board.Play_Command_Follow, board.Play_Command_Dismissed,
            board.Play_Command_StayHere, board.PlayerMomSpeechNo, board.Play_Audio_Healing, board.Play_Audio_Breathing, board.Play_Jump,
            board.Play_Nida, board.Play_Swing, () => board.Play_GetHit(true), () => board.Play_SwingSomeOne(0),
            () => board.Play_Audio_Hoss(Gender.Female), board.Play_Audio_Cleaning, board.Play_Audio_Reparing, board.Play_Audio_Building,
        };
        var silent = new List<int>();
        for (var i = 0; i < operations.Length; i++)
        {
            var before = board.Played.Count;
            operations[i]();
            if (board.Played.Count != before + 1) silent.Add(i);
        }
        Assert.Empty(silent);
        Assert.DoesNotContain(game.LogLines, l => l.Contains("cannot play", StringComparison.Ordinal));
    }
}
