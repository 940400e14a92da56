using Dusklore;
using Engine.Timing;

namespace Tarnwell;

/// <summary>The objective framework's board: a new objective, a completed one (at most every 5 s), the coin.</summary>
public sealed class AudioManager : SmallSoundBoard<AudioManager>
{
    public const float ObjectiveCompletedGap = 5f;

    /// <summary>Game time of the last completed-objective sound.</summary>
    public float lastObjectiveCompletedSound;

    public void Play_ObjectiveCompleted()
    {
        var now = Time.time;
        if (!(now > lastObjectiveCompletedSound + ObjectiveCompletedGap)) return;
        lastObjectiveCompletedSound = now;
        OneShot(audioClip_ObjectiveCompleted);
    }
}
