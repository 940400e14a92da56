using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Office;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Player;

// Finding the object under the crosshair: a 2 m ray every 0.25 s, its highlight and its prompt.
public sealed partial class HeroPlayerScript
{
    public const float CrosshairReach = 2f;
    public const float CrosshairPeriod = 0.25f;

    static bool IsItemTag(string tag) => tag is "Item" or "Character";

    /// <summary>Returns false when the rest of the frame's interaction step is to be skipped.</summary>
    bool CrosshairTest()
    {
        var now = Time.time;
        if (!(now > LastDetectionTime + CrosshairPeriod)) return true;
        var camera = ViewCamera();
        if (camera == null) return true;
        LowVitalsHint();
        LastDetectionTime = now;

        var canvas = GameCanvas.Instance;
        var sitting = ManagerTableScript.Instance is { isPlayerSitting: true };
        var ray = CrosshairRay(camera, canvas);
        var hit = Physics.Raycast(ray.origin, ray.direction, out var info, CrosshairReach, LayersToCheck);
        var current = InteractedItems;
        if (!hit || isHoldingBox)
        {
            if (current != null && IsItemTag(current.tag))
            {
                if (current.interactionType is InteractionType.Build or InteractionType.Clean && current.GetComponent<ItemToMaintainScript>() != null)
                    ResetRing();
                SetOutline(current, false);
            }
            if (!isHoldingBox) InteractedItems = null;
        }
        else if (IsItemTag(info.gameObject.tag))
        {
            var item = info.gameObject.GetComponent<ItemScript>();
            if (item == null || !item.enabled || item.isInteracted || sitting) return false;
            if (current != null && !ReferenceEquals(current, item)) SetOutline(current, false);
            // Only a registered student can be used; a candidate keeps the previous target.
            if (info.gameObject.GetComponent<StudentScript>() is { currentStatus: not Status.Registered }) return false;
            InteractedItems = item;
            SetOutline(item, true);
            canvas?.Show_Warning(item, "");
        }
        // A hit on anything else (a wall, a table) keeps what was targeted.
        if (InteractedItems == null && !sitting) canvas?.Hide_Warning();
        return true;
    }

    /// <summary>The player's own camera while it is on, else the scene's main camera.</summary>
    Camera? ViewCamera()
    {
        var own = MainCamera?.GetComponent<Camera>();
        return own != null && own.isActiveAndEnabled ? own : Camera.main;
    }

    static Ray CrosshairRay(Camera camera, GameCanvas? canvas)
    {
        var point = canvas?.Crosshair is { } crosshair ? crosshair.CanvasRect.center : new Vector2(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);
        return camera.ScreenPointToRay(point, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
    }

    static void SetOutline(ItemScript item, bool on)
    {
        if (!item.IsAlive()) return;
        var outline = item.GetComponent<Outline>();
        if (outline.IsAlive()) outline!.enabled = on;
    }

    /// <summary>
    /// An item that was switched off, hidden or destroyed leaves the crosshair at once, so a
    /// release of the interact button elsewhere cannot run it again.
    /// </summary>
    void DropLostTarget()
    {
        var item = InteractedItems;
        if (item == null) return;
        if (item.IsAlive() && item.enabled && item.gameObject.activeInHierarchy) return;
        SetOutline(item, false);
        InteractedItems = null;
        ResetRing();
        if (ManagerTableScript.Instance is not { isPlayerSitting: true }) GameCanvas.Instance?.Hide_Warning();
    }
}
