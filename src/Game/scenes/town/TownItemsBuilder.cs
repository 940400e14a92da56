using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.UI;
using Engine.Animation;
using Engine.Core;
using Engine.Localisation;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Scenes.Town;

/// <summary>
/// Things to use along the pavement in front of the player's home, from the end of the prologue:
/// a money bag, a health potion on a crate, a bell on its post, an old plank across two posts, a
/// dirt stain, and the old cart on the road with the button that lets the rider off.
/// </summary>
internal static class TownItemsBuilder
{
    /// <summary>Coins in the bag on the pavement.</summary>
    public const int MoneyBagCoins = 25;

    /// <summary>Hold steps (a quarter second each) that clean the stain.</summary>
    public const int DirtSteps = 8;

    /// <summary>The cart's way along the south half of the road.</summary>
    public static readonly Vector3 CartFrom = new(-18, 0.04f, -2.5f);
    public static readonly Vector3 CartTo = new(30, 0.04f, -2.5f);

    const float Pavement = 0.16f;
    const float Row = -7f;
    /// <summary>They appear once the prologue is over.</summary>
    const int FirstShownStage = 1;

    static readonly Color Leather = new(0.55f, 0.38f, 0.16f);
    static readonly Color Gold = new(0.95f, 0.75f, 0.2f);
    static readonly Color Potion = new(0.85f, 0.12f, 0.18f);
    static readonly Color Wood = new(0.47f, 0.32f, 0.18f);
    static readonly Color OldWood = new(0.6f, 0.48f, 0.32f);
    static readonly Color Iron = new(0.2f, 0.2f, 0.22f);
    static readonly Color Mud = new(0.28f, 0.2f, 0.12f, 0.85f);

    public static void Build(World world, InterfacePlaces ui)
    {
        var items = Blocks.Group(world, "TownItems");
        var t = items.transform;
        // The bag and the potion are found once; a reload does not refill them.
        if (!TakenOnce.WasTaken("MoneyBag")) MoneyBag(world, t, new Vector3(-10, Pavement, Row));
        if (!TakenOnce.WasTaken("HealthPotion")) HealthPotion(world, t, new Vector3(-8.5f, Pavement, Row));
        Bell(world, t, new Vector3(-6.5f, Pavement, Row - 0.6f));
        Plank(world, t, new Vector3(-3.5f, Pavement, Row));
        Dirt(world, t, new Vector3(-1f, Pavement, Row));
        var cart = Cart(world);
        GetOffButton(ui);
        foreach (var item in items.GetComponentsInChildren<ItemScript>(includeInactive: true).Append(cart)) item.ShowIfStage = FirstShownStage;
    }

    static ItemScript Item(GameObject go, Vector3 centre, Vector3 size, ItemType kind, string name, InteractionType verb) =>
        InteractablesBuilder.Item(go, centre, size, kind, name, verb);

    static void Solid(GameObject go, Vector3 size, Vector3 centre = default) => go.AddComponent<BoxCollider>(c => (c.size, c.center) = (size, centre));

    static void MoneyBag(World world, Transform parent, Vector3 at)
    {
        var bag = Blocks.Group(world, "MoneyBag", parent, at);
        Blocks.Sphere(world, "MoneyBag_Sack", bag.transform, new Vector3(0, 0.2f, 0), 0.42f, Leather);
        Blocks.Cylinder(world, "MoneyBag_Neck", bag.transform, new Vector3(0, 0.42f, 0), 0.14f, 0.1f, Gold);
        Item(bag, new Vector3(0, 0.22f, 0), new Vector3(0.5f, 0.46f, 0.5f), ItemType.MoneyBag, nameof(WordIDs.Item_MoneyBag), InteractionType.Grab);
        bag.AddComponent<GainScript>(g => g.amount = MoneyBagCoins);
        bag.AddComponent<TakenOnce>();
    }

