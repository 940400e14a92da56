/*
 * Furnishes the player's house with a wardrobe, a chest of drawers and a padlocked chest, built
 * from plain shapes, colliders, animation clips and interaction scripts. Build finds the house by
 * its object name, so the house must already stand in the world, and then calls one method per
 * piece with a position in the house's own frame. An interaction travels by name: the item's scene
 * event names an object and a method, and the script there plays the clip registered under its own
 * constant. The potion and the coin bag are checked against TakenOnce first, and their scripts are
 * handed null once they were taken.
 */
using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The home's furniture that opens: a wardrobe against the left wall with a torch on its shelf, a chest of drawers against
/// the right one with a potion in its top drawer, and an old chest in the back corner, shut by a
/// padlock, with a few coins in it. What they hold is found once: a reload does not refill them.
/// Each is reached through its item's scene event (the item itself does nothing else).
/// </summary>
internal static class HomeContainersBuilder
{
    /// <summary>Coins in the old chest.</summary>
    public const int ChestCoins = 60;

    /// <summary>Degrees a second the padlock's needle swings.</summary>
    public const float NeedleSpeed = 110f;

    /// <summary>
    /// Names the wardrobe's object and, in its scene event, the target of the call, so one constant
    /// keeps the two in step. Drawer and Padlock are used the same way.
    /// </summary>
    public const string Wardrobe = "Home_Wardrobe";
    public const string Drawer = "Home_Drawer";
    /// <summary>
    /// Names only the chest's object: using the chest sends its event to Padlock instead.
    /// </summary>
    public const string Chest = "Home_Chest";
    public const string Padlock = "Home_Padlock";

    static readonly Color Wood = new(0.42f, 0.27f, 0.15f);
    static readonly Color DarkWood = new(0.3f, 0.19f, 0.1f);
    static readonly Color Brass = new(0.85f, 0.68f, 0.25f);
    static readonly Color Iron = new(0.25f, 0.25f, 0.28f);
    static readonly Color Dial = new(0.92f, 0.9f, 0.82f);
    static readonly Color Needle = new(0.75f, 0.1f, 0.1f);
    static readonly Color Mark = new(0.1f, 0.55f, 0.2f);
    static readonly Color Leather = new(0.55f, 0.38f, 0.16f);
    static readonly Color Potion = new(0.2f, 0.5f, 0.9f);

    public static void Build(World world)
    {
        // Matches the group name HomeBuilder.Build gives the house. In a scene without that house
        // nothing is furnished and no error is raised.
        var home = world.Find("PlayerHouse")?.transform;
        if (home == null) return;
        // The height 0.05 is the top of the floor slab. The left wall's inner face is at x = -5 +
        // 0.2 = -4.8; turned by 90 degrees, the 0.6 deep wardrobe reaches back to -4.45 - 0.3 =
        // -4.75, which leaves 5 cm clear.
        WardrobeAt(world, home, new Vector3(-4.45f, 0.05f, 1.6f), 90f);
        // The same sum on the right: 4.5 + 0.25 = 4.75, just short of the wall's inner face at
        // 4.8.
        DrawersAt(world, home, new Vector3(4.5f, 0.05f, 0.8f), -90f);
        ChestAt(world, home, new Vector3(-3.6f, 0.05f, -4.3f), 0f);
    }

    /// <summary>
    /// Shared by the drawer and the chest. It returns the script so that the caller can attach the
    /// scene event, without which opening would trigger nothing.
    /// </summary>
    static ItemScript Item(GameObject go, Vector3 centre, Vector3 size, string name) =>
        InteractablesBuilder.Item(go, centre, size, ItemType.Fan, name, InteractionType.Open);

    /// <summary>
    /// The default centre suits a box whose origin is its middle, as with the wardrobe's boards. A
    /// piece whose origin is at its foot must pass a centre half its height up.
    /// </summary>
    static void Solid(GameObject go, Vector3 size, Vector3 centre = default) => go.AddComponent<BoxCollider>(c => (c.size, c.center) = (size, centre));

