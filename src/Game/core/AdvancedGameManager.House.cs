using System.Collections;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Physics;
using Engine.Sequences;

namespace Courtyard.Core;

// Going in and out of the player's house: a blink and a teleport between the two sides of the door.
public sealed partial class AdvancedGameManager
{
    public const float HouseMoveStep = 0.5f;

    /// <summary>The two sides of the house door.</summary>
    public Transform? Point_InHouse;
    public Transform? Point_OutHouse;

    /// <summary>The player is inside the house (the game begins there).</summary>
    public bool isInHouse = true;

    /// <summary>The street and town, hidden while the player is inside.</summary>
    public GameObject? Outside;

    /// <summary>
    /// Blinks and moves the player out of the house, or in when he is outside or
    /// <paramref name="forceToGoIn"/> (also when already inside). His movement controller is off
    /// while he is moved, so nothing walks him off the point in between.
    /// </summary>
    public void GoInOrOut(bool forceToGoIn) => StartSequence(MoveThroughHouseDoor(forceToGoIn));

    IEnumerator MoveThroughHouseDoor(bool forceToGoIn)
    {
        GameCanvas.Instance?.Blink();
        if (isInHouse && !forceToGoIn)
        {
            Outside?.SetActive(true);
            yield return Wait.Seconds(HouseMoveStep);
            SetPlayerController(false);
            PlacePlayer(Point_OutHouse);
            isInHouse = false;
        }
        else
        {
            yield return Wait.Seconds(HouseMoveStep);
            SetPlayerController(false);
            Town.EasyObjectActivatorByDistance.Instance?.Home?.SetActive(true);
            PlacePlayer(Point_InHouse);
            isInHouse = true;
            Outside?.SetActive(false);
        }
        yield return Wait.Seconds(HouseMoveStep);
        SetPlayerController(true);
    }

    /// <summary>What carries the player: his physics character controller, or his movement controller while he has none.</summary>
    public static Behaviour? PlayerController()
    {
        var player = HeroPlayerScript.Instance;
        if (player == null) return null;
        return (Behaviour?)player.GetComponent<CharacterController>() ?? player.firstPersonController;
    }

    static void SetPlayerController(bool on)
    {
        if (PlayerController() is { } controller) controller.enabled = on;
    }

    static void PlacePlayer(Transform? point)
    {
        var player = HeroPlayerScript.Instance;
        if (player == null || point == null) return;
        player.transform.position = point.position;
        player.transform.rotation = point.rotation;
    }
}
