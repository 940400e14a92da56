using Courtyard.Students;

namespace Courtyard.Core;

// The student chosen in the record book, which the profile's buttons act on.
public sealed partial class AdvancedGameManager
{
    public StudentScript? SelectedStudentList;
}
