/*
 * Populates the fight test with people: the fighters and students of the yard, and a grid of
 * patrolling fighters on a field apart from it. Fighters go through FighterBuilder.Build, which is
 * given one callback for equipment and one for the EnemyScript settings, while students are put
 * together component by component in Student. The scene defines the layers first, then calls
 * Fighters, then CrowdFighter once per index, and Students last, because they need moves from the
 * finished move manager. Fighters and students stand on the same PeopleLayer, and the mask each
 * one searches with decides whom it can notice.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Students;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.FightTest;

/// <summary>The people of the fight-test courtyard: three fighters, two students, and the crowd of the performance runs.</summary>
internal static class FightTestPeople
{
    public const string Patroller = "Raider_Mei";
    public const string Swordsman = "Raider_Kenji";
    public const string Thief = "Thief_Goro";
    public const int ThiefDemand = 80;
    public const int StudentHealth = 300;

    static readonly Color White = new(0.95f, 0.95f, 0.92f);
    static readonly Color Black = new(0.1f, 0.1f, 0.12f);
    static readonly Color ThiefGrey = new(0.28f, 0.28f, 0.32f);

    /// <summary>The rival school's pair: the patroller and the squad leader with his sword.</summary>
    public static readonly FighterLook PatrollerLook = new(Patroller, Gender.Female, White, Black, 1.68f);
    public static readonly FighterLook SwordsmanLook = new(Swordsman, Gender.Male, White, Black, 1.8f);

    // The patroller's round in the west half: from its south end it sees the player's start.
    static readonly Vector3[] PatrolRound = [new(-9, 0, 9), new(-2, 0, 10), new(-4, 0, 5), new(-9, 0, 2)];

    /// <summary>
    /// The detect mask comes from the scene and covers the Player and People layers, so these
    /// fighters can pick up students as well as the player.
    /// </summary>
    public static void Fighters(World world, int detect)
    {
        var patrol = new GameObject(world, "PatrolPoints");
        var points = new List<Transform>();
        foreach (var p in PatrolRound)
        {
            var point = new GameObject(world, "PatrolPoint", parent: patrol.transform);
            point.transform.position = p;
            points.Add(point.transform);
        }

        // Starts on the first point of its own round, so the array's first entry moves both the
        // spawn and the patrol.
        FighterBuilder.Build(world, PatrollerLook, PatrolRound[0], 90, FightTestScene.PeopleLayer,
            equip: go => go.AddLoot(Loot.MoneyBag(25)), configure: e =>
            {
                e.layerToDetect = detect;
                e.isPatroller = true;
                e.Patrolling_Points = points;
                e.isRivalSchoolStudent = true;
                e.SchoolIndex = 0;
            });

        // Neither the leader nor the thief below is given patrol points; only the first fighter
        // here is marked as a patroller.
        var leader = FighterBuilder.Build(world, SwordsmanLook, new Vector3(9, 0, 9), 210,
            FightTestScene.PeopleLayer, armed: true, equip: go => go.AddLoot(Loot.MoneyBag(40)), configure: e =>
            {
                e.layerToDetect = detect;
                e.isRivalSchoolStudent = true;
                e.SchoolIndex = 1;
            });
        leader.UpdateDetails();
        leader.AssignAsGrasshopper();

        FighterBuilder.Build(world, new FighterLook(Thief, Gender.Male, ThiefGrey, Black, 1.74f, RivalType.Thief), new Vector3(-10, 0, -8), 60,
            FightTestScene.PeopleLayer, equip: go =>
            {
                go.AddComponent<ThiefScript>(t => t.moneyRequired = ThiefDemand);
                go.AddLoot(Loot.MoneyBag(10), Loot.MoneyBag(25), Loot.MoneyBag(50));
            }, configure: e =>
            {
                e.layerToDetect = detect;
                e.Range = 7;
            });
    }

    /// <summary>Two students of the player's school; each knows the given moves.</summary>
    public static void Students(World world, OgretiScript[] moves)
    {
        Student(world, "Student_Aiko", new Vector3(10, 0, -6), -40, new Color(0.2f, 0.35f, 0.75f), new Color(0.95f, 0.8f, 0.15f), 1.66f, 0, moves);
        Student(world, "Student_Ren", new Vector3(11, 0, -2), -70, new Color(0.2f, 0.35f, 0.75f), new Color(0.2f, 0.6f, 0.25f), 1.78f, 1, moves);
    }

    /// <summary>
    /// The name must begin with "Student_", since that many characters are cut off for the
    /// displayed one: "Student_Aiko" becomes "Aiko", and a name shorter than the prefix throws.
    /// </summary>
    internal static StudentScript Student(World world, string name, Vector3 at, float yaw, Color suit, Color belt, float height, int index, OgretiScript[] moves)
    {
        // Fighters share this layer, so the layer alone cannot tell a student from a fighter; the
        // tag carries that difference.
        var go = new GameObject(world, name) { tag = EnemyScript.StudentTag, layer = FightTestScene.PeopleLayer };
        go.transform.SetPositionAndRotation(at, Euler.FromEuler(0, yaw, 0));
        go.AddComponent<Figure>(f =>
        {
            f.bodyColor = suit;
            f.beltColor = belt;
            f.height = height;
        });
        var controller = StudentController.Load(world, "The fight-test courtyard");
        go.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        go.AddComponent<NavMeshAgent>(a =>
        {
            a.radius = FighterBuilder.BodyRadius;
            a.stoppingDistance = 0.2f;
            a.acceleration = 8;
        });
        // The centre sits at half the body height, so the capsule stands on the object's origin,
        // which is at ground level, instead of sinking half into the floor.
        go.AddComponent<CapsuleCollider>(c =>
        {
            c.radius = FighterBuilder.BodyRadius;
            c.height = FighterBuilder.BodyHeight;
            c.center = new Vector3(0, FighterBuilder.BodyHeight / 2, 0);
        });
        go.AddComponent<AudioSource>();
        return go.AddComponent<StudentScript>(s =>
        {
            s.Name = name["Student_".Length..];
            s.studentIndex = index;
            s.currentStatus = Status.Registered;
            // Only the People layer, without the player's, unlike the mask handed to the fighters.
            // The name resolves because the scene defines the layer before anyone is built.
            s.layerToDetect = LayerMask.GetMask("People");
            // Tough enough that the swordsman is busy with them for a while.
            s.Health = s.TotalHealth = StudentHealth;
            // Each student gets his own list, but the entries are the same move objects the move
            // manager holds, so a change to one shows everywhere.
            s.knownTechnics.AddRange(moves);
        });
    }

    /// <summary>A patroller of the far field, walking between points of its own corner of it.</summary>
    public static void CrowdFighter(World world, int i, int count, int detect)
    {
        // The smallest square grid that holds everyone, with a margin of one spacing around it.
        // For count = 10, side is 4 and spacing 60 / 5 = 12; fighter 5 is in column 1, row 1,
        // which puts him 24 along both axes from the corner (60, 0, -30), at (84, 0, -6). A count
        // of zero would divide by zero below, but the caller's loop then makes no call.
        var side = (int)MathF.Ceiling(MathF.Sqrt(count));
        var spacing = 2 * FightTestScene.CrowdFieldHalf / (side + 1);
        var origin = FightTestScene.CrowdField - new Vector3(FightTestScene.CrowdFieldHalf, 0, FightTestScene.CrowdFieldHalf);
        var at = origin + new Vector3(spacing * (1 + i % side), 0, spacing * (1 + i / side));
        // The first fighter creates the shared parent and later ones find it by name, so the
        // crowd's points stay under one object.
        var group = world.Find("CrowdPoints") ?? new GameObject(world, "CrowdPoints");
        var points = new List<Transform>();
        // A small triangle around the fighter's own spot, reaching at most 1.5 along each axis.
        // Rounds of neighbours begin to overlap once spacing drops below 3, as with 400 fighters:
        // 60 / 21 is about 2.86.
        foreach (var d in new[] { new Vector3(1.5f, 0, 0), new Vector3(0, 0, 1.5f), new Vector3(-1.5f, 0, -1.5f) })
        {
            var p = new GameObject(world, "CrowdPoint", parent: group.transform);
            p.transform.position = at + d;
            points.Add(p.transform);
        }
        // The index makes each name distinct and every third fighter, from 0 on, female; the turn
        // of 37 degrees per index below keeps neighbours from all facing one way.
        var look = new FighterLook("Crowd_" + i, i % 3 == 0 ? Gender.Female : Gender.Male, White, Black);
        FighterBuilder.Build(world, look, at, 37 * i, FightTestScene.PeopleLayer, configure: e =>
        {
            e.layerToDetect = detect;
            e.isPatroller = true;
            e.Patrolling_Points = points;
        });
    }
}
