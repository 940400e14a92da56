namespace Courtyard.Story;

/// <summary>The kind of world report an objective waits for.</summary>
public enum ObjectiveType
{
    Time = 0,
    Count = 1,
    Go = 2,
    Speak = 3,
}
