using Courtyard.Students;
using Courtyard.UI;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.Timing;

namespace Courtyard.Player;

/// <summary>
/// A healing zone: every 2 s the first body found standing in it heals 4 points, a registered
/// student or the player, up to full health. The gap is the zone's, not each body's.
/// </summary>
public sealed class HealthIncreaser : Behaviour
{
    public const float Gap = 2f;
    public const int Heal = 4;

    public float LastTime;

    /// <summary>The last student seen in the zone.</summary>
    public StudentScript? student;

    public AudioSource? audioSource;

    protected override void OnTriggerStay(Collider other)
    {
        var now = Time.time;
        if (now <= LastTime + Gap || !other.IsAlive()) return;
        LastTime = now;
        var body = other.gameObject;
        if (body.CompareTag("Character"))
        {
            student = body.GetComponent<StudentScript>();
            if (student is not { currentStatus: Status.Registered } s || s.Health >= s.TotalHealth) return;
            s.Health = Math.Min(s.Health + Heal, s.TotalHealth);
            Sound();
        }
        else if (body.CompareTag("Player") && body.GetComponent<HeroPlayerScript>() is { } player && player.Health < player.TotalHealth)
        {
            player.Health = Math.Min(player.Health + Heal, player.TotalHealth);
            Sound();
            GameCanvas.Instance?.UpdateHealth();
        }
    }

    void Sound()
    {
        if (audioSource is { isPlaying: false }) audioSource.Play();
    }
}
