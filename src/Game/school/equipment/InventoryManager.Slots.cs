using System.Numerics;
using Courtyard.Core;
using Engine.Core;
using Engine.Settings;

namespace Courtyard.Equipment;

// The save slots: each placed object is saved in the next slot of its kind (place, turn, scale,
// condition); picking it up or covering a tile empties that slot, and the town's start rebuilds
// every slot that holds an object.
public sealed partial class InventoryManager
{
    /// <summary>
    /// An empty slot reads as 0 in every place key, so a coordinate of exactly 0 is saved as this
    /// instead: the object comes back a tenth of a millimetre aside rather than not at all.
    /// </summary>
    public const float NotZero = 1e-4f;

    /// <summary>A newly placed object goes into the next slot of its kind.</summary>
    public void SavetoSystem(GameObject newOne, EquipmentScript equipment)
    {
        var name = equipment.Name;
        var count = EquipmentKeys.Count(name);
        var i = count.Get() + 1;
        count.Set(i);
        var details = Details(newOne);
        EquipmentKeys.Health(name, i).Set(details?.Health ?? EquipmentKeys.NewHealth);
        var t = newOne.transform;
        var p = t.position;
        var r = t.eulerAngles;
        var s = t.localScale;
        float[] values = [Saved(p.X), Saved(p.Y), Saved(p.Z), r.X, r.Y, r.Z, s.X, s.Y, s.Z];
        for (var f = 0; f < values.Length; f++) EquipmentKeys.Place(name, i, f).Set(values[f]);
        if (details != null) details.equipmentIndex = i;
        Prefs.Save();
    }

    static float Saved(float coordinate) => coordinate == 0f ? NotZero : coordinate;

    /// <summary>
    /// Empties the slot of a picked-up or covered object: its own slot, by its slot number, so
    /// another object saved at the same place keeps its slot. The condition key stays, and the
    /// slot number is never handed out again. An object without a record falls back to the slots
    /// saved at its place.
    /// </summary>
    public void RemovefromSystem(Transform oldOne, string name)
    {
        var row = Row(name);
        if (row == null) return;
        if (oldOne.gameObject.GetComponent<PhysicalEquipmentDetails>() is { } details)
        {
            if (Holds(name, details.equipmentIndex)) Forget(name, details.equipmentIndex);
            Prefs.Save();
            return;
        }
        var last = EquipmentKeys.Count(name).Get();
        var at = oldOne.position;
        for (var i = 0; i <= last; i++)
            if (Holds(name, i) && SavedPosition(name, i) == new Vector3(Saved(at.X), Saved(at.Y), Saved(at.Z))) Forget(name, i);
        Prefs.Save();
    }

    static bool Holds(string name, int slot) =>
        EquipmentKeys.Place(name, slot, 0).Get() != 0 && EquipmentKeys.Place(name, slot, 1).Get() != 0 && EquipmentKeys.Place(name, slot, 2).Get() != 0;

    static Vector3 SavedPosition(string name, int slot) =>
        new(EquipmentKeys.Place(name, slot, 0).Get(), EquipmentKeys.Place(name, slot, 1).Get(), EquipmentKeys.Place(name, slot, 2).Get());

    static void Forget(string name, int slot)
    {
        for (var f = 0; f < EquipmentKeys.PlaceSuffixes.Length; f++) Prefs.DeleteKey(EquipmentKeys.Place(name, slot, f).Name);
    }

    /// <summary>A new tile replaces any tile lying under it.</summary>
    public void DestroyOldKaroIfThereIs(Transform newKaro)
    {
        for (var k = CurrentEquipmentList.Count - 1; k >= 0; k--)
        {
            var old = CurrentEquipmentList[k];
            if (old == newKaro.gameObject || Details(old) is not { usageType: UsageType.Decoration } details) continue;
            if (!old.name.StartsWith(EquipmentCatalog.TilePrefix, StringComparison.Ordinal)) continue;
            if (Vector3.Distance(old.transform.position, newKaro.position) >= 0.1f) continue;
            RemovefromSystem(old.transform, details.Name);
            CurrentEquipmentList.RemoveAt(k);
            gameObject.World.Destroy(old);
        }
    }

    /// <summary>Rebuilds every saved object, kind by kind in storage order; called once by the town's start-up.</summary>
    public void LoadMyShop()
    {
        var world = gameObject.World;
        foreach (var row in Inventories)
        {
            if (row.PlacedTemplate == null) continue;
            var name = row.Name;
            var last = EquipmentKeys.Count(name).Get();
            for (var i = 0; i <= last; i++)
            {
                if (!Holds(name, i)) continue;
                var angles = new Vector3(EquipmentKeys.Place(name, i, 3).Get(), EquipmentKeys.Place(name, i, 4).Get(), EquipmentKeys.Place(name, i, 5).Get());
                var go = world.Instantiate(row.PlacedTemplate, SavedPosition(name, i), Euler.FromEuler(angles), shop);
                // A slot without its scale (a hand-edited file) comes back at its normal size, not invisible.
                go.transform.localScale = new Vector3(EquipmentKeys.Place(name, i, 6).Get(1f), EquipmentKeys.Place(name, i, 7).Get(1f), EquipmentKeys.Place(name, i, 8).Get(1f));
                if (Details(go) is { } details)
                {
                    details.equipmentIndex = i;
                    details.LoadProfile();
                }
                CurrentEquipmentList.Add(go);
            }
        }
    }
}
