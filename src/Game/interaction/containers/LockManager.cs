using System.Numerics;
using Dusklore;
using Engine.Core;
using Engine.Input;
using Engine.Timing;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Interaction;

/// <summary>
/// The padlock game: a needle swings between −80° and 80°; the player stops it with a click (or
/// "Fire2"), and the lock gives way when the needle rests within 19° of the mark. A miss shakes
/// the padlock and the needle swings again 2 s later. It runs while the component is enabled.
/// </summary>
public sealed class LockManager : Behaviour
{
    public const float SwingLimit = 80f;
    public const float Tolerance = 19f;
    public const float RetryDelay = 2f;

    public ClipPlayer? lockAnim;

    /// <summary>The two shake clips of a miss.</summary>
    public string[] clips = [];

    public bool isLocked = true;
    public Transform? lockItem;
    public Transform? rotatableItem;
    public GameObject? lockObject;
    public float angle;

    /// <summary>Needle speed in degrees a second.</summary>
    public float offset = 90f;

    public ChestScript? treasureScript;

    /// <summary>The needle swings towards larger angles.</summary>
    public bool state;

    /// <summary>The needle is stopped.</summary>
    public bool selected;

    /// <summary>The lock was opened.</summary>
    public bool firstselect;

    protected override void Awake()
    {
        Handlers.Add(nameof(SetSelectable), SetSelectable);
        // A scene event starts the game by switching the lock on.
        Handlers.Add("SetEnabled", (Action<bool>)(on => enabled = on));
    }

    protected override void Start()
    {
        if (lockItem != null) SetZ(lockItem, Rng.Game.Range(-(int)SwingLimit, (int)SwingLimit));
        if (rotatableItem != null) angle = rotatableItem.localEulerAngles.Z;
    }

    protected override void Update()
    {
        if (!selected)
        {
            angle += (state ? offset : -offset) * Time.deltaTime;
            if (rotatableItem != null) SetZ(rotatableItem, angle);
            if (angle <= -SwingLimit) state = true;
            else if (angle >= SwingLimit) state = false;
        }
        // A stopped needle waits for its retry; another click then changes nothing.
        if (!selected && (Input.GetMouseButtonUp(0) || Input.GetButtonUp(InputNames.Fire2))) Stop();
    }

    void Stop()
    {
        selected = true;
        if (Opens(rotatableItem?.localEulerAngles.Z ?? angle, lockItem?.localEulerAngles.Z ?? 0))
        {
            if (firstselect) return;
            isLocked = false;
            firstselect = true;
            treasureScript?.OpenChest();
            lockObject?.SetActive(false);
            return;
        }
        if (lockAnim != null && clips.Length > 0) lockAnim.Play(clips[Rng.Game.Range(0, clips.Length)]);
        AudioManager.Instance?.Play_PadlockTry();
        Invoke(nameof(SetSelectable), RetryDelay);
    }

    /// <summary>
    /// Both angles as the engine reports them, from 0 to 360: a needle at 5° and a mark at −5°
    /// (355°) are far apart by this rule.
    /// </summary>
    public static bool Opens(float needle, float mark) => MathF.Abs(Wrap360(needle) - Wrap360(mark)) <= Tolerance;

    static float Wrap360(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    public void SetSelectable() => selected = false;

    static void SetZ(Transform t, float z)
    {
        var e = t.localEulerAngles;
        t.localEulerAngles = new Vector3(e.X, e.Y, z);
    }
}
