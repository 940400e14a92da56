using Courtyard.Core;
using Courtyard.Students;
using Dusklore;
using Engine.Core;

namespace Courtyard.Roster;

// The kata hall: every few seconds the students on its spots take the next step of the form together.
public sealed partial class StudentSpawner
{
    /// <summary>Points a kata step adds; the next equipment move tests them.</summary>
    public const float KataPoints_PerStep = 20f;

    static readonly string[] KataSteps = ["Move2", "Guard0", "Move1", "Guard1"];

    /// <summary>The kata tick: one step of the cycle for everyone on a spot.</summary>
    public void AutoKataMove()
    {
        if (AdvancedGameManager.Instance is not { isKataHallActivated: true }) return;
        if (KataBell.Instance is { isPlayerTriggering: true }) return;
        var trigger = KataSteps[index];
        index = (index + 1) % KataSteps.Length;
        var rng = gameObject.World.Runtime.Rng;
        var sounds = AudioManager.Instance;
        foreach (var point in KataPoints)
        {
            if (!point.IsAlive() || point.isAvailable || !point.student.IsAlive()) continue;
            var s = point.student!;
            s.transform.rotation = point.transform.rotation;
            s.animator?.SetTrigger(trigger);
            s.bufferForLevelingUp += KataPoints_PerStep;
            var swings = sounds == null ? [] : s.gender == Gender.Female ? sounds.Audios_SwingFemale : sounds.Audios_SwingMale;
            if (s.AudioSource != null && swings.Length > 0)
            {
                s.AudioSource.clip = swings[rng.Range(0, swings.Length)];
                s.AudioSource.Play();
            }
        }
    }
}
