using System.Numerics;
using Courtyard.Equipment;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.Students;

/// <summary>
/// The training-program screen of one student: for now its helper button, the student shown, and
/// the program (a row per kind of training equipment placed in the school, each switching the
/// student onto or off it) with the pointer that shows whether it leans to punches or kicks.
/// </summary>
public sealed partial class TrainScript : Behaviour
{
    /// <summary>Pointer places: 0 all kicks, 5 balanced, 10 all punches.</summary>
    public const int PointCount = 11;

    public const float PointerMove = 1f;

    public static TrainScript? Instance
    {
        get => Singleton<TrainScript>.Get();
        private set => Singleton<TrainScript>.Set(value);
    }

    public Button? Button_GrasshopperAdd;

    /// <summary>The student whose program is shown.</summary>
    public StudentScript? CurrentstudentScript;

    /// <summary>Parent of the program rows, and the builder of one row under it.</summary>
    public Widget? Container_EquipmentList;
    public Func<Widget, EquipmentItemForTraining>? RowTemplate;

    /// <summary>The balance pointer and its places.</summary>
    public Widget? Inspector;
    public Vector2[] Points = [];

    public readonly List<EquipmentItemForTraining> trainingList = new();

    /// <summary>Forgets the student when the screen closes, and empties its texts.</summary>
    public void Clear()
    {
        CurrentstudentScript = null;
        ClearProfile();
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<TrainScript>.Clear(this);

    /// <summary>A row per kind of placed training equipment (the first object of each kind), in the order they were placed.</summary>
    public void ListAllEquipments()
    {
        Container_EquipmentList?.ClearChildren();
        trainingList.Clear();
        var student = CurrentstudentScript;
        var placed = InventoryManager.Instance?.CurrentEquipmentList;
        if (placed != null && student != null && Container_EquipmentList != null && RowTemplate != null)
        {
            var kinds = new HashSet<string>(StringComparer.Ordinal);
            foreach (var go in placed)
            {
                if (InventoryManager.Details(go) is not { } details || !kinds.Add(details.Name)) continue;
                if (details.usageType != UsageType.TrainingEquipment) continue;
                var row = RowTemplate(Container_EquipmentList);
                row.Assign(details, student);
                trainingList.Add(row);
            }
        }
        CalculateRation(false);
    }

    /// <summary>
    /// Where the pointer stands: 5 less the kicks' lead over the punches among the allowed rows
    /// (a Normal equipment counts one of each), within 0 to 10.
    /// </summary>
    public void CalculateRation(bool byTween)
    {
        var place = PointerPlace(trainingList);
        if (Inspector == null || place >= Points.Length) return;
        Tween.Kill(Inspector);
        if (byTween) Tween.Move(Inspector, Points[place], PointerMove).SetEase(Ease.Flash);
        else Inspector.anchoredPosition = Points[place];
    }

    public static int PointerPlace(IEnumerable<EquipmentItemForTraining> rows)
    {
        int kicks = 0, punches = 0;
        foreach (var row in rows)
        {
            if (!row.IsAllowed || row.equipmentDetails is not { } d) continue;
            if (d.skill != Skill.Punch) kicks++;
            if (d.skill != Skill.Kick) punches++;
        }
        return Math.Clamp(5 - (kicks - punches), 0, PointCount - 1);
    }
}