    // A tall cupboard whose door swings out about its left edge. Each board is solid on its own,
    // so the inside can be looked at once the door is open; the sphere in front of the door is
    // what the player reaches for, and it goes once the cabinet is open.
    static void WardrobeAt(World world, Transform home, Vector3 at, float yaw)
    {
        var wardrobe = Blocks.Group(world, Wardrobe, home, at, yaw);
        var t = wardrobe.transform;
        var size = new Vector3(1.2f, 1.9f, 0.6f);
        // Shape and collider take the same size, so what is seen and what blocks cannot drift
        // apart.
        void Board(string name, Transform parent, Vector3 centre, Vector3 boardSize, Color colour) =>
            Solid(Blocks.Box(world, name, parent, centre, boardSize, colour), boardSize);
        Board("Wardrobe_Back", t, new Vector3(0, size.Y / 2, -size.Z / 2 + 0.03f), new Vector3(size.X, size.Y, 0.06f), Wood);
        // Mirrors one board to both sides: x = ±(0.6 - 0.03) = ±0.57, so the outer faces end flush
        // with the 1.2 wide back.
        foreach (var x in new[] { -1f, 1f })
            Board("Wardrobe_Side", t, new Vector3(x * (size.X / 2 - 0.03f), size.Y / 2, 0), new Vector3(0.06f, size.Y, size.Z), Wood);
        Board("Wardrobe_Top", t, new Vector3(0, size.Y - 0.03f, 0), new Vector3(size.X, 0.06f, size.Z), Wood);
        // Its upper face is at 0.9 + 0.02 = 0.92, the height at which the torch is placed below;
        // move the two together.
        Board("Wardrobe_Shelf", t, new Vector3(0, 0.9f, 0), new Vector3(size.X - 0.1f, 0.04f, size.Z - 0.08f), Wood);

        // The door group's origin is its left front edge, so turning the group swings the panel
        // about that edge rather than about its middle.
        var hingeAt = new Vector3(-size.X / 2, 0.05f, size.Z / 2);
        var door = Blocks.Group(world, "Wardrobe_Door", t, hingeAt);
        Board("Wardrobe_Door_Panel", door.transform, new Vector3(size.X / 2, size.Y / 2 - 0.05f, 0.02f), new Vector3(size.X - 0.04f, size.Y - 0.12f, 0.04f), DarkWood);
        Blocks.Box(world, "Wardrobe_Door_Knob", door.transform, new Vector3(size.X - 0.15f, size.Y / 2, 0.06f), new Vector3(0.05f, 0.12f, 0.04f), Brass);
        // The keys carry a position as well as a rotation, so hingeAt is repeated to hold the
        // hinge still while the door turns 110 degrees. A change of hinge must reach the group and
        // both keys, which is why they share the variable.
        door.AddComponent<ClipPlayer>().AddClip(new AnimationClip(CabinetScript.OpenClip, 0.6f)
            .Key(0, hingeAt, Vector3.Zero)
            .Key(0.6f, hingeAt, new Vector3(0, -110f, 0)));

        wardrobe.layer = TownLayers.Interactable;
        wardrobe.tag = "Item";
        // Centred at z = 0.3 + 0.15 = 0.45 with radius 0.45, it runs from the middle of the
        // cabinet to 0.9 in front of it. As a trigger it does not block the player's way.
        wardrobe.AddComponent<SphereCollider>(c => (c.center, c.radius, c.isTrigger) = (new Vector3(0, 1f, size.Z / 2 + 0.15f), 0.45f, true));
        wardrobe.AddComponent<Outline>();
        wardrobe.AddComponent<ItemScript>(i =>
        {
            i.itemType = ItemType.Fan;
            i.Name = nameof(WordIDs.Item_Cabinet);
            i.interactionType = InteractionType.Open;
            i.interactionType2 = InteractionType.None;
            i.eventToInvokeWhenInteract.Add(Wardrobe, nameof(CabinetScript.Open));
        });
        // Parented to the cabinet and not to the door, so the torch stays on the shelf when the
        // door swings.
        var torch = TorchOnShelf(world, t, new Vector3(0, 0.92f, -0.05f));
        wardrobe.AddComponent<CabinetScript>(c => c.itemInCabinet = torch);
    }

