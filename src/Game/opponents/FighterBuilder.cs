/*
 * Puts a hostile person together from a look, a place and a few hooks, and returns its brain.
 * Build works in dependency order: the figure and its rig, then the parts coloured from the figure
 * or hung on the rig, then the caller's extras through equip, and last the brain, which gets its
 * references before it wakes. The helpers make the child objects that Build passes on to the brain
 * or to FighterLooks. Hair, drawn blade, badge and leader's mark start inactive and are switched
 * on afterwards as needed. No state is kept between calls.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents.Looks;
using Courtyard.Scenes;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Opponents;

/// <summary>Who a fighter is to look at: name, gender, suit and belt, height, kind.</summary>
public sealed record FighterLook(string Name, Gender Gender, Color Body, Color Belt, float Height = 1.75f, RivalType Rival = RivalType.Student)
{
    /// <summary>
    /// Not a constructor parameter, so it changes only through an initializer or a with expression;
    /// fighters made by FighterData.Check keep this default.
    /// </summary>
    public Color Skin { get; init; } = new(0.9f, 0.72f, 0.58f);
}

/// <summary>
/// Builds a hostile person: the figure with its hair styles, face and outfit materials, the
/// animator, navigation agent, body collider and voice, the brain, and what it may carry (a
/// weapon, a school badge, the squad leader's mark, loot). Scenes and spawners set the rest.
/// </summary>
public static class FighterBuilder
{
    public const string Tag = "Enemy";
    public const string Controller = "fighter";
    public const string SwordController = "fighter_sword";
    /// <summary>
    /// Shorter than EnemyScript.StrikeReach (3), so an agent that has stopped in front of its foe
    /// is still within reach of it.
    /// </summary>
    public const float StoppingDistance = 1.6f;
    /// <summary>
    /// Shared by the navigation agent and the capsule, so the width used for paths and the width of
    /// the body stay equal.
    /// </summary>
    public const float BodyRadius = 0.35f;
    public const float BodyHeight = 1.8f;

    static readonly Color Steel = new(0.78f, 0.8f, 0.84f);
    static readonly Color Leather = new(0.3f, 0.18f, 0.1f);
    static readonly Color Gold = new(1f, 0.82f, 0.25f);
    static readonly Color Ink = new(0.08f, 0.08f, 0.1f);

    /// <param name="armed">Carries a sword on its back, drawn when the fight starts (and then never dodges).</param>
    /// <param name="equip">Adds what the brain looks for beside it (a thief's part, loot) before the brain wakes.</param>
    /// <param name="configure">Sets the brain's fields before it wakes.</param>
    /// <param name="active">False makes it inactive, for a spawner that sets it up before it wakes.</param>
    public static EnemyScript Build(World world, FighterLook look, Vector3 at, float yaw, int layer, bool armed = false,
        Action<GameObject>? equip = null, Action<EnemyScript>? configure = null, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(world, look.Name, active: active, parent: parent) { tag = Tag, layer = layer };
        // Yaw is in degrees, as in the 180 half turn of the badge's letter.
        go.transform.SetPositionAndRotation(at, Euler.FromEuler(0, yaw, 0));
        var figure = go.AddComponent<Figure>(f =>
        {
            f.bodyColor = look.Body;
            f.beltColor = look.Belt;
            f.skinColor = look.Skin;
            f.height = look.Height;
        });
        // Hair, headband, weapons, badge and mark are attached to this rig's named parts, so it
        // has to exist before any of them is made.
        var rig = go.AddComponent<FigureRig>();
        var controller = SceneAnimators.Load(world, armed ? SwordController : Controller, $"The fighter {look.Name} has no controller, so it only stands");
        var animator = go.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        var agent = go.AddComponent<NavMeshAgent>(a =>
        {
            a.radius = BodyRadius;
            a.stoppingDistance = StoppingDistance;
            a.acceleration = 8;
        });
        var body = go.AddComponent<CapsuleCollider>(c =>
        {
            c.radius = BodyRadius;
            c.height = BodyHeight;
            // The centre sits at half the height, 0.9, so the capsule runs from the fighter's
            // origin at the feet up to 1.8. It does not follow look.Height: a fighter of 1.4 and
            // one of 2.1 get the same capsule.
            c.center = new Vector3(0, BodyHeight / 2, 0);
        });
        var voice = go.AddComponent<AudioSource>();
        // The slot order is a contract with the brain's rendererUst: 0 uniform, 1 belt, 2 the
        // second belt-coloured part. Only a female outfit has slot 2, and the headband is the
        // shape that goes with it.
        var outfit = go.AddComponent<MaterialRenderer>(r => r.materials =
            look.Gender == Gender.Female ? [new(look.Body), new(look.Belt), new(look.Belt)] : [new(look.Body), new(look.Belt)]);
        var trim = look.Gender == Gender.Female ? Headband(world, go, rig, look.Belt) : null;
        FighterLooks.ShowOutfit(outfit, figure, trim);

        // The brain finds the face by this child's name at its first frame, so the name must come
        // from the brain's own constant.
        var face = new GameObject(world, EnemyScript.FaceChild, parent: go.transform);
        var faceMaterial = new RendererMaterial(look.Skin, RendererMaterial.DetailAlbedoMapScale);
        face.AddComponent<MaterialRenderer>(r => r.materials = [faceMaterial]);
        FighterLooks.ShowFace(faceMaterial, figure);

        var hairs = Hairs(world, go, rig, figure, look.Gender);
        var (back, hand) = armed ? Sword(world, go, rig) : (null, null);
        var badge = Badge(world, go, rig);
        var leader = LeaderMark(world, go, rig);
        // Must run before the brain is added: its Awake looks up GainScript, ThiefScript and
        // ArenaFighter once, and would keep null for a part added later.
        equip?.Invoke(go);

        go.AddComponent<EnemyScript>(e =>
        {
            e.Name = look.Name;
            e.gender = look.Gender;
            e.rivalType = look.Rival;
            e.hairs = hairs;
            e.agent = agent;
            e.anim = animator;
            e.AudioSource = voice;
            e.rendererUst = outfit;
            e.studentSymbol = badge;
            e.Sprite_Grasshopper = leader;
            e.WeaponOnBack = back;
            e.WeaponInHand = hand;
            // Runs last, so the caller's values win over those set above and over the field
            // defaults. FighterData.Build uses this to replace the default health of 100 with the
            // kind's own.
            configure?.Invoke(e);
        });
        var enemy = go.GetComponent<EnemyScript>()!;
        // The badge component sits on the letter, so its parent is switched to show or hide disc
        // and letter together. The flag is read once, after configure; setting it later does not
        // reach this line.
        badge.transform.Parent!.gameObject.SetActive(enemy.isRivalSchoolStudent);
        return enemy;
    }

    /// <summary>Gives the fighter a loot dropper with these objects (one: always dropped; three: now and then).</summary>
    public static void AddLoot(this GameObject fighter, params Func<World, GameObject>[] loot) =>
        fighter.AddComponent<GainScript>(g => g.lootObjects = [.. loot]);

    /// <summary>
    /// Either gender gets three styles, all inactive; the brain picks one at random at its first
    /// frame. The figure must already be set up, because its hair colour is read here.
    /// </summary>
    static List<GameObject> Hairs(World world, GameObject person, FigureRig rig, Figure figure, Gender gender)
    {
        var styles = new List<GameObject>();
        void Style(string name, ShapeKind? kind, Vector3 size, Vector3 offset, Quaternion turn = default)
        {
            var hair = new GameObject(world, name, active: false, parent: person.transform);
            Shape? shape = null;
            // Without a kind there is no shape and nothing to attach: Hair_Short is only an object
            // with a material, and ShowHair receives null for its shape.
            if (kind is { } k)
            {
                shape = hair.AddComponent<Shape>(s =>
                {
                    s.kind = k;
                    s.size = size;
                    s.color = figure.hairColor;
                });
                rig.Attach(hair, "Head", offset, turn);
            }
            var material = new RendererMaterial(figure.hairColor);
            hair.AddComponent<MaterialRenderer>(r => r.materials = [material]);
            FighterLooks.ShowHair(material, figure, shape);
            styles.Add(hair);
        }
        Style("Hair_Short", null, default, default);
        if (gender == Gender.Female)
        {
            Style("Hair_Bun", ShapeKind.Sphere, new Vector3(0.13f), new Vector3(0, 0.09f, -0.12f));
            Style("Hair_Ponytail", ShapeKind.Capsule, new Vector3(0.075f, 0.34f, 0.075f), new Vector3(0, -0.05f, -0.15f),
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f));
        }
        else
        {
            Style("Hair_Topknot", ShapeKind.Sphere, new Vector3(0.11f), new Vector3(0, 0.14f, -0.03f));
            Style("Hair_Crest", ShapeKind.Box, new Vector3(0.045f, 0.075f, 0.24f), new Vector3(0, 0.125f, 0));
        }
        return styles;
    }

    /// <summary>
    /// Kept out of the hair list, so the band is worn with whichever style is picked.
    /// </summary>
    static Shape Headband(World world, GameObject person, FigureRig rig, Color colour)
    {
        var band = new GameObject(world, "Headband", parent: person.transform);
        rig.Attach(band, "Head", new Vector3(0, 0.035f, 0));
        return band.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Cylinder;
            s.size = new Vector3(0.238f, 0.035f, 0.238f);
            s.color = colour;
        });
    }

    // A sheathed sword slung across the back, and the drawn blade in the right fist.
    static (GameObject back, GameObject hand) Sword(World world, GameObject person, FigureRig rig)
    {
        var back = new GameObject(world, "Weapon_OnBack", parent: person.transform);
        rig.Attach(back, "Torso", new Vector3(0, 0.02f, -0.13f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.6f));
        Piece(world, back, "Sheath", new Vector3(0, -0.05f, 0), new Vector3(0.055f, 0.85f, 0.04f), Leather);
        Piece(world, back, "Hilt", new Vector3(0, 0.45f, 0), new Vector3(0.035f, 0.22f, 0.035f), Ink);

        // Starts inactive while the sheathed sword is visible; the brain holds both objects so it
        // can swap them when the fight starts.
        var hand = new GameObject(world, "Weapon_InHand", active: false, parent: person.transform);
        rig.Attach(hand, "Fist_Right", Vector3.Zero);
        Piece(world, hand, "Blade", new Vector3(0, -0.52f, 0), new Vector3(0.045f, 0.85f, 0.014f), Steel);
        Piece(world, hand, "Guard", new Vector3(0, -0.07f, 0), new Vector3(0.15f, 0.025f, 0.045f), Ink);
        return (back, hand);
    }

    // The school's emblem over the head, shown only for rival school students.
    static BadgeSprite Badge(World world, GameObject person, FigureRig rig)
    {
        var badge = new GameObject(world, "StudentSymbol", active: false, parent: person.transform);
        rig.Attach(badge, "Head", new Vector3(0, 0.45f, 0), upright: true);
        // The quarter turn about X stands the flat disc upright, its 0.02 thickness now along Z.
        // Its front face is at 0.01, so the letter at 0.02 stays clear of it.
        Piece(world, badge, "Disc", Vector3.Zero, new Vector3(0.24f, 0.02f, 0.24f), Gold, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        var letter = new GameObject(world, "Letter", parent: badge.transform);
        // Texts read along their forward axis: this one faces whoever faces the person.
        letter.transform.localPosition = new Vector3(0, 0, 0.02f);
        letter.transform.localRotation = Euler.FromEuler(0, 180, 0);
        letter.AddComponent<WorldText>(t =>
        {
            t.size = 0.16f;
            t.color = Ink;
        });
        return letter.AddComponent<BadgeSprite>();
    }

    static GameObject LeaderMark(World world, GameObject person, FigureRig rig)
    {
        var mark = new GameObject(world, "Sprite_Grasshopper", active: false, parent: person.transform);
        // High enough to clear the badge: the disc reaches 0.45 + 0.12 = 0.57 above the head
        // joint, while the turned star's lowest corner is at about 0.72 - 0.10 = 0.62.
        rig.Attach(mark, "Head", new Vector3(0, 0.72f, 0), upright: true);
        Piece(world, mark, "Star", Vector3.Zero, new Vector3(0.14f, 0.14f, 0.03f), Gold, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4), emissive: true);
        return mark;
    }

    static void Piece(World world, GameObject parent, string name, Vector3 at, Vector3 size, Color colour, Quaternion turn = default, bool emissive = false)
    {
        var piece = new GameObject(world, name, parent: parent.transform);
        piece.transform.localPosition = at;
        // The default quaternion is all zeros, which is no rotation at all, not even identity;
        // here it means that no turn was asked for, and the piece keeps the rotation it was
        // created with.
        if (turn != default) piece.transform.localRotation = turn;
        piece.AddComponent<Shape>(s =>
        {
            s.size = size;
            s.color = colour;
            s.emissive = emissive;
        });
    }
}
