using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;

namespace Courtyard.Office;

// Dirt spots that students leave on the school's floors, and the gem-priced quick service that
// cleans them and repairs all broken training equipment at once.
public sealed partial class ShopOrganizer
{
    /// <summary>A spot lands this far (at most) from the student, along each floor axis.</summary>
    public const float DirtScatter = 0.5f;

    /// <summary>Places above this height are on the upper floor; spots lie just on each floor.</summary>
    public float UpperFloorFrom = 2.5f;
    public float DirtHeightUpstairs = 4.31f;
    public float DirtHeightDownstairs = 0.21f;

    /// <summary>A dirt spot near <paramref name="t"/>, on the floor it stands on.</summary>
    public void CreateDirt(Transform t)
    {
        if (Dirts.Length == 0) return;
        var rng = gameObject.World.Runtime.Rng;
        var template = Dirts[rng.Range(0, Dirts.Length)];
        var at = t.position;
        var spot = gameObject.World.Instantiate(template,
            new Vector3(at.X + rng.Range(-DirtScatter, DirtScatter), 0, at.Z + rng.Range(-DirtScatter, DirtScatter)), Quaternion.Identity, transform);
        CurrentDirts.Add(spot);
        var local = spot.transform.localPosition;
        spot.transform.localPosition = local with { Y = at.Y > UpperFloorFrom ? DirtHeightUpstairs : DirtHeightDownstairs };
        spot.transform.localEulerAngles = new Vector3(0, rng.Range(0, 360), 0);
    }

    /// <summary>The spot nearest to <paramref name="transform"/>, the first on a tie; the caller makes sure there is one.</summary>
    public Transform? GetDirt(Transform transform)
    {
        Transform? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var spot in CurrentDirts)
        {
            if (!spot.IsAlive()) continue;
            var d = Vector3.Distance(spot.transform.position, transform.position);
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = spot.transform;
        }
        return best;
    }

    /// <summary>
    /// The mode panel's quick service, for the gem price its button shows: every spot cleaned and
    /// every broken training equipment repaired. Too few gems change nothing.
    /// </summary>
    public void CleanAndRepairAllItems(string price)
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        manager.UpdatePlayerValues();
        if (!int.TryParse(price, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var gems) || gems < 0)
        {
            Engine.Logging.Debug.LogWarning($"ShopOrganizer: '{price}' is no gem price; the quick service did nothing.");
            return;
        }
        if (manager.playerValues.Gem < gems)
        {
            notEnoughScript.Instance?.ShowPanel(true, gems);
            return;
        }
        manager.Spend(CollactableType.Gem, gems, SpendReasons.QuickCleanAndRepair);
        foreach (var spot in CurrentDirts)
            if (spot.IsAlive()) gameObject.World.Destroy(spot);
        CurrentDirts.Clear();
        FindBrokenEquipment();
        foreach (var go in CurrentBrokenEquipments) InventoryManager.Details(go)?.Fix(true);
        MechanicSelectionManager.Instance?.Toogle_Panel_MechanicSelection(true);
    }
}
