/*
 * Checks the training program screen from two sides. The first test builds the screen with plain
 * widgets over a town with placed equipment, lists it for a student and flips a switch. The second
 * calls the pointer's placing rule directly with hand-made rows, so the rule can be read without a
 * screen.
 */
using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Students;
using Engine.Core;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class TrainingProgramTests
{
    static TrainScript Screen(GameHarness game)
    {
        var panel = new Widget("Program");
        var screen = new GameObject(game.World, "TrainScript").AddComponent<TrainScript>(t =>
        {
            t.Container_EquipmentList = panel;
            t.RowTemplate = parent =>
            {
                var mark = parent.Add(new Widget("On"));
                return new EquipmentItemForTraining { textName = parent.Add(new Text("Name")), isBeingUsed = mark };
            };
            t.Inspector = new Widget("Pointer");
            // Points lie 10 apart on x, so a pointer position divided by 10 gives its place: (40,
            // 0) is place 4.
            t.Points = Enumerable.Range(0, TrainScript.PointCount).Select(i => new Vector2(i * 10, 0)).ToArray();
        });
        game.Frames(1);
        return screen;
    }

    [Fact]
    public void The_program_lists_each_placed_training_kind_once_and_its_switch_bars_the_student_and_moves_the_pointer()
    {
        var game = RoadKit.Town();
        game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(0));
        game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(1));
        game.PlaceKind(EquipmentKit.Post, game.OnTheFloor(2));
        game.PlaceKind("Sit Up Bench", game.OnTheFloor(3));
        // The Wooden Bench is expected to get no row, and the second bag shares the first one's,
        // so five placed items give three rows.
        game.PlaceKind("Wooden Bench", game.OnTheFloor(3) + new Vector3(0, 0, 2));
        var student = game.Registered();
        var screen = Screen(game);
        screen.CurrentstudentScript = student;

        screen.ListAllEquipments();

        Assert.Equal([EquipmentKit.Bag, EquipmentKit.Post, "Sit Up Bench"], screen.trainingList.Select(r => r.equipmentDetails!.Name).ToList());
        // One punch against two kicks.
        Assert.Equal(new Vector2(40, 0), screen.Inspector!.anchoredPosition);
        screen.trainingList[1].Togle();
        // The switch is saved per kind and student, under the kind's name, "-Student" and the
        // student's index; 0 means barred.
        Assert.Equal(0, game.Prefs.GetInt("Kicking Post-Student" + student.studentIndex));
        Assert.False(screen.trainingList[1].IsAllowed);
        // The listing's pointer place is read with no frame in between, but the switch's only
        // after PointerMove seconds and a small margin. Barring the post takes one kick away,
        // which evens the sides and brings the pointer from place 4 to 5.
        game.Advance(TrainScript.PointerMove + 0.1f);
        Assert.Equal(new Vector2(50, 0), screen.Inspector.anchoredPosition);
    }

    // kicks, punches, normals allowed -> pointer place
    [Theory]
    [InlineData(0, 0, 3, 5)]
    [InlineData(3, 0, 0, 2)]
    [InlineData(6, 0, 0, 0)]
    [InlineData(0, 7, 1, 10)]
    public void The_pointer_leans_by_the_lead_of_kicks_over_punches(int kicks, int punches, int normals, int place)
    {
        var game = RoadKit.Town();
        var rows = new List<EquipmentItemForTraining>();
        void Add(int n, Skill skill)
        {
            for (var i = 0; i < n; i++)
            {
                var d = new GameObject(game.World, "Kind").AddComponent<PhysicalEquipmentDetails>(x => x.skill = skill);
                rows.Add(new EquipmentItemForTraining { equipmentDetails = d, isBeingUsed = new Widget("On") });
            }
        }
        // The four cases fit 5 - kicks + punches, held within 0 to 10: 3 kicks give 2, 6 kicks
        // would give -1 and stop at 0, 7 punches would give 12 and stop at 10. Normal kinds do not
        // move the pointer.
        Add(kicks, Skill.Kick);
        Add(punches, Skill.Punch);
        Add(normals, Skill.Normal);
        Assert.Equal(place, TrainScript.PointerPlace(rows));
    }
}
