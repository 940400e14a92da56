using Courtyard.Roster;
using Engine.Core;

namespace Courtyard.Office;

/// <summary>The business office. For now the daily reset of the tuition payments.</summary>
public sealed partial class ShopOrganizer : Behaviour
{
    public static ShopOrganizer? Instance
    {
        get => Singleton<ShopOrganizer>.Get();
        private set => Singleton<ShopOrganizer>.Set(value);
    }

    protected override void Awake() => Instance = this;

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
