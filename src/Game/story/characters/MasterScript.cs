using Courtyard.UI;
using Engine.Animation;
using Engine.Core;

namespace Courtyard.Story;

/// <summary>
/// The master who teaches the moves. For now his demonstrating animator and his mission request;
/// his talk, his shop and his place in the town come with the characters.
/// </summary>
public sealed class MasterScript : Behaviour
{
    public static MasterScript? Instance
    {
        get => Singleton<MasterScript>.Get();
        private set => Singleton<MasterScript>.Set(value);
    }

    /// <summary>The moves are demonstrated through it.</summary>
    public Animator? animator;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<MasterScript>.Clear(this);

    /// <summary>The player speaks to the master; his lessons and shop come with the characters.</summary>
    public void Talk() => Engine.Logging.Debug.Log("MasterScript: Talk; the master's lessons come with the story characters.");

    /// <summary>A move needs a mission first: the mission is offered.</summary>
    public void AskForMission(int ID) => GettingObjectivePanelScript.Instance?.ShowObjective(ID);
}
