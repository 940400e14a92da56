namespace Courtyard.Students;

/// <summary>A student's life stage; students only ever take Free, InQueue, Registered and Givenup.</summary>
public enum Status
{
    /// <summary>A candidate walking the town.</summary>
    Free = 0,

    /// <summary>Called to the desk, or waiting there.</summary>
    InQueue = 1,

    Registered = 2,
    Training = 3,
    Dead = 4,

    /// <summary>Left the school or the queue, or was dismissed.</summary>
    Givenup = 5,
}
