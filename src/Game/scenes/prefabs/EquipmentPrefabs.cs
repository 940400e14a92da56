using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Interaction;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Scenes.Prefabs;

/// <summary>
/// Each equipment kind's two builders: the placed object (its look, its solid box on the
/// interactable layer, its record, the walkers' obstacle, where a student stands, the fault smoke
/// and the equipment's own motion) and the placing hologram (the same look, see-through, with
/// the fit test in a trigger volume that starts a little above its base so the floor under it
/// never counts as in the way).
/// </summary>
public static class EquipmentPrefabs
{
    /// <summary>The hologram's fit volume starts this high, clear of the floor and the mats.</summary>
    public const float HologramLift = 0.08f;

    const int IgnoreRaycastLayer = 2;
    static readonly Color Smoke = new(0.25f, 0.25f, 0.27f, 0.8f);

    public static Func<World, GameObject> Placed(EquipmentKind kind, int layer) => world => BuildPlaced(world, kind, layer);

    public static Func<World, GameObject> Hologram(EquipmentKind kind) => world => BuildHologram(world, kind);

    static GameObject BuildPlaced(World world, EquipmentKind kind, int layer)
    {
        var go = new GameObject(world, kind.Name) { layer = layer };
        var parts = EquipmentLooks.Build(world, go.transform, kind);
        var flat = kind.IsTile || kind.Usage == UsageType.Poster;
        if (!kind.IsTile)
        {
            go.tag = "Item";
            go.AddComponent<BoxCollider>(c =>
            {
                c.center = parts.FootCentre;
                c.size = parts.FootSize;
            });
            go.AddComponent<Outline>();
            go.AddComponent<ItemScript>(i =>
            {
                i.itemType = ItemType.Equipment;
                i.Name = kind.Name;
                i.interactionType = InteractionType.Grab;
                i.interactionType2 = kind.Usage switch
                {
                    UsageType.TrainingEquipment => InteractionType.Repair,
                    UsageType.Tezgah => InteractionType.Put,
                    _ => InteractionType.None,
                };
            });
        }
        if (!flat)
        {
            // Students walk round it; it may be picked up and placed again, so it cuts at run time.
            go.AddComponent<NavObstacle>(o =>
            {
                o.center = parts.FootCentre;
                o.size = parts.FootSize;
                o.carving = true;
            });
        }
        var source = go.AddComponent<AudioSource>();
        var working = new GameObject(world, "WorkingPoint", parent: go.transform);
        working.transform.localPosition = parts.WorkingPoint;
        working.transform.localRotation = Euler.FromEuler(0, parts.WorkingYaw, 0);
        ParticleEffect? smoke = null;
        if (kind.Usage == UsageType.TrainingEquipment)
        {
            var at = new GameObject(world, "FaultSmoke", parent: go.transform);
            at.transform.localPosition = parts.FootCentre + new Vector3(0, parts.FootSize.Y / 2, 0);
            smoke = at.AddComponent<ParticleEffect>(p =>
            {
                p.Use(ParticleKind.Dust);
                p.color = Smoke;
                p.loop = true;
                p.count = 6;
                p.lifetime = 2f;
                p.gravity = -0.15f;
            });
        }
        ClipPlayer? motion = null;
        if (parts.Moving != null && parts.Motion != null)
        {
            motion = parts.Moving.gameObject.AddComponent<ClipPlayer>();
            motion.AddClip(parts.Motion);
        }
        go.AddComponent<PhysicalEquipmentDetails>(d =>
        {
            d.Name = kind.Name;
            d.Price = kind.Price;
            d.Gem = kind.Gem;
            d.RepairingPrice = kind.RepairingPrice;
            d.RequiredExperience = kind.RequiredExperience;
            d.Health = d.TotalHealth = kind.TotalHealth;
            d.Consumption = kind.Consumption;
            d.usageType = kind.Usage;
            d.skill = kind.Skill;
            d.animationTriggerId = kind.AnimationTrigger;
            d.workingPoint = working.transform;
            d.portable = kind.Portable;
            d.portableObject = parts.Portable;
            d.portableObjectReset = parts.PortableRest;
            d.containerObjectForStudent = parts.Container;
            d.FaultParticle = smoke;
            d.animation = motion;
            d.audioSource = source;
            d.sprite = "Equipment_" + kind.Look;
        });
        if (parts.Cups.Count > 0) go.AddComponent<TezgahScript>(t => t.Bardaks = parts.Cups);
        return go;
    }

    static GameObject BuildHologram(World world, EquipmentKind kind)
    {
        var go = new GameObject(world, kind.Name + "_Hologram") { layer = IgnoreRaycastLayer };
        var parts = EquipmentLooks.Build(world, go.transform, kind);
        // Red until the fit test says otherwise; a poster tints only its picture, a tile nothing.
        var red = EquipmentObject.DoesNotFit.WithAlpha(EquipmentObject.HologramAlpha);
        foreach (var shape in go.GetComponentsInChildren<Shape>(includeInactive: true))
        {
            shape.emissive = true;
            shape.color = kind.IsTile ? shape.color.WithAlpha(EquipmentObject.HologramAlpha)
                : kind.Usage == UsageType.Poster && shape != parts.Picture ? Color.White.WithAlpha(EquipmentObject.HologramAlpha)
                : red;
        }
        // Cups and other hidden pieces show in the hologram too: it shows the whole object.
        foreach (var cup in parts.Cups) cup.SetActive(true);
        var centre = parts.FootCentre;
        var size = parts.FootSize;
        if (!kind.IsTile && kind.Usage != UsageType.Poster)
        {
            var bottom = Math.Max(centre.Y - size.Y / 2, HologramLift);
            var top = Math.Max(centre.Y + size.Y / 2, bottom + 0.1f);
            centre.Y = (bottom + top) / 2;
            size.Y = top - bottom;
        }
        go.AddComponent<BoxCollider>(c =>
        {
            c.isTrigger = true;
            c.center = centre;
            c.size = size;
        });
        go.AddComponent<EquipmentObject>(e =>
        {
            e.isKaro = kind.IsTile;
            e.spriteRenderer = parts.Picture;
        });
        return go;
    }
}
