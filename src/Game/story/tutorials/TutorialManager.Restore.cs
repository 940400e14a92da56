using Engine.Settings;

namespace Courtyard.Story;

// Bringing the steps back at the first frame of the town.
public sealed partial class TutorialManager
{
    protected override void Start()
    {
        foreach (var step in Tutorials)
        {
            step.isDone = StoryKeys.Tutorial(step.ID).Get() != 0;
            if (!step.isDone) ReloadAmount(step);
            step.isAssigned = StoryKeys.TutorialAssigned(step.ID).Get() != 0;
        }

        var made = false;
        foreach (var step in Tutorials)
        {
            if (!step.isAssigned || step.isDone) continue;
            TutorialUIs.Add(MakeRow(step));
            CallStart(step);
            made = true;
        }

        // A new game waits for the story to ask for step 1; a game under way goes on with the chain.
        if (!made && Tutorials.Count > 0 && Tutorials[0].isDone)
        {
            var next = Tutorials.Find(t => !t.isDone);
            if (next != null) BeginAssignment(next.ID);
        }
    }

    // A step that starts over at every load is counted from its whole amount again.
    static void ReloadAmount(TutorialItem step)
    {
        var key = StoryKeys.TutorialAmount(step.ID, step.TotalAmount);
        if (step.ResetOnStart)
        {
            key.Set(step.TotalAmount);
            Prefs.Save();
        }
        step.Amount = key.Get();
    }
}
