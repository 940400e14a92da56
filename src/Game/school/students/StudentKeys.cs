using System.Globalization;
using Courtyard.Core;

namespace Courtyard.Students;

/// <summary>
/// The settings entries of a student's record: "Student" + index + a field suffix, index from 1.
/// Records are never deleted; "Student_Count" is the highest index handed out.
/// </summary>
public static class StudentKeys
{
    public static readonly IntKey StudentCount = new("Student_Count", 0);

    /// <summary>The template the student was made from.</summary>
    public static IntKey Type(int index) => new(Field(index, "_Type"), 0);

    /// <summary>1 alive, 0 dead or injured.</summary>
    public static IntKey IsLive(int index) => new(Field(index, "_IsLive"), 1);

    public static IntKey Level(int index) => new(Field(index, "_Level"), 0);
    public static IntKey Health(int index) => new(Field(index, "_Health"), 0);

    /// <summary>The portrait's number among its gender's portraits.</summary>
    public static IntKey Sprite(int index) => new(Field(index, "_Sprite"), 0);

    /// <summary>1 once dismissed (or dead for good); such a record is not loaded.</summary>
    public static IntKey IsFired(int index) => new(Field(index, "_IsFired"), 0);

    public static IntKey RecordType(int index) => new(Field(index, "_RecordType"), 0);

    /// <summary>The game hour (9 to 11) at which the daily tuition is due.</summary>
    public static IntKey Time(int index) => new(Field(index, "_Time"), 9);

    public static IntKey Hair(int index) => new(Field(index, "_Hair"), 0);
    public static StringKey Name(int index) => new(Field(index, "_Name"), "");

    /// <summary>Absent in old records: a random age is shown instead, not written back.</summary>
    public static IntKey Age(int index) => new(Field(index, "_Age"), 0);

    /// <summary>1 while the student is a helper.</summary>
    public static IntKey IsHelper(int index) => new(Field(index, "_IsHelper"), 0);

    /// <summary>1 once student <paramref name="index"/> learnt the move of that animation.</summary>
    public static IntKey KnowsMove(string animationId, int index) =>
        new(animationId + "_" + index.ToString(CultureInfo.InvariantCulture), 0);

    static string Field(int index, string suffix) => "Student" + index.ToString(CultureInfo.InvariantCulture) + suffix;
}
