using Courtyard.Equipment;
using Courtyard.Roster;
using Engine.Core;

namespace Courtyard.Office;

/// <summary>
/// The business office: every 20 s it collects the tuition of the students whose hour has come,
/// pays the helpers, lets the rival schools grow and refreshes the best-school boards (Payments,
/// Rivals and Boards files); every 20 s it also recomputes the school's happiness and bravery
/// (Happiness file). It keeps the dirt spots students leave (Dirt file), the broken training
/// equipment helpers repair, and the quick service that cleans and repairs everything at once.
/// </summary>
public sealed partial class ShopOrganizer : Behaviour
{
    public const float PaymentsFirst = 5f;
    public const float PaymentsPeriod = 20f;
    public const float HappinessFirst = 5f;
    public const float HappinessPeriod = 20f;

    public static ShopOrganizer? Instance
    {
        get => Singleton<ShopOrganizer>.Get();
        private set => Singleton<ShopOrganizer>.Set(value);
    }

    /// <summary>The school's happiness: 0 to 100 after each recomputation, then possibly 20 lower.</summary>
    public int GeneralHappinessLevel = 100;

    /// <summary>The school's bravery: 65, or 85 with the meditation room, plus 5 a poster.</summary>
    public int GeneralBravenessLevel = 100;

    /// <summary>The dirt spots' builders.</summary>
    public Func<World, GameObject>[] Dirts = [];

    public readonly List<GameObject> CurrentDirts = new();

    /// <summary>Placed training equipment with no condition left, as last computed.</summary>
    public readonly List<GameObject> CurrentBrokenEquipments = new();

    /// <summary>The best-school boards.</summary>
    public List<TopSchoolPanoScript> Panolar = new();

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(CollectPayments), CollectPayments);
        Handlers.Add(nameof(CheckHappiness), CheckHappiness);
    }

    protected override void Start()
    {
        InvokeRepeating(nameof(CollectPayments), PaymentsFirst, PaymentsPeriod);
        InvokeRepeating(nameof(CheckHappiness), HappinessFirst, HappinessPeriod);
    }

    protected override void OnDestroy() => Singleton<ShopOrganizer>.Clear(this);

    /// <summary>A new day: every registered student owes the day's tuition again.</summary>
    public void ResetStudentPayments()
    {
        var roster = StudentSpawner.Instance;
        if (roster == null) return;
        foreach (var student in roster.CurrentStudentList)
            if (student.IsAlive()) student.isPaidToday = false;
    }

    /// <summary>Forgets cleaned dirt and removed equipment, and finds the broken training equipment again.</summary>
    public void RefreshShop()
    {
        CurrentDirts.RemoveAll(static d => !d.IsAlive());
        InventoryManager.Instance?.CurrentEquipmentList.RemoveAll(static e => !e.IsAlive());
        FindBrokenEquipment();
    }

    // The placed training equipment with no condition left; returns how much training equipment there is.
    int FindBrokenEquipment()
    {
        CurrentBrokenEquipments.Clear();
        var placed = InventoryManager.Instance?.CurrentEquipmentList;
        if (placed == null) return 0;
        var training = 0;
        foreach (var go in placed)
        {
            if (InventoryManager.Details(go) is not { usageType: UsageType.TrainingEquipment } details) continue;
            training++;
            if (details.Health <= 0) CurrentBrokenEquipments.Add(go);
        }
        return training;
    }
}
