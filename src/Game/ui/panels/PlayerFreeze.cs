using Courtyard.Player;

namespace Courtyard.UI;

/// <summary>The switches a modal panel may turn off while it is open.</summary>
[Flags]
public enum PlayerFreeze
{
    None = 0,

    /// <summary>The player's movement (<c>FirstPersonController.canMove</c>).</summary>
    Movement = 1,

    /// <summary>The movement controller component itself.</summary>
    MovementController = 2,

    /// <summary>The player's body collider.</summary>
    Collider = 4,

    HandsAnimator = 8,

    /// <summary>The look pad (<c>TouchpadFPSLook</c>).</summary>
    LookPad = 16,

    /// <summary>The canvas's <c>isPaused</c>: the player's per-frame step is skipped.</summary>
    Paused = 32,

    /// <summary>The player freeze: what <c>HeroPlayerScript.DeactivatePlayer</c> turns off, and the look pad.</summary>
    Player = Movement | Collider | HandsAnimator | LookPad,

    /// <summary>The shop freeze: the hands' animator, the movement controller and the look pad off, the canvas paused.</summary>
    Shop = HandsAnimator | MovementController | LookPad | Paused,
}

/// <summary>Reads and sets one freeze switch on the current scene's player and canvas; absent parts count as on.</summary>
public static class PlayerSwitches
{
    public static readonly PlayerFreeze[] Each =
    [
        PlayerFreeze.Movement, PlayerFreeze.MovementController, PlayerFreeze.Collider,
        PlayerFreeze.HandsAnimator, PlayerFreeze.LookPad, PlayerFreeze.Paused,
    ];

    /// <summary>Whether the switch is on (for <see cref="PlayerFreeze.Paused"/>: the canvas is not paused).</summary>
    public static bool IsOn(PlayerFreeze s)
    {
        var player = HeroPlayerScript.Instance;
        return s switch
        {
            PlayerFreeze.Movement => player?.firstPersonController?.canMove ?? true,
            PlayerFreeze.MovementController => player?.firstPersonController?.enabled ?? true,
            PlayerFreeze.Collider => player?.BodyCollider?.enabled ?? true,
            PlayerFreeze.HandsAnimator => player?.HandsAnimator?.enabled ?? true,
            PlayerFreeze.LookPad => TouchpadFPSLook.Instance?.enabled ?? true,
            PlayerFreeze.Paused => !(GameCanvas.Instance?.isPaused ?? false),
            _ => true,
        };
    }

    public static void Set(PlayerFreeze s, bool on)
    {
        var player = HeroPlayerScript.Instance;
        switch (s)
        {
            case PlayerFreeze.Movement when player?.firstPersonController is { } c:
                c.canMove = on;
                break;
            case PlayerFreeze.MovementController when player?.firstPersonController is { } c:
                c.enabled = on;
                break;
            case PlayerFreeze.Collider when player?.BodyCollider is { } body:
                body.enabled = on;
                break;
            case PlayerFreeze.HandsAnimator when player?.HandsAnimator is { } hands:
                hands.enabled = on;
                break;
            case PlayerFreeze.LookPad when TouchpadFPSLook.Instance is { } look:
                look.enabled = on;
                break;
            case PlayerFreeze.Paused when GameCanvas.Instance is { } canvas:
                canvas.isPaused = !on;
                break;
        }
    }
}
