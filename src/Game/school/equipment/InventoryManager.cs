using System.Numerics;
using Courtyard.Core;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Equipment;

/// <summary>
/// Equipment storage and placement: buying into storage (Buying file), placing one object at a
/// time with the hologram (Placing file), the save slots of every placed object and their
/// restoring at scene start (Slots file), and the list of placed objects others read.
/// </summary>
public sealed partial class InventoryManager : Behaviour
{
    public static InventoryManager? Instance
    {
        get => Singleton<InventoryManager>.Get();
        private set => Singleton<InventoryManager>.Set(value);
    }

    /// <summary>The shop's rows.</summary>
    public EquipmentScript[] Equipments = [];

    /// <summary>One storage row per kind, tiles included: the kinds for loading, picking up and repairs.</summary>
    public EquipmentScript[] Inventories = [];

    public GameObject? CreatedHollogramObject;

    /// <summary>The placing panel: rotate, place and cancel.</summary>
    public Widget? Panel_LocatingInfo;

    /// <summary>What the placing ray may hit, for all but tiles, and for tiles.</summary>
    public int layermaskToIgnore = Physics.DefaultRaycastLayers;
    public int layermaskToIgnoreKaro = Physics.DefaultRaycastLayers;
    public int selectedLayerMask;

    public EquipmentScript? currentEquipment;

    /// <summary>Parent of every placed object.</summary>
    public Transform? shop;

    /// <summary>The puff where something is placed or repaired.</summary>
    public ParticleEffect? buildParticle;

    /// <summary>Every placed object, loaded or placed while the scene runs.</summary>
    public readonly List<GameObject> CurrentEquipmentList = new();

    public bool hasStatue;
    public int NinjaStarCount;
    public EquipmentObject? currentHologramScript;

    /// <summary>A tile's hologram floats this much above its spot.</summary>
    public Vector3 littleBitUp = new(0, 0.025f, 0);

    /// <summary>Canvas units by which the placing ray aims below the crosshair.</summary>
    public float deger = 10f;

    public RaycastHit hit;
    public bool hasHit;
    public float lastKaroBuildTime;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<InventoryManager>.Clear(this);

    protected override void Start()
    {
        foreach (var row in Inventories) row.Activate();
    }

    /// <summary>The storage panel's refresh: each storage row shows its stock, each shop and tile row its prices.</summary>
    public void RefreshRows()
    {
        foreach (var row in Inventories)
        {
            row.Activate();
            row.ShowRow();
        }
        foreach (var row in Equipments) row.ShowRow();
    }

    /// <summary>Placed training equipment that is not broken.</summary>
    public int UsableTrainingEquipment()
    {
        var n = 0;
        foreach (var go in CurrentEquipmentList)
            if (Details(go) is { usageType: UsageType.TrainingEquipment, Health: > 0 }) n++;
        return n;
    }

    /// <summary>A picked-up object back in storage.</summary>
    public void Recover(string name)
    {
        var stock = EquipmentKeys.Stock(name);
        stock.Set(stock.Get() + 1);
        Prefs.Save();
        var row = Row(name);
        if (row != null) row.CurrentInStorage = stock.Get();
        GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_AddedtoYourInventory), true, 0, false, false, 0);
    }

    /// <summary>The storage row of the kind named <paramref name="name"/>, or none.</summary>
    public EquipmentScript? Row(string name)
    {
        foreach (var row in Inventories)
            if (row.Name == name) return row;
        return null;
    }

    public void MakeBuildEffect(Vector3 at)
    {
        if (buildParticle == null) return;
        buildParticle.transform.position = at;
        buildParticle.Play();
    }

    public static PhysicalEquipmentDetails? Details(GameObject? go) => go.IsAlive() ? go!.GetComponent<PhysicalEquipmentDetails>() : null;
}
