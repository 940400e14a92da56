using Engine.Settings;

namespace Courtyard.Students;

// Coming back to life once healed. For now the plain revival; the death risk comes with the fights.
public sealed partial class StudentScript
{
    /// <summary>Back on its feet at full health, its record marked alive.</summary>
    public void Relive()
    {
        isLive = 1;
        Health = TotalHealth;
        StudentKeys.IsLive(studentIndex).Set(1);
        StudentKeys.Health(studentIndex).Set(Health);
        Prefs.Save();
    }
}
