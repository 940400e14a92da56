/*
 * Runs the game manager's services in a live town: going in and out of the house, slow motion,
 * colours and profile, rooms, signs, the school door, hit sparks and the design camera. Each test
 * starts from Town and calls the manager directly, or by name through the world as scene events
 * do. Effects that take time are checked just before and just after they are due, by advancing the
 * game in small steps. Several tests first put the scene into the opposite state, so that the call
 * has something visible to change.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Core;

public class ManagerServicesTests
{
    /// <summary>
    /// The stage is set before fill runs, so a test may overwrite it. One frame then runs, so the
    /// scripts have started before a test touches them.
    /// </summary>
    static GameHarness Town(Action<Engine.Settings.MemoryPrefs>? fill = null)
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            fill?.Invoke(p);
        });
        game.Frames(1);
        return game;
    }

    /// <summary>
    /// Each trip has two moments: the player is moved between 0.45 and 0.55 s, and his controller
    /// comes back between 0.95 and 1.05 s on the way out.
    /// </summary>
    [Fact]
    public void Going_out_and_back_in_moves_the_player_with_his_controller_off_in_between()
    {
        var game = Town();
        var m = game.Manager;
        var player = game.Get<HeroPlayerScript>();
        var controller = AdvancedGameManager.PlayerController()!;
        // Switched off first, to show that going out turns the outside on at once, before the
        // player is moved.
        m.Outside!.SetActive(false);

        m.GoInOrOut(false);
        Assert.True(m.Outside.activeSelf);
        Assert.True(game.Widget<Image>("image_Blinking").activeSelf);
        game.Advance(0.45f);
        Assert.True(m.isInHouse);
        game.Advance(0.1f);
        Assert.False(controller.enabled);
        // Exact equality holds because the controller is off and does not settle him on the floor
        // yet.
        Assert.Equal(m.Point_OutHouse!.position, player.transform.position);
        Assert.Equal(m.Point_OutHouse.rotation, player.transform.rotation);
        Assert.False(m.isInHouse);
        game.Advance(0.4f);
        Assert.False(controller.enabled);
        game.Advance(0.1f);
        Assert.True(controller.enabled);

        m.GoInOrOut(false);
        game.Advance(0.45f);
        Assert.True(controller.enabled);
        // On the way in the outside stays on until the player has been moved, the reverse of going
        // out, where it comes on first.
        Assert.True(m.Outside.activeSelf);
        game.Advance(0.1f);
        Assert.False(controller.enabled);
        Assert.Equal(m.Point_InHouse!.position, player.transform.position);
        Assert.True(m.isInHouse);
        Assert.False(m.Outside.activeSelf);
        game.Advance(0.55f);
        Assert.True(controller.enabled);
    }

    [Fact]
    public void Forced_in_while_inside_puts_him_at_the_inside_point_again()
    {
        var game = Town();
        var player = game.Get<HeroPlayerScript>();
        player.transform.position = new Vector3(40, 0, 40);
        // The argument forces him in. He already counts as inside, so a plain call with false
        // would take him out, as the test above shows.
        game.World.CallByName("GameManager", "GoInOrOut", true);
        game.Advance(1.1f);
        // He stands on the floor there: his controller settles him by its skin width.
        var inside = game.Manager.Point_InHouse!.position;
        // Only X and Z are exact; the height gets a margin of 0.1 because the controller is back
        // on by now.
        Assert.Equal((inside.X, inside.Z), (player.transform.position.X, player.transform.position.Z));
        Assert.InRange(player.transform.position.Y, inside.Y - 0.1f, inside.Y + 0.1f);
        Assert.True(game.Manager.isInHouse);
    }

    [Fact]
    public void A_second_slow_motion_restarts_the_time_and_keeps_the_normal_physics_step()
    {
        var game = Town();
        var m = game.Manager;

        m.MakeSlowMotion();
        // The physics step shrinks by the same factor as the time, so physics keeps its number of
        // steps per game second.
        Assert.Equal((0.1f, 0.1f * AdvancedGameManager.BasePhysicsStep), (Time.timeScale, Time.fixedDeltaTime));
        game.Advance(0.25f);
        m.MakeSlowMotion();
        // This is 0.55 s after the first call but only 0.3 s after the second. Time is still slow,
        // so the second call started the count anew.
        game.Advance(0.3f);
        Assert.Equal(0.1f, Time.timeScale);
        game.Advance(0.15f);
        // The step must return to its base value. Had the second call taken the already slowed
        // step as normal, a tenth of it would remain here.
        Assert.Equal((1f, AdvancedGameManager.BasePhysicsStep), (Time.timeScale, Time.fixedDeltaTime));
        Assert.False(m.IsInSlowMotion);
    }

    [Fact]
    public void Slow_motion_counts_real_time_and_ends_into_a_pause_that_began_meanwhile()
    {
        var game = Town();
        game.Manager.MakeSlowMotion();
        game.Advance(0.1f);
        // Stops time under a name of its own. The slow motion still runs out, because it counts
        // real time, and its factor returns to 1 behind the stop.
        Time.Scale.Stop("Advert");

        game.Advance(0.4f);
        // The end of slow motion must not restart stopped time; only releasing the same name does
        // that.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(1f, Time.Scale.SlowMotionFactor);
        Time.Scale.Release("Advert");
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Colours_refreshed_later_pick_up_stored_entries_and_the_profile_colours_the_swatches()
    {
        var game = Town();
        var m = game.Manager;
        var canvas = game.Get<GameCanvas>();
        // Five swatches a side, one for each student level, made here so that their colours can be
        // read back.
        canvas.LeftBelts = Enumerable.Range(0, 5).Select(i => new Image("Belt" + i)).ToArray();
        canvas.RightOutfits = Enumerable.Range(0, 5).Select(i => new Image("Outfit" + i)).ToArray();

        var scene = StartupTests.SceneColours();
        // Only the green part of colour 3 is stored. After this refresh the scene's colour is
        // still in place; the entry shows once colour 0 has a red part and the profile is loaded.
        game.Prefs.SetFloat("OutfitColor3G", 0.2f);
        m.RefreshColors();
        Assert.Equal(scene.UniformOutfits[3], m.studentLevelOutfitColors[3]);

        game.Prefs.SetFloat("OutfitColor0R", 0.4f);
        // A negative part is not used: colour 4 ends up as its default.
        game.Prefs.SetFloat("OutfitColor4B", -0.5f);
        m.LoadProfile();
        Assert.Equal(new Color(0.7019608f, 0.2f, 1f), m.studentLevelOutfitColors[3]);
        Assert.Equal(new Color(0.4f, 1f, 1f), canvas.RightOutfits[0].color);
        Assert.Equal(AdvancedGameManager.DefaultUniformColors[4], canvas.RightOutfits[4].color);
        Assert.Equal(scene.UniformBelts[2], canvas.LeftBelts[2].color);
    }

    /// <summary>
    /// The second row tests two things at once: a second school that is open, and the emblem number
    /// 12, for which there is no emblem.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 12)]
    public void The_profile_puts_name_and_emblem_on_each_open_schools_sign(bool secondSchool, int emblem)
    {
        var game = Town(p =>
        {
            p.SetString("ProfileName", "Iron Fist");
            p.SetInt("AvatarIndex", emblem);
            if (secondSchool) p.SetInt("SecondSchoolOpened", 1);
        });
        var m = game.Manager;
        var second = new GameObject(game.World, "SecondSign").AddComponent<WorldText>();
        // Starts disabled, so finding it enabled later shows that the profile switched it on for
        // an open second school.
        var secondEmblem = new GameObject(game.World, "SecondEmblem").AddComponent<WorldText>(w => w.enabled = false);
        m.signText2 = second;
        m.signImageLeft2 = secondEmblem;
        m.LoadProfile();

        Assert.True(m.signImageLeft!.enabled && m.signImageRight!.enabled);
        // An emblem number with no emblem keeps the sign's letter and says so.
        Assert.Equal(emblem < m.Avatars.Length ? m.Avatars[emblem] : "", m.signImageLeft.text);
        Assert.Equal(secondSchool ? "Iron Fist-2" : "", second.text);
        Assert.Equal(secondSchool, secondEmblem.enabled);
        Assert.Equal(emblem < m.Avatars.Length ? 0 : 2, game.LogCount("there is no emblem"));
    }

    [Fact]
    public void Buying_a_room_stores_it_and_opens_its_wall()
    {
        var game = Town();
        var m = game.Manager;
        Assert.True(game.World.CallByName("GameManager", "Buy_KataHall"));
        Assert.Equal(1, game.Prefs.GetInt("isKataHallActivated"));
        Assert.True(m.isKataHallActivated);
        Assert.False(m.Hole_KataHall!.activeSelf);
        // Only the bought room's wall may go; the infirmary's must still stand.
        Assert.True(m.Hole_Infirmary!.activeSelf);
    }

    /// <summary>
    /// Has no behaviour of its own: it only gives the manager an enabled switch to turn.
    /// </summary>
    sealed class SignItem : Behaviour
    {
    }

    [Fact]
    public void Signs_are_switched_off_and_on_and_the_written_name_is_saved()
    {
        var game = Town();
        var m = game.Manager;
        var sign = new GameObject(game.World, "Tabela") { tag = "Item" }.AddComponent<SignItem>();
        m.Tabelas = [sign];

        m.DeactivateAllTabelas();
        // The sign loses its "Item" tag together with its switch, and both have to come back.
        Assert.Equal((false, "Untagged"), (sign.enabled, sign.gameObject.tag));
        m.ActivateAllTabelas();
        Assert.Equal((true, "Item"), (sign.enabled, sign.gameObject.tag));

        m.SaveYourSchoolName();
        Assert.True(m.schoolNameAdded);
        Assert.Equal(1, game.Prefs.GetInt("schoolNameAdded"));
        Assert.True(m.Particle_SchoolNameType!.activeSelf);
        game.Advance(2f);
        Assert.False(m.Particle_SchoolNameType.activeSelf);
    }

    [Fact]
    public void The_morning_opening_and_the_staged_raid_open_a_closed_school_door()
    {
        var game = Town();
        var m = game.Manager;
        var door = m.ShopDoor!;
        // The school may be shut: it has a student, and it is past 20:00.
        game.Get<Courtyard.Roster.StudentSpawner>().CurrentStudentList.Add(null!);
        // The clock counts seconds from midnight: 80000 is 22:13:20, and 20:00 would be 72000.
        game.Get<Courtyard.Town.DayNightManager>().time = 80000f;
        Assert.True(door.isOpened);
        game.Advance(1.1f);
        // Called on an open door, this shuts it. Both openings below need a shut door first, or
        // they would prove nothing.
        door.TryToOpen(false);
        Assert.False(door.isOpened);
        // Taken away so that the tag found after the opening was put back by OpenTheMainDoor.
        m.ManagerDesk!.tag = "Untagged";

        game.Advance(1.1f);
        m.OpenTheMainDoor();
        Assert.True(door.isOpened);
        Assert.Equal("Item", m.ManagerDesk.tag);

        game.Advance(1.1f);
        door.TryToOpen(false);
        game.Advance(1.1f);
        m.ActivateRivalsTutorial14();
        Assert.True(door.isOpened);
        Assert.True(m.Tutorial14_RivalStudents!.activeSelf);
        Assert.All(m.Tutorial14_RivalStudentsScripts, r => Assert.True(r.gameObject.activeSelf && r.SchoolIndex == 0));
        Assert.Equal("audioClip_Baskin", game.Get<AudioManager>().Played[^1].Clip);
    }

    /// <summary>
    /// All sixty sparks are asked for without time passing, so none can finish and be used again
    /// normally. Even so the pool holds at most six of each tag, 24 objects in all.
    /// </summary>
    [Fact]
    public void Hit_sparks_come_from_a_pool_of_four_kinds_at_chest_height()
    {
        var game = Town();
        var target = new GameObject(game.World, "Target");
        target.transform.position = new Vector3(5, 0, 5);

        for (var i = 0; i < 60; i++) game.Manager.ShowHitParticle(target.transform);
        var pool = game.Get<EffectPool>();
        var sparks = pool.transform.Children.Select(c => c.gameObject).ToArray();

        Assert.Equal(["1", "2", "3", "4"], sparks.Select(s => s.tag).Distinct().Order());
        Assert.All(["1", "2", "3", "4"], tag => Assert.InRange(pool.Count(tag), 1, 6));
        Assert.All(sparks.Where(s => s.activeSelf), s =>
        {
            // The target stands at height 0, so 1.3 is the spark's full offset. Sideways it may
            // stray by up to 0.1.
            Assert.Equal(1.3f, s.transform.position.Y, 4);
            Assert.InRange(s.transform.position.X, 4.9f, 5.1f);
        });
        // Sparks switch themselves off within half a second but stay in the pool, so the same
        // objects can still be checked.
        game.Advance(0.5f);
        Assert.All(sparks, s => Assert.False(s.activeSelf));
    }

    [Fact]
    public void Every_scene_event_of_the_manager_can_be_called_by_name()
    {
        var game = Town();
        string[] events =
        [
            "RefillTheStamina", "ShowMapButton", "Show_Level2", "ActivatePanelStudent", "ActivateDeskOutline",
            "AppearUncleTeam", "ActivateUncleNote", "EndPrologue", "ActivateAllTabelas", "DeactivateAllTabelas", "OpenTheMainDoor",
            "Buy_MeditationRoom", "Buy_Infirmary", "MakeSlowMotion", "ActivateRivalsTutorial14", "SaveYourSchoolName",
        ];
        // CallByName gives false when nothing answers the name. Collecting those names lets one
        // failure list them all. The calls share one town and run in the order of the list.
        var unanswered = events.Where(e => !game.World.CallByName("GameManager", e)).ToArray();
        Assert.Empty(unanswered);
        Assert.True(game.Widget<Button>("Button_Map").activeSelf);
        Assert.True(game.Widget<Panel>("Panel_StudentList").activeSelf);
        Assert.True(game.Manager.ManagerDeskOutline!.activeSelf);
        // Refilling the stamina by name only asks for an advert, and no other event in the list
        // asks for one.
        Assert.Equal(["RefillStamina"], game.Get<Courtyard.Services.AdvertisementController>().Requested);
    }

    [Fact]
    public void The_sign_design_view_swaps_the_cameras_and_the_hands()
    {
        var game = Town();
        var m = game.Manager;
        game.Advance(0.2f);
        m.ShopDesignMode(true);
        Assert.True(m.CameraShopDesign!.activeSelf);
        Assert.False(m.CameraMain!.activeSelf);
        // The current camera has to follow the switch, not just the camera objects.
        Assert.Same(m.CameraShopDesign.GetComponent<Camera>(), Camera.Current(game.World));
        // Inactive children are included, so that no part of the hand is missed.
        Assert.All(game.Find("FPS_Hand_Free")!.GetComponentsInChildren<Shape>(true), s => Assert.False(s.enabled));

        m.ShopDesignMode(false);
        // On the way back the hands are given a moment before they are checked, whereas on the way
        // in they must be hidden at once.
        game.Advance(0.2f);
        Assert.False(m.CameraShopDesign.activeSelf);
        Assert.True(m.CameraMain.activeSelf);
        Assert.All(game.Find("FPS_Hand_Free")!.GetComponentsInChildren<Shape>(true), s => Assert.True(s.enabled));
    }
}
