using Courtyard.Core;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Story;

/// <summary>
/// A thrown star. In the star game it sticks in the board segment it strikes (and turns with the
/// board), scoring the segment's points; one that flies at the expert makes him dodge. A star
/// goes 10 s after it was thrown; one that missed the board reports the game's result then.
/// </summary>
public sealed class NinjaStarScript : Behaviour
{
    public const float LifeSeconds = 10f;
    public const string BoardTag = "RotatingBoard";
    public const string ExpertName = "ThrowingMaster";

    public Rigidbody? rb;
    public Collider? col;

    /// <summary>Its spin and trail, stopped once it sticks.</summary>
    public GameObject? spin, trail;

    /// <summary>The spark left where it strikes.</summary>
    public Func<World, GameObject>? impactEffect;

    public Engine.Audio.AudioSource? audioSource;

    /// <summary>The star has struck the board.</summary>
    public bool isUsed;

    protected override void Awake()
    {
        rb ??= GetComponent<Rigidbody>();
        col ??= GetComponent<Collider>();
        audioSource ??= GetComponent<Engine.Audio.AudioSource>();
    }

    protected override void Start() => gameObject.World.Destroy(gameObject, LifeSeconds);

    static bool InTheGame => AdvancedGameManager.Instance?.CurrentMode == Mode.ThrowingStar;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!InTheGame || isUsed) return;
        var hit = collision.collider.gameObject;
        if (hit.CompareTag(BoardTag))
        {
            Stick(collision, hit);
            return;
        }
        if (hit.CompareTag("Character") && hit.name.Contains(ExpertName, StringComparison.Ordinal))
        {
            ThrowingStarMaster.Instance?.DodgeNow();
            gameObject.World.Destroy(gameObject);
        }
    }

    void Stick(Collision collision, GameObject segment)
    {
        isUsed = true;
        if (rb != null)
        {
            rb.isKinematic = true;
            rb.useGravity = false;
            rb.velocity = System.Numerics.Vector3.Zero;
        }
        var board = segment.transform.Parent;
        transform.SetParent(board);
        if (col != null) col.enabled = false;
        spin?.SetActive(false);
        trail?.SetActive(false);
        if (impactEffect != null && collision.contactCount > 0)
        {
            var spark = gameObject.World.Instantiate(impactEffect, collision.GetContact(0).point, System.Numerics.Quaternion.Identity, board);
            spark.transform.localEulerAngles = new System.Numerics.Vector3(0, 0, -30);
        }
        audioSource?.Play();
        // A segment is named after its points.
        var points = int.TryParse(segment.name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var p) ? p : 0;
        var game = ThrowingStarMaster.Instance;
        if (game == null) return;
        game.AddPoints(points);
        if (game.throwingIndex >= game.totalStarCount) game.CheckTheResult();
    }

    protected override void OnDestroy()
    {
        // A star that missed: the game may have waited for it.
        if (!isUsed && InTheGame) ThrowingStarMaster.Instance?.CheckTheResult();
    }
}