    // An old torch lying on the shelf: a dark body with a brass head.
    static GameObject TorchOnShelf(World world, Transform wardrobe, Vector3 at)
    {
        var torch = Blocks.Group(world, "Home_Torch", wardrobe, at, 70f);
        Blocks.Capsule(world, "Torch_Body", torch.transform, new Vector3(0, 0.04f, 0), 0.07f, 0.32f, Iron, new Vector3(0, 0, 90));
        Blocks.Cylinder(world, "Torch_Head", torch.transform, new Vector3(0.17f, 0.045f, 0), 0.1f, 0.06f, Brass);
        // The box is shifted 3 cm towards the head so that it takes in both the body and the head.
        InteractablesBuilder.Item(torch, new Vector3(0.03f, 0.05f, 0), new Vector3(0.42f, 0.12f, 0.14f), ItemType.Flashlight, nameof(WordIDs.Item_Torch), InteractionType.Grab);
        return torch;
    }

    // Three drawers under a top; the top one slides out and holds a stamina potion.
    static void DrawersAt(World world, Transform home, Vector3 at, float yaw)
    {
        var chest = Blocks.Group(world, "Home_ChestOfDrawers", home, at, yaw);
        var t = chest.transform;
        var size = new Vector3(1f, 0.95f, 0.5f);
        Blocks.Box(world, "Drawers_Frame", t, new Vector3(0, size.Y / 2, -0.02f), new Vector3(size.X, size.Y, size.Z - 0.04f), Wood);
        // One solid box for the whole piece, 4 cm deeper than the visible frame so that it reaches
        // the plane of the drawer fronts.
        Solid(chest, new Vector3(size.X, size.Y, size.Z), new Vector3(0, size.Y / 2, 0));
        // Starts at 1 because place 0 belongs to the moving drawer built below. The fixed fronts
        // come at heights 0.95 - 0.17 - 0.28 = 0.5 and 0.22, under the moving one at 0.78.
        for (var i = 1; i < 3; i++)
        {
            var y = size.Y - 0.17f - i * 0.28f;
            Blocks.Box(world, "Drawers_Front", t, new Vector3(0, y, size.Z / 2), new Vector3(size.X - 0.08f, 0.24f, 0.03f), DarkWood);
            Blocks.Box(world, "Drawers_Knob", t, new Vector3(0, y, size.Z / 2 + 0.03f), new Vector3(0.14f, 0.04f, 0.03f), Brass);
        }

        var closedAt = new Vector3(0, size.Y - 0.17f, 0.02f);
        var drawer = Blocks.Group(world, Drawer, t, closedAt);
        var d = drawer.transform;
        // With the group's own offset of 0.02 the front lands at z = 0.25, level with the two
        // fixed fronts while closed.
        Blocks.Box(world, "Drawer_Front", d, new Vector3(0, 0, size.Z / 2 - 0.02f), new Vector3(size.X - 0.08f, 0.24f, 0.03f), DarkWood);
        Blocks.Box(world, "Drawer_Knob", d, new Vector3(0, 0, size.Z / 2 + 0.01f), new Vector3(0.14f, 0.04f, 0.03f), Brass);
        Blocks.Box(world, "Drawer_Tray", d, new Vector3(0, -0.1f, 0), new Vector3(size.X - 0.14f, 0.03f, size.Z - 0.08f), Wood);
        var clips = drawer.AddComponent<ClipPlayer>();
        // The slide has to bring the potion out of the chest's solid box, which ends at z = 0.25.
        // Open, the potion sits at 0.02 + 0.38 - 0.05 = 0.35, and its 0.2 wide item box starts
        // right at 0.25; a shorter slide would leave part of it inside.
        var outAt = closedAt + new Vector3(0, 0, 0.38f);
        clips.AddClip(new AnimationClip(DrawerScript.OpenClip, 0.35f).Key(0, closedAt, Vector3.Zero).Key(0.35f, outAt, Vector3.Zero));
        clips.AddClip(new AnimationClip(DrawerScript.CloseClip, 0.35f).Key(0, outAt, Vector3.Zero).Key(0.35f, closedAt, Vector3.Zero));
        // Only the front takes the crosshair, so the potion in the open drawer can be looked at.
        Item(drawer, new Vector3(0, 0, size.Z / 2), new Vector3(size.X - 0.08f, 0.24f, 0.06f), nameof(WordIDs.Item_Drawer))
            .eventToInvokeWhenInteract.Add(Drawer, nameof(DrawerScript.Interact));
        // A child of the drawer, so it rides in and out with it. It sits just above the tray,
        // whose upper face is at -0.085.
        var potion = PotionIn(world, d, new Vector3(0, -0.08f, -0.05f));
        drawer.AddComponent<DrawerScript>(s => s.itemInDrawer = potion);
    }

