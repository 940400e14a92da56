/*
 * Exercises the things that give the town its life: townspeople and decorations shown or hidden by
 * distance, fans, the radio, glows, fades, scrolling textures and the tiger. Each test builds a
 * town through TownKit, finds or makes the one thing it needs, and moves the clock on with Advance
 * or Frames. The distance tests stop the activator's own repeating check and call CheckDistances
 * themselves, so the result comes from one known pass. The tests of timed effects read the state
 * on both sides of the expected moment.
 */
using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Opponents.Looks;
using Courtyard.Town;
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Town;

public class AmbientTests
{
    // A townsperson of the routine's, standing still on the pavement, with the player some way along the street.
    static (GameHarness game, CivilianController civilian, EasyObjectActivatorByDistance activator) Spread(float distance, float time)
    {
        var game = TownKit.Town(time: time);
        var activator = game.Get<EasyObjectActivatorByDistance>();
        // Without this the activator's repeating check could change the civilian between the
        // test's own steps.
        activator.CancelInvoke();
        var civilian = game.Civilian();
        // Added by hand so that the person is among those NPCManager runs.
        game.Get<NPCManager>().Civilians.Add(civilian);
        game.Place(TownKit.Street + new Vector3(distance, 0, 0), 0f);
        game.Frames(1);
        return (game, civilian, activator);
    }

    [Theory]
    [InlineData(64f, 40_000f, false, true)]
    [InlineData(65f, 40_000f, true, false)]
    [InlineData(40f, 80_000f, false, false)]
    [InlineData(40f, 80_000f, true, true)]
    [InlineData(40f, 40_000f, false, true)]
    public void The_distance_keeps_far_townspeople_hidden_and_shows_near_ones_by_day(float distance, float time, bool shownBefore, bool shownAfter)
    {
        // Far is decided between 64 and 65 m. The two rows at time 80,000 show that a near person
        // is then left as found, hidden or shown, while at 40,000 a hidden one is brought out.
        var (game, civilian, activator) = Spread(distance, time);
        game.Advance(1.2f);
        // Set only after the clock has moved, so the check starts from this state whatever
        // happened in the 1.2 s before.
        civilian.gameObject.SetActive(shownBefore);
        activator.CheckDistances();
        Assert.Equal(shownAfter, civilian.gameObject.activeSelf);
    }

    [Fact]
    public void One_at_home_for_the_night_is_not_brought_out_by_the_distance_in_the_evening()
    {
        // At 20 m the person is well within showing distance, so only having gone home can keep
        // them hidden.
        var (_, civilian, activator) = Spread(20f, 71_000f);
        civilian.GoToHome(null);
        civilian.gameObject.SetActive(false);
        activator.CheckDistances();
        Assert.False(civilian.gameObject.activeSelf);
    }

    [Fact]
    public void A_tagged_thing_hidden_far_away_stays_watched_and_shows_again_when_the_player_comes_near()
    {
        var game = TownKit.Town();
        var activator = game.Get<EasyObjectActivatorByDistance>();
        activator.CancelInvoke();
        var line = game.World.FindAllWithTag(Courtyard.Scenes.Town.AmbientBuilder.DecorationTag).OrderBy(l => l.transform.position.X).First();
        // 70 m is beyond the showing distance and the 30 m used later is well within it.
        game.Place(line.transform.position + new Vector3(70, 0.2f, 0), 0f);
        activator.CheckDistances();
        Assert.False(line.activeSelf);
        // A hidden thing must stay in the list, or no later check could show it again.
        Assert.Contains(line, activator.ObjectsToCheck);
        game.Place(line.transform.position + new Vector3(30, 0.2f, 0), 0f);
        activator.CheckDistances();
        Assert.True(line.activeSelf);
    }

    [Fact]
    public void A_flagged_townsperson_goes_only_once_the_player_is_more_than_50_m_away()
    {
        var game = TownKit.Town();
        var civilian = game.Civilian(removeWhenThanked: true);
        // The helper's removeWhenThanked flag is what this test relies on for the component to be
        // there.
        var remover = civilian.GetComponent<CheckAndDestroy>()!;
        game.Place(TownKit.Street + new Vector3(49, 0, 0), 0f);
        // Called once only. At 49 m the request is kept and not dropped, and it is carried out
        // within 2.1 s of the player standing at 51 m.
        remover.DestroyMe();
        game.Advance(4.5f);
        Assert.True(civilian.IsAlive());
        game.Place(TownKit.Street + new Vector3(51, 0, 0), 0f);
        game.Advance(2.1f);
        Assert.False(civilian.IsAlive());
    }

