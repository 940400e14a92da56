namespace Courtyard.Students;

/// <summary>
/// The package a student registers for; it picks the daily tuition and the registration experience.
/// A candidate asks for one of the first three. The member name is also the text key shown.
/// </summary>
public enum RecordType
{
    Junior = 0,
    MidCore = 1,
    Senior = 2,
    None = 3,
}
