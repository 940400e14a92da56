/*
 * Each frame while the player is seated, casts a ray through the crosshair and compares the name
 * of the object it strikes with the three item names. A match lights that item alone, writes its
 * localised name on the canvas and stores it in LastHit; a look elsewhere takes highlight and name
 * away again. LastHit is shared with the standing-up code, which clears it too.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Office;

// While seated, the player's look picks one of the desk's items: its highlight and its name show.
public sealed partial class ManagerTableScript
{
    public const float PickReach = 5f;

    public const string NotificationsName = "Notifications";
    public const string StudentRecordsName = "StudentRecords";
    public const string MarketingName = "Marketing";

    /// <summary>Layers the seated look's ray sees: the items and what may stand before them.</summary>
    public LayerMask LayersToPick = Physics.DefaultRaycastLayers;

    void PickItems()
    {
        if (!isPlayerSitting) return;
        var view = HeroPlayerScript.Instance?.MainCamera?.GetComponent<Camera>();
        if (view == null || !view.isActiveAndEnabled) return;
        var canvas = GameCanvas.Instance;
        // Without a crosshair the ray goes through the middle of the reference canvas.
        var point = canvas?.Crosshair is { } crosshair ? crosshair.CanvasRect.center : new Vector2(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);
        var ray = view.ScreenPointToRay(point, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        if (Physics.Raycast(ray.origin, ray.direction, out var hit, PickReach, LayersToPick))
        {
            var picked = ItemNamed(hit.gameObject.name);
            if (picked != null)
            {
                foreach (var item in new[] { Item_Notifications, Item_StudentRecords, Item_Marketing })
                    if (item.IsAlive()) item!.Pick(ReferenceEquals(item, picked));
                SetInfo(canvas, 0, Loc.Get(NameOf(picked)));
                LastHit = picked.gameObject;
                canvas?.SetInteractionImage(canvas.Interaction_Read);
            }
            else
            {
                // The ray struck something that is no item. LastHit is kept here, so a later ray
                // that strikes nothing still finds it and runs the full clearing below.
                if (LastHit.IsAlive() && LastHit!.GetComponent<ManagerTable_Item>() is { } last)
                {
                    last.Pick(false);
                    SetInfo(canvas, 0, "");
                }
                canvas?.SetInteractionImage(canvas.Interaction_Sit);
            }
        }
        else if (LastHit != null)
        {
            if (LastHit.IsAlive() && LastHit.GetComponent<ManagerTable_Item>() is { } last) last.Pick(false);
            for (var i = 0; i < 3; i++) SetInfo(canvas, i, "");
            canvas?.SetInteractionImage(canvas.Interaction_Sit);
            // Makes the clearing run once: further misses skip this branch until an item is picked
            // again.
            LastHit = null;
        }
        // Comes last because Pick(false) above would otherwise put the highlight out; IsSelected
        // is left as the look set it.
        if (TutorialManager.Instance?.IsTutorialActive(9) == true) Item_Marketing?.SetOutline(true);
    }

    /// <summary>
    /// The match is exact and case-sensitive. An item whose field is unset gives null too, and
    /// PickItems then treats the hit as no item.
    /// </summary>
    ManagerTable_Item? ItemNamed(string objectName) => objectName switch
    {
        NotificationsName => Item_Notifications,
        StudentRecordsName => Item_StudentRecords,
        MarketingName => Item_Marketing,
        _ => null,
    };

    WordIDs NameOf(ManagerTable_Item item) =>
        ReferenceEquals(item, Item_Notifications) ? WordIDs.ManagerTable_Notifications
        : ReferenceEquals(item, Item_Marketing) ? WordIDs.ManagerTable_Marketing
        : WordIDs.ManagerTable_StudentRecordBook;

    static void SetInfo(GameCanvas? canvas, int line, string text)
    {
        if (canvas != null && line < canvas.Text_Info.Length && canvas.Text_Info[line] is { } t) t.text = text;
    }
}