    static GameObject? PotionIn(World world, Transform parent, Vector3 at)
    {
        const string name = "Home_StaminaPotion";
        // The name asked for here is also the object's name, and the object gets a TakenOnce
        // below. Keep the three together, or the check will ask about something else. Null leaves
        // the drawer working but empty.
        if (TakenOnce.WasTaken(name)) return null;
        var potion = Blocks.Group(world, name, parent, at);
        Blocks.Cylinder(world, "Potion_Flask", potion.transform, new Vector3(0, 0.07f, 0), 0.1f, 0.14f, Potion);
        Blocks.Cylinder(world, "Potion_Cork", potion.transform, new Vector3(0, 0.16f, 0), 0.05f, 0.04f, Wood);
        InteractablesBuilder.Item(potion, new Vector3(0, 0.08f, 0), new Vector3(0.2f, 0.2f, 0.2f), ItemType.StaminaIncreaser, nameof(WordIDs.Item_StaminaPotion), InteractionType.Grab);
        potion.AddComponent<TakenOnce>();
        return potion;
    }

    // A low chest whose lid lifts about its back edge; a padlock on its front runs the needle game.
    static void ChestAt(World world, Transform home, Vector3 at, float yaw)
    {
        var chest = Blocks.Group(world, Chest, home, at, yaw);
        var t = chest.transform;
        var size = new Vector3(1.1f, 0.5f, 0.6f);
        // Hollow, so what it holds shows once the lid is up.
        const float board = 0.05f;
        Blocks.Box(world, "Chest_Bottom", t, new Vector3(0, board / 2, 0), new Vector3(size.X, board, size.Z), Wood);
        foreach (var z in new[] { -1f, 1f })
            Blocks.Box(world, "Chest_Wall", t, new Vector3(0, size.Y / 2, z * (size.Z - board) / 2), new Vector3(size.X, size.Y, board), Wood);
        // Shortened by two board widths, to 0.5, so the side walls fit between the front and back
        // walls instead of overlapping them at the corners.
        foreach (var x in new[] { -1f, 1f })
            Blocks.Box(world, "Chest_Wall", t, new Vector3(x * (size.X - board) / 2, size.Y / 2, 0), new Vector3(board, size.Y, size.Z - 2 * board), Wood);
        // The extra centimetre makes the bands stand 5 mm proud of the boards, so their faces do
        // not coincide and flicker.
        foreach (var x in new[] { -0.4f, 0.4f })
            Blocks.Box(world, "Chest_Band", t, new Vector3(x, size.Y / 2, 0), new Vector3(0.06f, size.Y + 0.01f, size.Z + 0.01f), Iron);
        var hingeAt = new Vector3(0, size.Y, -size.Z / 2);
        var lid = Blocks.Group(world, "Chest_Lid", t, hingeAt);
        Blocks.Box(world, "Chest_Lid_Board", lid.transform, new Vector3(0, 0.07f, size.Z / 2), new Vector3(size.X + 0.02f, 0.14f, size.Z + 0.02f), DarkWood);
        // A negative turn about x lifts the front edge, and 105 degrees carries the lid 15 past
        // upright. The hinge position is repeated in both keys so that the lid turns in place.
        lid.AddComponent<ClipPlayer>().AddClip(new AnimationClip(ChestScript.CoverClip, 0.7f)
            .Key(0, hingeAt, Vector3.Zero)
            .Key(0.7f, hingeAt, new Vector3(-105f, 0, 0)));

        // Must come before the ChestScript below, which looks up the chest's BoxCollider. The box
        // spans heights -0.02 to 0.62, so aiming at the closed lid counts as aiming at the chest.
        var item = Item(chest, new Vector3(0, size.Y / 2 + 0.05f, 0), size + new Vector3(0.04f, 0.14f, 0.04f), nameof(WordIDs.Item_Chest));
        var padlock = PadlockOn(world, t, new Vector3(0, size.Y - 0.12f, size.Z / 2 + 0.04f));
        // Using the chest does not open it: the event switches on the lock, which is built
        // disabled, and so starts the needle game.
        item.eventToInvokeWhenInteract.Add(Padlock, "SetEnabled", "true");
        var bag = BagIn(world, t, new Vector3(0, 0.12f, 0));
        var script = chest.AddComponent<ChestScript>(c =>
        {
            c.Cover = lid;
            c.collider = chest.GetComponent<BoxCollider>();
            c.Lock = padlock;
            c.itemInChest = bag;
        });
        // Lock and chest refer to each other. The chest script needs the finished lock, so the
        // lock's link back can be set only now.
        padlock.treasureScript = script;
    }

