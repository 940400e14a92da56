using Engine.Core;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>
/// Plays named clips on a plain object, forwards or backwards, in game time.
/// </summary>
public sealed class Animation : Behaviour
{
    readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    AnimationClip? current;
    float at;
    float direction = 1;

    public IEnumerable<AnimationClip> Clips => clips.Values;

    /// <summary>The clip played when none is named.</summary>
    public string? defaultClip;

    public bool isPlaying { get; private set; }

    public string? CurrentClip => current?.name;

    /// <summary>Seconds into the current clip.</summary>
    public float CurrentTime => at;

    public void AddClip(AnimationClip clip)
    {
        clips[clip.name] = clip;
        defaultClip ??= clip.name;
    }

    public AnimationClip? GetClip(string name) => clips.GetValueOrDefault(name);

    public bool IsPlaying(string name) => isPlaying && current?.name == name;

    public bool Play() => defaultClip != null && Play(defaultClip);

    public bool Play(string name) => Start(name, 1);

    public bool PlayBackwards(string name) => Start(name, -1);

    public void Stop() => isPlaying = false;

    bool Start(string name, float dir)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Logging.Debug.LogWarning($"'{gameObject.name}' has no animation clip '{name}'.");
            return false;
        }
        current = clip;
        direction = dir;
        at = dir > 0 ? 0 : clip.length;
        isPlaying = true;
        clip.Sample(transform, at);
        return true;
    }

    protected internal override void Update()
    {
        if (!isPlaying || current == null) return;
        at += direction * Time.deltaTime;
        if (current.loop && current.length > 0)
        {
            at -= MathF.Floor(at / current.length) * current.length;
            current.Sample(transform, at);
            return;
        }
        // Only the end the clip runs towards finishes it: a frame of stopped time leaves a
        // forwards play at 0 still playing.
        if (direction > 0 ? at >= current.length : at <= 0)
        {
            at = Math.Clamp(at, 0, current.length);
            isPlaying = false;
        }
        current.Sample(transform, at);
    }
}
