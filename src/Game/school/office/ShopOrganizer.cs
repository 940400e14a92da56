using Courtyard.Roster;
using Engine.Core;

namespace Courtyard.Office;

/// <summary>
/// The business office. For now the school's happiness as others read it, the daily tuition
/// (Payments file) and its reset at every new day.
/// </summary>
public sealed partial class ShopOrganizer : Behaviour
{
    public const float PaymentsFirst = 5f;
    public const float PaymentsPeriod = 20f;

    public static ShopOrganizer? Instance
    {
        get => Singleton<ShopOrganizer>.Get();
        private set => Singleton<ShopOrganizer>.Set(value);
    }

    /// <summary>The school's happiness, 0 to 100.</summary>
    public int GeneralHappinessLevel = 100;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(CollectPayments), CollectPayments);
    }

    protected override void Start() => InvokeRepeating(nameof(CollectPayments), PaymentsFirst, PaymentsPeriod);

    protected override void OnDestroy() => Singleton<ShopOrganizer>.Clear(this);

    /// <summary>A new day: every registered student owes the day's tuition again.</summary>
    public void ResetStudentPayments()
    {
        var roster = StudentSpawner.Instance;
        if (roster == null) return;
        foreach (var student in roster.CurrentStudentList)
            if (student.IsAlive()) student.isPaidToday = false;
    }
}
