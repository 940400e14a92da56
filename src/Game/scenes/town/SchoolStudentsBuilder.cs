using System.Numerics;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Roster;
using Courtyard.Scenes.Prefabs;
using Courtyard.Services;
using Courtyard.Students;
using Courtyard.Town;
using Engine.Core;
using Engine.Logging;

namespace Courtyard.Scenes.Town;

/// <summary>The school's design data; either part is null when its file could not be used (logged).</summary>
internal sealed record SchoolData(StudentCatalog.Catalog? Catalog, NamePools.NamesFile? Names);

/// <summary>
/// The school's people: the desk's places, the walkways, the town's spawn and target points, the
/// student templates and name pools from the design data, the prices and uniform colours the game
/// manager hands out, the hall point, the leaderboard client, and the student office screens.
/// Built last, once the town's solids, the desk and the managers stand.
/// </summary>
internal static class SchoolStudentsBuilder
{
    /// <summary>The middle of the training floor, in the school's frame.</summary>
    static readonly Vector3 HallPoint = new(-1f, 0.2f, 1f);

    /// <summary>The school's design data, read before the game manager is made (it takes the prices and colours at creation).</summary>
    public static SchoolData Load(World world)
    {
        var log = world.Runtime.Log;
        return new SchoolData(
            TryLoad(log, () => StudentCatalog.Load(GameDataFolder.File(StudentCatalog.FileName)), "The school gets no students."),
            TryLoad(log, () => NamePools.Load(GameDataFolder.File(NamePools.FileName)), "Candidates are called by the word for student."));
    }

    /// <summary>The game manager's share: prices, experience, portraits and the scene's uniform colours.</summary>
    public static void Wire(AdvancedGameManager manager, SchoolData data)
    {
        if (data.Catalog is not { } catalog) return;
        manager.RecordTypePricesDaily = (int[])catalog.TuitionDaily.Clone();
        manager.RecordTypeXPDaily = (int[])catalog.RegistrationExperience.Clone();
        manager.ProfilespritesMale = (string[])catalog.PortraitsMale.Clone();
        manager.ProfilespritesFemale = (string[])catalog.PortraitsFemale.Clone();
        manager.studentLevelOutfitColors = (Engine.Rendering.Color[])catalog.UniformOutfits.Clone();
        manager.studentLevelBeltColors = (Engine.Rendering.Color[])catalog.UniformBelts.Clone();
    }

    public static void Build(World world, AdvancedGameManager manager, InterfacePlaces ui, SchoolData data)
    {
        DeskBuilder.Build(world);
        TownWalkways.Build(world);
        WorldPointsBuilder.Build(world);
        var catalog = data.Catalog;
        var names = data.Names;
        var school = world.FindIncludingInactive("SchoolBuilding");
        if (school != null)
        {
            var hall = new GameObject(world, "StudentHallPoint", parent: school.transform);
            hall.transform.localPosition = HallPoint;
            manager.StudentHallPoint = hall.transform;
        }

        var managers = world.FindIncludingInactive("Managers") ?? new GameObject(world, "Managers");
        managers.AddComponent<NotificationsManager>();
        // One client for the town: the leaderboard screen's, built with the services.
        var leaderboard = world.FindObjectOfType<LeaderboardClient>() ?? new GameObject(world, "LeaderboardClient").AddComponent<LeaderboardClient>();
        var spawner = world.FindObjectOfType<StudentSpawner>();
        if (spawner != null)
        {
            spawner.Service = leaderboard;
            spawner.StudentParent = new GameObject(world, "Students").transform;
            spawner.mainDoor = manager.ShopDoor;
            if (catalog != null)
            {
                var controller = StudentController.Load(world, "The school");
                var enemies = (Engine.Physics.LayerMask)Engine.Physics.LayerMask.GetMask("People");
                var outfits = catalog.PlainOutfits;
                spawner.StudentTemplates = catalog.Kinds
                    .Select(k => new StudentTemplate(k.studentID, k.gender, StudentPrefab.For(k, outfits, controller, TownLayers.Interactable, enemies)))
                    .ToList();
            }
            if (names != null)
            {
                spawner.Student_Name_Dictionary_Male = [.. names.Male];
                spawner.Student_Name_Dictionary_Female = [.. names.Female];
                spawner.AllMaleNames = [.. names.Male];
                spawner.AllFemaleNames = [.. names.Female];
            }
        }
        StudentOfficeBuilder.Build(world, ui);
    }

    // A bad file is reported and the town still starts, without what it would have given.
    internal static T? TryLoad<T>(LogBuffer log, Func<T> load, string without) where T : class
    {
        try
        {
            return load();
        }
        catch (DataException e)
        {
            log.Error(e.Message + " " + without);
            return null;
        }
    }
}
