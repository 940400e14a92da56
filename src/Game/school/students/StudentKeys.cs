using System.Globalization;
using Courtyard.Core;

namespace Courtyard.Students;

/// <summary>The settings entries of a student's record: "Student" + index + a field suffix.</summary>
public static class StudentKeys
{
    /// <summary>1 while the student is a helper.</summary>
    public static IntKey IsHelper(int index) => new(Field(index, "_IsHelper"), 0);

    static string Field(int index, string suffix) => "Student" + index.ToString(CultureInfo.InvariantCulture) + suffix;
}
