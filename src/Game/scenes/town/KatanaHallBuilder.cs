/*
 * Builds the hall under one root placed by the layout record, so that all its pieces are set in
 * local coordinates. Build runs Yard, KatanaRack and Lanterns, plants the bamboo, adds the trigger
 * volume and finishes with Offer, which needs the planted stalks. The katana and the lantern group
 * are handed to the game manager, and the training script to the canvas, which is how the rest of
 * the game reaches them. BambooTarget serves both as the maker of the first stalks and as the
 * template given to the training script, so both kinds of stalk match.
 */
using System.Globalization;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Engine.Core;
using Engine.Localisation;
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The katana hall: a walled yard with its gate to the street, the master's katana on a rack at
/// the back, two rows of bamboo to cut, lanterns that glow while the player trains, the volume
/// whose exit ends the training, and the offer that opens when the katana is taken.
/// Local frame: the gate at +z.
/// </summary>
internal static class KatanaHallBuilder
{
    public const string KatanaName = "KatanaInKatanaArea";
    /// <summary>
    /// The walls, gate, lanterns, rack and trigger volume are all worked out from these sizes, but
    /// the bamboo positions come from the layout record and do not follow a change here.
    /// </summary>
    public const float Width = 12f, Depth = 9f, WallHeight = 2.2f, GateWidth = 3f;
    public const float BambooHeight = 2.2f;

    static readonly Color Stone = new(0.6f, 0.58f, 0.54f);
    static readonly Color Fence = new(0.4f, 0.26f, 0.15f);
    static readonly Color Rack = new(0.25f, 0.14f, 0.08f);
    static readonly Color Blade = new(0.85f, 0.87f, 0.9f);
    static readonly Color Grip = new(0.12f, 0.1f, 0.1f);
    static readonly Color Bamboo = new(0.45f, 0.68f, 0.25f);
    static readonly Color Glow = new(1f, 0.55f, 0.2f);
    static readonly Color Gold = new(1f, 0.86f, 0.45f);

    public static void Build(World world, InterfacePlaces ui, AdvancedGameManager manager, PropsLayout.Hall hall)
    {
        var root = Blocks.Group(world, "KatanaHall", null, PropsLayout.At(hall.Position), hall.Yaw);
        var t = root.transform;
        Yard(world, t);
        manager.KatanaInKatanaArea = KatanaRack(world, t);
        manager.Area_Katana_Particle = Lanterns(world, t);

        var bamboo = Blocks.Group(world, "Bamboos", t);
        // ToArray makes the stalks now and once. Left as a lazy query, they would be planted only
        // when something enumerated it, and again at each further pass.
        var targets = hall.Bamboos.Select(b =>
        {
            var go = world.Instantiate(BambooTarget, Vector3.Zero, Quaternion.Identity, bamboo.transform);
            // The record gives local x and z, so each entry needs at least two numbers. The height
            // 0.1 is the top of the floor slab, and it is set as a local position because the hall
            // may be moved and turned.
            go.transform.localPosition = new Vector3(b[0], 0.1f, b[1]);
            return go;
        }).ToArray();

        var area = Blocks.Group(world, "KatanaArea", t, new Vector3(0, 1.2f, 0));
        area.layer = 2;
        // Each side is 0.6 shorter than the yard, so the volume measures 11.4 by 8.4 and ends 0.3
        // inside the outer edge. A player walking out through the gate therefore leaves it at z =
        // 4.2, just before the wall line at 4.5.
        area.AddComponent<BoxCollider>(c => (c.size, c.isTrigger) = (new Vector3(Width - 0.6f, 2.4f, Depth - 0.6f), true));
        area.AddComponent<KatanaAreaTriggerChecker>();

        var offer = Offer(world, ui);
        offer.BambooTemplate = BambooTarget;
        offer.BambooParent = bamboo.transform;
        offer.OldBamboos = targets;
        ui.Canvas.dailyTrainingScript = offer;
    }

    static void Solid(GameObject go, Vector3 size, int layer = 0)
    {
        go.layer = layer;
        // Only the size is set, so the object's origin must be the middle of its box, and the
        // caller must pass the same size it drew.
        go.AddComponent<BoxCollider>(c => c.size = size);
    }

