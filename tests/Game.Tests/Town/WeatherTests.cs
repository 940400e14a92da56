/*
 * Steps the weather components frame by frame and checks what they leave on lights, audio, sky and
 * rain particles. Tests of a single component build an empty runtime with Bare and drive it with
 * Run, whose callback looks at the state after each step. The rain and haze test instead takes a
 * whole town from TownKit, switches its weather draws off and starts and stops the shower itself.
 * Several tests step one frame before they change anything, so that the component has set itself
 * up and does not overwrite the test's values afterwards.
 */
using Courtyard.Town;
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Harness;

namespace Game.Tests.Town;

public class WeatherTests
{
    /// <summary>
    /// At 60 frames a second, 600 frames make one 10-second weather step; the sampling in the rain
    /// test counts on this.
    /// </summary>
    const float Frame = 1 / 60f;

    /// <summary>
    /// Puts the new runtime in the static Runtime.Current before the caller adds objects, replacing
    /// the runtime of an earlier test.
    /// </summary>
    static Runtime Bare()
    {
        var rt = new Runtime();
        Runtime.Current = rt;
        return rt;
    }

    /// <summary>
    /// Calls eachFrame after the step, so the callback sees the finished frame. The time is summed
    /// in floats, so a long run may be a frame or so off; callers leave margins for that.
    /// </summary>
    static void Run(Runtime rt, float seconds, Action? eachFrame = null)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            rt.Step(Frame);
            eachFrame?.Invoke();
        }
    }

    [Fact]
    public void The_rain_changes_only_at_each_10_s_draw_and_comes_about_one_draw_in_five()
    {
        var rt = Bare();
        var rain = new GameObject(rt.World, "Rain").AddComponent<RainShower>();
        new GameObject(rt.World, "Weather").AddComponent<WeatherManager>(w => w.rainParticleSystem = rain);
        var states = new List<bool>();
        var changes = new List<float>();
        var last = false;
        var frame = 0;
        Run(rt, 2000f, () =>
        {
            // Compares with the frame before, so a shower adds two entries, one when it starts and
            // one when it ends. Starting from false makes rain on the very first frame count as a
            // change.
            if (rain.isRaining != last) changes.Add(rt.Clock.Time);
            last = rain.isRaining;
            // Samples at frames 300, 900, 1500 and so on, the middle of each 10-second step and
            // far from the draws. The 2000 s give about 200 samples, one for each draw.
            if (++frame % 600 == 300) states.Add(rain.isRaining);
        });
        // Every change falls on the first frame of a 10-s step (after the draw at the first frame).
        Assert.All(changes, t => Assert.InRange(t % 10f, 0f, 0.05f));
        // Of about 200 samples, 24 to 56 may be rainy. The band round one in five is wide because
        // the draws are random.
        Assert.InRange(states.Count(r => r) / (float)states.Count, 0.12f, 0.28f);
    }

    // The light as each toggle leaves it: the last toggle, on or off, is followed at once by the light going off.
    [Theory]
    [InlineData(4, "on off on off")]
    [InlineData(3, "on off off")]
    public void A_flash_toggles_the_light_count_times_and_always_ends_dark(int count, string afterEachToggle)
    {
        var rt = Bare();
        var go = new GameObject(rt.World, "Thunder");
        var light = go.AddComponent<Light>(l => l.enabled = false);
        var thunder = go.AddComponent<ThunderManager>(t =>
        {
            t.anonymousWaitTime = t.maxWaitTime = 0.1f;
            // With both ends at 60 s, the pause drawn after the forced thunder outlasts the
            // 2-second run, so no second flash mixes into the recorded toggles.
            t.ThunderPeriodMin = t.ThunderPeriodMax = 60f;
        });
        rt.Step(Frame);
        // Shorter than one frame (about 0.017 s), so the next step starts the thunder. It has to
        // come after the first step, which draws a period of its own.
        thunder.ThunderPeriod = 0.01f;
        rt.Step(Frame);
        // Set only once the thunder has begun, so that the flash runs with the count of this case.
        thunder.count = count;
        var seen = new List<string>();
        var left = count;
        Run(rt, 2f, () =>
        {
            // The count falls with each toggle, so a changed count marks one. With 3 the light
            // goes on, then off, and the third toggle's "on" is already dark again when the frame
            // ends, which gives "on off off".
            if (thunder.count == left) return;
            left = thunder.count;
            seen.Add(light.enabled ? "on" : "off");
        });
        Assert.Equal(afterEachToggle.Split(' '), seen);
        Assert.False(light.enabled);
    }

    [Fact]
    public void Going_indoors_quietens_the_thunder_and_slows_it_from_the_thunder_after_next()
    {
        var rt = Bare();
        var go = new GameObject(rt.World, "Thunder");
        go.AddComponent<Engine.Audio.AudioSource>();
        var thunder = go.AddComponent<ThunderManager>();
        rt.Step(Frame);
        // Kept before going indoors, because the test must show that this pause is still the one
        // used.
        var drawn = thunder.ThunderPeriod;
        Assert.InRange(drawn, 5f, 10f);
        thunder.DecreaseVolume();
        Assert.Equal(0.15f, thunder.audioSource!.volume);

        // Runs just past the drawn pause, so exactly the first thunder falls in this stretch and
        // the next pause has been drawn by its end.
        Run(rt, drawn + 0.1f);
        // The pause already drawn was kept; the next one is an indoor pause.
        Assert.InRange(thunder.LastThunderTime, drawn, drawn + 0.1f);
        Assert.InRange(thunder.ThunderPeriod, 30f, 60f);
        thunder.IncreaseVolume();
        Assert.Equal(1f, thunder.audioSource.volume);
        // Coming back out sets a range of 10 to 30 s, which differs from the 5 to 10 s the first
        // pause was drawn from.
        Assert.Equal((10f, 30f), (thunder.ThunderPeriodMin, thunder.ThunderPeriodMax));
    }

    [Fact]
    public void A_flickering_lamp_drops_out_only_for_moments_and_comes_back_to_its_brightness()
    {
        var rt = Bare();
        var lamp = new GameObject(rt.World, "Lamp");
        var light = lamp.AddComponent<Light>(l => l.intensity = 1.6f);
        var bulb = lamp.AddComponent<Shape>(s => s.color = new Color(0.2f, 0.2f, 0.2f));
        var glass = ShapeMaterials.Of(bulb);
        lamp.AddComponent<LightFlicker>(f =>
        {
            f.light = light;
            f.meshRenderer = glass;
        });
        var darkFor = 0f;
        var longestDark = 0f;
        var drops = 0;
        // Follows the lamp over both runs through the shared counters. A drop is counted on its
        // first dark frame, while darkFor is still 0, and later dark frames only lengthen it. A
        // lit frame must have exactly the full 1.6, so a half-dimmed lamp fails.
        void Watch()
        {
            if (light.intensity == 0)
            {
                if (darkFor == 0) drops++;
                darkFor += Frame;
                Assert.Equal(new Color(0.2f, 0.2f, 0.2f), bulb.color);
            }
            else
            {
                darkFor = 0;
                Assert.Equal(1.6f, light.intensity);
            }
            longestDark = Math.Max(longestDark, darkFor);
        }
        Run(rt, 20f, Watch);
        Assert.True(drops >= 5, "it flickered " + drops + " times in 20 s");
        // Hidden a while (the street is hidden while the player is at home), it flickers on once shown.
        lamp.SetActive(false);
        // Runs without Watch, so nothing the light does while hidden counts as a drop or as dark
        // time.
        Run(rt, 1f);
        lamp.SetActive(true);
        var before = drops;
        Run(rt, 20f, Watch);
        Assert.True(drops >= before + 5, "after being hidden it flickered " + (drops - before) + " times in 20 s");
        // Allows ten dark frames in a row, 10/60 s or about 0.167 s, over both runs together.
        Assert.True(longestDark <= 0.17f, "dark for " + longestDark + " s at once");
    }

    [Fact]
    public void A_blend_towards_night_reaches_the_night_sky_after_5_s_and_stops()
    {
        var rt = Bare();
        var day = new SkyMaterial(new Color(0.5f, 0.7f, 0.9f));
        var night = new SkyMaterial(new Color(0.9f, 0.5f, 0.4f));
        var sky = new GameObject(rt.World, "Sky").AddComponent<SkyboxTransition>(s =>
        {
            s.daySkybox = day;
            s.nightSkybox = night;
        });
        rt.Step(Frame);
        sky.StartTransitionToNight();
        Run(rt, 2.5f);
        // Half of the 5 s has passed, so red should be halfway from 0.5 to 0.9, which is 0.7.
        Assert.InRange(rt.World.RenderSettings.skyColor.r, 0.68f, 0.72f);
        // Brings the total to 5.05 s, a few frames past the end, so that the sky must equal the
        // night colour exactly.
        Run(rt, 2.55f);
        Assert.Equal(night.color, rt.World.RenderSettings.skyColor);
        Assert.False(sky.transitioningToNight);
        // Black is a marker: a blend that was still running would write its own colour over it
        // within the next second.
        rt.World.RenderSettings.skyColor = Color.Black;
        Run(rt, 1f);
        Assert.Equal(Color.Black, rt.World.RenderSettings.skyColor);
    }

    [Fact]
    public void Rain_falls_round_the_player_outdoors_stops_under_a_roof_and_thickens_the_haze_while_it_lasts()
    {
        var game = TownKit.Town();
        var weather = game.World.FindObjectOfType<WeatherManager>()!;
        // The test makes the weather.
        weather.enabled = false;
        var rain = weather.rainParticleSystem!;
        rain.Stop();
        // A shower the town's first weather draw started has cleared off before the test's own.
        game.Advance(rain.fadeSeconds + 0.1f);
        var drops = rain.drops!;
        // The player wakes in his home: under its roof.
        Assert.True(rain.sheltered);
        var settings = game.World.RenderSettings;
        // The haze and sky are read only after the earlier shower has faded, since they are the
        // values the end of the test expects back.
        var dry = settings.fogDensity;
        var clearSky = settings.skyColor;

        rain.Play();
        game.Advance(0.5f);
        // The storm is on although no drop falls: shelter holds back the particles, not the shower
        // itself.
        Assert.True(rain.storm!.activeSelf);
        Assert.Equal(0, drops.Particles.Length);
        rain.Shelter(false);
        game.Advance(4.5f);
        Assert.True(drops.Particles.Length > 100);
        Assert.True(game.World.RenderSettings.fogDensity > dry * 2);
        var player = game.Find("Player")!.transform.position;
        // Checks only the X axis: the drops must lie within 14 units either side of the player.
        foreach (var p in drops.Particles.ToArray()) Assert.InRange(p.position.X, player.X - 14f, player.X + 14f);
        rain.Shelter(true);
        game.Advance(0.5f);
        Assert.Equal(0, drops.Particles.Length);
        // The sky greys; a new sky set meanwhile (the evening's) is greyed in its turn and stays once the rain is over.
        Assert.Equal(RainShower.Overcast(clearSky, rain.overcast), settings.skyColor);
        var evening = new Color(0.9f, 0.5f, 0.4f);
        settings.skyColor = evening;
        // One frame is enough for the shower to notice that the sky was set from outside and to
        // grey the new colour.
        game.Frames(1);
        Assert.Equal(RainShower.Overcast(evening, rain.overcast), settings.skyColor);

        rain.Stop();
        game.Advance(4.5f);
        Assert.False(rain.storm.activeSelf);
        Assert.Equal(dry, settings.fogDensity, 5);
        // The shower must give back the evening sky set while it rained, not the clear sky it
        // began under.
        Assert.Equal(evening, settings.skyColor);
    }
}
