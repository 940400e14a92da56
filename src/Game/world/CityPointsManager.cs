using System.Numerics;
using Courtyard.Player;
using Engine.Core;

namespace Courtyard.Town;

/// <summary>
/// The town's places where people appear and where they walk to. For now the spawn and target
/// points; the house doors and the garden's points come with the town routine.
/// </summary>
public sealed class CityPointsManager : Behaviour
{
    /// <summary>A spawn position lies up to this far from its point, in x and in z.</summary>
    public const float SpawnJitter = 1.5f;

    const int FarSkipped = 25;
    const int FarSpawnChoices = 10;
    const int FarTargetChoices = 15;

    public static CityPointsManager? Instance
    {
        get => Singleton<CityPointsManager>.Get();
        private set => Singleton<CityPointsManager>.Set(value);
    }

    public List<Transform> SpawnPoints = new();
    public List<Transform> TargetPoints = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<CityPointsManager>.Clear(this);

    /// <summary>A place to appear at, near a spawn point; far from the player when asked (among the 26th to 35th farthest).</summary>
    public Vector3 GetRandomSpawnPoint(bool farFromPlayer)
    {
        var rng = gameObject.World.Runtime.Rng;
        if (SpawnPoints.Count == 0) return transform.position;
        Transform point;
        if (farFromPlayer && SpawnPoints.Count > FarSkipped)
        {
            var far = ByDistanceFarthestFirst(SpawnPoints).Skip(FarSkipped).Take(FarSpawnChoices).ToList();
            point = far[rng.Range(0, far.Count)];
        }
        else
        {
            point = SpawnPoints[rng.Range(0, SpawnPoints.Count)];
        }
        var p = point.position;
        return new Vector3(p.X + rng.Range(-SpawnJitter, SpawnJitter), p.Y, p.Z + rng.Range(-SpawnJitter, SpawnJitter));
    }

    /// <summary>A place to walk to; far from the player when asked (one of the 15 farthest).</summary>
    public Transform? GetRandomTargetPoint(bool farFromPlayer)
    {
        if (TargetPoints.Count == 0) return null;
        var rng = gameObject.World.Runtime.Rng;
        if (!farFromPlayer) return TargetPoints[rng.Range(0, TargetPoints.Count)];
        var far = ByDistanceFarthestFirst(TargetPoints).Take(FarTargetChoices).ToList();
        return far[rng.Range(0, far.Count)];
    }

    // Stable: equal distances keep list order.
    static IEnumerable<Transform> ByDistanceFarthestFirst(List<Transform> points)
    {
        var player = HeroPlayerScript.Instance?.transform.position ?? Vector3.Zero;
        return points.OrderByDescending(p => Vector3.Distance(p.position, player));
    }
}