    static void Yard(World world, Transform t)
    {
        var hw = Width / 2;
        var hd = Depth / 2;
        var floorSize = new Vector3(Width, 0.1f, Depth);
        Solid(Blocks.Box(world, "KatanaHall_Floor", t, new Vector3(0, 0.05f, 0), floorSize, Stone), floorSize, TownLayers.Ground);
        void Wall(string name, Vector3 min, Vector3 max)
        {
            // The size comes from two opposite corners: the back wall gives 12 × 2.2 × 0.2.
            var size = Vector3.Abs(max - min);
            Solid(Blocks.Span(world, name, t, min, max, Fence), size);
        }
        Wall("KatanaHall_Wall_Back", new(-hw, 0, -hd), new(hw, WallHeight, -hd + 0.2f));
        Wall("KatanaHall_Wall_Left", new(-hw, 0, -hd), new(-hw + 0.2f, WallHeight, hd));
        Wall("KatanaHall_Wall_Right", new(hw - 0.2f, 0, -hd), new(hw, WallHeight, hd));
        // The two front pieces run from x = 6 to 1.5 on either side, which leaves the 3 wide gate
        // open between them.
        Wall("KatanaHall_Wall_FrontLeft", new(-hw, 0, hd - 0.2f), new(-GateWidth / 2, WallHeight, hd));
        Wall("KatanaHall_Wall_FrontRight", new(GateWidth / 2, 0, hd - 0.2f), new(hw, WallHeight, hd));
        // Half a post's width is added to half the gate's, so the posts stand at ±1.65 and their
        // inner faces meet the opening's edge without narrowing it.
        foreach (var x in new[] { -GateWidth / 2 - 0.15f, GateWidth / 2 + 0.15f })
            Solid(Blocks.Box(world, "KatanaHall_GatePost", t, new Vector3(x, 1.6f, hd - 0.1f), new Vector3(0.3f, 3.2f, 0.3f), Rack), new Vector3(0.3f, 3.2f, 0.3f));
        // Drawn without a collider, unlike the posts; its underside is at 2.975, above the way
        // through.
        Blocks.Box(world, "KatanaHall_GateBeam", t, new Vector3(0, 3.1f, hd - 0.1f), new Vector3(GateWidth + 1f, 0.25f, 0.35f), Rack);
        var sign = new GameObject(world, "KatanaHall_Sign", parent: t);
        // The beam's front face is at hd + 0.075, so 0.1 keeps the text just clear of it.
        sign.transform.localPosition = new Vector3(0, 3.1f, hd + 0.1f);
        // World texts read along their forward axis; the street looks at the gate against +z.
        sign.transform.localRotation = Euler.FromEuler(0, 180, 0);
        sign.AddComponent<WorldText>(w => (w.text, w.size, w.color) = ("KATANA", 0.35f, Gold));
    }

    // Two posts and two bars at the back; the katana lies on the upper bar, blade and grip.
    static GameObject KatanaRack(World world, Transform t)
    {
        var back = -Depth / 2 + 0.8f;
        foreach (var x in new[] { -0.7f, 0.7f })
            Blocks.Box(world, "KatanaRack_Leg", t, new Vector3(x, 0.6f, back), new Vector3(0.1f, 1.1f, 0.25f), Rack);
        Blocks.Box(world, "KatanaRack_Bar", t, new Vector3(0, 0.7f, back), new Vector3(1.6f, 0.08f, 0.12f), Rack);
        // The legs end at 0.6 + 0.55 = 1.15, so 1.18 sets the katana just above that height.
        // Blade, guard and grip hang from this one group, and so move and hide together.
        var katana = Blocks.Group(world, KatanaName, t, new Vector3(0, 1.18f, back));
        Blocks.Box(world, "Katana_Blade", katana.transform, new Vector3(0.15f, 0, 0), new Vector3(0.95f, 0.035f, 0.012f), Blade);
        Blocks.Box(world, "Katana_Guard", katana.transform, new Vector3(-0.34f, 0, 0), new Vector3(0.02f, 0.09f, 0.09f), Gold);
        Blocks.Box(world, "Katana_Grip", katana.transform, new Vector3(-0.5f, 0, 0), new Vector3(0.28f, 0.04f, 0.04f), Grip);
        // The pieces span x from -0.64 to 0.625, which the 1.3 wide collider covers; its height
        // and depth are far larger than the thin blade, making it easier to aim at. The item's
        // name is a word identifier, so nameof ties it to the enum.
        var item = InteractablesBuilder.Item(katana, Vector3.Zero, new Vector3(1.3f, 0.25f, 0.3f), ItemType.Sword, nameof(WordIDs.Item_Katana), InteractionType.Grab);
        item.checkByTime = true;
        return katana;
    }

