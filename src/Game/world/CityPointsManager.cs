using Courtyard.Player;
using Engine.Core;

namespace Courtyard.Town;

/// <summary>The town's points. For now the walk targets and their pick; the spawn points and doors come with the town's people.</summary>
public sealed class CityPointsManager : Behaviour
{
    /// <summary>How many of the farthest targets a far pick chooses from.</summary>
    public const int FarChoices = 15;

    public static CityPointsManager? Instance
    {
        get => Singleton<CityPointsManager>.Get();
        private set => Singleton<CityPointsManager>.Set(value);
    }

    /// <summary>Places people walk to.</summary>
    public List<Transform> TargetPoints = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<CityPointsManager>.Clear(this);

    /// <summary>A target point at random, or one of the 15 farthest from the player; null when there are none.</summary>
    public Transform? GetRandomTargetPoint(bool farFromPlayer)
    {
        var points = TargetPoints.Where(p => p != null && p.gameObject.IsAlive()).ToList();
        if (points.Count == 0) return null;
        var player = HeroPlayerScript.Instance;
        if (farFromPlayer && player != null)
        {
            var at = player.transform.position;
            points = points.OrderByDescending(p => System.Numerics.Vector3.Distance(p.position, at)).Take(FarChoices).ToList();
        }
        return points[Rng.Game.Range(0, points.Count)];
    }
}
