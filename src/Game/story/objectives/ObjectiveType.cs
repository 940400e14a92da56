namespace Courtyard.Story;

/// <summary>The kind of report an objective waits for.</summary>
public enum ObjectiveType
{
    Time = 0,
    Count = 1,
    Go = 2,
    Speak = 3,
}

/// <summary>What a count objective counts; carried in the data only.</summary>
public enum CountType
{
    Killed = 0,
    Collected = 1,
}
