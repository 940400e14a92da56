/*
 * Runs a placing session from a row's button to the placed object. Use creates the hologram and
 * sets the locating mode; while that mode lasts, Update casts a ray, moves the hologram to the hit
 * and reads the mouse buttons. EquipmentObject works out the fit in CanLocate, and
 * Click_Button_Locate acts only when it is true. Place ends the session after one object, while
 * LayTile keeps hologram and mode for the next tile. The hologram, its script, the current row and
 * the last ray hit are fields shared by these steps.
 */
using System.Collections;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Input;
using Engine.Localisation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Sequences;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Equipment;

// Placing from storage: the hologram follows the crosshair, turns with the wheel or the rotate
// button, and is placed where it fits; tiles are laid one after another until placing ends.
public sealed partial class InventoryManager
{
    public const float PlacingReach = 6f;
    public const float TileGap = 0.25f;
    public const float FreeHandsAfterPlacing = 1.5f;

    /// <summary>The wheel axis turns a hologram by this many degrees per unit (a notch is 0.1).</summary>
    public const float WheelTurn = 100f, WheelTurnTile = 900f;
    /// <summary>
    /// Degrees per press. A tile moves in quarter turns, as it does per wheel notch (0.1 x 900 =
    /// 90); a notch turns other kinds by 0.1 x 100 = 10.
    /// </summary>
    public const float ButtonTurn = 10f, ButtonTurnTile = 90f;

    /// <summary>Wall sides by name and the yaw a poster takes on them.</summary>
    static readonly (string side, float yaw)[] WallSides = [("1", 90f), ("2", -90f), ("3", 0f), ("4", 180f)];

    /// <summary>
    /// Without a current row this and the poster test are both false, so the hologram is handled as
    /// ordinary floor equipment.
    /// </summary>
    bool IsTileKind => currentEquipment?.equipmentType == EquipmentType.BuyableWhenLocating;

    bool IsPosterKind => currentEquipment?.Kind?.Usage == UsageType.Poster;

