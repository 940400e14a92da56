using System.Globalization;
using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Office;
using Courtyard.Roster;
using Courtyard.Scenes.Town;
using Courtyard.Services;
using Courtyard.Students;
using Courtyard.Town;
using Engine.Core;
using Engine.Scenes;
using Engine.Settings;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// A check scene (build index 112, "SchoolDay"): the town at story stage 6 on a school afternoon
/// with a full school, for measuring the frame and the drawing. A roster of seasoned registered
/// students is written into the settings first (so use a scratch data folder), all of them come,
/// training equipment stands across the ground floor (sturdy, so it does not wear out while
/// measured), three applicants wait at the desk, the clock stands in the afternoon (no tuition
/// falls due) and no full-screen advert interrupts.
/// </summary>
public static class SchoolDayScene
{
    public const int BuildIndex = 112;
    public const string Name = "SchoolDay";
    public const int DefaultStudents = 100;

    static readonly string[] Kinds = ["Punching Bag", "Wooden Dummy", "Kicking Post", "Stone Barbell", "Wooden Barbell", "Sit Up Bench"];

    public static void Register(SceneManager scenes, int students = DefaultStudents) =>
        scenes.Register(BuildIndex, Name, world => Build(world, students));

    public static void Build(World world, int students)
    {
        WriteRoster(students);
        TownScene.Build(world);
        new GameObject(world, "SchoolDaySetUp").AddComponent<SetUp>();
    }

    static void WriteRoster(int students)
    {
        Prefs.SetInt("Stage", 6);
        for (var t = 1; t <= 7; t++) Prefs.SetInt("Tutorial" + t.ToString(CultureInfo.InvariantCulture), 1);
        Prefs.SetInt("StudentSchoolCapacity", students + 10);
        Prefs.SetInt(StudentKeys.StudentCount.Name, students);
        for (var i = 1; i <= students; i++)
        {
            StudentKeys.Type(i).Set(i % 8);
            StudentKeys.IsLive(i).Set(1);
            StudentKeys.IsFired(i).Set(0);
            // An established school: a level up is rare, as it is for seasoned students.
            StudentKeys.Level(i).Set(60 + i % 10);
            StudentKeys.Health(i).Set(100);
            StudentKeys.Time(i).Set(9 + i % 3);
            StudentKeys.Name(i).Set("Student " + i.ToString(CultureInfo.InvariantCulture));
        }
        Prefs.Save();
    }

    // At the town's second frame, once the roster has brought its students back.
    sealed class SetUp : Behaviour
    {
        int frames;

        protected override void Update()
        {
            if (++frames != 2) return;
            var world = gameObject.World;
            if (Singleton<DayNightManager>.Get() is { } clock)
            {
                clock.enabled = false;
                clock.time = 14 * 3600f;
                clock.hour = 14;
            }
            PlaceEquipment(world);
            if (Singleton<StudentSpawner>.Get() is { } roster)
            {
                // Everyone on the roster comes today, whatever the day's budget, and is in the hall already.
                var rng = world.Runtime.Rng;
                var school = world.Find("SchoolBuilding")?.transform;
                foreach (var s in roster.CurrentStudentList)
                {
                    s.gameObject.SetActive(true);
                    if (school != null) s.agent?.Warp(school.TransformPoint(new Vector3(rng.Range(-10f, 10f), 0.2f, rng.Range(-2f, 9f))));
                }
                Applicants(world, roster);
            }
            if (Singleton<AdvertisementController>.Get() is { } ads) ads.isGamePlay = false;
            LookOverTheHall(world);
            enabled = false;
        }

        // The player stands at the back of the hall, looking over the training floor to the door.
        static void LookOverTheHall(World world)
        {
            var school = world.Find("SchoolBuilding")?.transform;
            var hero = Singleton<Courtyard.Player.HeroPlayerScript>.Get();
            var look = Singleton<Courtyard.Player.TouchpadFPSLook>.Get();
            if (school == null || hero == null || look == null) return;
            hero.transform.position = school.TransformPoint(new Vector3(0, 0.25f, -2.5f));
            look.h = Euler.ToEuler(school.rotation).Y;
            look.v = 8f;
            look.UpdateCameraSecretly();
        }

        // Four rows across the training floor, of every training kind in turn: enough for a
        // hundred students, so the roster does not ask for more.
        static void PlaceEquipment(World world)
        {
            var inventory = Singleton<InventoryManager>.Get();
            var school = world.Find("SchoolBuilding")?.transform;
            if (inventory == null || school == null) return;
            var n = 0;
            foreach (var z in new[] { -1f, 2f, 5f, 8f })
            for (var x = -7f; x <= 9f; x += 2f)
            {
                if (inventory.Row(Kinds[n++ % Kinds.Length]) is not { PlacedTemplate: { } placed } row) continue;
                var go = world.Instantiate(placed, school.TransformPoint(new Vector3(x, 0.2f, z)), school.rotation, inventory.shop);
                inventory.SavetoSystem(go, row);
                inventory.CurrentEquipmentList.Add(go);
                var details = go.GetComponent<PhysicalEquipmentDetails>()!;
                details.Health = details.TotalHealth = 1_000_000;
            }
        }

        static void Applicants(World world, StudentSpawner roster)
        {
            if (Singleton<ManagerTableScript>.Get() is not { } desk || roster.StudentTemplates.Count == 0) return;
            QueueItem[] places = [desk.Queue1, desk.Queue2, desk.Queue3];
            for (var i = 0; i < places.Length; i++)
            {
                if (places[i].Order is not { } at) continue;
                var go = world.Instantiate(roster.StudentTemplates[i % roster.StudentTemplates.Count].Prefab, at.position, at.rotation);
                var s = go.GetComponent<StudentScript>()!;
                s.Name = "Applicant " + (i + 1).ToString(CultureInfo.InvariantCulture);
                s.currentStatus = Status.InQueue;
                s.isTriggered = true;
                s.DontGiveUpWithoutBeingStudent = true;
                roster.SpawnedStudents.Add(go);
                go.SetActive(true);
                places[i].StudentCandidate = s;
            }
        }
    }
}
