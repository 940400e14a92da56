/*
 * Fills the town with civilians from a catalogue checked against the layout's house names. Build
 * stops early if the catalogue is unusable; otherwise it sets the doors, lets the nested People
 * class make the random crowd and then the people with roles, and hands the finished list to the
 * NPCManager. Random choices come from the world's Rng, so adding or reordering a draw changes the
 * ones after it. Managers are found by looking in the world, so the points and objective managers
 * must be there first.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Scenes.Prefabs;
using Courtyard.Story;
using Courtyard.Town;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The townspeople from data/civilians.json: the house doors they and the students go home to, a
/// crowd of passers-by dressed at random from the file's looks, the people with a role of their
/// own, and the town routine that names them and sends them home at night. Built once the world
/// points, the story's objectives and the managers stand.
/// </summary>
internal static class TownPeopleBuilder
{
    public const string ControllerName = "civilian";
    public const string DoorPrefix = "Door_";
    public const string StudentDoorPrefix = "Door2_";

    /// <summary>One man in this many of the crowd wears a straw hat.</summary>
    const int HatEvery = 3;

    public static void Build(World world, TownLayout layout)
    {
        var log = world.Runtime.Log;
        var catalog = Load(world, layout, log);
        if (catalog == null) return;
        var file = catalog.File;

        var points = world.FindObjectOfType<CityPointsManager>();
        if (points != null)
        {
            points.Doors = WorldPointsBuilder.Doors(world, file.Homes.Townspeople, DoorPrefix);
            points.Doors2 = WorldPointsBuilder.Doors(world, file.Homes.Students, StudentDoorPrefix);
        }

        // Constructing it already adds the "Civilians" parent object and loads both controllers,
        // so it waits until the catalogue is known to be usable.
        var made = new People(world, catalog, log);
        made.Crowd();
        made.Special();

        // Their words go to the character speech box; a town without one yet gets one.
        if (world.FindObjectOfType<Farwalk.SpeechManager>() == null) new GameObject(world, "CharacterSpeechBox").AddComponent<Farwalk.SpeechManager>();

        var routine = world.FindObjectOfType<NPCManager>() ?? new GameObject(world, "NPCManager").AddComponent<NPCManager>();
        routine.Civilians = made.All;
        routine.NPC_Name_Dictionary_Male = [.. file.Names.Male];
        routine.NPC_Name_Dictionary_Female = [.. file.Names.Female];
    }

    // A bad file is reported (naming itself, the record and the field) and the town has no townspeople.
    static CivilianCatalog.Catalog? Load(World world, TownLayout layout, LogBuffer log)
    {
        var houses = layout.Houses.Select(h => h.Name).ToHashSet(StringComparer.Ordinal);
        var texts = world.Runtime.GetService<Localisation>();
        try
        {
            // The catalogue gets one callback for house names and one for text keys, tested in
            // English. Without a Localisation service the second answers true, so missing texts go
            // unreported.
            return CivilianCatalog.Load(GameDataFolder.File(CivilianCatalog.FileName), houses.Contains,
                key => texts?.HasText(SupportedLanguages.English, key) ?? true);
        }
        catch (DataException e)
        {
            log.Error(e.Message + " The town has no townspeople.");
            return null;
        }
    }

    sealed class People(World world, CivilianCatalog.Catalog catalog, LogBuffer log)
    {
        readonly Rng rng = world.Runtime.Rng;
        readonly Transform parent = new GameObject(world, "Civilians").transform;
        readonly Engine.Animation.AnimatorController? controller =
            HumanoidControllerFor(world, ControllerName, "The townspeople");
        readonly Engine.Animation.AnimatorController? fightMoves =
            HumanoidControllerFor(world, FighterBuilder.Controller, "The townspeople who fight");
        /// <summary>
        /// With no ObjectiveManager the list is empty, so Special logs an error for a person who
        /// names an objective and still builds them.
        /// </summary>
        readonly List<ObjectiveItem> objectives = world.FindObjectOfType<ObjectiveManager>()?.Objectives ?? new List<ObjectiveItem>();
        readonly int foes = LayerMask.GetMask("Player", "Interactable");

        public readonly List<CivilianController> All = new();

        public void Crowd()
        {
            var crowd = catalog.File.Crowd;
            var size = crowd.Men + crowd.Women;
            // Taking the front of a shuffled order picks distinct people: if size is 10,
            // MayBeDrunk is 3 and the order starts 7, 2, 9, those three indices may be drunk. A
            // MayBeDrunk above size just takes everyone.
            var drinkers = Shuffled(size).Take(crowd.MayBeDrunk).ToHashSet();
            for (var i = 0; i < size; i++)
            {
                // Men fill the low indices: with 6 men and 4 women, 0 to 5 are men and 6 to 9
                // women.
                var gender = i < crowd.Men ? Gender.Male : Gender.Female;
                var look = Look(gender, null);
                // The shuffle is fresh for each passer-by and repeats no index, so nobody gets the
                // same entry twice. If the file has fewer lines than LinesEach, they get them all.
                var lines = Shuffled(catalog.File.Lines.Talk.Length).Take(crowd.LinesEach).Select(k => catalog.File.Lines.Talk[k]).ToList();
                // The callback reads i, which the for loop shares between its turns, so it has to
                // run before this call returns.
                All.Add(CivilianPrefab.Build(world, "Passerby_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), look,
                    controller, TownLayers.Interactable, Vector3.Zero, 0f, givesObjective: false, removeWhenThanked: false, fighter: null, c =>
                    {
                        c.Conversations = lines;
                        c.DrunkConveraations = [.. catalog.File.Lines.Drunk];
                        c.canBeDrunk = drinkers.Contains(i);
                        c.talkConversationInOrder = crowd.TalkInOrder;
                    }, parent));
            }
        }

        public void Special()
        {
            var people = catalog.File.People;
            for (var i = 0; i < people.Length; i++)
            {
                var p = people[i];
                // An ID that matches nothing is logged below, and the person is still made, with
                // givesObjective false.
                var objective = p.Objective is { } id ? objectives.Find(o => o.ID == id) : null;
                if (p.Objective is { } missing && objective == null)
                    log.Error($"{CivilianCatalog.FileName}: person {i} ({p.Id}): objective {missing} is not one of the story's objectives; they give none.");
                var look = Look(p.Woman ? Gender.Female : Gender.Male, p.Clothes);
                var fighter = p.Fighter is { } f ? new CivilianFighter(f.Health, f.Damage, fightMoves, foes) : null;
                var at = TownLayout.ToVector(p.Place) ?? Vector3.Zero;
                All.Add(CivilianPrefab.Build(world, p.Id, look, controller, TownLayers.Interactable, at, p.Yaw, objective != null,
                    p.RemoveWhenThanked, fighter, c =>
                    {
                        c.canMove = p.CanMove;
                        c.canBeDrunk = p.CanBeDrunk;
                        c.Conversations = [.. p.Lines];
                        c.DrunkConveraations = [.. catalog.File.Lines.Drunk];
                        c.talkConversationInOrder = p.TalkInOrder;
                        c.attackBeforeGetHit = p.AttackAfterLastLine;
                        c.Objective = objective;
                    }, parent));
            }
        }

        CivilianLook Look(Gender gender, float[]? clothes)
        {
            var looks = catalog.File.Looks;
            var wear = SchoolCatalog.ToColor(clothes) ?? Pick(catalog.Clothes);
            // Range leaves out its upper bound, so this draws 0, 1 or 2, and 0 means a hat. The
            // gender test comes first, so women cost no draw.
            var hat = gender == Gender.Male && rng.Range(0, HatEvery) == 0;
            return new CivilianLook(gender, wear, Pick(catalog.Sashes), Pick(catalog.Skins), rng.Range(looks.HeightMin, looks.HeightMax), hat);
        }

        /// <summary>
        /// Needs at least one colour, as indexing an empty array throws.
        /// </summary>
        Color Pick(Color[] colours) => colours[rng.Range(0, colours.Length)];

        // The numbers 0..n-1 in a random order.
        int[] Shuffled(int n)
        {
            var order = Enumerable.Range(0, n).ToArray();
            // Fisher-Yates shuffle: each turn swaps slot i with a random slot from 0 to i, then
            // leaves i alone. For n = 4, i runs 3, 2, 1; for n of 0 or 1 there is no swap and no
            // draw.
            for (var i = n - 1; i > 0; i--)
            {
                // The + 1 lets a number stay where it is; without it some orders could never come
                // up.
                var k = rng.Range(0, i + 1);
                (order[i], order[k]) = (order[k], order[i]);
            }
            return order;
        }

        static Engine.Animation.AnimatorController? HumanoidControllerFor(World world, string name, string who) =>
            SceneAnimators.Load(world, name, $"{who} have no '{name}' controller, so they only stand");
    }
}
