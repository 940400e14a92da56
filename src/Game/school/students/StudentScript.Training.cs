using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Roster;
using Dusklore;
using Engine.Animation;
using Engine.Core;
using Engine.Timing;

namespace Courtyard.Students;

// Training on equipment: sliding onto it, a move every 5.5 s (a carried barbell, a bench that
// holds the student, or a stand in front of it), the animation events that wear it, the level
// points, and stepping off again.
public sealed partial class StudentScript
{
    public const float FirstMove = 0.5f;
    public const float MovePeriod = 5.5f;
    public const float MoveTurn = 0.25f;
    public const float PointsPerMove = 10f;
    public const float StopTriggerReset = 0.5f;

    public const string StopTrigger = "Stop";
    public const string IdleTrigger = "Idle";
    public const string DrinkTrigger = "Drink";
    public const string RepairingTrigger = "Repairing";
    public const string CleaningTrigger = "Cleaning";

    /// <summary>The hand's hold of the wooden barbell for a female student.</summary>
    static readonly Vector3 FemaleGrip = new(180, 0, 0);

    // A slide or turn in progress: sliding onto equipment, turning to it each move, settling on a bench.
    struct GlideState
    {
        public bool active, local, thenTrain;
        public Vector3 fromPosition, toPosition;
        public Quaternion fromRotation, toRotation;
        public float elapsed, length;
    }

    GlideState glide;

    /// <summary>Slides the student to a place and turning (world, or local under a holder) over <paramref name="length"/> seconds, linearly.</summary>
    void Glide(Vector3 position, Quaternion rotation, float length, bool local, bool thenTrain = false)
    {
        glide = new GlideState
        {
            active = true,
            local = local,
            thenTrain = thenTrain,
            fromPosition = local ? transform.localPosition : transform.position,
            fromRotation = local ? transform.localRotation : transform.rotation,
            toPosition = position,
            toRotation = rotation,
            length = length,
        };
    }

    void StepGlide()
    {
        if (!glide.active) return;
        glide.elapsed += Time.deltaTime;
        var k = glide.length > 0 ? Math.Clamp(glide.elapsed / glide.length, 0f, 1f) : 1f;
        var p = Vector3.Lerp(glide.fromPosition, glide.toPosition, k);
        var r = Quaternion.Slerp(glide.fromRotation, glide.toRotation, k);
        if (glide.local)
        {
            transform.localPosition = p;
            transform.localRotation = r;
        }
        else
        {
            transform.SetPositionAndRotation(p, r);
        }
        if (k < 1f) return;
        glide.active = false;
        if (glide.thenTrain) StartToTrain();
    }

    /// <summary>On the equipment: training mode, and a move every 5.5 s.</summary>
    public void StartToTrain()
    {
        animator?.SetBool(TrainingModeFlag, true);
        InvokeRepeating(nameof(MakeTheMove), FirstMove, MovePeriod);
    }

    /// <summary>One training move; the repeating timer calls it by name.</summary>
    public void MakeTheMove()
    {
        var e = selectedEquipment;
        if (e == null && currentDecision != Decision.TrainInMiddle)
        {
            LeaveToTreain();
            LastDecisionTime = 0;
            Behave(false);
            return;
        }
        if (e == null || e.Health <= 0)
        {
            Behave(true);
            return;
        }
        var working = e.workingPoint;
        if (e.portable)
        {
            if (working != null) Glide(transform.position, working.rotation, MoveTurn, local: false);
            Carry(e);
            e.UseTheEquipment(gender);
        }
        else if (e.containerObjectForStudent is { } holder)
        {
            if (transform.Parent != holder) transform.SetParent(holder, worldPositionStays: true);
            Glide(Vector3.Zero, Quaternion.Identity, MoveTurn, local: true);
        }
        else if (working != null)
        {
            Glide(working.position, working.rotation, MoveTurn, local: false);
        }
        if (!string.IsNullOrEmpty(e.animationTriggerId)) animator?.SetTrigger(e.animationTriggerId);
        bufferForLevelingUp += PointsPerMove;
        if (bufferForLevelingUpLimit <= bufferForLevelingUp) LevelUpAndUpdateDetails();
    }