    static void HealthPotion(World world, Transform parent, Vector3 at)
    {
        var crate = Blocks.Box(world, "Crate", parent, at + new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f), Wood).Of(Surface.Wood);
        Solid(crate, new Vector3(0.5f, 0.5f, 0.5f));
        var potion = Blocks.Group(world, "HealthPotion", parent, at + new Vector3(0, 0.5f, 0));
        Blocks.Cylinder(world, "HealthPotion_Flask", potion.transform, new Vector3(0, 0.11f, 0), 0.16f, 0.22f, Potion);
        Blocks.Cylinder(world, "HealthPotion_Cork", potion.transform, new Vector3(0, 0.25f, 0), 0.07f, 0.06f, OldWood);
        Item(potion, new Vector3(0, 0.14f, 0), new Vector3(0.3f, 0.3f, 0.3f), ItemType.HealthPotion, nameof(WordIDs.Item_HealthPotion), InteractionType.Grab);
        potion.AddComponent<TakenOnce>();
    }

    // The bell hangs from a bar; its object's origin is the hanging point, so the swing turns it there.
    static void Bell(World world, Transform parent, Vector3 at)
    {
        var stand = Blocks.Group(world, "Bell_Stand", parent, at);
        var post = Blocks.Cylinder(world, "Bell_Post", stand.transform, new Vector3(0, 1.1f, 0), 0.14f, 2.2f, Wood).Of(Surface.Wood);
        Solid(post, new Vector3(0.14f, 2.2f, 0.14f));
        Blocks.Box(world, "Bell_Bar", stand.transform, new Vector3(0, 2.15f, 0.3f), new Vector3(0.1f, 0.1f, 0.7f), Wood).Of(Surface.Wood);
        var hang = new Vector3(0, 2.1f, 0.55f);
        var bell = Blocks.Group(world, "Bell", stand.transform, hang);
        Blocks.Cylinder(world, "Bell_Cup", bell.transform, new Vector3(0, -0.25f, 0), 0.34f, 0.36f, Gold);
        Blocks.Sphere(world, "Bell_Clapper", bell.transform, new Vector3(0, -0.46f, 0), 0.1f, Iron);
        Item(bell, new Vector3(0, -0.27f, 0), new Vector3(0.44f, 0.5f, 0.44f), ItemType.Bell, nameof(WordIDs.Item_Bell), InteractionType.Ring);
        var swing = bell.AddComponent<ClipPlayer>();
        swing.AddClip(new AnimationClip("Bell_Swing", 1.2f)
            .Key(0f, hang, Vector3.Zero)
            .Key(0.3f, hang, new Vector3(28, 0, 0))
            .Key(0.7f, hang, new Vector3(-20, 0, 0))
            .Key(1f, hang, new Vector3(8, 0, 0))
            .Key(1.2f, hang, Vector3.Zero));
        swing.defaultClip = "Bell_Swing";
    }

    // An old plank across two posts. Its core keeps it on the ground once it breaks loose and its
    // item box is gone; the core is not on a layer the crosshair sees.
    static void Plank(World world, Transform parent, Vector3 at)
    {
        foreach (var x in new[] { -1f, 1f })
        {
            var fencePost = Blocks.Box(world, "Fence_Post", parent, at + new Vector3(x, 0.55f, 0), new Vector3(0.15f, 1.1f, 0.15f), Wood).Of(Surface.Wood);
            Solid(fencePost, new Vector3(0.15f, 1.1f, 0.15f));
        }
        var plank = Blocks.Box(world, "OldPlank", parent, at + new Vector3(0, 0.8f, 0), new Vector3(1.7f, 0.22f, 0.08f), OldWood).Of(Surface.Wood);
        Item(plank, Vector3.Zero, new Vector3(1.7f, 0.22f, 0.12f), ItemType.WoodToBreak, nameof(WordIDs.Item_WoodPlank), InteractionType.Remove);
        plank.AddComponent<Rigidbody>(b => (b.isKinematic, b.useGravity, b.mass) = (true, false, 4f));
        var core = new GameObject(world, "OldPlank_Core", parent: plank.transform) { layer = TownLayers.Ground };
        Solid(core, new Vector3(1.6f, 0.18f, 0.06f));
    }

    // A stain cleaned by holding the pointer on it; it fades as it goes.
    static void Dirt(World world, Transform parent, Vector3 at)
    {
        var dirt = Blocks.Cylinder(world, "Dirt", parent, at + new Vector3(0, 0.006f, 0), 0.9f, 0.01f, Mud);
        var item = Item(dirt, new Vector3(0, 0.05f, 0), new Vector3(0.9f, 0.1f, 0.9f), ItemType.MultipleTime, nameof(WordIDs.Item_Dirt), InteractionType.Clean);
        item.sprite = dirt.GetComponent<Shape>();
        dirt.AddComponent<ItemToMaintainScript>(j => j.duration = DirtSteps);
    }

    // The cart drives on the road (walkable for agents like every street surface); the rider sits
    // at the item's origin, on top of the cart.
    static ItemScript Cart(World world)
    {
        var cart = new GameObject(world, "OldCart_Agent");
        cart.transform.SetPositionAndRotation(CartFrom, Euler.FromEuler(0, 90, 0));
        cart.AddComponent<NavMeshAgent>(a =>
        {
            a.speed = 0;
            a.radius = 0.9f;
        });
        cart.AddComponent<OldCartRoute>(r => (r.From, r.To) = (CartFrom, CartTo));
        var seat = new GameObject(world, "OldCart", parent: cart.transform);
        seat.transform.localPosition = new Vector3(0, 1f, 0);
        var s = seat.transform;
        Blocks.Box(world, "OldCart_Bed", s, new Vector3(0, -0.3f, 0), new Vector3(1.3f, 0.4f, 2.1f), Wood).Of(Surface.Wood);
        Blocks.Box(world, "OldCart_Side_Left", s, new Vector3(-0.62f, -0.02f, 0), new Vector3(0.06f, 0.25f, 2.1f), OldWood).Of(Surface.Wood);
        Blocks.Box(world, "OldCart_Side_Right", s, new Vector3(0.62f, -0.02f, 0), new Vector3(0.06f, 0.25f, 2.1f), OldWood).Of(Surface.Wood);
        foreach (var x in new[] { -0.5f, 0.5f })
            Blocks.Box(world, "OldCart_Shaft", s, new Vector3(x, -0.45f, 1.6f), new Vector3(0.07f, 0.07f, 1.2f), Wood).Of(Surface.Wood);
        foreach (var (x, z) in new[] { (-0.72f, -0.6f), (0.72f, -0.6f), (-0.72f, 0.6f), (0.72f, 0.6f) })
            Blocks.Sphere(world, "OldCart_Wheel", s, new Vector3(x, -0.68f, z), 0.62f, Iron);
        var item = Item(seat, new Vector3(0, -0.3f, 0), new Vector3(1.3f, 0.6f, 2.1f), ItemType.OldCart, nameof(WordIDs.Item_OldCart), InteractionType.GetOn);
        item.eventToInvokeWhenInteract.Add("GameCanvas", nameof(GameCanvas.Show_GetOffCart));
        return item;
    }

    static void GetOffButton(InterfacePlaces ui)
    {
        var button = ui.Panel_GameUI.Add(new Button("Button_GetOffCart", Loc.Get(WordIDs.Button_GetOffCart)));
        button.Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -190), new Vector2(260, 90));
        button.onClick.AddListener(ui.Canvas.Click_GetOffCart);
        button.SetActive(false);
        ui.Canvas.Button_GetOffCart = button;
    }
}
