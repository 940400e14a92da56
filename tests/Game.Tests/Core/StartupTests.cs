/*
 * Checks that stored preferences are applied to the scene when the town starts. Each test seeds
 * only the keys it cares about, runs the first frame where the set-up needs it, and compares scene
 * objects with the stored values or with the defaults used when a key is missing. Rival schools,
 * panels, look direction, rooms, uniform colours and the school's sign are covered.
 */
using Courtyard.Core;
using Courtyard.Town;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Core;

public class StartupTests
{
    [Fact]
    public void Rival_schools_take_their_stored_size_or_store_their_scene_size()
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            // Only school 2 has a stored size, so the others must keep their scene size and write
            // it out.
            p.SetInt("SchoolStudentCount2", 25);
        });
        game.Frames(1);

        var schools = game.Manager.Schools;
        // IDs run from 0 in list order, so an index below is also the number at the end of the
        // school's key.
        Assert.Equal([0, 1, 2, 3], schools.Select(s => s.ID));
        // The scene's 12 is now stored, while school 2 keeps its 25 in both places.
        Assert.Equal(12, game.Prefs.GetInt("SchoolStudentCount0"));
        Assert.Equal(12, schools[0].StudentCount);
        Assert.Equal(25, schools[2].StudentCount);
        Assert.Equal(25, game.Prefs.GetInt("SchoolStudentCount2"));
        Assert.All(schools, s => Assert.NotEmpty(s.SpawnPoint));
    }

    // Tutorials done (7, 8, 10), FirstFight, FirstThirsty -> day/night, happiness, student list, booster.
    [Theory]
    [InlineData(false, false, false, 0, 0, false, false, false, false)]
    [InlineData(true, false, true, 0, 0, true, false, true, false)]
    [InlineData(false, true, false, 0, 0, false, true, false, false)]
    [InlineData(false, false, false, 1, 0, false, false, false, true)]
    [InlineData(false, false, false, 0, 1, false, false, false, true)]
    public void Panels_open_for_finished_tutorials_and_first_time_flags(bool t7, bool t8, bool t10, int firstFight, int firstThirsty,
        bool dayNight, bool happiness, bool students, bool booster)
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            // Tutorial keys are left out when not done, but the two first-time flags are stored
            // even as 0, so a stored 0 must count as not yet happened.
            if (t7) p.SetInt("Tutorial7", 1);
            if (t8) p.SetInt("Tutorial8", 1);
            if (t10) p.SetInt("Tutorial10", 1);
            p.SetInt("FirstFight", firstFight);
            p.SetInt("FirstThirsty", firstThirsty);
        });
        Assert.False(game.Widget<Panel>("Panel_DayNight").activeSelf);
        game.Frames(1);

        // Each of the three tutorials opens its own panel, while either first-time flag is enough
        // for the booster.
        Assert.Equal((dayNight, happiness, students, booster), (
            game.Widget<Panel>("Panel_DayNight").activeSelf,
            game.Widget<Panel>("Panel_ShopHappiness").activeSelf,
            game.Widget<Panel>("Panel_StudentList").activeSelf,
            game.Widget<Panel>("Panel_Booster").activeSelf));
        // The day cycle runs exactly when its panel is open.
        Assert.Equal(dayNight, game.Get<DayNightManager>().isCycleActive);
    }

    /// <summary>
    /// Only 0 gives the normal sign; the non-zero values 1 and 2 both invert the look.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    [InlineData(2, -1)]
    public void InvertLook_sets_the_look_sign(int stored, int isInvert)
    {
        var game = GameHarness.Town(p => p.SetInt("InvertLook", stored));
        game.Frames(1);
        Assert.Equal(isInvert, game.Manager.isInvert);
    }

    [Fact]
    public void Bought_rooms_reopen_and_the_view_follows_the_device_tier()
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            // The other two rooms have no key and must therefore stay closed.
            p.SetInt("isKataHallActivated", 1);
        });
        game.Frames(1);

        var m = game.Manager;
        Assert.Equal((false, false, true), (m.isMeditationRoomActivated, m.isInfirmaryActivated, m.isKataHallActivated));
        // A hole marks a room not yet bought, so these flags are the opposite of the ones above.
        Assert.Equal((true, true, false), (m.Hole_MeditationRoom!.activeSelf, m.Hole_Infirmary!.activeSelf, m.Hole_KataHall!.activeSelf));
        // No device tier is chosen in this test, so the shadow type and the 200 view distance rest
        // on the one the harness starts with.
        Assert.Equal(LightShadows.Hard, game.Get<DayNightManager>().Sun!.shadows);
        Assert.Equal(200f, m.CameraMain!.GetComponent<Camera>()!.farClipPlane);
        Assert.True(game.Widget<Image>("Crosshair").activeSelf);
    }

    [Fact]
    public void Stored_uniform_colours_replace_the_scene_ones_and_bad_components_fall_back()
    {
        var game = GameHarness.Town(p =>
        {
            // Only some components are stored. Belt 0 takes red 0.5 and keeps green and blue at 1;
            // belt 2 has a red above the allowed range of 0 to 1.
            p.SetFloat("BeltColor0R", 0.5f);
            p.SetFloat("BeltColor2R", 1.7f);
            p.SetFloat("OutfitColor1B", 0.25f); // no level-0 outfit entry: the scene's outfit colours stay
        });

        // No frame has been run, so the colours must already be in place when the start returns.
        var m = game.Manager;
        Assert.Equal(new Color(0.5f, 1f, 1f), m.studentLevelBeltColors[0]);
        // The stored 1.7 is not used: red comes out as 1 and the rejected value is logged once.
        Assert.Equal(new Color(1f, 0.62352943f, 0.3647059f), m.studentLevelBeltColors[2]);
        Assert.Equal(0.3647059f, m.studentLevelBeltColors[3].g);
        // The stored blue of 0.25 is ignored, so the outfit still equals the one in the design
        // data.
        Assert.Equal(SceneColours().UniformOutfits[1], m.studentLevelOutfitColors[1]);
        Assert.Equal(1, game.LogCount("BeltColor2R = 1.7 is outside 0 to 1"));
    }

    // The uniform colours the school's design data gives the scene.
    internal static Courtyard.Students.StudentCatalog.Catalog SceneColours() =>
        Courtyard.Students.StudentCatalog.Load(Path.Combine(Courtyard.GameAssembly.DataDirectory, Courtyard.Students.StudentCatalog.FileName));

    [Theory]
    [InlineData(null, "DOJO")]
    [InlineData("Iron Fist", "Iron Fist")]
    public void The_profile_writes_the_school_name_on_its_sign(string? name, string sign)
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            // Without a name the key stays absent, which is the case that shows the default
            // "DOJO".
            if (name != null) p.SetString("ProfileName", name);
            p.SetFloat("ProfileNameColorG", 0.5f);
        });
        game.Frames(1);

        var text = game.Manager.signText!;
        Assert.Equal(sign, text.text);
        // The green of 0.5 is stored in both cases but applies only together with a name;
        // otherwise the sign keeps its 0.92.
        Assert.Equal(name == null ? 0.92f : 0.5f, text.color.g);
    }
}