    [Fact]
    public void The_fan_switch_starts_and_stops_both_fans_and_flips_back_to_minus_25_degrees()
    {
        var game = TownKit.Town();
        var item = game.Find(Courtyard.Scenes.Town.AmbientBuilder.FansName)!.GetComponent<ItemScript>()!;
        var fans = item.GetComponent<PervaneScript>()!;
        item.Interact(true);
        // Gives the switch time to finish its turn, since its angle is checked as well as the
        // fans.
        game.Advance(0.7f);
        Assert.True(fans.isOn);
        Assert.All(fans.pervane, f => Assert.True(f.isPlaying));
        Assert.All(fans.pervaneAudio, a => Assert.True(a.isPlaying));
        AssertTurned(fans.switchObject!, 25f);

        item.Interact(true);
        game.Advance(0.7f);
        Assert.False(fans.isOn);
        Assert.All(fans.pervane, f => Assert.False(f.isPlaying));
        Assert.All(fans.pervaneAudio, a => Assert.False(a.isPlaying));
        AssertTurned(fans.switchObject!, -25f);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the sign of the dot product is
    /// dropped. A value above 0.9999 allows an error of about 1.6 degrees.
    /// </summary>
    static void AssertTurned(Transform t, float angle) =>
        Assert.True(MathF.Abs(Quaternion.Dot(t.localRotation, Euler.FromEuler(0, 90, angle))) > 0.9999f, "the switch stands at " + t.localEulerAngles);

    [Fact]
    public void The_radio_plays_half_a_second_after_its_switch_and_a_quick_switch_off_keeps_it_silent()
    {
        var game = TownKit.Town();
        var radio = game.World.FindObjectOfType<MusicPlayerScript>()!;
        radio.Interact();
        // The radio counts as switched on at once; only its sound waits, silent at 0.4 s and
        // playing at 0.6 s.
        Assert.True(radio.isPlaying);
        Assert.Equal(MusicPlayerScript.StartClip, radio.animation!.CurrentClip);
        game.Advance(0.4f);
        Assert.False(radio.audioSource!.isPlaying);
        game.Advance(0.2f);
        Assert.True(radio.audioSource.isPlaying);

        // Off, on, and off again 0.2 s later, before the sound is due. Waiting 1 s goes past that
        // moment and shows that the pending start does not sound after all.
        radio.Interact();
        Assert.False(radio.audioSource.isPlaying);
        radio.Interact();
        game.Advance(0.2f);
        radio.Interact();
        game.Advance(1f);
        Assert.False(radio.audioSource.isPlaying);
        Assert.Equal(MusicPlayerScript.StopClip, radio.animation.CurrentClip);
    }

    [Fact]
    public void A_click_on_the_radio_under_the_crosshair_switches_it_on()
    {
        var game = TownKit.Town();
        var radio = game.World.FindObjectOfType<MusicPlayerScript>()!;
        var at = radio.transform.position;
        // Standing 0.6 m off along both axes and turned to -45 degrees, the player has the radio
        // straight ahead.
        game.Place(new Vector3(at.X + 0.6f, 0.05f, at.Z - 0.6f), -45f);
        game.LookAt(at + new Vector3(0, 0.13f, 0));
        game.Sight();
        // Checked before the click, so that a failure to aim is not taken for a failure to switch
        // on.
        Assert.Same(radio.GetComponent<ItemScript>(), game.Hero().InteractedItems);
        game.Input().Click();
        game.Frames(2);
        Assert.True(radio.isPlaying);
    }

    [Fact]
    public void The_glow_pulses_green_to_black_every_2_s_and_settles_on_green_once_disabled()
    {
        var game = TownKit.Town();
        var box = new GameObject(game.World, "Chest");
        var lid = new GameObject(game.World, "Lid", parent: box.transform);
        // The shape is on a child while the blink sits on the parent, so the effect has to look
        // below its own object.
        var shape = lid.AddComponent<Shape>(s => s.color = new Color(0.3f, 0.2f, 0.1f));
        var blink = box.AddComponent<BlinkEffect>();
        var emission = new List<float>();
        for (var i = 0; i < 240; i++)
        {
            game.Frames(1);
            emission.Add(blink.a!.GetColor(ShapeMaterials.EmissionColor).g);
        }
        // Both ends of the pulse must be reached within the 240 frames; the small margins allow
        // for frames that fall just beside the peak.
        Assert.True(emission.Max() > 0.98f && emission.Min() < 0.02f);
        // The glow is added to the shape's own colour: its red is the 0.3 it began with plus the
        // red of the glow.
        Assert.Equal(0.3f + blink.a!.GetColor(ShapeMaterials.EmissionColor).r, shape.color.r, 4);

        // Disable does not stop it at once: at 0.3 s the glow is full green with the component
        // still enabled, and by 0.6 s it has switched itself off.
        blink.Disable();
        game.Advance(0.3f);
        Assert.Equal(new Color(0, 1, 0, 1), blink.a.GetColor(ShapeMaterials.EmissionColor));
        Assert.True(blink.enabled);
        game.Advance(0.3f);
        Assert.False(blink.enabled);
    }

    [Fact]
    public void A_dissolve_fades_everything_under_it_away_over_2_s()
    {
        var game = TownKit.Town();
        var statue = new GameObject(game.World, "Statue");
        var shapes = new[] { statue.AddComponent<Shape>(), new GameObject(game.World, "Arm", parent: statue.transform).AddComponent<Shape>() };
        var dissolve = statue.AddComponent<DissolveChilds>();
        game.Frames(1);
        // Called by object and method name, so renaming the object in this test would also need
        // this string changed.
        game.World.CallByName("Statue", nameof(DissolveChilds.DissolveNow));
        game.Advance(1f);
        // Halfway through, the alpha need only be between the ends, so the shape of the fade is
        // left open.
        Assert.All(shapes, s => Assert.InRange(s.color.a, 0.05f, 0.95f));
        game.Advance(1.1f);
        // The value ends at exactly 1 and does not run past it, although the clock has gone beyond
        // 2 s.
        Assert.Equal(1f, dissolve.value);
        Assert.All(shapes, s => Assert.Equal(0f, s.color.a));
    }

    [Theory]
    [InlineData("TwoSided", true)]
    [InlineData("", false)]
    public void A_double_sided_material_is_a_copy_with_its_shader_or_the_missing_shader_is_reported(string shader, bool copied)
    {
        var game = TownKit.Town();
        var original = new RendererMaterial(Color.White);
        var go = new GameObject(game.World, "Banner");
        var renderer = go.AddComponent<MaterialRenderer>(r => r.materials = [original]);
        go.AddComponent<DoubleSider>(d => d.doubleSidedShader = shader);
        game.Frames(1);
        // With a shader the renderer gets a new material; with an empty name it keeps the very
        // same one and the message is logged once.
        Assert.Equal(copied, !ReferenceEquals(original, renderer.material));
        Assert.Equal(copied ? shader : "", renderer.material!.shader);
        Assert.Equal(copied ? 0 : 1, game.LogCount(DoubleSider.MissingMessage));
    }

    [Fact]
    public void A_scrolling_texture_moves_up_by_its_speed_each_second()
    {
        var game = TownKit.Town();
        var belt = new GameObject(game.World, "Belt");
        // Two materials, to show that the whole set moves and not just the first.
        var materials = new[] { new RendererMaterial(Color.White), new RendererMaterial(Color.Black) };
        belt.AddComponent<MaterialRenderer>(r => r.materials = materials);
        belt.AddComponent<offsetscript>(o => o.scrollSpeed = 0.25f);
        game.Frames(1);
        game.Advance(2f);
        Assert.All(materials, m =>
        {
            Assert.Equal(0f, m.mainTextureOffset.X);
            // 0.25 a second for 2 s gives 0.5; the margin takes up the frame steps.
            Assert.InRange(m.mainTextureOffset.Y, 0.49f, 0.51f);
        });
    }

    [Fact]
    public void The_tiger_pads_off_to_one_of_its_points()
    {
        var game = TownKit.Town();
        var tiger = game.World.FindObjectOfType<TigerAI>()!;
        // Beside its pen, or the tiger is hidden for being far away.
        game.Place(tiger.transform.position + new Vector3(-7, 0.2f, 0), 90f);
        var from = tiger.transform.position;
        game.Advance(13f);
        // The tiger is still waiting at 13 s and sets off within the next 5 s.
        Assert.False(tiger.agent!.hasPath);
        game.Advance(5f);
        // The point is not fixed, so any of them will do; the 0.5 m leaves room for a destination
        // that is not exactly on it.
        Assert.Contains(tiger.points, p => Vector3.Distance(p.position, tiger.agent.destination) < 0.5f);
        Assert.NotEqual(from, tiger.transform.position);
    }
}
