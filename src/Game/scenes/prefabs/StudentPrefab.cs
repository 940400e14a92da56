/*
 * Turns a student kind into a factory that makes one inactive student per call. For closes over
 * the kind, outfits, animator controller and layers; Build runs when the returned delegate is
 * called. It puts the components and child objects on the root first and StudentScript last, so
 * the script's fields can point at parts that already exist. Body, Hairs, Mark and LevelUpSparkle
 * make the children and return them for that wiring, and Piece makes the small shapes used for
 * hair and sparkle. Copies from one factory are handed the same plainOutfits array, so a change to
 * its entries can reach them all.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Students;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Prefabs;

/// <summary>
/// A person of the school, made inactive so the roster can set it up first: a figure with an
/// animator and a walking agent, its body collider, its name for the prompt, the plain and the
/// uniformed body, four hair styles, the marks above its head and its level-up sparkle.
/// </summary>
public static class StudentPrefab
{
    /// <summary>
    /// Used for both the walking agent and the capsule, so the room a student keeps on a path
    /// matches the room its body takes up.
    /// </summary>
    public const float ColliderRadius = 0.3f;

    static readonly Color Sash = new(0.22f, 0.16f, 0.12f);
    static readonly Color HelperMark = new(0.2f, 0.8f, 0.35f);
    static readonly Color HappyMark = new(1f, 0.85f, 0.2f);
    static readonly Color FollowMark = new(0.3f, 0.6f, 1f);
    static readonly Color Sparkle = new(1f, 0.9f, 0.45f);

    /// <summary>The builder of one template's copies.</summary>
    /// <param name="enemies">The layers the students scan for enemies.</param>
    public static Func<World, GameObject> For(StudentKind kind, Color[] plainOutfits, AnimatorController? controller, int layer, LayerMask enemies) =>
        world => Build(world, kind, plainOutfits, controller, layer, enemies);

    /// <summary>
    /// The root stays inactive from its creation to the return; the caller wakes it. plainOutfits
    /// needs at least one colour, because entry 0 dresses the plain body and an empty array throws
    /// here.
    /// </summary>
    static GameObject Build(World world, StudentKind kind, Color[] plainOutfits, AnimatorController? controller, int layer, LayerMask enemies)
    {
        // The invariant culture keeps the number in the name the same whatever the machine's
        // language settings.
        var go = new GameObject(world, "Student_" + kind.studentID.ToString(System.Globalization.CultureInfo.InvariantCulture), active: false) { layer = layer };
        var h = kind.Height;
        // Offsets below are written for a figure of ReferenceHeight and multiplied by s. At nine
        // tenths of that height s is 0.9, so the bun's 1.73 becomes about 1.56 and still meets the
        // head.
        var s = h / FigureBody.ReferenceHeight;
        var figure = go.AddComponent<Figure>(f =>
        {
            f.height = h;
            f.skinColor = kind.Skin;
        });
        // Without a controller no Animator is added, and StudentScript gets null for its animator.
        var animator = controller == null ? null : go.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        var agent = go.AddComponent<NavMeshAgent>(a =>
        {
            a.speed = StudentScript.WalkSpeedMin;
            a.angularSpeed = 360f;
            a.acceleration = 6f;
            a.stoppingDistance = 0.2f;
            a.radius = ColliderRadius;
        });
        // The centre is at half the height, so the capsule runs from the root's origin at the feet
        // up to h.
        var body = go.AddComponent<CapsuleCollider>(c =>
        {
            c.radius = ColliderRadius;
            c.height = h;
            c.center = new Vector3(0, h / 2, 0);
        });
        var voice = go.AddComponent<AudioSource>();
        var item = go.AddComponent<ItemScript>(i =>
        {
            i.itemType = ItemType.Student;
            i.interactionType = InteractionType.None;
            i.interactionType2 = InteractionType.None;
        });

        // Three material slots: the first outfit colour, the sash, then the outfit colour again.
        // The uniformed body fills the same three slots with white.
        var plain = Body(world, go, "Body_Plain", [plainOutfits[0], Sash, plainOutfits[0]]);
        var uniform = Body(world, go, "Body_Uniform", [Color.White, Color.White, Color.White]);
        // Both bodies stand in the same place, so one must be hidden; a new student starts in
        // plain clothes.
        uniform.SetActive(false);
        var hairs = Hairs(world, go.transform, s);
        // Where a carried barbell sits: across the shoulders, and in the right hand by the hip.
        var neck = new GameObject(world, "Bone_Neck", parent: go.transform);
        neck.transform.localPosition = new Vector3(0, 1.48f * s, -0.06f * s);
        // The hand hangs from this arm point, so its offset adds to the arm's: 1.42 - 0.58 puts it
        // 0.84 up, times s. Moving the arm moves the hand too.
        var arm = new GameObject(world, "Bone_Arm_Right", parent: go.transform);
        arm.transform.localPosition = new Vector3(0.2f * s, 1.42f * s, 0);
        var hand = new GameObject(world, "Bone_Hand_Right", parent: arm.transform);
        hand.transform.localPosition = new Vector3(0.04f * s, -0.58f * s, 0.12f * s);
        // The marks keep a fixed gap above the head instead of scaling with s. For a height of 1.7
        // the helper mark is at 2.0, the two side marks at 1.95 and the symbol at 2.2, so they
        // don't overlap.
        var head = h + 0.3f;
        var helper = Mark(world, go.transform, "Sprite_Helper", new Vector3(0, head, 0), 0.16f, HelperMark);
        var happy = Mark(world, go.transform, "Sprite_Happy", new Vector3(0.22f, head - 0.05f, 0), 0.12f, HappyMark);
        var follow = Mark(world, go.transform, "Sprite_Following", new Vector3(-0.22f, head - 0.05f, 0), 0.12f, FollowMark);
        var emblem = new GameObject(world, "StudentSymbol", parent: go.transform);
        emblem.transform.localPosition = new Vector3(0, head + 0.2f, 0);
        var symbol = emblem.AddComponent<WorldText>(w =>
        {
            w.size = 0.25f;
            w.color = new Color(1f, 0.84f, 0.35f);
            // The text component is switched off while its object stays active, so showing the
            // symbol means enabling the component, not the object.
            w.enabled = false;
        });

        // Comes last because it takes references to the parts made above; a part added later would
        // have to be built before this call.
        go.AddComponent<StudentScript>(st =>
        {
            st.studentID = kind.studentID;
            st.gender = kind.gender;
            st.Level = kind.Level;
            // Current and total health start equal, so a fresh student is at full health until a
            // record says otherwise.
            st.Health = st.TotalHealth = kind.Health;
            st.DamagePower = kind.DamagePower;
            st.layerToDetect = enemies;
            st.SpriteID = kind.SpriteID;
            st.IdentityImage = StudentScript.PortraitOf(kind.gender, kind.SpriteID);
            st.kiyafetCesitleri = plainOutfits;
            st.hairs = hairs;
            st.meshRendererNormal = plain;
            st.meshRendererStudent = uniform;
            st.helperStudentSprite = helper;
            st.sprite_Happy = happy;
            st.followingSprite = follow;
            st.studentSymbol = symbol;
            st.neck = neck.transform;
            st.hand = hand.transform;
            st.levelUpParticle = LevelUpSparkle(world, go.transform);
            // Wired here: the roster restores a record before the copy first wakes.
            st.figure = figure;
            st.animator = animator;
            st.agent = agent;
            st.capsuleCollider = body;
            st.AudioSource = voice;
            st.itemScript = item;
            // The bodies are passed twice, as objects to show or hide and as their StudentBody
            // components to recolour; both pairs must come from the same objects.
            st.normalMeshRenderer = plain.GetComponent<StudentBody>();
            st.studentMeshRenderer = uniform.GetComponent<StudentBody>();
        });
        return go;
    }

    static GameObject Body(World world, GameObject owner, string name, Color[] materials)
    {
        var body = new GameObject(world, name, parent: owner.transform);
        body.AddComponent<StudentBody>(b => b.materials = materials);
        return body;
    }

    // Short (the figure's own), a bun, a ponytail and a top knot; the hair colour is drawn later.
    static GameObject[] Hairs(World world, Transform owner, float s)
    {
        // The index is the style, so the order matters to whoever picks from the array. Slot 0 is
        // an empty object that keeps the numbering whole while the figure's own hair shows.
        var styles = new GameObject[4];
        styles[0] = new GameObject(world, "Hair_Short", parent: owner);
        styles[1] = Piece(world, owner, "Hair_Bun", ShapeKind.Sphere, new Vector3(0, 1.73f, -0.14f) * s, new Vector3(0.13f) * s);
        styles[2] = Piece(world, owner, "Hair_Ponytail", ShapeKind.Capsule, new Vector3(0, 1.56f, -0.15f) * s, new Vector3(0.07f, 0.3f, 0.07f) * s);
        styles[3] = Piece(world, owner, "Hair_TopKnot", ShapeKind.Sphere, new Vector3(0, 1.85f, -0.02f) * s, new Vector3(0.1f) * s);
        // All styles start hidden; a student shows none of these pieces until one is switched on.
        foreach (var style in styles) style.SetActive(false);
        return styles;
    }

    /// <summary>
    /// Leaves the shape's colour unset; hair gets its colour later and the sparkle sets its own
    /// just after the call. Position and size are used as given, so callers scale them beforehand.
    /// </summary>
    static GameObject Piece(World world, Transform owner, string name, ShapeKind kind, Vector3 at, Vector3 size)
    {
        var go = new GameObject(world, name, parent: owner);
        go.transform.localPosition = at;
        go.AddComponent<Shape>(sh =>
        {
            sh.kind = kind;
            sh.size = size;
        });
        return go;
    }

    static GameObject Mark(World world, Transform owner, string name, Vector3 at, float size, Color colour)
    {
        var go = new GameObject(world, name, parent: owner);
        go.transform.localPosition = at;
        // Tilted on two axes, the cube stands on a corner and reads as a diamond.
        go.transform.localRotation = Euler.FromEuler(45, 0, 45);
        go.AddComponent<Shape>(sh =>
        {
            sh.kind = ShapeKind.Box;
            sh.size = new Vector3(size);
            sh.color = colour;
            sh.emissive = true;
        });
        go.SetActive(false);
        return go;
    }

    // Laid along its forward axis: the level-up turns it to point up.
    static GameObject LevelUpSparkle(World world, Transform owner)
    {
        var go = new GameObject(world, "LevelUpParticle", parent: owner);
        // Six balls wind once around the forward axis, 60 degrees and 0.25 apart. For i = 3 the
        // angle is half a turn, which gives (-0.45, 0, 0.95); the last ball sits 1.45 along.
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            var p = Piece(world, go.transform, "Sparkle", ShapeKind.Sphere, new Vector3(0.45f * MathF.Cos(a), 0.45f * MathF.Sin(a), 0.2f + 0.25f * i), new Vector3(0.12f));
            var shape = p.GetComponent<Shape>()!;
            shape.color = Sparkle;
            shape.emissive = true;
        }
        go.AddComponent<HitSpark>(sp =>
        {
            sp.lifetime = 1.2f;
            sp.size = 1f;
        });
        // Hidden until a level-up shows it, so the 1.2 second effect doesn't play when the student
        // first wakes.
        go.SetActive(false);
        return go;
    }
}