    // The dial faces out of the chest (the padlock's local z); the mark and the needle turn about it.
    static LockManager PadlockOn(World world, Transform chest, Vector3 at)
    {
        var padlock = Blocks.Group(world, Padlock, chest, at);
        var p = padlock.transform;
        Blocks.Box(world, "Padlock_Shackle", p, new Vector3(0, 0.2f, -0.02f), new Vector3(0.22f, 0.16f, 0.04f), Iron);
        Blocks.Box(world, "Padlock_Case", p, new Vector3(0, 0, -0.01f), new Vector3(0.34f, 0.3f, 0.05f), Brass);
        Blocks.Box(world, "Padlock_Dial", p, new Vector3(0, 0, 0.02f), new Vector3(0.26f, 0.24f, 0.01f), Dial);
        // Mark and needle pivot on the same point low on the dial, so their angles can be compared
        // directly. The tick sits 0.14 above the pivot and the needle's tip reaches 0.145, so the
        // needle sweeps across the tick; its pivot lies 1 cm further out to stay in front.
        var markPivot = Blocks.Group(world, "Padlock_Mark", p, new Vector3(0, -0.09f, 0.03f));
        Blocks.Box(world, "Padlock_Mark_Tick", markPivot.transform, new Vector3(0, 0.14f, 0), new Vector3(0.05f, 0.05f, 0.01f), Mark);
        var needlePivot = Blocks.Group(world, "Padlock_Needle", p, new Vector3(0, -0.09f, 0.04f));
        Blocks.Box(world, "Padlock_Needle_Arm", needlePivot.transform, new Vector3(0, 0.07f, 0), new Vector3(0.015f, 0.15f, 0.01f), Needle);
        var shake = padlock.AddComponent<ClipPlayer>();
        // The same array names the clips and is handed to the lock, so what it asks for exists on
        // the player.
        string[] shakes = ["Padlock_Shake_Left", "Padlock_Shake_Right"];
        for (var i = 0; i < shakes.Length; i++)
        {
            // Mirrors the second shake: the first swings 12, -9, 5 degrees and back to 0, the
            // second -12, 9, -5 and back to 0.
            var side = i == 0 ? 1f : -1f;
            shake.AddClip(new AnimationClip(shakes[i], 0.4f)
                .Key(0, at, Vector3.Zero)
                .Key(0.1f, at, new Vector3(0, 0, 12f * side))
                .Key(0.2f, at, new Vector3(0, 0, -9f * side))
                .Key(0.3f, at, new Vector3(0, 0, 5f * side))
                .Key(0.4f, at, Vector3.Zero));
        }
        return padlock.AddComponent<LockManager>(l =>
        {
            l.lockAnim = shake;
            l.clips = shakes;
            l.lockItem = markPivot.transform;
            l.rotatableItem = needlePivot.transform;
            l.lockObject = padlock;
            l.offset = NeedleSpeed;
            // Stays off until the chest's scene event enables it; otherwise the lock would be
            // running from the moment the house is furnished.
            l.enabled = false;
        });
    }

    static GameObject? BagIn(World world, Transform chest, Vector3 at)
    {
        const string name = "Home_ChestBag";
        // Follows the potion's pattern: once the bag was taken, ChestScript gets null and the
        // chest is built empty, though still padlocked.
        if (TakenOnce.WasTaken(name)) return null;
        var bag = Blocks.Group(world, name, chest, at);
        Blocks.Sphere(world, "MoneyBag_Sack", bag.transform, new Vector3(0, 0.12f, 0), 0.28f, Leather);
        Blocks.Cylinder(world, "MoneyBag_Neck", bag.transform, new Vector3(0, 0.27f, 0), 0.09f, 0.07f, Brass);
        InteractablesBuilder.Item(bag, new Vector3(0, 0.14f, 0), new Vector3(0.32f, 0.3f, 0.32f), ItemType.MoneyBag, nameof(WordIDs.Item_MoneyBag), InteractionType.Grab);
        bag.AddComponent<GainScript>(g => g.amount = ChestCoins);
        bag.AddComponent<TakenOnce>();
        return bag;
    }
}
