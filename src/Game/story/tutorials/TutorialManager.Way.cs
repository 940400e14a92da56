using Dusklore;
using Engine.Localisation;
using Engine.Tweens;

namespace Courtyard.Story;

// The way to a step's marker, and the rows' texts after a language change.
public sealed partial class TutorialManager
{
    /// <summary>Arrows start this large and shrink to <see cref="ArrowSize"/>, so a new one catches the eye.</summary>
    public const float ArrowStartSize = 500f;
    public const float ArrowSize = 100f;
    public const float ArrowShrinkTime = 2f;

    /// <summary>Points the arrow at the step's marker, when it has one that is in the town.</summary>
    public void ShowWay(int tempTutID)
    {
        var step = Find(tempTutID);
        if (step == null || !step.ShowMarker || string.IsNullOrEmpty(step.MarkerName)) return;
        var marker = gameObject.World.Find(step.MarkerName);
        var pointer = TargetPointer.Instance;
        if (marker == null || pointer == null) return;
        pointer.enabled = true;
        AudioManager.Instance?.PlayGetHint();
        GrowArrow(pointer);
        if (!pointer.PointedTargetList.Contains(marker)) pointer.PointedTargetList.Add(marker);
    }

    /// <summary>The arrow's size jumps up and shrinks back over two seconds.</summary>
    internal static void GrowArrow(TargetPointer pointer)
    {
        Tween.Kill(pointer);
        pointer.size = ArrowStartSize;
        Tween.To(() => pointer.size, v => pointer.size = v, ArrowSize, ArrowShrinkTime).SetTarget(pointer);
    }

    public void RemoveTarget(string name) => TargetPointer.Instance?.RemoveTarget(name);

    /// <summary>Re-reads the texts of the rows of assigned, not-done steps (after a language change).</summary>
    public void Refresh_Tutorial_Text()
    {
        foreach (var row in TutorialUIs)
        {
            var step = Find(row.ID);
            if (step is { isAssigned: true, isDone: false } && row.Description != null) row.Description.text = Loc.Get(step.Description);
        }
    }
}
