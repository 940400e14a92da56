/*
 * Assembles the town's small objects from simple shapes, then attaches the colliders, item data
 * and scripts that make them usable. Build fits the torch first, reads the layout, and passes each
 * record to the method for its kind, which parents the result under one group. Most props get
 * their interaction through InteractablesBuilder. References go outwards where others need them:
 * the uncle's note to the manager, the torch to the player, and the parchment items to their
 * shared counter script. Several props begin inactive or disabled and wait for a script to switch
 * them on.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Player;
using Engine.Audio;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The town's small props where data/props.json puts them: parchments with their counter, notes
/// (the uncle's hidden until the story shows it), boxes and trash bags with their bin, the
/// infirmary's healing zone, the alley's hiding barrel with a flickering lantern and a stack of
/// crates that topples when the player walks by, a ladder, and the player's torch.
/// </summary>
internal static class PropsBuilder
{
    static readonly Color Parchment = new(0.93f, 0.85f, 0.62f);
    static readonly Color Ink = new(0.35f, 0.22f, 0.12f);
    static readonly Color Paper = new(0.97f, 0.96f, 0.9f);
    static readonly Color Cardboard = new(0.7f, 0.52f, 0.32f);
    static readonly Color Tape = new(0.85f, 0.75f, 0.55f);
    static readonly Color BagBlack = new(0.12f, 0.12f, 0.14f);
    static readonly Color BinGreen = new(0.2f, 0.42f, 0.25f);
    static readonly Color Wood = new(0.47f, 0.32f, 0.18f);
    static readonly Color Iron = new(0.25f, 0.25f, 0.28f);
    static readonly Color Heal = new(0.3f, 0.95f, 0.5f, 0.25f);
    static readonly Color Flame = new(1f, 0.78f, 0.35f);

    /// <summary>Volumes on "Ignore Raycast" never block the crosshair.</summary>
    const int IgnoreRaycast = 2;

    /// <summary>A box's and a trash bag's size in the hands (the box lies at full size).</summary>
    const float HeldBox = 0.5f;
    /// <summary>
    /// Both held sizes are passed to every BoxScript, whichever kind of object it sits on.
    /// </summary>
    const float HeldBag = 0.6f;

    public static void Build(World world, InterfacePlaces ui, PlayerPlaces player, AdvancedGameManager manager)
    {
        // The torch needs nothing from the layout file, so it is fitted before loading; a file
        // that fails to load still leaves the player with one.
        Torch(world, player);
        PropsLayout props;
        try
        {
            props = PropsLayout.Load(GameDataFolder.File(PropsLayout.FileName));
        }
        catch (DataException e)
        {
            // Only DataException is handled here, by logging it and leaving the method; any other
            // exception goes on to the caller. The props group does not exist yet at this point,
            // so nothing needs undoing.
            world.Runtime.Log.Error(e.Message + " The town is built without its small props.");
            return;
        }
        var group = Blocks.Group(world, "Props");
        var g = group.transform;
        Parchments(world, g, ui, props.Parchments);
        foreach (var n in props.Notes)
        {
            var note = Note(world, g, n);
            // Ordinary notes stay active and go no further. Only the note whose name equals
            // UncleNoteName is hidden and handed to the manager, so changing that name in the
            // layout would leave the note visible from the start and the manager without its
            // reference.
            if (n.Name != NoteScript.UncleNoteName) continue;
            note.SetActive(false);
            manager.UncleNote = note;
        }
        foreach (var b in props.Boxes) Box(world, g, b);
        foreach (var b in props.Bins) Bin(world, g, b);
        foreach (var z in props.HealingZones) HealingZone(world, g, z);
        foreach (var h in props.HidingSpots) HidingSpot(world, g, h);
        foreach (var l in props.Ladders) Ladder(world, g, l);
        // The katana hall is optional in the layout: a null entry skips it and leaves the other
        // props as they are.
        if (props.KatanaHall != null) KatanaHallBuilder.Build(world, ui, manager, props.KatanaHall);
    }

    static GameObject Placed(World world, Transform parent, string name, PropsLayout.Placed p) =>
        Blocks.Group(world, name, parent, PropsLayout.At(p.Position), p.Yaw);

    static ItemScript Item(GameObject go, Vector3 centre, Vector3 size, ItemType kind, string name, InteractionType verb) =>
        InteractablesBuilder.Item(go, centre, size, kind, name, verb);

    // A rolled sheet tied with a ribbon; the counter shows under the bars for a moment after each find.
    static void Parchments(World world, Transform parent, InterfacePlaces ui, PropsLayout.Parchment[] list)
    {
        var panel = ui.Panel_GameUI.Add(new Panel("Panel_Parchment") { color = new Color(0.25f, 0.18f, 0.1f, 0.85f) });
        panel.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 175), new Vector2(360, 110));
        var title = panel.Add(new Text("Text_Parchment_Title", Loc.Get(WordIDs.Parchment_Title)) { fontSize = 30, alignment = TextAlign.Center, color = Parchment });
        title.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(340, 40));
        var count = panel.Add(new Text("Text_Toplanan_Count", "0/0") { fontSize = 44, alignment = TextAlign.Center });
        count.Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(340, 56));
        // The panel is hidden once its texts are in place, and the script receives direct
        // references to it and to the count. This happens even when the list is empty, so the
        // counter script exists in any town whose layout loaded.
        panel.SetActive(false);
        var script = new GameObject(world, "ParchmentScript").AddComponent<ParchmentScript>(s => (s.Panel_Parchment, s.Text_Toplanan_Count) = (panel, count));
        foreach (var p in list)
        {
            var id = p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The yaw comes from the ID so that the rolls do not all lie the same way: ID 1 is
            // turned 17 degrees, ID 3 is turned 51.
            var go = Blocks.Group(world, "Parchment_" + id, parent, PropsLayout.At(p.Position), 17f * p.Id);
            Blocks.Capsule(world, "Parchment_Roll", go.transform, new Vector3(0, 0.05f, 0), 0.1f, 0.42f, Parchment, new Vector3(0, 0, 90));
            Blocks.Cylinder(world, "Parchment_Ribbon", go.transform, new Vector3(0, 0.05f, 0), 0.11f, 0.04f, new Color(0.7f, 0.12f, 0.12f));
            Item(go, new Vector3(0, 0.06f, 0), new Vector3(0.45f, 0.14f, 0.16f), ItemType.Parchment, nameof(WordIDs.Item_Parchment), InteractionType.Grab);
            // The ID from the layout is copied to the item, and the item joins the script's list
            // in layout order. Nothing here checks for repeated IDs.
            script.Parchments.Add(go.AddComponent<ParchmentItem>(i => i.ID = p.Id));
        }
    }

    // A folded sheet with a few lines of ink on it.
    static GameObject Note(World world, Transform parent, PropsLayout.Placed n)
    {
        var note = Placed(world, parent, n.Name, n);
        Blocks.Box(world, "Note_Sheet", note.transform, new Vector3(0, 0.004f, 0), new Vector3(0.22f, 0.008f, 0.3f), Paper);
        // The lines step down the sheet at z = 0.09, 0.04, -0.01 and -0.06, and the last is 0.1 m
        // wide instead of 0.16, like the end of a paragraph. The sheet's top is at 0.008 m and the
        // ink spans 0.008 to 0.010 m, so it shows above the paper.
        for (var i = 0; i < 4; i++)
            Blocks.Box(world, "Note_Line", note.transform, new Vector3(0, 0.009f, 0.09f - i * 0.05f), new Vector3(0.16f - (i == 3 ? 0.06f : 0), 0.002f, 0.012f), Ink);
        Item(note, new Vector3(0, 0.03f, 0), new Vector3(0.3f, 0.06f, 0.36f), ItemType.Note, nameof(WordIDs.Item_Note), InteractionType.Read);
        note.AddComponent<NoteScript>();
        return note;
    }

    // A taped cardboard box, or a knotted black bag; both carried before the player and thrown.
    static void Box(World world, Transform parent, PropsLayout.BoxRecord b)
    {
        // Only an exact match with TrashBagName gives a bag; every other kind is built as a
        // cardboard box. The kind is also passed on unchanged as the item's name.
        var bag = b.Kind == ItemScript.TrashBagName;
        var go = Blocks.Group(world, bag ? "TrashBag" : "CardboardBox", parent, PropsLayout.At(b.Position));
        Vector3 size;
        if (bag)
        {
            size = new Vector3(0.5f, 0.55f, 0.5f);
            Blocks.Sphere(world, "TrashBag_Sack", go.transform, new Vector3(0, 0.26f, 0), 0.52f, BagBlack);
            Blocks.Sphere(world, "TrashBag_Knot", go.transform, new Vector3(0, 0.54f, 0), 0.12f, BagBlack);
        }
        else
        {
            size = new Vector3(0.55f, 0.45f, 0.55f);
            Blocks.Box(world, "Box_Body", go.transform, new Vector3(0, size.Y / 2, 0), size, Cardboard);
            Blocks.Box(world, "Box_Tape", go.transform, new Vector3(0, size.Y + 0.003f, 0), new Vector3(0.1f, 0.006f, size.Z + 0.01f), Tape);
        }
        // The size chosen in the branch above also drives this box. Centring it at half the height
        // puts its underside at the group's origin, so the position in the layout is the point on
        // the ground where the object stands.
        Item(go, new Vector3(0, size.Y / 2, 0), size, ItemType.Box, b.Kind, InteractionType.Carry);
        go.AddComponent<Rigidbody>(r => r.mass = 1f);
        go.AddComponent<BoxScript>(s => (s.heldScale, s.heldScaleTrashBag) = (HeldBox, HeldBag));
    }

    // An open green bin; a box or bag thrown in shows inside, up to two of each.
    static void Bin(World world, Transform parent, PropsLayout.Placed p)
    {
        var go = Placed(world, parent, "Bin", p);
        var t = go.transform;
        const float w = 1.1f, h = 0.9f, d = 0.8f;
        Blocks.Box(world, "Bin_Bottom", t, new Vector3(0, 0.03f, 0), new Vector3(w, 0.06f, d), BinGreen);
        foreach (var x in new[] { -1f, 1f })
            Blocks.Box(world, "Bin_Wall", t, new Vector3(x * (w - 0.05f) / 2, h / 2, 0), new Vector3(0.05f, h, d), BinGreen);
        foreach (var z in new[] { -1f, 1f })
            Blocks.Box(world, "Bin_Wall", t, new Vector3(0, h / 2, z * (d - 0.05f) / 2), new Vector3(w, h, 0.05f), BinGreen);
        // This solid collider has to be added before the mouth's, because the mouth is picked out
        // below by its index.
        go.AddComponent<BoxCollider>(c => (c.center, c.size) = (new Vector3(0, h / 2, 0), new Vector3(w, h, d)));
        // The mouth takes what is thrown in; the bin stands on the interactable layer as a bin item.
        var mouth = InteractablesBuilder.Item(go, new Vector3(0, h + 0.2f, 0), new Vector3(w, 0.5f, d), ItemType.Bin, nameof(WordIDs.Item_Bin), InteractionType.None);
        go.tag = "Untagged";
        // Index 0 is the solid body and index 1 the box added by Item. Making the second a trigger
        // lets thrown things enter it instead of bouncing off. It spans 0.85 to 1.35 m, so it
        // starts just under the 0.9 m rim. Adding another BoxCollider ahead of it would turn the
        // wrong one into a trigger.
        go.GetComponents<BoxCollider>()[1].isTrigger = true;
        mouth.enabled = true;
        var bin = go.AddComponent<BinScript>();
        // Each pass prepares one hidden box and one hidden bag side by side, at x = -0.25 and then
        // 0.25. The bin script gets them in two separate lists, so it can show each kind
        // independently.
        for (var i = 0; i < 2; i++)
        {
            var x = -0.25f + 0.5f * i;
            var box = Blocks.Box(world, "Bin_Box", t, new Vector3(x, 0.3f, 0.1f), new Vector3(0.4f, 0.35f, 0.4f), Cardboard);
            box.SetActive(false);
            bin.Boxes.Add(box);
            var bag = Blocks.Sphere(world, "Bin_TrashBag", t, new Vector3(x, 0.45f, -0.15f), 0.42f, BagBlack);
            bag.SetActive(false);
            bin.trashBags.Add(bag);
        }
    }

    // A faint green glow over the floor where the beds heal.
    static void HealingZone(World world, Transform parent, PropsLayout.Zone z)
    {
        var size = PropsLayout.At(z.Size);
        var go = Blocks.Group(world, "HealingZone", parent, PropsLayout.At(z.Position));
        go.layer = IgnoreRaycast;
        go.AddComponent<BoxCollider>(c => (c.size, c.isTrigger) = (size, true));
        go.AddComponent<HealthIncreaser>(h => h.audioSource = go.AddComponent<AudioSource>(s => s.clip = new AudioClip("Audio_Healing", 1.2f)));
        // The zone's position is its centre, so -size.Y / 2 is its underside and the glow lies
        // 0.23 m above that. For a zone 2 m tall the offset is -1 + 0.23 = -0.77.
        var glow = Blocks.Box(world, "HealingZone_Glow", go.transform, new Vector3(0, -size.Y / 2 + 0.23f, 0), new Vector3(size.X, 0.01f, size.Z), Heal);
        glow.GetComponent<Shape>()!.emissive = true;
    }

    // A big barrel lying open towards the street; inside, a camera looks out through its slit.
    // Beside it hangs a lantern that flickers, and deeper in the alley a stack of crates topples.
    static void HidingSpot(World world, Transform parent, PropsLayout.Placed p)
    {
        var spot = Placed(world, parent, "HidingSpot", p);
        var t = spot.transform;
        const float r = 0.75f, height = 1.7f;
        // Ten places, 36 degrees apart, go round the barrel, starting at +Z, the open front. Place
        // 0 is skipped, which leaves nine staves. Neighbouring centres are about 0.46 m apart (2 x
        // 0.75 x sin 18), so staves 0.48 m wide close the ring.
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5;
            // Staves all round but the front slit.
            if (i == 0) continue;
            Blocks.Box(world, "Barrel_Stave", t, new Vector3(MathF.Sin(a) * r, height / 2, MathF.Cos(a) * r), new Vector3(0.48f, height, 0.08f), Wood, new Vector3(0, a * 180 / MathF.PI, 0));
        }
        foreach (var y in new[] { 0.3f, height - 0.3f })
            Blocks.Cylinder(world, "Barrel_Hoop", t, new Vector3(0, y, 0), 2 * r + 0.1f, 0.06f, Iron);
        Blocks.Cylinder(world, "Barrel_Lid", t, new Vector3(0, height, 0), 2 * r + 0.05f, 0.06f, Wood);
        spot.AddComponent<BoxCollider>(c => (c.center, c.size) = (new Vector3(0, height / 2, 0), new Vector3(2 * r, height, 2 * r)));
        // The camera starts inactive so that it does not take over the picture. Its depth of 3 is
        // above the wake-up camera's 1, and the hide script receives it to switch the view.
        var camera = new GameObject(world, "HidingCamera", active: false, parent: t);
        camera.transform.localPosition = new Vector3(0, 1.15f, 0.2f);
        camera.AddComponent<Camera>(c => (c.fieldOfView, c.depth) = (42f, 3));
        spot.AddComponent<HideScript>(h => h.camera = camera);
        // The solid collider's front face is at z = 0.75, while this box runs from 0.6 to 0.9. It
        // therefore sticks out 0.15 m in front, where the crosshair meets it before the barrel
        // itself.
        var item = Item(spot, new Vector3(0, height / 2, r), new Vector3(0.6f, height, 0.3f), ItemType.Fan, nameof(WordIDs.Item_HidingSpot), InteractionType.Interact);
        // The action is stored as two strings, the object's name and the method's name. Using
        // nameof makes the compiler catch a renamed Hide method, but renaming the object after
        // this line would leave the old name stored.
        item.eventToInvokeWhenInteract.Add(spot.name, nameof(HideScript.Hide));

        var lantern = Blocks.Group(world, "Alley_Lantern", t, new Vector3(-1.6f, 2.3f, 0.6f));
        // The post belongs to the hiding spot and not to the lantern group, so it stays outside
        // the object that carries the light and the flicker script.
        Blocks.Cylinder(world, "Lantern_Post", t, new Vector3(-1.6f, 1.2f, 0.9f), 0.08f, 2.4f, Iron);
        Blocks.Sphere(world, "Lantern_Glass", lantern.transform, Vector3.Zero, 0.28f, Flame, emissive: true);
        lantern.AddComponent<Light>(l => (l.type, l.color, l.range, l.intensity) = (LightKind.Point, Flame, 9f, 1.2f));
        lantern.AddComponent<FlickableObject>(f => f.FlickIt = true);

        Crates(world, t, new Vector3(0.2f, 0, -5.5f));
    }

    // Three crates stacked loose; the first walk past sets them tumbling.
    static void Crates(World world, Transform alley, Vector3 at)
    {
        var stack = new List<GameObject>();
        var size = new Vector3(0.6f, 0.6f, 0.6f);
        // Two crates stand on the ground and the third rests on both: their tops are at 0.6 m, so
        // its centre is at 0.6 + 0.3 = 0.9 m, with x = 0.3 between them.
        Vector3[] places = [new(0, 0.3f, 0), new(0.65f, 0.3f, 0.05f), new(0.3f, 0.9f, 0)];
        foreach (var place in places)
        {
            var crate = Blocks.Box(world, "Alley_Crate", alley, at + place, size, Wood, new Vector3(0, place.X * 20, 0));
            // Until the scare fires, the crates are kinematic and their colliders are triggers, so
            // gravity cannot topple the stack early and walkers are not blocked by it.
            crate.AddComponent<BoxCollider>(c => (c.size, c.isTrigger) = (size, true));
            crate.AddComponent<Rigidbody>(b => (b.isKinematic, b.mass) = (true, 2f));
            stack.Add(crate);
        }
        // The trip volume is centred 2 m from the stack on the barrel's side, at z = -3.5 in the
        // spot's frame. It covers z from -4.25 to -2.75, so someone coming from the barrel sets it
        // off before reaching the crates.
        var trigger = Blocks.Group(world, "Alley_Scare", alley, at + new Vector3(0.3f, 1, 2f));
        trigger.layer = IgnoreRaycast;
        trigger.AddComponent<BoxCollider>(c => (c.size, c.isTrigger) = (new Vector3(4, 2, 1.5f), true));
        trigger.AddComponent<EntranceScript>(e =>
        {
            e.type = EffectType.ObjectFall;
            // The script gets the very list filled above, so a crate left out of it would not be
            // acted on.
            e.objectsToAct = stack;
            e.hasPlayerShock = true;
            e.Audio_SoundEffect = new AudioClip("Audio_CratesFall", 0.8f);
        });
    }

    // Leant against the school's side wall.
    static void Ladder(World world, Transform parent, PropsLayout.Placed p)
    {
        var ladder = Placed(world, parent, "Ladder", p);
        // The tilt sits on an inner group, so the outer object keeps only the layout's position
        // and yaw, and the ladder script is on an upright object.
        var lean = Blocks.Group(world, "Ladder_Lean", ladder.transform);
        lean.transform.localRotation = Euler.FromEuler(-14f, 0, 0);
        foreach (var x in new[] { -0.25f, 0.25f })
            Blocks.Box(world, "Ladder_Rail", lean.transform, new Vector3(x, 1.6f, 0), new Vector3(0.07f, 3.2f, 0.07f), Wood);
        // Nine rungs run from 0.3 m to 0.3 + 8 x 0.33 = 2.94 m, which stays below the top of the
        // 3.2 m rails.
        for (var i = 0; i < 9; i++)
            Blocks.Box(world, "Ladder_Rung", lean.transform, new Vector3(0, 0.3f + i * 0.33f, 0), new Vector3(0.5f, 0.05f, 0.05f), Wood);
        ladder.AddComponent<LadderScript>();
    }

    // The player's torch, off until he finds one; its light falls just ahead of his view.
    static void Torch(World world, PlayerPlaces player)
    {
        var camera = player.CameraMain.transform;
        // As a child of the camera, the torch follows every turn of the view without code of its
        // own.
        var torch = Blocks.Group(world, "Torch", camera, new Vector3(0.28f, -0.25f, 1.2f));
        torch.AddComponent<Light>(l => (l.type, l.color, l.range, l.intensity, l.enabled) = (LightKind.Point, new Color(1f, 0.96f, 0.85f), 12f, 1.4f, false));
        // Light and script both start disabled, and the player keeps the script as his handle to
        // the torch. Whatever hands him the torch has to go through that reference.
        player.Player.FlashLight = torch.AddComponent<FlashLightScript>(f =>
        {
            f.audioSource = torch.AddComponent<AudioSource>(s => (s.clip, s.volume) = (new AudioClip("Audio_TorchHum", 1f), 0.15f));
            f.enabled = false;
        });
    }
}
