/*
 * Keeps the player's record of who stands within fighting reach. Trigger events sort each body by
 * its tag and add it to, or take it from, the lists and the door man slot on HeroPlayerScript;
 * nothing is stored here. Prune runs on a timer to clear entries whose objects were destroyed.
 * Without a hero all three do nothing.
 */
using Courtyard.Opponents;
using Courtyard.Town;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Player;

/// <summary>
/// The fight reach in front of the player: who enters it is in reach of the fists and the
/// katana, until they leave. Fighters count while alive; of the people, civilians, and the rival
/// school's door man.
/// </summary>
public sealed class BodyCollider : Behaviour
{
    public const string EnemyTag = "Enemy";
    public const string CharacterTag = "Character";

    /// <summary>Gone entries are dropped this often.</summary>
    public const float PrunePeriod = 0.25f;

    public static BodyCollider? Instance
    {
        get => Singleton<BodyCollider>.Get();
        private set => Singleton<BodyCollider>.Set(value);
    }

    protected override void Awake()
    {
        Instance = this;
        // Registered in Awake so that the name is known when Start asks InvokeRepeating for it.
        Handlers.Add(nameof(Prune), Prune);
    }

    protected override void Start() => InvokeRepeating(nameof(Prune), PrunePeriod, PrunePeriod);

    protected override void OnDestroy() => Singleton<BodyCollider>.Clear(this);

    protected override void OnTriggerEnter(Collider other)
    {
        var hero = HeroPlayerScript.Instance;
        if (hero == null || !other.IsAlive()) return;
        var body = other.gameObject;
        if (body.CompareTag(EnemyTag))
        {
            var enemy = body.GetComponent<EnemyScript>();
            // Someone already at zero health is not added, and the Contains test keeps a repeated
            // enter from listing a fighter twice, since Remove on exit takes out just one entry.
            if (enemy != null && enemy.health > 0 && !hero.CollidingEnemyList.Contains(enemy)) hero.CollidingEnemyList.Add(enemy);
        }
        else if (body.CompareTag(CharacterTag))
        {
            var civilian = body.GetComponent<CivilianController>();
            if (civilian != null)
            {
                if (!hero.CollidingCivilianList.Contains(civilian)) hero.CollidingCivilianList.Add(civilian);
            }
            else if (body.GetComponent<RivalSchoolManScript>() is { } doorMan) hero.collidedRivalSchoolMan = doorMan;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var hero = HeroPlayerScript.Instance;
        // A collider already destroyed is passed over here; Prune drops its owner once that is
        // gone too.
        if (hero == null || !other.IsAlive()) return;
        var body = other.gameObject;
        if (body.CompareTag(EnemyTag))
        {
            // Health is not tested on the way out, so a fighter beaten while in reach is still
            // removed.
            if (body.GetComponent<EnemyScript>() is { } enemy) hero.CollidingEnemyList.Remove(enemy);
        }
        else if (body.CompareTag(CharacterTag))
        {
            var civilian = body.GetComponent<CivilianController>();
            if (civilian != null) hero.CollidingCivilianList.Remove(civilian);
            else if (body.GetComponent<RivalSchoolManScript>() != null) hero.collidedRivalSchoolMan = null;
        }
    }

    /// <summary>Drops whoever was destroyed while in reach.</summary>
    public void Prune()
    {
        var hero = HeroPlayerScript.Instance;
        if (hero == null) return;
        // This asks whether the object still exists, not whether health is left: a beaten fighter
        // stays listed until he leaves or is destroyed.
        hero.CollidingEnemyList.RemoveAll(e => !e.IsAlive());
        hero.CollidingCivilianList.RemoveAll(c => !c.IsAlive());
        if (!hero.collidedRivalSchoolMan.IsAlive()) hero.collidedRivalSchoolMan = null;
    }
}
