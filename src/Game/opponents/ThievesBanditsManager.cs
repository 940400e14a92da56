using Engine.Core;
using Engine.Logging;

namespace Courtyard.Opponents;

/// <summary>
/// The night thieves. For now the entry points of the day clock: the summon at dusk and the
/// removal at dawn; the thieves themselves come with the fighters.
/// </summary>
public sealed class ThievesBanditsManager : Behaviour
{
    public static ThievesBanditsManager? Instance
    {
        get => Singleton<ThievesBanditsManager>.Get();
        private set => Singleton<ThievesBanditsManager>.Set(value);
    }

    /// <summary>The thieves out now, in creation order.</summary>
    public readonly List<GameObject> thiefList = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<ThievesBanditsManager>.Clear(this);

    public void SummonRandomThieves() => Debug.Log("ThievesBanditsManager: the night's thieves are summoned.");

    public void RemoveThieves()
    {
        foreach (var thief in thiefList)
            if (thief.IsAlive()) gameObject.World.Destroy(thief);
        thiefList.Clear();
        Debug.Log("ThievesBanditsManager: the thieves are gone.");
    }

    /// <summary>Once one thief has made its demand, the others leave: every thief but the game manager's current one.</summary>
    public void RemoveOtherThieves()
    {
        var current = Courtyard.Core.AdvancedGameManager.Instance?.CurrentThief;
        foreach (var thief in thiefList)
            if (thief.IsAlive() && thief != current) gameObject.World.Destroy(thief);
        thiefList.RemoveAll(t => t != current);
    }
}