    /// <summary>Starts placing the row's kind: a tile always, anything else while it is in stock.</summary>
    public void Use(EquipmentScript equipment)
    {
        var template = equipment.HologramTemplate;
        if (template == null) return;
        // Tiles skip the stock test because they are paid for as they are laid. Other kinds are
        // judged by the row's loaded count, not by the saved key.
        if (equipment.equipmentType != EquipmentType.BuyableWhenLocating && equipment.CurrentInStorage <= 0) return;
        // One hologram at a time: starting another ends the first.
        CancelLocating2();
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Build, false);
        var hologram = gameObject.World.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        // Tipped by 90 degrees about X, a tile lies flat and its own Z axis is vertical, which is
        // why tiles are turned about Z and floor equipment about Y.
        if (equipment.equipmentType == EquipmentType.BuyableWhenLocating) hologram.transform.localEulerAngles = new Vector3(90, 0, 0);
        CreatedHollogramObject = hologram;
        currentHologramScript = hologram.GetComponent<EquipmentObject>();
        currentEquipment = equipment;
        Panel_LocatingInfo?.SetActive(true);
        var canvas = GameCanvas.Instance;
        Hide_EquipmentShop();
        if (FPSHandRotator.Instance?.FPS_Hand_Animator is { } hands) hands.enabled = true;
        if (AdvancedGameManager.Instance is { } manager) manager.CurrentMode = Mode.InInventoryLocating;
    }

    /// <summary>
    /// Tracking comes before the buttons, so a click places at this frame's hit. Outside the
    /// locating mode, or once the hologram is gone, nothing is read.
    /// </summary>
    protected override void Update()
    {
        if (AdvancedGameManager.Instance?.CurrentMode != Mode.InInventoryLocating || !CreatedHollogramObject.IsAlive()) return;
        Track(CreatedHollogramObject!.transform);
        // A mouse with the cursor held places with its left button and stops with its right one,
        // as the panel's buttons do for a pointer that is free.
        if (Input.GetButtonDown(InputNames.Fire1)) Click_Button_Locate();
        else if (Input.GetButtonDown(InputNames.Fire2)) CancelLocating();
    }

    void Track(Transform hologram)
    {
        // The mask must be chosen before the cast, which reads it from the field.
        selectedLayerMask = IsTileKind ? layermaskToIgnoreKaro : layermaskToIgnore;
        var wheel = Input.GetAxis(InputNames.MouseScrollWheel);
        if (!CastPlacingRay() || hit.collider.CompareTag("Item"))
        {
            // Hiding the hologram makes it forget its contacts but leaves CanLocate as it was, so
            // it is cleared here; otherwise a click could still place it where it was last seen.
            if (currentHologramScript != null) currentHologramScript.CanLocate = false;
            hologram.gameObject.SetActive(false);
            return;
        }
        if (IsPosterKind)
        {
            OnWall(hologram);
            hologram.Rotate(new Vector3(0, 0, wheel * WheelTurn));
        }
        else if (IsTileKind)
        {
            // Off a tile spot the hologram keeps its last place and the wheel is ignored.
            if (!OnTileSpot(hologram)) return;
            hologram.Rotate(new Vector3(0, 0, wheel * WheelTurnTile));
        }
        else
        {
            hologram.position = hit.point;
            hologram.gameObject.SetActive(true);
            hologram.Rotate(new Vector3(0, wheel * WheelTurn, 0));
        }
    }

    // From the look camera through a point a little below the crosshair.
    bool CastPlacingRay()
    {
        // Cleared first, so a missing camera does not leave an old hit for the rotate button to
        // use.
        hasHit = false;
        var camera = AdvancedGameManager.Instance?.CameraMain?.GetComponent<Camera>() ?? Camera.main;
        if (camera == null) return false;
        // Without a crosshair the middle of the reference canvas is used. The ray call takes the
        // same reference width and height, so point and screen share one scale.
        var crosshair = GameCanvas.Instance?.Crosshair is { } c ? c.CanvasRect.center : new Vector2(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);
        var ray = camera.ScreenPointToRay(crosshair + new Vector2(0, deger), Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        hasHit = Physics.Raycast(ray.origin, ray.direction, out hit, PlacingReach, selectedLayerMask);
        return hasHit;
    }

    // A poster hangs where the ray meets the wall, facing out of the wall's side.
    void OnWall(Transform hologram)
    {
        hologram.position = hit.point;
        hologram.gameObject.SetActive(true);
        var name = hit.collider.gameObject.name;
        foreach (var (side, yaw) in WallSides)
        {
            if (name != side) continue;
            // Tracking calls this every frame, so the roll is carried over to keep the player's
            // turns while the yaw is set again. Wall "2" gives yaw -90; a wall with a name outside
            // the table leaves the rotation alone.
            var roll = hologram.eulerAngles.Z;
            hologram.eulerAngles = new Vector3(0, yaw, roll);
            return;
        }
    }

    bool OnTileSpot(Transform hologram)
    {
        var spot = hit.collider.gameObject;
        if (!spot.name.StartsWith(TileSpotPrefix, StringComparison.Ordinal)) return false;
        // The hologram is raised by littleBitUp above the spot; LayTile subtracts the same offset,
        // so the tile itself lies at the spot's position.
        hologram.position = spot.transform.position + littleBitUp;
        hologram.gameObject.SetActive(true);
        return true;
    }

    /// <summary>Floor spots that take a tile are named with this start.</summary>
    public const string TileSpotPrefix = "karo_";

    /// <summary>The rotate button: a small turn, from the last ray hit.</summary>
    public void Click_Button_Rotate()
    {
        if (!CreatedHollogramObject.IsAlive()) return;
        var hologram = CreatedHollogramObject!.transform;
        if (IsTileKind)
        {
            // The hit is left from the last cast, so its collider may have been destroyed since
            // and is checked before use.
            if (hasHit && hit.collider.IsAlive() && hit.collider.gameObject.name.StartsWith(TileSpotPrefix, StringComparison.Ordinal))
            {
                hologram.position = hit.collider.transform.position + littleBitUp;
                hologram.gameObject.SetActive(true);
            }
            hologram.Rotate(new Vector3(0, 0, ButtonTurnTile));
            return;
        }
        if (IsPosterKind && hasHit && hit.collider.IsAlive())
        {
            OnWall(hologram);
            hologram.Rotate(new Vector3(0, 0, ButtonTurn));
            return;
        }
        // After a miss there is no point to move to, so the hologram is shown and turned where it
        // last stood.
        if (hasHit) hologram.position = hit.point;
        hologram.gameObject.SetActive(true);
        hologram.Rotate(new Vector3(0, ButtonTurn, 0));
    }

    /// <summary>The place button: nothing unless the hologram fits.</summary>
    public void Click_Button_Locate()
    {
        if (currentHologramScript is not { CanLocate: true } || currentEquipment == null || !CreatedHollogramObject.IsAlive()) return;
        if (IsTileKind) LayTile(currentEquipment, CreatedHollogramObject!.transform);
        else Place(currentEquipment, CreatedHollogramObject!.transform);
    }

    void LayTile(EquipmentScript row, Transform hologram)
    {
        var now = Time.time;
        if (now < lastKaroBuildTime + TileGap) return;
        // The time is stored before the checks below, so refused attempts count too: after a try
        // at 10.0 the next is taken from 10.25.
        lastKaroBuildTime = now;
        var kind = row.Kind;
        var manager = AdvancedGameManager.Instance;
        if (kind == null || manager == null || row.PlacedTemplate == null) return;
        manager.UpdatePlayerValues();
        var canvas = GameCanvas.Instance;
        var have = manager.playerValues;
        if (have.Money < kind.Price)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, kind.Price - have.Money);
            return;
        }
        if (have.Experience < kind.RequiredExperience)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientExperience), false, 3, false, false, 0);
            return;
        }
        manager.Spend(CollactableType.Money, kind.Price, SpendReasons.BuyingBench);
        var tile = gameObject.World.Instantiate(row.PlacedTemplate, hologram.position - littleBitUp, hologram.rotation, shop);
        MakeBuildEffect(hologram.position);
        SavetoSystem(tile, row);
        FPSHandRotator.Instance?.AnimateHand(InteractionType.None);
        // Older tiles within 0.1 of the new one are destroyed and their slots emptied, so the
        // town's start does not rebuild them underneath it.
        DestroyOldKaroIfThereIs(tile.transform);
        CurrentEquipmentList.Add(tile);
    }

    /// <summary>
    /// Places one object from stock and ends the session. The position and rotation are read from
    /// the hologram before it is destroyed.
    /// </summary>
    void Place(EquipmentScript row, Transform hologram)
    {
        if (row.PlacedTemplate == null) return;
        var manager = AdvancedGameManager.Instance;
        if (manager != null) manager.CurrentMode = Mode.Free;
        var placed = gameObject.World.Instantiate(row.PlacedTemplate, hologram.position, hologram.rotation, shop);
        MakeBuildEffect(hologram.position);
        gameObject.World.Destroy(hologram.gameObject);
        Panel_LocatingInfo?.SetActive(false);
        CreatedHollogramObject = null;
        currentHologramScript = null;

        var tutorials = TutorialManager.Instance;
        var usage = row.Kind?.Usage;
        if (usage == UsageType.TrainingEquipment) tutorials?.CheckTutorial(StoryWords.BuildingTrainingEquipment);
        else if (usage == UsageType.Poster) tutorials?.CheckTutorial(StoryWords.BuildPoster);
        FPSHandRotator.Instance?.AnimateHand(InteractionType.None);
        StartSequence(FreeHandsLater());
        StageManager.Instance?.UpdateStage(5);
        // Tested before DoneTutorial is called for the same tutorial; it removes the arrow to the
        // office that the first purchase set.
        if (tutorials?.IsTutorialActive(5) == true) TargetPointer.Instance?.PointedTargetList.Clear();
        tutorials?.DoneTutorial(5);

        SavetoSystem(placed, row);
        // Saving the slot and lowering the stock belong together: with 3 in storage, one more
        // object is saved and 2 remain. Leaving out either would duplicate or lose a piece at the
        // next start.
        row.DecreaseItFromInventory();
        CurrentEquipmentList.Add(placed);
        currentEquipment = null;
    }

    /// <summary>
    /// Runs as a sequence, so Place finishes at once and the hands change 1.5 seconds later.
    /// </summary>
    static IEnumerator FreeHandsLater()
    {
        yield return Wait.Seconds(FreeHandsAfterPlacing);
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, false);
    }

    /// <summary>Stops placing: free mode, no hologram, no placing panel.</summary>
    public void CancelLocating()
    {
        if (AdvancedGameManager.Instance is { } manager) manager.CurrentMode = Mode.Free;
        CancelLocating2();
    }

    /// <summary>The same without touching the mode.</summary>
    public void CancelLocating2()
    {
        // With no living hologram this only hides the panel and clears the fields. The current row
        // stays set until the next Use replaces it or Place clears it.
        if (CreatedHollogramObject.IsAlive()) gameObject.World.Destroy(CreatedHollogramObject);
        Panel_LocatingInfo?.SetActive(false);
        CreatedHollogramObject = null;
        currentHologramScript = null;
    }
}
