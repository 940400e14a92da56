namespace Courtyard.Students;

/// <summary>A student's life stage.</summary>
public enum Status
{
    Free = 0,
    InQueue = 1,
    Registered = 2,
    Training = 3,
    Dead = 4,
    Givenup = 5,
}