    // Four glowing lanterns in the corners, lit only while a training runs.
    static GameObject Lanterns(World world, Transform t)
    {
        var glow = Blocks.Group(world, "Area_Katana_Particle", t);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var at = new Vector3(x * (Width / 2 - 0.7f), 1.6f, z * (Depth / 2 - 0.7f));
            Blocks.Sphere(world, "Katana_Lantern", glow.transform, at, 0.45f, Glow, emissive: true);
        }
        // One point light in the group lights the yard for all four lanterns. The corners are
        // about 6.5 away, within its range of 12, and switching the group turns light and lanterns
        // on or off together.
        glow.AddComponent<Light>(l => (l.type, l.color, l.range, l.intensity) = (LightKind.Point, Glow, 12f, 0.8f));
        glow.SetActive(false);
        return glow;
    }

    /// <summary>A fresh bamboo stalk: it is cut again and again while its pieces are long enough.</summary>
    static GameObject BambooTarget(World world)
    {
        var stalk = new GameObject(world, "Bamboo");
        // Centred at half its height so that the stalk's origin is at its foot, and planting needs
        // only the floor's height.
        var shape = Blocks.Cylinder(world, "Bamboo_Stalk", stalk.transform, new Vector3(0, BambooHeight / 2, 0), 0.12f, BambooHeight, Bamboo);
        // Only the stalk can be cut; the foot is a separate shape and stays. The tag for cut
        // pieces is the area checker's own constant, so the two cannot drift apart, and 0.2 is the
        // least piece height given for cutting again.
        shape.AddComponent<Sliceable>(s => (s.pieceTag, s.recut, s.minPieceHeight) = (KatanaAreaTriggerChecker.CutPieceTag, true, 0.2f));
        Blocks.Cylinder(world, "Bamboo_Foot", stalk.transform, new Vector3(0, 0.05f, 0), 0.3f, 0.1f, Stone);
        return stalk;
    }

    static DailyTrainingScript Offer(World world, InterfacePlaces ui)
    {
        var panel = ui.GameCanvasMain.Add(new Panel("Panel_DailyTraining") { color = new Color(0.12f, 0.1f, 0.1f, 0.92f) });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 420));
        var title = panel.Add(new Text("Text_DailyTraining_Title", Loc.Get(WordIDs.DailyTraining_Title)) { fontSize = 48, alignment = TextAlign.Center, color = Gold });
        title.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(760, 64));
        // Created before the body text, because the price shown there is read from the component.
        var offer = new GameObject(world, "DailyTraining").AddComponent<DailyTrainingScript>();
        // Each translation has to contain XXX, or the price is missing from the offer. The text is
        // put together once, here, so a later change of CoinToSpend does not reach it.
        var text = Loc.Get(WordIDs.DailyTraining_Text).Replace("XXX", offer.CoinToSpend.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var body = panel.Add(new Text("Text_DailyTraining", text) { fontSize = 32, alignment = TextAlign.Center });
        body.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(740, 170));
        var yes = panel.Add(new Button("Button_Yes", Loc.Get(WordIDs.DailyTraining_Yes)));
        yes.Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(-170, -36), new Vector2(280, 86));
        var no = panel.Add(new Button("Button_No", Loc.Get(WordIDs.DailyTraining_No)));
        no.Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(170, -36), new Vector2(280, 86));
        // The buttons call the script directly, while the script gets the panel and buttons
        // through the fields set below, so it can show and hide the offer itself.
        yes.onClick.AddListener(offer.Buy);
        no.onClick.AddListener(offer.Cancel);
        panel.SetActive(false);
        (offer.Panel_DailyTraining, offer.Button_Yes, offer.Button_No) = (panel, yes, no);
        return offer;
    }
}
