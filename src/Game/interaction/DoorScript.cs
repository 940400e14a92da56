using System.Collections;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Roster;
using Courtyard.Town;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Localisation;
using Engine.Physics;
using Engine.Sequences;
using Engine.Timing;
using Engine.Tweens;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Interaction;

/// <summary>
/// A hinged door: each try toggles it, at most once a second, and the nearest other door within
/// <see cref="PartnerRange"/> follows, so double doors move together. A locked door opens only
/// to the player's held key. The school's front doors stay open until 20:00 and while the school
/// has no student. A door with an opening clip plays it (backwards to close); one without turns
/// about its own origin (the hinge) by <see cref="AngleForOpening"/>.
/// </summary>
public sealed class DoorScript : Behaviour
{
    public const string LeftOpenClip = "Custom_Animation_DoorLeft_Open";
    public const string RightOpenClip = "Custom_Animation_DoorRight_Open";
    public const float TryGap = 1f;

    /// <summary>A door this close is the other leaf of the same doorway.</summary>
    public const float PartnerRange = 7f;

    /// <summary>The school's doors stay open until this time of day (20:00).</summary>
    public const float ClosingTime = 72000f;

    /// <summary>Above this story stage an empty school keeps its doors open.</summary>
    public const int EmptySchoolStage = 2;

    public const string WrongKey = "Wrong Key!";

    public bool isLocked;
    public bool giveLockMessage;
    public bool isOpened;
    public int KeyID_ToOpen;
    public float AngleForOpening = 60f;
    public ClipPlayer? animation;
    public bool leftDoor;
    public bool shopDoor;
    public float LastTimeTry = -3f;

    /// <summary>Seconds the swing takes when the door has no clip.</summary>
    public float swingTime = 0.6f;

    Quaternion closedRotation;
    readonly List<DoorScript> doors = new();

    protected override void Awake()
    {
        animation ??= GetComponent<ClipPlayer>();
        closedRotation = transform.localRotation;
        Handlers.Add(nameof(TryToOpen), (Action<bool>)TryToOpen);
        Handlers.Add(nameof(UnlockAndOpen), UnlockAndOpen);
    }

    string OpenClip => leftDoor ? LeftOpenClip : RightOpenClip;

    /// <summary>Toggles the door; with <paramref name="onlyTryToOpen"/> an open door stays open.</summary>
    public void TryToOpen(bool onlyTryToOpen)
    {
        var now = Time.time;
        if (now <= LastTimeTry + TryGap) return;
        LastTimeTry = now;
        if (isLocked)
        {
            TryKey();
            return;
        }
        if (onlyTryToOpen && isOpened) return;
        // The swing never shoves the player: the door lets him through while it moves.
        StartSequence(ColliderOffFor(1f));
        // The other leaf moves first; its own gap keeps it from calling this one back.
        Partner()?.TryToOpen(false);
        if (isOpened)
        {
            if (shopDoor && RefusesToClose()) return;
            isOpened = false;
            AudioManager.Instance?.Play_Door_Close();
        }
        else
        {
            isOpened = true;
            AudioManager.Instance?.Play_Door_Wooden_Open();
        }
        Swing();
    }

    /// <summary>Unlocked for good, and opened half a second later (a scene event's call).</summary>
    public void UnlockAndOpen()
    {
        isLocked = false;
        StartSequence(OpenSequence());
    }

    void TryKey()
    {
        var key = HeroPlayerScript.Instance?.currentKeyIdinHands ?? -1;
        if (key != KeyID_ToOpen)
        {
            if (giveLockMessage) GameCanvas.Instance?.Show_WarningShort(WrongKey);
            return;
        }
        isLocked = false;
        AudioManager.Instance?.Play_Door_UnLock();
        if (Partner() is { } partner)
        {
            partner.isLocked = false;
            partner.StartSequence(partner.OpenSequence());
        }
        StartSequence(OpenSequence());
    }

    // The school keeps its doors open for its students: never while none is registered (once the
    // story has gone past the first days), and never before 20:00.
    bool RefusesToClose()
    {
        var stage = StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();
        var students = StudentSpawner.Instance?.CurrentStudentList.Count ?? 0;
        if (students == 0 && stage > EmptySchoolStage)
        {
            Refuse(WordIDs.Warning_CantCloseBeforeStudent);
            return true;
        }
        var clock = DayNightManager.Instance?.time ?? TownKeys.Time.Get();
        if (clock <= ClosingTime)
        {
            Refuse(WordIDs.Warning_DoorBeforeEight);
            return true;
        }
        return false;
    }

    static void Refuse(WordIDs text) => GameCanvas.Instance?.Show_Warning_Not(Loc.Get(text), false, 0, false, false, 0);

    /// <summary>The first other door within reach of this one, if any.</summary>
    DoorScript? Partner()
    {
        gameObject.World.FindObjectsOfType(doors);
        var here = transform.position;
        DoorScript? found = null;
        foreach (var door in doors)
        {
            if (door == this || Vector3.Distance(door.transform.position, here) > PartnerRange) continue;
            found = door;
            break;
        }
        doors.Clear();
        return found;
    }

    // The next try is taken at once; the door opens half a second later.
    IEnumerator OpenSequence()
    {
        LastTimeTry -= TryGap;
        yield return Wait.Seconds(0.5f);
        TryToOpen(false);
    }

    void Swing()
    {
        if (animation != null && animation.GetClip(OpenClip) != null)
        {
            if (isOpened) animation.Play(OpenClip);
            else animation.PlayBackwards(OpenClip);
            return;
        }
        var target = isOpened ? closedRotation * Euler.FromEuler(0, AngleForOpening, 0) : closedRotation;
        Tween.Kill(transform);
        Tween.LocalRotate(transform, target, swingTime).SetEase(Ease.InOutSine);
    }

    IEnumerator ColliderOffFor(float seconds)
    {
        var colliders = GetComponentsInChildren<Collider>().Where(c => !c.isTrigger && c.enabled).ToArray();
        foreach (var c in colliders) c.enabled = false;
        yield return Wait.Seconds(seconds);
        foreach (var c in colliders)
            if (c.IsAlive()) c.enabled = true;
    }
}
