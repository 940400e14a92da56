using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;

namespace Courtyard.Equipment;

/// <summary>
/// The placing hologram's fit test: it may be placed while it touches its kind's surface (the
/// school's floor volumes, a wall for a poster, a floor spot for a tile) and nothing else stands
/// in it. It shows the answer green or red.
/// </summary>
public sealed class EquipmentObject : Behaviour
{
    public const string ShopTag = "Shop";
    public const string WallTag = "Wall";
    public const string KaroTag = "Karo";
    public const string HouseTag = "House";
    public const float ColourPeriod = 0.1f;

    public static readonly Color Fits = new(0, 1, 0, 1);
    public static readonly Color DoesNotFit = new(1, 0, 0, 1);

    /// <summary>How see-through the hologram is drawn.</summary>
    public const float HologramAlpha = 0.55f;

    public bool CanLocate;

    /// <summary>May also stand on the player's house.</summary>
    public bool CaLocateInHouse;

    /// <summary>What stands in the hologram and forbids placing.</summary>
    public List<GameObject> list = new();

    public bool isTriggeringWithShop;
    public Shape[] meshRenderers = [];

    /// <summary>A poster's (or a tile's) picture, set by the builder.</summary>
    public Shape? spriteRenderer;

    public bool isPoster;
    public bool isKaro;
    public float LastTime;

    protected override void Awake()
    {
        meshRenderers = GetComponentsInChildren<Shape>(includeInactive: true);
        isPoster = spriteRenderer != null && !isKaro;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var go = other.gameObject;
        if (isPoster)
        {
            if (go.CompareTag(WallTag)) isTriggeringWithShop = true;
            else if (!go.CompareTag(ShopTag)) Blocks(other);
        }
        else if (isKaro)
        {
            if (go.CompareTag(KaroTag)) isTriggeringWithShop = true;
        }
        else if (go.CompareTag(ShopTag) || (CaLocateInHouse && go.CompareTag(HouseTag)))
        {
            isTriggeringWithShop = true;
        }
        else
        {
            Blocks(other);
        }
    }

    // Only something solid stands in the way: the volumes that mark places (a story checker, the
    // desk's arrival) do not.
    void Blocks(Collider other)
    {
        var go = other.gameObject;
        if (other.isTrigger || go.CompareTag("Player") || go.CompareTag(KaroTag) || list.Contains(go)) return;
        list.Add(go);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var go = other.gameObject;
        if (go.CompareTag(SurfaceTag)) isTriggeringWithShop = false;
        else list.Remove(go);
    }

    string SurfaceTag => isPoster ? WallTag : isKaro ? KaroTag : ShopTag;

    // Hidden, it touches nothing: what it touched before is forgotten, so a stale surface never lets it fit elsewhere.
    protected override void OnDisable()
    {
        list.Clear();
        isTriggeringWithShop = false;
    }

    protected override void Update()
    {
        CanLocate = isTriggeringWithShop && (list.Count == 0 || (list.Count == 1 && list[0].IsAlive() && list[0].name == "House"));
        list.RemoveAll(static g => !g.IsAlive());
        var now = Time.time;
        if (!(now > LastTime + ColourPeriod)) return;
        LastTime = now;
        if (isKaro) return;
        var colour = (CanLocate ? Fits : DoesNotFit).WithAlpha(HologramAlpha);
        if (isPoster)
        {
            spriteRenderer!.color = colour;
            return;
        }
        foreach (var shape in meshRenderers) shape.color = colour;
    }
}
