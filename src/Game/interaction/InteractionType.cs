namespace Courtyard.Interaction;

/// <summary>
/// The verbs of the interaction prompt. A member's name is also its text key. Build and Clean
/// make the primary interaction a press-and-hold.
/// </summary>
public enum InteractionType
{
    Grab = 0,
    Sleep = 1,
    Carry = 2,
    Read = 3,
    Open = 4,
    Clean = 5,
    Talk = 6,
    Design = 7,
    Sit = 8,
    Repair = 9,
    None = 10,
    Follow = 11,
    Remove = 12,
    Interact = 13,
    Build = 14,
    Ring = 15,
    GetOn = 16,
    Train = 17,
    Rent = 18,
    Ride = 19,
    Enter = 20,
    Place = 21,
    AddyourSchool = 22,
    Put = 23,
}
