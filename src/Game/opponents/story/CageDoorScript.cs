/*
 * Opens the camp's cage and lets the girl go. TrytoOpen asks the camp whether its guards are gone
 * and starts the door's swing, and Free runs when that swing completes.
 */
using System.Numerics;
using Courtyard.Story;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Tweens;
using Board = Dusklore.AudioManager;

namespace Courtyard.Opponents;

/// <summary>The slaver camp's cage: it opens once, when no guard of the camp is left, and the girl inside runs home.</summary>
public sealed class CageDoorScript : Behaviour
{
    public const float Swing = -130f;
    public const float SwingSeconds = 2f;
    public const float GirlGoneAfter = 15f;

    public string Name = "";

    /// <summary>The door's own collider.</summary>
    public Collider? collider;

    public bool isOpened;

    /// <summary>Where the freed girl runs.</summary>
    public Transform? runningPoint;

    public void TrytoOpen()
    {
        var camp = MafiaGirlSlaverEntrance.Instance;
        if (isOpened || camp == null || !camp.CheckTheEnemiesCount()) return;
        if (collider != null) collider.enabled = false;
        // Set before the two-second swing, so a second call during it cannot start another tween
        // or free her twice.
        isOpened = true;
        Board.Instance?.Play_CageDoor();
        // Multiplying on the right turns the door about its own Y axis, from wherever it stands,
        // by -130 degrees.
        var opened = transform.localRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, Swing * MathF.PI / 180f);
        Tween.LocalRotate(transform, opened, SwingSeconds).SetEase(Ease.Flash).OnComplete(() => Free(camp));
    }

    void Free(MafiaGirlSlaverEntrance camp)
    {
        // Reported before the girl is checked, so the objective counts even if she no longer
        // exists.
        ObjectiveManager.Instance?.CheckObjectiveStatus(StoryWords.LittleGirl, ObjectiveType.Count);
        var girl = camp.SlaveGirl;
        if (!girl.IsAlive()) return;
        girl!.enabled = true;
        if (girl.GetComponent<NavMeshAgent>() is { } agent) agent.enabled = true;
        girl.SetTargetAndWalkImmediately(runningPoint);
        gameObject.World.Destroy(girl.gameObject, GirlGoneAfter);
    }
}
