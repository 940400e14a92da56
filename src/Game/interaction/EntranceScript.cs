using System.Collections;
using System.Numerics;
using Courtyard.Player;
using Dusklore;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Interaction;

/// <summary>What a scare trigger does to its objects.</summary>
public enum EffectType
{
    Animation = 0,
    ObjectFall = 1,
    Explosion = 2,
}

/// <summary>
/// A scare: when the player walks in, with a chance of one in <see cref="Possibility"/>, its
/// objects move, fall or are blown away once, with a sound and a jolt of the view.
/// </summary>
public sealed class EntranceScript : Behaviour
{
    public EffectType type = EffectType.Animation;
    public int Possibility = 1;
    public bool destroyAfterAction = true;
    public bool hasPlayerShock;
    public AudioClip? Audio_SoundEffect;
    public List<GameObject> objectsToAct = new();
    public string AnimationNameForMove = "MoveObject";
    public float Range = 3f;
    public float ExplosionPower = 500f;

    public const float DestroyDelay = 10f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsAlive() || !other.CompareTag("Player")) return;
        // Anything but 0 and the trigger stays armed for the next entry.
        if (Rng.Game.Range(0, Math.Max(1, Possibility)) != 0) return;
        if (GetComponent<BoxCollider>() is { } trigger) trigger.enabled = false;
        if (destroyAfterAction) gameObject.World.Destroy(gameObject, DestroyDelay);
        Act();
        if (Audio_SoundEffect != null) AudioManager.Instance?.audioSource?.PlayOneShot(Audio_SoundEffect);
        if (TouchpadFPSLook.Instance is { } look) look.fCamShakeImpulse = 1f;
        StartSequence(ShockNextFrame());
    }

    void Act()
    {
        var rng = Rng.Game;
        foreach (var o in objectsToAct)
        {
            if (!o.IsAlive()) continue;
            switch (type)
            {
                case EffectType.Animation:
                    o.GetComponent<ClipPlayer>()?.Play(AnimationNameForMove);
                    break;
                case EffectType.ObjectFall:
                    if (o.GetComponent<Rigidbody>() is { } falling)
                    {
                        falling.isKinematic = false;
                        falling.AddTorque(new Vector3(rng.Range(-90, 90), rng.Range(-90, 90), rng.Range(-90, 90)) * 10f, ForceMode.Impulse);
                    }
                    if (o.GetComponent<Collider>() is { } solid) solid.isTrigger = false;
                    break;
                case EffectType.Explosion:
                    if (o.GetComponent<Rigidbody>() is not { } blown) break;
                    blown.isKinematic = false;
                    blown.useGravity = true;
                    blown.AddExplosionForce(ExplosionPower, ExplosionPoint(rng), Range);
                    break;
            }
        }
    }

    // Around the first object: x and z within a metre, y from a metre below up to its own height.
    Vector3 ExplosionPoint(Rng rng)
    {
        var at = objectsToAct.FirstOrDefault(o => o.IsAlive())?.transform.position ?? transform.position;
        return new Vector3(at.X + rng.Range(-1f, 1f), rng.Range(at.Y - 1f, at.Y), at.Z + rng.Range(-1f, 1f));
    }

    IEnumerator ShockNextFrame()
    {
        yield return null;
        if (hasPlayerShock) AudioManager.Instance?.Play_PlayerShock();
    }
}
