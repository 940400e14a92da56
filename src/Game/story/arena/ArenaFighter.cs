using Courtyard.Opponents;
using Engine.Core;

namespace Courtyard.Story.Arena;

/// <summary>
/// An arena rival's record on its template: its place in the organiser's list, what the fight
/// costs and asks of the player, and what a win pays. When its body goes after a defeat it reports
/// the win, once.
/// </summary>
public sealed class ArenaFighter : Behaviour
{
    /// <summary>The rival's place in the organiser's list.</summary>
    public int Index;

    public EnemyScript? enemyScript;

    /// <summary>The rival's picture (a sprite name).</summary>
    public string profileImage = "";

    public int Level;

    /// <summary>The fee in coins; a win pays it back twice.</summary>
    public int NeededPrice = 500;

    /// <summary>Experience the player must have to fight this rival (not spent).</summary>
    public int NeededExperience = 500;

    /// <summary>Experience a win pays.</summary>
    public int Reward = 1;

    /// <summary>The win has been reported.</summary>
    public bool IamDone;

    protected override void Awake() => enemyScript ??= GetComponent<EnemyScript>();

    protected override void OnDestroy()
    {
        // The fighter brain removes a defeated body; a rival that won or is still standing reports nothing.
        if (IamDone || enemyScript == null || enemyScript.health > 0) return;
        IamDone = true;
        OrganizerScript.Instance?.PlayerWon();
    }
}
