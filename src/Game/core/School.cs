using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Core;

/// <summary>
/// A rival school (or a temporary record of the best-school boards). Built fresh from the design
/// data at every scene start; <see cref="StudentCount"/> is then replaced by the stored size.
/// </summary>
public sealed class School
{
    public int ID;
    public string Name = "";
    public string Description = "";

    /// <summary>Where its fighters appear.</summary>
    public List<Transform> SpawnPoint = new();

    /// <summary>Emblem sprite name.</summary>
    public string Symbol = "";

    public int DamagePower;
    public float Speed;
    public int Health;
    public float HitPeriod;
    public Color SchoolColor = Color.White;
    public int StudentCount;
}
