using System.Numerics;
using Courtyard.Player;
using Engine.Core;

namespace Courtyard.Town;

/// <summary>
/// The town's named places: where people appear, where they walk to, and the house doors they go
/// home through (the townspeople's and candidates' doors, and the registered students'). Draws
/// from them at random, far from the player or near a person when asked. Once the garden gate is
/// down, the garden's points belong to the town as well.
/// </summary>
public sealed class CityPointsManager : Behaviour
{
    /// <summary>A spawn position lies up to this far from its point, in x and in z.</summary>
    public const float SpawnJitter = 1.5f;

    /// <summary>A far spawn skips this many of the farthest points and picks among the next ones.</summary>
    public const int FarSkipped = 25;
    public const int FarSpawnChoices = 10;
    public const int FarTargetChoices = 15;
    public const int NearDoorChoices = 5;

    public static CityPointsManager? Instance
    {
        get => Singleton<CityPointsManager>.Get();
        private set => Singleton<CityPointsManager>.Set(value);
    }

    public List<Transform> SpawnPoints = new();
    public List<Transform> TargetPoints = new();
    public List<Transform> SpawnPoints_Garden = new();
    public List<Transform> TargetPoints_Garden = new();

    /// <summary>The townspeople's and the candidates' house doors.</summary>
    public List<Transform> Doors = new();

    /// <summary>The registered students' house doors.</summary>
    public List<Transform> Doors2 = new();

    // The ranked choices of one draw; every draw fills it afresh, so nothing is allocated per call.
    readonly Transform?[] ranked = new Transform?[FarSkipped + FarSpawnChoices];

    protected override void Awake()
    {
        Instance = this;
        if (TownKeys.GardenGateDestroyed.Get() != 1) return;
        SpawnPoints.AddRange(SpawnPoints_Garden);
        TargetPoints.AddRange(TargetPoints_Garden);
    }

    protected override void OnDestroy() => Singleton<CityPointsManager>.Clear(this);

    /// <summary>
    /// A place to appear at, up to <see cref="SpawnJitter"/> from a spawn point. Far from the player
    /// it is one of the 26th to 35th farthest points; a town with fewer than 26 points draws among
    /// all of them. With no points at all, this manager's own position.
    /// </summary>
    public Vector3 GetRandomSpawnPoint(bool farFromPlayer)
    {
        if (SpawnPoints.Count == 0) return transform.position;
        var rng = Rng.Game;
        Transform point;
        if (farFromPlayer && SpawnPoints.Count > FarSkipped)
        {
            var n = Rank(SpawnPoints, PlayerPosition, farthestFirst: true, FarSkipped + FarSpawnChoices);
            point = ranked[rng.Range(FarSkipped, n)]!;
        }
        else
        {
            point = SpawnPoints[rng.Range(0, SpawnPoints.Count)];
        }
        var p = point.position;
        return new Vector3(p.X + rng.Range(-SpawnJitter, SpawnJitter), p.Y, p.Z + rng.Range(-SpawnJitter, SpawnJitter));
    }

    /// <summary>A place to walk to; far from the player, one of the 15 farthest. None when the town has no target points.</summary>
    public Transform? GetRandomTargetPoint(bool farFromPlayer)
    {
        if (TargetPoints.Count == 0) return null;
        var rng = Rng.Game;
        if (!farFromPlayer) return TargetPoints[rng.Range(0, TargetPoints.Count)];
        var n = Rank(TargetPoints, PlayerPosition, farthestFirst: true, FarTargetChoices);
        return ranked[rng.Range(0, n)];
    }

    /// <summary>One of the five townspeople's doors nearest to <paramref name="actor"/>, or any of them without one.</summary>
    public Transform? GetRandomDoor(Transform? actor) => RandomDoor(Doors, actor);

    /// <summary>One of the five students' doors nearest to <paramref name="actor"/>, or any of them without one.</summary>
    public Transform? GetRandomDoor2(Transform? actor) => RandomDoor(Doors2, actor);

    Transform? RandomDoor(List<Transform> doors, Transform? actor)
    {
        if (doors.Count == 0) return null;
        var rng = Rng.Game;
        if (actor == null) return doors[rng.Range(0, doors.Count)];
        var n = Rank(doors, actor.position, farthestFirst: false, NearDoorChoices);
        return ranked[rng.Range(0, n)];
    }

    static Vector3 PlayerPosition => HeroPlayerScript.Instance?.transform.position ?? Vector3.Zero;

    /// <summary>
    /// Puts the first <paramref name="keep"/> points by distance from <paramref name="from"/> into
    /// <see cref="ranked"/>, in order; equal distances keep the list's order. Returns how many.
    /// </summary>
    int Rank(List<Transform> points, Vector3 from, bool farthestFirst, int keep)
    {
        var sign = farthestFirst ? -1f : 1f;
        Span<float> keys = stackalloc float[keep];
        var n = 0;
        foreach (var p in points)
        {
            var key = sign * Vector3.DistanceSquared(p.position, from);
            // After every point that ranks before it or equal to it: a stable order.
            var at = n;
            while (at > 0 && keys[at - 1] > key) at--;
            if (at >= keep) continue;
            var last = Math.Min(n, keep - 1);
            for (var i = last; i > at; i--)
            {
                keys[i] = keys[i - 1];
                ranked[i] = ranked[i - 1];
            }
            keys[at] = key;
            ranked[at] = p;
            if (n < keep) n++;
        }
        return n;
    }
}
