/*
 * Builds the shape trees of the training kinds, one method per look, called from Build according
 * to kind.Look. Fixed pieces hang directly from the root, while pieces that swing or get lifted
 * sit under a Group of their own, so that turning or moving one transform carries them together.
 * The returned LookParts then feeds both builders in EquipmentPrefabs: the foot box sizes the
 * collider, the obstacle and the hologram's fit volume, and the placed object also takes the
 * working point, the motion and the portable or container parts. Positions and the foot box are
 * separate numbers, so a change to one needs the other checked.
 */
using System.Numerics;
using Courtyard.Equipment;
using Engine.Core;

namespace Courtyard.Scenes.Prefabs;

// The training equipment: a hanging bag, a wooden dummy, a kicking post, the two barbells on
// their stands and a sit-up bench.
internal static partial class EquipmentLooks
{
    // A leather bag on a chain under a steel frame; the bag swings when struck.
    static LookParts PunchingBag(World w, Transform r, EquipmentKind k)
    {
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            Cylinder(w, r, "Frame_Post", new Vector3(x, 1.15f, 0), 0.07f, 2.3f, Steel);
            Box(w, r, "Frame_Foot", new Vector3(x, 0.02f, 0), new Vector3(0.1f, 0.04f, 0.6f), Steel);
        }
        Box(w, r, "Frame_Beam", new Vector3(0, 2.3f, 0), new Vector3(1.2f, 0.08f, 0.08f), Steel);
        // The pivot lies on the beam's underside (2.3 - 0.04 = 2.26), so the chain and bag turn
        // about the point they hang from. Children of this group are measured down from it: the
        // bag's centre at -0.88 is 1.38 above the floor.
        var swing = Group(w, r, "Bag_Swing", new Vector3(0, 2.26f, 0));
        Cylinder(w, swing, "Bag_Chain", new Vector3(0, -0.14f, 0), 0.025f, 0.28f, Steel);
        Cylinder(w, swing, "Bag_Top", new Vector3(0, -0.31f, 0), 0.44f, 0.06f, k.Accent);
        Capsule(w, swing, "Bag", new Vector3(0, -0.88f, 0), 0.42f, 1.15f, k.Colour);
        // Slightly wider than the bag (0.43 against 0.42), otherwise the band would be hidden
        // inside it.
        Cylinder(w, swing, "Bag_Band", new Vector3(0, -0.88f, 0), 0.43f, 0.08f, k.Accent);
        // The box runs from the floor to the beam's top: 1.17 ± 1.17 gives 0 to 2.34. BuildPlaced
        // also puts a training kind's fault smoke at the top of this box. Sway adds the rest keys
        // at 0 and 1.3 itself, so the keys given here must fall between them.
        return new LookParts
        {
            FootCentre = new Vector3(0, 1.17f, 0), FootSize = new Vector3(1.25f, 2.34f, 0.6f),
            WorkingPoint = new Vector3(0, 0, 0.8f),
            Moving = swing,
            Motion = Sway(swing, 1.3f, (0.25f, new Vector3(-12, 0, 0)), (0.6f, new Vector3(7, 0, 0)), (1f, new Vector3(-3, 0, 0))),
        };
    }

    // A post on a round foot with three arms and a bent leg, for hand drills.
    static LookParts WoodenDummy(World w, Transform r, EquipmentKind k)
    {
        Cylinder(w, r, "Dummy_Foot", new Vector3(0, 0.04f, 0), 0.62f, 0.08f, k.Accent);
        // The group's origin is on the post's axis, so the sway twists post, arms and leg about
        // the vertical while the foot, a child of the root, stays still.
        var body = Group(w, r, "Dummy_Body", Vector3.Zero);
        Cylinder(w, body, "Dummy_Post", new Vector3(0, 0.9f, 0), 0.28f, 1.65f, k.Colour);
        Box(w, body, "Dummy_Arm_Left", new Vector3(-0.09f, 1.34f, 0.24f), new Vector3(0.05f, 0.05f, 0.36f), DarkWood, new Vector3(-10, 12, 0));
        Box(w, body, "Dummy_Arm_Right", new Vector3(0.09f, 1.34f, 0.24f), new Vector3(0.05f, 0.05f, 0.36f), DarkWood, new Vector3(-10, -12, 0));
        Box(w, body, "Dummy_Arm_Middle", new Vector3(0, 1.12f, 0.26f), new Vector3(0.05f, 0.05f, 0.4f), DarkWood, new Vector3(12, 0, 0));
        Box(w, body, "Dummy_Leg", new Vector3(0, 0.5f, 0.2f), new Vector3(0.06f, 0.06f, 0.4f), DarkWood, new Vector3(35, 0, 0));
        // The box is shifted 0.05 forward: its back at -0.31 meets the edge of the round foot, and
        // its front at 0.41 takes in most of the arms' reach.
        return new LookParts
        {
            FootCentre = new Vector3(0, 0.86f, 0.05f), FootSize = new Vector3(0.62f, 1.72f, 0.72f),
            WorkingPoint = new Vector3(0, 0, 0.78f),
            Moving = body,
            Motion = Sway(body, 0.8f, (0.15f, new Vector3(0, 6, 0)), (0.4f, new Vector3(0, -4, 0))),
        };
    }

    // A padded post on a heavy rubber foot; it rocks back when kicked.
    static LookParts KickingPost(World w, Transform r, EquipmentKind k)
    {
        Cylinder(w, r, "Post_Foot", new Vector3(0, 0.1f, 0), 0.72f, 0.2f, Rubber);
        // The pivot is the top of the rubber foot (0.1 + 0.1), so the pad tips from its base. Sway
        // copies this position into its keys when called, so the group must be in place before
        // then.
        var pad = Group(w, r, "Post_Rock", new Vector3(0, 0.2f, 0));
        Cylinder(w, pad, "Post_Pad", new Vector3(0, 0.6f, 0), 0.44f, 1.1f, k.Colour);
        Cylinder(w, pad, "Post_Stripe_Low", new Vector3(0, 0.35f, 0), 0.45f, 0.07f, k.Accent);
        Cylinder(w, pad, "Post_Stripe_High", new Vector3(0, 0.85f, 0), 0.45f, 0.07f, k.Accent);
        return new LookParts
        {
            FootCentre = new Vector3(0, 0.66f, 0), FootSize = new Vector3(0.72f, 1.32f, 0.72f),
            WorkingPoint = new Vector3(0, 0, 0.95f),
            Moving = pad,
            Motion = Sway(pad, 1f, (0.2f, new Vector3(-15, 0, 0)), (0.55f, new Vector3(5, 0, 0))),
        };
    }

    // A bar with two round stones, resting on a two-post rack; lifted onto the shoulders.
    static LookParts StoneBarbell(World w, Transform r, EquipmentKind k)
    {
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            Box(w, r, "Rack_Post", new Vector3(x, 0.62f, 0), new Vector3(0.08f, 1.24f, 0.08f), DarkWood);
            Box(w, r, "Rack_Foot", new Vector3(x, 0.03f, 0), new Vector3(0.12f, 0.06f, 0.5f), DarkWood);
            Box(w, r, "Rack_Hook", new Vector3(x, 1.2f, 0.07f), new Vector3(0.08f, 0.04f, 0.14f), Steel);
        }
        // An empty marker that stays on the rack as PortableRest, recording where the bar belongs
        // once it has been lifted away.
        var rest = Group(w, r, "Barbell_Rest", new Vector3(0, 1.27f, 0.08f));
        // A sibling of the marker, not its child. Copying the local position works only because
        // both have the root as parent.
        var bar = Group(w, r, "Barbell", rest.localPosition);
        // The 90 degree turn about z lays the cylinder along x, from -0.8 to 0.8. The stones, 0.16
        // thick at ±0.72, end flush with the bar and start at 0.64, clear of the posts' outer
        // faces at 0.59.
        Cylinder(w, bar, "Barbell_Bar", Vector3.Zero, 0.04f, 1.6f, Steel, new Vector3(0, 0, 90));
        foreach (var x in new[] { -0.72f, 0.72f })
            Cylinder(w, bar, "Barbell_Stone", new Vector3(x, 0, 0), 0.38f, 0.16f, k.Colour, new Vector3(0, 0, 90));
        // With no Moving or Motion set, BuildPlaced adds no clip player here; the bar and its
        // marker are passed to the equipment's details instead.
        return new LookParts
        {
            FootCentre = new Vector3(0, 0.7f, 0.04f), FootSize = new Vector3(1.6f, 1.4f, 0.55f),
            WorkingPoint = new Vector3(0, 0, 0.75f),
            Portable = bar.gameObject,
            PortableRest = rest,
        };
    }

    // A wooden dumbbell on a low stand; lifted in one hand.
    static LookParts WoodenBarbell(World w, Transform r, EquipmentKind k)
    {
        Box(w, r, "Stand_Top", new Vector3(0, 0.58f, 0), new Vector3(0.56f, 0.05f, 0.4f), DarkWood);
        foreach (var x in new[] { -0.24f, 0.24f })
            Box(w, r, "Stand_Leg", new Vector3(x, 0.28f, 0), new Vector3(0.05f, 0.56f, 0.36f), DarkWood);
        var rest = Group(w, r, "Dumbbell_Rest", new Vector3(0, 0.66f, 0));
        var bell = Group(w, r, "Dumbbell", rest.localPosition);
        // The grip ends at ±0.17, inside the weights, which span 0.115 to 0.185 on each side, so
        // no gap shows between them.
        Cylinder(w, bell, "Dumbbell_Grip", Vector3.Zero, 0.035f, 0.34f, k.Accent, new Vector3(0, 0, 90));
        foreach (var x in new[] { -0.15f, 0.15f })
            Cylinder(w, bell, "Dumbbell_Weight", new Vector3(x, 0, 0), 0.15f, 0.07f, k.Colour, new Vector3(0, 0, 90));
        return new LookParts
        {
            FootCentre = new Vector3(0, 0.34f, 0), FootSize = new Vector3(0.6f, 0.68f, 0.44f),
            WorkingPoint = new Vector3(0, 0, 0.65f),
            Portable = bell.gameObject,
            PortableRest = rest,
        };
    }

    // A padded board slanting down to a foot roller; the student lies on it, feet at the roller.
    static LookParts SitUpBench(World w, Transform r, EquipmentKind k)
    {
        Box(w, r, "Bench_Board", new Vector3(0, 0.5f, -0.1f), new Vector3(0.42f, 0.07f, 1.45f), k.Colour, new Vector3(-12, 0, 0));
        Box(w, r, "Bench_Leg_Back", new Vector3(0, 0.33f, -0.72f), new Vector3(0.36f, 0.66f, 0.06f), Steel);
        Box(w, r, "Bench_Leg_Front", new Vector3(0, 0.17f, 0.55f), new Vector3(0.36f, 0.34f, 0.06f), Steel);
        Cylinder(w, r, "Bench_Roller", new Vector3(0, 0.42f, 0.7f), 0.14f, 0.5f, k.Accent, new Vector3(0, 0, 90));
        var lying = Group(w, r, "Bench_Lying", new Vector3(0, 0.38f, 0.62f));
        // The student stands beside the bench, at x = 0.75 against a box edge of 0.25, so the
        // default yaw of 180 would face along it; -90 turns the student towards the board.
        return new LookParts
        {
            FootCentre = new Vector3(0, 0.42f, 0), FootSize = new Vector3(0.5f, 0.84f, 1.6f),
            WorkingPoint = new Vector3(0.75f, 0, 0.35f), WorkingYaw = -90f,
            Container = lying,
        };
    }
}
