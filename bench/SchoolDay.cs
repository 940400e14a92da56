using System.Globalization;
using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Office;
using Courtyard.Roster;
using Courtyard.Scenes;
using Courtyard.Students;
using Engine.Core;
using Engine.Settings;

namespace Courtyard.Bench;

/// <summary>
/// The town at story stage 6 on a school afternoon: training equipment across the school's ground
/// floor (sturdy, so it does not wear out while measured), a roster of registered students all
/// present (deciding, walking, training, leaving dirt), three applicants waiting at the desk, and
/// the office's timers running. The clock stands in the afternoon, when no tuition falls due, and
/// no full-screen advert interrupts.
/// </summary>
public sealed class SchoolDay
{
    public const float Step = 1f / 60f;

    static readonly string[] Kinds = ["Punching Bag", "Wooden Dummy", "Kicking Post", "Stone Barbell", "Wooden Barbell", "Sit Up Bench"];

    public Runtime Runtime { get; }
    public IReadOnlyList<StudentScript> Students { get; }

    public SchoolDay(int students, int seed = 7)
    {
        var prefs = new MemoryPrefs();
        prefs.SetInt("Stage", 6);
        for (var t = 1; t <= 6; t++) prefs.SetInt("Tutorial" + t.ToString(CultureInfo.InvariantCulture), 1);
        prefs.SetInt("Tutorial7", 1);
        prefs.SetInt("StudentSchoolCapacity", students + 10);
        prefs.SetInt("Student_Count", students);
        for (var i = 1; i <= students; i++)
        {
            var k = "Student" + i.ToString(CultureInfo.InvariantCulture);
            prefs.SetInt(k + "_Type", i % 8);
            prefs.SetInt(k + "_IsLive", 1);
            // An established school: a level up is rare, as it is for seasoned students.
            prefs.SetInt(k + "_Level", 60 + i % 10);
            prefs.SetInt(k + "_Health", 100);
            prefs.SetInt(k + "_Time", 9 + i % 3);
            prefs.SetString(k + "_Name", "Student " + i.ToString(CultureInfo.InvariantCulture));
        }
        Runtime = GameBoot.Create(prefs, seed);
        Runtime.Scenes.LoadNow(GameScenes.Town);
        Frames(2);
        Runtime.Current = Runtime;
        // An afternoon that lasts: the day's tuition is paid in the morning hours, so none falls due.
        if (Singleton<Courtyard.Town.DayNightManager>.Get() is { } clock)
        {
            clock.enabled = false;
            clock.time = 14 * 3600f;
            clock.hour = 14;
        }
        var world = Runtime.World;
        PlaceEquipment(world);
        var roster = Singleton<StudentSpawner>.Get()!;
        // Everyone on the roster comes today, whatever the day's budget.
        foreach (var s in roster.CurrentStudentList) s.gameObject.SetActive(true);
        Applicants(world, roster);
        // No full-screen advert stops the day while it is measured.
        if (Singleton<Courtyard.Services.AdvertisementController>.Get() is { } ads) ads.isGamePlay = false;
        Students = roster.CurrentStudentList;
        // Four minutes of the day: the students are spread over walks, equipment and decisions, and
        // the dirt they leave has reached its most.
        for (var i = 0; i < 60 * 240; i++) Runtime.Step(Step);
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Step(Step);
    }

    // Four rows of equipment across the training floor, of every training kind in turn: enough
    // for a hundred students, so the roster does not ask for more.
    static void PlaceEquipment(World world)
    {
        var inventory = Singleton<InventoryManager>.Get()!;
        var school = world.Find("SchoolBuilding")!.transform;
        var n = 0;
        foreach (var z in new[] { -2.2f, 0.9f, 4f, 7.1f })
        for (var x = -9f; x <= 9f; x += 2.25f)
        {
            var row = inventory.Row(Kinds[n++ % Kinds.Length])!;
            var at = school.TransformPoint(new Vector3(x, 0.2f, z));
            var go = world.Instantiate(row.PlacedTemplate!, at, school.rotation, inventory.shop);
            inventory.SavetoSystem(go, row);
            inventory.CurrentEquipmentList.Add(go);
            // Sturdy enough not to wear out while measured: the students keep training on it.
            var details = go.GetComponent<PhysicalEquipmentDetails>()!;
            details.Health = details.TotalHealth = 1_000_000;
        }
    }

    static void Applicants(World world, StudentSpawner roster)
    {
        var desk = Singleton<ManagerTableScript>.Get()!;
        QueueItem[] places = [desk.Queue1, desk.Queue2, desk.Queue3];
        for (var i = 0; i < places.Length; i++)
        {
            var go = world.Instantiate(roster.StudentTemplates[i].Prefab, places[i].Order!.position, places[i].Order!.rotation);
            var s = go.GetComponent<StudentScript>()!;
            s.Name = "Applicant " + i.ToString(CultureInfo.InvariantCulture);
            s.currentStatus = Status.InQueue;
            s.isTriggered = true;
            s.DontGiveUpWithoutBeingStudent = true;
            roster.SpawnedStudents.Add(go);
            go.SetActive(true);
            places[i].StudentCandidate = s;
        }
    }
}
