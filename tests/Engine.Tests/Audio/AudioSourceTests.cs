/*
 * Plays clips on a runtime with a silent device and steps it frame by frame to see when sources
 * start and stop. Build hands out the runtime, a source and the device; Advance moves time on; the
 * tests then compare isPlaying with the device's live voices and history.
 */
using Engine.Audio;
using Engine.Core;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    const float Frame = 1 / 60f;

    static (Runtime rt, AudioSource source, SilentAudioDevice device) Build()
    {
        var rt = new Runtime();
        var source = new GameObject(rt.World, "Speaker").AddComponent<AudioSource>();
        // The cast throws if the runtime's device is of another kind, so these tests depend on a
        // new runtime having the silent one.
        var device = (SilentAudioDevice)AudioSystem.Of(rt).Device;
        return (rt, source, device);
    }

    static void Advance(Runtime rt, float seconds)
    {
        // The small margin absorbs rounding in the running sum. Without it 0.1 s, which is six
        // frames, could come out as seven.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame) rt.Step(Frame);
    }

    [Theory]
    [InlineData(1f, 1.0f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2.0f)]
    public void A_clip_plays_for_its_length_over_the_pitch_then_stops(float pitch, float lasts)
    {
        var (rt, source, device) = Build();
        source.clip = new AudioClip("Door_Close", 1.0f);
        source.pitch = pitch;
        source.Play();
        // Looks 0.05 s before and after the expected end. At pitch 2 the 1 s clip lasts 0.5 s, so
        // the checks fall at 0.45 s and 0.55 s.
        Advance(rt, lasts - 0.05f);
        Assert.True(source.isPlaying);
        Advance(rt, 0.1f);
        Assert.False(source.isPlaying);
        Assert.Equal(0, device.LiveVoices); // the device was told the voice ended
    }

    [Fact]
    public void Sound_goes_on_in_real_time_while_game_time_is_stopped()
    {
        var (rt, source, _) = Build();
        // Steps still carry frame time while the time scale is stopped. The 0.5 s clip must
        // therefore be over after 0.6 s of steps.
        rt.TimeScale.Stop("Pause");
        source.clip = new AudioClip("Bell", 0.5f);
        source.Play();
        Advance(rt, 0.6f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_looping_source_stays_playing_and_finishes_its_pass_when_looping_stops()
    {
        var (rt, source, _) = Build();
        source.clip = new AudioClip("Swimming", 1.0f);
        source.loop = true;
        source.Play();
        Advance(rt, 10.25f);
        Assert.True(source.isPlaying);
        source.loop = false; // 0.25 s into the eleventh pass
        // Of the current pass 0.75 s is left, so 0.7 s must still be sounding and another 0.1 s
        // takes it past the end.
        Advance(rt, 0.7f);
        Assert.True(source.isPlaying);
        Advance(rt, 0.1f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_one_shot_layers_over_the_main_clip_at_its_scaled_volume_and_Stop_silences_both()
    {
        var (rt, source, device) = Build();
        AudioListener.volume = 0.5f;
        source.volume = 0.8f;
        source.clip = new AudioClip("GamePlayMusic", 30f);
        source.Play();
        source.PlayOneShot(new AudioClip("Loot", 0.3f), 0.5f);
        source.Play(); // restarting the main clip leaves the one-shot alone

        // Single also proves that the second Play did not send the one-shot to the device again.
        var loot = Assert.Single(device.History, p => p.clip == "Loot");
        // Source volume 0.8, one-shot scale 0.5 and listener volume 0.5 multiply to 0.2.
        Assert.Equal(0.8f * 0.5f * 0.5f, loot.volume, 4);
        // The restarted main clip and the one-shot. A third voice would mean that the restart left
        // the first main voice running.
        Assert.Equal(2, device.LiveVoices);

        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(0, device.LiveVoices);

        // A one-shot alone makes the source count as playing, for its own length.
        source.PlayOneShot(new AudioClip("Loot", 0.3f));
        Assert.True(source.isPlaying);
        Advance(rt, 0.35f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void An_inactive_source_does_not_play_and_deactivating_one_silences_it()
    {
        var (rt, source, _) = Build();
        source.clip = new AudioClip("Breathing", 5f);
        source.Play();
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        // Playing on an inactive object neither throws nor sounds; it leaves a log line instead.
        source.Play();
        Assert.False(source.isPlaying);
        Assert.Contains(rt.Log.Lines, l => l.Text.Contains("cannot play"));

        // The object has already been awake once, so this shows that playOnAwake takes effect on
        // each activation and not just on the first.
        source.playOnAwake = true;
        source.gameObject.SetActive(true);
        Assert.True(source.isPlaying);
    }
}
