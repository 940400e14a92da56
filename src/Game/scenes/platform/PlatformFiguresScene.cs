/*
 * Build puts the whole scene together in one pass: ground and building first, then the people, the
 * light and the camera. Person makes each figure and returns its PlatformFighter, and Build
 * gathers these in one list that is handed to them all as the people they can strike. After that
 * the scene runs by its components: FigureWalker drives the ring walk, SparringPair the bout,
 * FreeCamera the view. The building is centred on the origin, and its walls, floor and lintel are
 * worked out from the size constants, while the ring points, the sparring places and the camera
 * are fixed numbers that must be kept outside it by hand.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// A scene for checking people in the window, outside the game's own scenes: a walled school
/// building with a doorway, four people walking between points round it (and in through the
/// door) who strike at each stop, two more sparring by the door until one falls, and a free camera.
/// </summary>
public static class PlatformFiguresScene
{
    public const int BuildIndex = 91;
    public const string Name = "PlatformFigures";

    /// <summary>
    /// Outer measures, walls included: the building covers x from -6 to 6 and z from -4 to 4.
    /// </summary>
    public const float Width = 12f;
    public const float Depth = 8f;
    public const float WallHeight = 2.8f;
    public const float DoorHeight = 2.2f;
    public const float DoorWidth = 2f;
    /// <summary>
    /// Wall thickness, taken inwards from the outer measures, which leaves 11.4 by 7.4 inside.
    /// </summary>
    const float Wall = 0.3f;

    static readonly Color Grass = new(0.36f, 0.58f, 0.3f);
    static readonly Color Plaster = new(0.93f, 0.88f, 0.76f);
    static readonly Color Boards = new(0.66f, 0.5f, 0.32f);

    /// <summary>Where the walkers go: a ring round the building (front at −z), in order.</summary>
    public static readonly Vector3[] Points =
    [
        new(-9, 0, -7), new(-3, 0, -7.5f), new(0, 0, -6.5f), new(3, 0, -9), new(9, 0, -7), new(10, 0, 0),
        new(9, 0, 7), new(0, 0, 8), new(-9, 0, 7), new(-10, 0, 0),
    ];

    /// <summary>The ring point in front of the doorway, and the spot inside the building it leads to.</summary>
    public const int DoorPoint = 2;
    /// <summary>
    /// On x = 0 like the door point, so the straight way in runs through the middle of the doorway,
    /// which spans x from -1 to 1.
    /// </summary>
    public static readonly Vector3 Inside = new(0, 0, 1);

    public static void Register(SceneManager scenes) => scenes.Register(BuildIndex, Name, Build);

    public static void Build(World world)
    {
        Ground(world);
        Building(world);
        // May be null; Person then adds no Animator, and the people still walk but
        // PlatformFighter.Strike returns at once.
        var humanoid = HumanoidController.Load(world, "The figures scene");

        var fighters = new List<PlatformFighter>();
        (string name, int start, float yaw, Color body, Color belt, float height)[] walkers =
        [
            ("Walker_White", 0, 90, new Color(0.95f, 0.95f, 0.92f), new Color(0.95f, 0.8f, 0.15f), 1.72f),
            ("Walker_Blue", 3, 0, new Color(0.2f, 0.3f, 0.7f), new Color(0.15f, 0.6f, 0.2f), 1.8f),
            ("Walker_Black", 5, 180, new Color(0.12f, 0.12f, 0.14f), new Color(0.55f, 0.33f, 0.15f), 1.85f),
            ("Walker_Red", 9, 270, new Color(0.75f, 0.15f, 0.12f), new Color(0.95f, 0.95f, 0.95f), 1.6f),
        ];
        // The start index gives both the standing place and the ring position the walk counts
        // from. Walker_White starts at 0, so its first stop is point 1, or point 9 when its
        // direction is backwards: (0 - 1 + 10) % 10.
        foreach (var w in walkers)
        {
            var f = Person(world, w.name, Points[w.start], w.yaw, w.body, w.belt, w.height, humanoid);
            f.gameObject.AddComponent<FigureWalker>(c =>
            {
                c.points = Points;
                c.startPoint = w.start;
                c.doorPoint = DoorPoint;
                c.inside = Inside;
            });
            fighters.Add(f);
        }

        // The two stand 1.3 apart, well within PlatformFighter.Reach of 4, and face each other:
        // yaw 90 looks along +x, 270 along -x. A walker stopping at ring point 3 is about 2.9 from
        // the left one, so its strikes can land on the pair too.
        var left = Person(world, "Sparring_Left", new Vector3(4.4f, 0, -6.5f), 90, new Color(0.95f, 0.95f, 0.92f), new Color(0.08f, 0.08f, 0.08f), 1.78f, humanoid);
        var right = Person(world, "Sparring_Right", new Vector3(5.7f, 0, -6.5f), 270, new Color(0.95f, 0.95f, 0.92f), new Color(0.2f, 0.35f, 0.8f), 1.74f, humanoid);
        fighters.Add(left);
        fighters.Add(right);
        var bout = new GameObject(world, "Sparring");
        bout.AddComponent<SparringPair>(p =>
        {
            p.first = left;
            p.second = right;
        });
        // One shared list, which holds each fighter itself as well; Nearest skips it. This runs
        // after the last Add, because a fighter left out of the loop would keep its own empty list
        // and hit nobody.
        foreach (var f in fighters) f.Others = fighters;

        var sun = new GameObject(world, "Sun");
        sun.transform.eulerAngles = new Vector3(50, -30, 0);
        sun.AddComponent<Light>();

        // FreeCamera.Start takes its yaw and pitch from this rotation, so the flight begins with
        // this view: 28 degrees down and 22 to the right, which meets the ground just inside the
        // front wall.
        var camera = new GameObject(world, "CameraMain") { tag = "MainCamera" };
        camera.transform.position = new Vector3(-5f, 7.5f, -15f);
        camera.transform.eulerAngles = new Vector3(28, 22, 0);
        camera.AddComponent<Camera>(c => c.fieldOfView = 60f);
        camera.AddComponent<FreeCamera>();
    }

    static PlatformFighter Person(World world, string name, Vector3 at, float yaw, Color body, Color belt, float height, AnimatorController? controller)
    {
        var go = new GameObject(world, name);
        go.transform.SetPositionAndRotation(at, Euler.FromEuler(0, yaw, 0));
        go.AddComponent<Figure>(f =>
        {
            f.bodyColor = body;
            f.beltColor = belt;
            f.height = height;
        });
        if (controller != null) go.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        // Arrived in FigureWalker allows 0.05 beyond the stopping distance, so a point counts as
        // reached within 0.25. The longest leg of the ring is about 9.1, under 6 seconds at full
        // speed, far below the 25 second timeout.
        go.AddComponent<NavMeshAgent>(a =>
        {
            a.speed = 1.6f;
            a.angularSpeed = 360;
            a.acceleration = 6;
            a.stoppingDistance = 0.2f;
        });
        // Added last, since its Awake looks up the Animator and the NavMeshAgent and keeps what it
        // finds.
        return go.AddComponent<PlatformFighter>();
    }

    static void Ground(World world)
    {
        // The centre lies half the thickness below zero, so the top is at y = 0, where the people
        // are placed.
        var ground = Solid(world, "Ground", new Vector3(0, -0.1f, 0), new Vector3(50, 0.2f, 50), Grass, Surface.Grass);
        ground.AddComponent<NavSurface>(s => s.size = new Vector3(50, 0.2f, 50));
    }

    /// <summary>
    /// Four walls on a board floor, the doorway in the middle of the front (−z) wall; open to the
    /// sky so the camera sees in. The floor lies inside the walls and across the doorway, never
    /// under them, so it shares no face with them.
    /// </summary>
    static void Building(World world)
    {
        var hw = Width / 2;
        var hd = Depth / 2;
        var inside = new Vector3(Width - 2 * Wall, 0.1f, Depth - 2 * Wall);
        var floor = Solid(world, "School_Floor", new Vector3(0, 0.05f, 0), inside, Boards, Surface.Wood);
        floor.AddComponent<NavSurface>(s => s.size = inside);
        // Fills the gap in the front wall, z from -4 to -3.7, and meets the edge of the inner
        // floor, so the boards carry on out to the doorstep.
        var threshold = new Vector3(DoorWidth, 0.1f, Wall);
        Solid(world, "School_Floor", new Vector3(0, 0.05f, -hd + Wall / 2), threshold, Boards, Surface.Wood)
            .AddComponent<NavSurface>(s => s.size = threshold);

        Wall_(world, "School_Wall_Back", new Vector3(-hw, 0, hd - Wall), new Vector3(hw, WallHeight, hd));
        Wall_(world, "School_Wall_Left", new Vector3(-hw, 0, -hd), new Vector3(-hw + Wall, WallHeight, hd));
        Wall_(world, "School_Wall_Right", new Vector3(hw - Wall, 0, -hd), new Vector3(hw, WallHeight, hd));
        Wall_(world, "School_Wall_Front_Left", new Vector3(-hw, 0, -hd), new Vector3(-DoorWidth / 2, WallHeight, -hd + Wall));
        Wall_(world, "School_Wall_Front_Right", new Vector3(DoorWidth / 2, 0, -hd), new Vector3(hw, WallHeight, -hd + Wall));
        // Made with Solid and not Wall_, so it gets no NavObstacle, which would stand in the
        // doorway's own footprint. It fills y from 2.2 to 2.8, above the tallest walker at 1.85.
        Solid(world, "School_Lintel", new Vector3(0, (DoorHeight + WallHeight) / 2, -hd + Wall / 2), new Vector3(DoorWidth, WallHeight - DoorHeight, Wall), Plaster, Surface.Plaster);

        var sign = new GameObject(world, "School_Sign");
        // Set 0.03 in front of the wall's face, so the lettering is not buried in the lintel.
        sign.transform.position = new Vector3(0, (DoorHeight + WallHeight) / 2, -hd - 0.03f);
        sign.AddComponent<WorldText>(t =>
        {
            t.text = "DOJO";
            t.size = 0.6f;
            t.color = new Color(0.42f, 0.1f, 0.08f);
        });
    }

    /// <summary>
    /// Takes two opposite corners and turns them into centre and size. The left wall, (-6, 0, -4)
    /// to (-5.7, 2.8, 4), becomes centre (-5.85, 1.4, 0) and size (0.3, 2.8, 8). The obstacle has
    /// the same size, so paths go round what is seen.
    /// </summary>
    static void Wall_(World world, string name, Vector3 min, Vector3 max)
    {
        var size = Vector3.Abs(max - min);
        var wall = Solid(world, name, (min + max) / 2, size, Plaster, Surface.Plaster);
        wall.AddComponent<NavObstacle>(o => o.size = size);
    }

    /// <summary>
    /// The position is the box's centre, not its base. Shape and collider share one size, so what
    /// is seen and what is bumped into agree.
    /// </summary>
    static GameObject Solid(World world, string name, Vector3 centre, Vector3 size, Color colour, Surface surface)
    {
        var go = new GameObject(world, name);
        go.transform.position = centre;
        go.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Box;
            s.size = size;
            s.color = colour;
            s.surface = surface;
        });
        go.AddComponent<BoxCollider>(c => c.size = size);
        return go;
    }
}
