using Courtyard.Story.Championships;
using Courtyard.Students;

namespace Courtyard.UI;

// Picking a student for a fight: the championship's invitation marks the one to send.
public sealed partial class GameCanvas
{
    /// <summary>Whether a fight or a championship took the tapped row; the records book takes it otherwise.</summary>
    bool PickedForFight(StudentScript details)
    {
        if (ChampionshipManager.Instance is { Panel_Championship.activeInHierarchy: true } championships)
        {
            championships.SelectStudent(details);
            return true;
        }
        return false;
    }
}
