using System.Collections;
using Engine.Audio;
using Engine.Core;
using Engine.Sequences;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Town;

/// <summary>A radio or a television: the player switches it on and off; its sound starts a moment after its switch turns.</summary>
public sealed class MusicPlayerScript : Behaviour
{
    public const string StartClip = "PickUp_Start";
    public const string StopClip = "PickUp_Stop";
    public const float SoundDelay = 0.5f;

    public bool isPlaying;

    /// <summary>Each may be absent; what is absent is skipped.</summary>
    public AudioSource? audioSource;
    public VideoPlayer? videoPlayer;
    public ClipPlayer? animation;

    SequenceHandle? pendingSound;

    protected override void Awake()
    {
        audioSource ??= GetComponent<AudioSource>();
        animation ??= GetComponent<ClipPlayer>();
        Handlers.Add(nameof(Interact), Interact);
    }

    public void Interact()
    {
        if (isPlaying)
        {
            isPlaying = false;
            animation?.Play(StopClip);
            // A sound still waiting to start would play on while switched off.
            StopSequence(pendingSound);
            audioSource?.Pause();
            videoPlayer?.Stop();
            return;
        }
        isPlaying = true;
        animation?.Play(StartClip);
        if (audioSource != null) pendingSound = StartSequence(SoundLater(audioSource));
        videoPlayer?.Play();
    }

    static IEnumerator SoundLater(AudioSource source)
    {
        yield return Wait.Seconds(SoundDelay);
        source.Play();
    }
}
