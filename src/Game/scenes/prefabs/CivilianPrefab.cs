/*
 * Build assembles one townsperson on a single object, from the figure and its rig up to the
 * CivilianController it returns. The order matters, because later parts are given earlier ones:
 * hair, skirt and hat hang on the rig, and the optional EnemyScript gets the same agent, animator
 * and voice that the peaceful person uses. The controller comes last and receives the marker and
 * the fighting moves, after which the caller's configure has the final word. The helpers below
 * Build make the child objects, which have shapes but no colliders, so the capsule on the person
 * is the only body.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Opponents.Looks;
using Courtyard.Town;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Prefabs;

/// <summary>How a townsperson looks: tunic and sash, skin, height, and a hat for some men.</summary>
public sealed record CivilianLook(Gender Gender, Color Clothes, Color Sash, Color Skin, float Height, bool Hat = false);

/// <summary>A townsperson's fighter brain: how much it takes and deals once hostile.</summary>
public sealed record CivilianFighter(int Health, int Damage, AnimatorController? Moves, int FoeLayers);

/// <summary>
/// A townsperson: a figure with an animator (kept through being hidden, so a drunk stays drunk and
/// a woman's bearing stays hers), a walking agent, a body on the interactable layer that the player
/// can talk to, its voice, its hair (coloured at random), the objective marker over its head, and
/// optionally the removal once thanked and a sleeping fighter brain.
/// </summary>
public static class CivilianPrefab
{
    public const string NamePrefix = "NPC_";
    public const string Tag = "Character";
    /// <summary>
    /// Used for both the agent and the capsule, so the room kept when walking matches the body.
    /// </summary>
    public const float Radius = 0.3f;
    public const float StoppingDistance = 0.6f;

    static readonly Color Marker = new(1f, 0.82f, 0.15f);
    static readonly Color Straw = new(0.82f, 0.7f, 0.42f);

    /// <summary>
    /// The caller chooses the options separately: givesObjective brings the marker and the
    /// animator's objective layer, removeWhenThanked the CheckAndDestroy, and a non-null fighter
    /// the sleeping EnemyScript. With a null parent the person stands on its own in the world.
    /// </summary>
    public static CivilianController Build(World world, string id, CivilianLook look, AnimatorController? controller, int layer,
        Vector3 at, float yaw, bool givesObjective, bool removeWhenThanked, CivilianFighter? fighter, Action<CivilianController> configure,
        Transform? parent = null)
    {
        var go = new GameObject(world, NamePrefix + id, parent: parent) { tag = Tag, layer = layer };
        go.transform.SetPositionAndRotation(at, Euler.FromEuler(0, yaw, 0));
        var figure = go.AddComponent<Figure>(f =>
        {
            f.bodyColor = look.Clothes;
            f.beltColor = look.Sash;
            f.skinColor = look.Skin;
            f.height = look.Height;
        });
        var rig = go.AddComponent<FigureRig>();
        var animator = go.AddComponent<Animator>(a =>
        {
            a.runtimeAnimatorController = controller;
            a.keepAnimatorStateOnDisable = true;
        });
        // Only for those who give an objective; for the others the layer keeps the weight it
        // already has. It follows the AddComponent that assigns the controller, whose layer it
        // addresses.
        if (givesObjective) animator.SetLayerWeight(CivilianController.ObjectiveLayer, 1);
        var agent = go.AddComponent<NavMeshAgent>(a =>
        {
            a.radius = Radius;
            a.stoppingDistance = StoppingDistance;
            a.acceleration = 6f;
            a.angularSpeed = 360f;
            a.speed = CivilianController.WalkSpeedMin;
        });
        // The object's origin is at the feet, so the centre is raised by half the height: at 1.7
        // it sits at 0.85 and the capsule reaches from 0 to 1.7.
        go.AddComponent<CapsuleCollider>(c =>
        {
            c.radius = Radius;
            c.height = look.Height;
            c.center = new Vector3(0, look.Height / 2, 0);
        });
        var voice = go.AddComponent<AudioSource>();
        go.AddComponent<ItemScript>(i =>
        {
            i.itemType = ItemType.NPC;
            i.interactionType = InteractionType.Talk;
            i.interactionType2 = InteractionType.None;
        });
        Hair(world, go, rig, figure, look);
        // The skirt is tested first, so Hat on a female look has no effect.
        if (look.Gender == Gender.Female) Skirt(world, go, rig, look.Clothes);
        else if (look.Hat) Hat(world, go, rig);
        var marker = givesObjective ? ObjectiveMarker(world, go.transform, look.Height) : null;
        if (removeWhenThanked) go.AddComponent<CheckAndDestroy>();
        if (fighter != null)
        {
            // The brain shares the body with the civilian, so it is disabled while its fields are
            // filled in and stays out of the way until something enables it. Each one is set up as
            // RivalType.Mafia, whatever the look.
            go.AddComponent<EnemyScript>(e =>
            {
                e.enabled = false;
                e.Name = id;
                e.gender = look.Gender;
                e.rivalType = RivalType.Mafia;
                e.agent = agent;
                e.anim = animator;
                e.AudioSource = voice;
                e.health = fighter.Health;
                e.damagePower = fighter.Damage;
                e.layerToDetect = fighter.FoeLayers;
            });
        }
        // configure runs after the three assignments, so it can read or replace them. The marker
        // is null for a person without an objective, and fightController is null when there is no
        // fighter or the fighter has no Moves.
        return go.AddComponent<CivilianController>(c =>
        {
            c.isWoman = look.Gender == Gender.Female;
            c.Objective_Warning = marker;
            c.fightController = fighter?.Moves;
            configure(c);
        });
    }

    // The hair takes its colour at the first frame; a woman's falls to her shoulders.
    static void Hair(World world, GameObject person, FigureRig rig, Figure figure, CivilianLook look)
    {
        // Everybody gets this object, because it carries the hair material and the HairRandomizer.
        // Only a woman's has a shape of its own and is attached to the head; otherwise style stays
        // null and the object has nothing to draw with but its material.
        var hair = new GameObject(world, "Hair", parent: person.transform);
        var material = new RendererMaterial(figure.hairColor);
        hair.AddComponent<MaterialRenderer>(r => r.materials = [material]);
        Shape? style = null;
        if (look.Gender == Gender.Female)
        {
            style = hair.AddComponent<Shape>(s =>
            {
                s.kind = ShapeKind.Capsule;
                s.size = new Vector3(0.2f, 0.36f, 0.12f);
                s.color = figure.hairColor;
            });
            rig.Attach(hair, "Head", new Vector3(0, -0.06f, -0.09f));
        }
        // The same material goes to the renderer and to ShowHair, together with the figure and the
        // optional shape, so that all the places hair is seen are known before the randomizer is
        // added.
        FighterLooks.ShowHair(material, figure, style);
        hair.AddComponent<HairRandomizer>();
    }

    /// <summary>
    /// Takes the colour of the clothes, so it reads as part of the tunic. The size is fixed and
    /// does not follow look.Height.
    /// </summary>
    static void Skirt(World world, GameObject person, FigureRig rig, Color clothes)
    {
        var skirt = new GameObject(world, "Skirt", parent: person.transform);
        skirt.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Cylinder;
            s.size = new Vector3(0.4f, 0.42f, 0.3f);
            s.color = clothes;
        });
        rig.Attach(skirt, "Hips", new Vector3(0, -0.16f, 0));
    }

    /// <summary>
    /// A flat disc 0.42 wide and 0.06 high, held 0.12 above the rig's head point so that it moves
    /// with the head.
    /// </summary>
    static void Hat(World world, GameObject person, FigureRig rig)
    {
        var hat = new GameObject(world, "Hat", parent: person.transform);
        hat.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Cylinder;
            s.size = new Vector3(0.42f, 0.06f, 0.42f);
            s.color = Straw;
        });
        rig.Attach(hat, "Head", new Vector3(0, 0.12f, 0));
    }

    // A glowing "!" over the head, shown while the civilian has an objective to give.
    static GameObject ObjectiveMarker(World world, Transform person, float height)
    {
        // Created inactive, so it stays hidden, pieces included, until something activates it. Its
        // parent is the person and not the rig's head, so it follows the walk but not the nodding
        // of the animation.
        var marker = new GameObject(world, "Objective_Warning", active: false, parent: person);
        // Measured from the feet: for a height of 1.7 the marker's middle is at 2.15.
        marker.transform.localPosition = new Vector3(0, height + 0.45f, 0);
        // The bar reaches from -0.01 to 0.25 and the dot below from -0.12 to -0.04, which leaves
        // the gap of 0.03 that makes the two read as an exclamation mark.
        Piece(world, marker.transform, "Bar", new Vector3(0, 0.12f, 0), new Vector3(0.08f, 0.26f, 0.08f));
        Piece(world, marker.transform, "Dot", new Vector3(0, -0.08f, 0), new Vector3(0.08f));
        return marker;
    }

    /// <summary>
    /// The position is local to the marker, so the pieces move and hide with it.
    /// </summary>
    static void Piece(World world, Transform parent, string name, Vector3 at, Vector3 size)
    {
        var piece = new GameObject(world, name, parent: parent);
        piece.transform.localPosition = at;
        piece.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Box;
            s.size = size;
            s.color = Marker;
            s.emissive = true;
        });
    }
}