    // The stone barbell rests on the neck, the wooden one in the hand.
    void Carry(PhysicalEquipmentDetails e)
    {
        if (e.portableObject is not { } piece) return;
        if (e.Name == EquipmentCatalog.StoneBarbell)
        {
            neck ??= FindChildWithSubstring(gameObject, "neck");
            if (neck == null) return;
            piece.transform.SetParent(neck, worldPositionStays: false);
            piece.transform.localPosition = Vector3.Zero;
            piece.transform.localRotation = neck.localRotation;
        }
        else if (e.Name == EquipmentCatalog.WoodenBarbell && hand?.Parent is { } arm)
        {
            piece.transform.SetParent(arm, worldPositionStays: false);
            piece.transform.localPosition = hand.localPosition;
            piece.transform.localRotation = gender == Gender.Female ? Euler.FromEuler(FemaleGrip) : hand.localRotation;
        }
    }

    /// <summary>Animation event: the equipment in use takes one use.</summary>
    public void CallEquipmentAnimation() => selectedEquipment?.UseTheEquipment(gender);

    // A training move's blow: on equipment it is a use with its swoosh.
    partial void TrainingHit()
    {
        if (selectedEquipment is { } e)
        {
            e.UseTheEquipment(gender);
            var swooshes = AudioManager.Instance?.audioClip_TrainingSwooshes;
            if (AudioSource != null && swooshes is { Length: > 0 })
            {
                AudioSource.clip = swooshes[gameObject.World.Runtime.Rng.Range(0, swooshes.Length)];
                AudioSource.Play();
            }
        }
        else if (!OnKataPoint())
        {
            Idle(true, false, 0);
        }
    }

    bool OnKataPoint()
    {
        var roster = StudentSpawner.Instance;
        if (roster == null) return false;
        foreach (var point in roster.KataPoints)
            if (point.IsAlive() && ReferenceEquals(point.student, this)) return true;
        return false;
    }

    /// <summary>Steps off whatever the student trains on: the kata spots, the equipment and its piece, the training mode.</summary>
    public void LeaveToTreain()
    {
        StudentSpawner.Instance?.ClearKataFromMe(this);
        if (lastKataPoint.IsAlive())
        {
            lastKataPoint!.isAvailable = true;
            lastKataPoint = null;
        }
        lastKataPoint = null;
        animator?.SetBool(FightingModeFlag, false);
        if (selectedEquipment is { } e)
        {
            if (e.portable)
            {
                e.StopAnimation();
                ResetEquipmentTrigger(e);
                if (e.Name is EquipmentCatalog.StoneBarbell or EquipmentCatalog.WoodenBarbell && e.portableObject is { } piece && e.portableObjectReset is { } rest)
                {
                    piece.transform.SetParent(rest.Parent, worldPositionStays: false);
                    piece.transform.localPosition = rest.localPosition;
                    piece.transform.localRotation = rest.localRotation;
                }
            }
            else if (e.containerObjectForStudent != null)
            {
                e.StopAnimation();
                ResetEquipmentTrigger(e);
                var roster = StudentSpawner.Instance;
                transform.SetParent(roster?.StudentParent ?? roster?.transform, worldPositionStays: true);
                // Off the bench onto the floor beside it, where the walkers' grid is.
                if (e.workingPoint != null) transform.SetPositionAndRotation(e.workingPoint.position, e.workingPoint.rotation);
            }
            glide.active = false;
            if (agent != null) agent.enabled = true;
            e.isInUse = false;
            selectedEquipment = null;
        }
        animator?.SetBool(TrainingModeFlag, false);
        CancelInvoke(nameof(MakeTheMove));
        // Only a "Stop" that was set needs its reset (resetting an unset trigger changes nothing),
        // so the many decisions that leave nothing schedule no timer.
        if (stopSet)
        {
            stopSet = false;
            Invoke(nameof(ResetStopTrigger), StopTriggerReset);
        }
    }

    bool stopSet;

    void ResetEquipmentTrigger(PhysicalEquipmentDetails e)
    {
        if (animator == null) return;
        animator.SetTrigger(StopTrigger);
        stopSet = true;
        if (!string.IsNullOrEmpty(e.animationTriggerId)) animator.ResetTrigger(e.animationTriggerId);
    }

    void ResetStopTrigger() => animator?.ResetTrigger(StopTrigger);

    /// <summary>
    /// The equipment picked or in use is free again. A student still on it steps off first, so a
    /// carried barbell goes back to its rack and no one is left on a bench.
    /// </summary>
    void ReleaseEquipment()
    {
        if (selectedEquipment != null) LeaveToTreain();
    }
}
