using Courtyard.Story;
using Engine.Core;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Opponents;

/// <summary>The uncle's guards: woken by the story, and once all are down the story goes on to the uncle's note.</summary>
public sealed class UncleFight : Behaviour
{
    public const string ReportName = StoryWords.Uncle;
    public const int NextObjective = 11;

    public static UncleFight? Instance
    {
        get => Singleton<UncleFight>.Get();
        private set => Singleton<UncleFight>.Set(value);
    }

    public List<EnemyScript> EnemyList = new();

    /// <summary>False once the group is down.</summary>
    public bool isActive = true;

    /// <summary>A notice object the scene may show; this group never does.</summary>
    public Widget? NewPostWarn;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(AwakeTheSoldiers), AwakeTheSoldiers);
        Handlers.Add(nameof(CheckThemAll), CheckThemAll);
    }

    protected override void OnDestroy() => Singleton<UncleFight>.Clear(this);

    public void AwakeTheSoldiers() => StartSequence(GuardGroup.Wake(EnemyList));

    /// <summary>A guard fell: when none stands, the fight is over once.</summary>
    public void CheckThemAll()
    {
        if (!GuardGroup.Recount(EnemyList) || !isActive) return;
        OpponentKeys.UncleFight.Set(1);
        Prefs.Save();
        isActive = false;
        ObjectiveManager.Instance?.CheckObjectiveStatus(ReportName, ObjectiveType.Count);
        ObjectiveManager.Instance?.AssignObjective(NextObjective);
    }
}
