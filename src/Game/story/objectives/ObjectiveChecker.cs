using Engine.Core;
using Engine.Physics;
using Time = Engine.Timing.Time;

namespace Courtyard.Story;

/// <summary>
/// Marks an actor of the world for the objectives: its trigger reports the player arriving (Go),
/// each second he stays (Time) or each physics step he stays (Speak, paced by the speech gap);
/// a collected thing or a defeated foe reports through <see cref="Collected"/> (Count).
/// </summary>
public sealed class ObjectiveChecker : Behaviour
{
    public const string PlayerTag = "Player";

    /// <summary>The actor name it reports; also the name of its object, so its arrow can be removed by name.</summary>
    public string Name = "";
    public ObjectiveType ObjectiveType = ObjectiveType.Go;
    public CountType countType = CountType.Killed;

    /// <summary>Game time of its last Time report.</summary>
    public float LastTimeCheck;

    protected override void Awake() => Handlers.Add(nameof(Collected), () => Collected());

    protected override void OnTriggerEnter(Collider other)
    {
        if (ObjectiveType == ObjectiveType.Go && IsPlayer(other)) Report(ObjectiveType.Go);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsPlayer(other)) return;
        switch (ObjectiveType)
        {
            case ObjectiveType.Time when Time.time > LastTimeCheck + 1f:
                LastTimeCheck = Time.time;
                Report(ObjectiveType.Time);
                break;
            case ObjectiveType.Speak:
                Report(ObjectiveType.Speak);
                break;
        }
    }

    /// <summary>Reports one of this actor collected or defeated; true when an objective took it.</summary>
    public bool Collected() => Report(ObjectiveType.Count);

    static bool IsPlayer(Collider other) => other.IsAlive() && other.gameObject.CompareTag(PlayerTag);

    bool Report(ObjectiveType type) => ObjectiveManager.Instance?.CheckObjectiveStatus(Name, type) ?? false;
}
