using Courtyard.Story;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Core;
using Engine.Physics;
using Engine.Timing;

namespace Courtyard.Player.Commands;

// Finding the students around the player once a second, the buttons that fit them, and the reminder to teach.
public sealed partial class CommandScript
{
    void Search()
    {
        if (TutorialManager.Instance?.CheckTutorialByID(CommandsTutorial) != true) return;
        var buffer = OverlapBuffer;
        var found = Physics.OverlapSphereNonAlloc(transform.position, Range, buffer, layerMask);
        studentsAroundUs.Clear();
        takipedenvarmi = false;
        takipetmeyenvarmi = false;
        for (var i = 0; i < found; i++)
        {
            var student = buffer[i].gameObject.GetComponent<StudentScript>();
            // A student with several bodies on the layer is still one student.
            if (student == null || student.Health <= 0 || student.currentStatus != Status.Registered || studentsAroundUs.Contains(student)) continue;
            studentsAroundUs.Add(student);
            if (student.IsFollowing) takipedenvarmi = true;
            else takipetmeyenvarmi = true;
        }
        Command_F2?.SetActive(takipedenvarmi);
        Command_F1?.SetActive(takipetmeyenvarmi);
        if (studentsAroundUs.Count == 0)
        {
            Command_F3New?.SetActive(false);
            return;
        }
        Command_F3New?.SetActive(true);
        RemindToTeach();
    }

    // Now and then: some student around knows fewer moves than the player.
    void RemindToTeach()
    {
        var now = Time.time;
        if (!(now > LastTime2 + PeriodToCheck2)) return;
        LastTime2 = now;
        if (Rng.Game.Range(0, 3) != 0) return;
        if (SomeoneKnowsFewer(MoveManager.Instance?.currentOgretis.Count ?? 0)) GameCanvas.Instance?.Show_Warning_TeachMove();
    }

    // A loop, not a lambda: the captured count would allocate at every search.
    bool SomeoneKnowsFewer(int moves)
    {
        foreach (var s in studentsAroundUs)
            if (s.knownTechnics.Count < moves) return true;
        return false;
    }
}
