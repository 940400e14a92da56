using Courtyard.Core;
using Engine.Core;
using Engine.Logging;

namespace Courtyard.Opponents;

/// <summary>
/// The night thieves: three come out at dusk, each at one place of its own pair of places, and
/// stand asleep until one sees the player; once one of them has made its demand the others go,
/// and at dawn every thief goes.
/// </summary>
public sealed class ThievesBanditsManager : Behaviour
{
    /// <summary>At least this many kinds of thief: the second thief is drawn from the third and fourth.</summary>
    public const int LeastTemplates = 4;

    /// <summary>Three pairs of places, one thief to a pair.</summary>
    public const int PlaceCount = 6;

    public static ThievesBanditsManager? Instance
    {
        get => Singleton<ThievesBanditsManager>.Get();
        private set => Singleton<ThievesBanditsManager>.Set(value);
    }

    /// <summary>The kinds of thief (builders of a copy).</summary>
    public List<Func<World, GameObject>> thiefTemplates = new();

    /// <summary>The thieves out now, in creation order.</summary>
    public readonly List<GameObject> thiefList = new();

    /// <summary>The six places, in pairs: 0-1, 2-3, 4-5.</summary>
    public List<Transform> randomPositionsList = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<ThievesBanditsManager>.Clear(this);

    /// <summary>Dusk: three thieves at three places, asleep until they see the player.</summary>
    public void SummonRandomThieves()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager != null) manager.CurrentThief = null;
        if (thiefTemplates.Count < LeastTemplates || randomPositionsList.Count < PlaceCount)
        {
            Debug.LogWarning($"ThievesBanditsManager: {thiefTemplates.Count} kinds of thief and {randomPositionsList.Count} places; " +
                $"{LeastTemplates} and {PlaceCount} are needed, so no thieves come tonight.");
            return;
        }
        var rng = Rng.Game;
        int[] places = [rng.Range(0, 2), rng.Range(2, 4), rng.Range(4, 6)];
        int[] kinds = [rng.Range(0, 2), rng.Range(2, 4), rng.Range(0, thiefTemplates.Count)];
        for (var i = 0; i < places.Length; i++) Summon(thiefTemplates[kinds[i]], randomPositionsList[places[i]]);
    }

    void Summon(Func<World, GameObject> template, Transform place)
    {
        var thief = gameObject.World.Instantiate(template, place.position, place.rotation, transform);
        if (thief.GetComponent<EnemyScript>() is { } brain) brain.enabled = false;
        thiefList.Add(thief);
    }

    /// <summary>Dawn (or the arena's call): every thief goes.</summary>
    public void RemoveThieves()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager != null) manager.CurrentThief = null;
        foreach (var thief in thiefList)
            if (thief.IsAlive()) gameObject.World.Destroy(thief);
        thiefList.Clear();
    }

    /// <summary>Once one thief has made its demand, the others leave: every thief but the game manager's current one.</summary>
    public void RemoveOtherThieves()
    {
        var current = AdvancedGameManager.Instance?.CurrentThief;
        foreach (var thief in thiefList)
            if (thief.IsAlive() && thief != current) gameObject.World.Destroy(thief);
        thiefList.RemoveAll(t => t != current);
    }
}
