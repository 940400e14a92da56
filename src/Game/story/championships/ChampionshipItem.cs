namespace Courtyard.Story.Championships;

/// <summary>One championship the school can be invited to; its id is also its letter's id (100 and above).</summary>
public sealed class ChampionshipItem
{
    public int ID { get; init; }

    /// <summary>Put into the letter's and the status panel's texts.</summary>
    public string Title { get; init; } = "";

    /// <summary>What the championship is, for whoever writes the data; the game does not show it.</summary>
    public string Description { get; init; } = "";

    /// <summary>The championship's picture (a sprite name).</summary>
    public string Image { get; init; } = "";

    /// <summary>The entry fee in coins.</summary>
    public int JoiningPrice { get; init; }

    /// <summary>Rounds a student must win in a row to win the championship.</summary>
    public int TotalTurn { get; init; }

    /// <summary>The level a student needs to be sent.</summary>
    public int NeededStudentLevel { get; init; }
}
