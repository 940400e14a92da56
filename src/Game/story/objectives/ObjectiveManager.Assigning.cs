using System.Collections;
using System.Globalization;
using Engine.Localisation;
using Engine.Logging;
using Engine.Platform;
using Engine.Sequences;
using Engine.UI;

namespace Courtyard.Story;

// Showing an objective: its on-assign call, its row and its arrows.
public sealed partial class ObjectiveManager
{
    /// <summary>An arrow step waits this long before it looks for its checker.</summary>
    public const float ArrowDelay = 1f;

    /// <summary>Shows every not-done objective with this number; one already shown stops the whole assignment.</summary>
    public void AssignObjective(int ID)
    {
        AssignedObjectives.Add(ID);
        // Asked again while already shown (the roster asks every 20 s): nothing to do, and no copy made.
        foreach (var o in Objectives)
        {
            if (o.ID != ID || o.isDone) continue;
            if (o.objectiveItemUI is { Row.activeSelf: true }) return;
            break;
        }
        foreach (var o in Objectives.ToArray())
        {
            if (o.ID != ID || o.isDone) continue;
            if (o.objectiveItemUI is { Row.activeSelf: true }) return;

            if (o.ObjectNameForTrigger.Length > 0 && o.EventNameForTrigger.Length > 0)
                StoryCalls.Call(gameObject.World, o.ObjectNameForTrigger, o.EventNameForTrigger, o.EventArgumentForTrigger);
            else if (o.ObjectTagForTrigger.Length > 0 && o.EventNameForTrigger.Length > 0)
                StoryCalls.CallTagged(gameObject.World, o.ObjectTagForTrigger, o.EventNameForTrigger, o.EventArgumentForTrigger);

            // The player's own thoughts ("You") need no arrow, nor does the very first objective.
            if (o.Speeches.Count > 0 && o.SpeecIndex < o.Speeches.Count && o.Speecher.Length > 0 && o.Speecher != StoryWords.You && CurrentObjectiveIndex > 0)
                AssignTarget(o.Speecher);

            o.objectiveItemUI = MakeRow(o);
            Haptics.Pulse(HapticStrength.Heavy);
            if (o.ShowWaypoint) AssignTarget(o.ObjectiveActorName);
            Tarnwell.AudioManager.instance?.Play_ObjectiveNew();
            Debug.Log("ObjectiveManager: objective " + ID.ToString(CultureInfo.InvariantCulture) + " assigned.");
        }
    }

    Widget? RowParent => Container_ObjectiveList is ScrollList list ? list.content : Container_ObjectiveList;

    ObjectiveItemUI MakeRow(ObjectiveItem o)
    {
        var row = (RowTemplate ?? PlainRow)();
        RowParent?.Add(row.Row);
        if (row.Text_Description != null) row.Text_Description.text = Loc.Get(o.Description);
        if (row.Image_Icon != null) row.Image_Icon.sprite = o.Icon;
        if (o.Type is ObjectiveType.Time or ObjectiveType.Count && o.ObjectiveAmount > 1)
        {
            if (row.Text_Count != null) row.Text_Count.text = o.ObjectiveAmount.ToString(CultureInfo.InvariantCulture);
            row.Panel_CountDown?.SetActive(true);
        }
        return row;
    }

    // Without a template from the scene a row is a plain text, so the objectives still run.
    static ObjectiveItemUI PlainRow()
    {
        var widget = new Widget("ObjectiveRow") { sizeDelta = new System.Numerics.Vector2(0, 70) };
        var text = widget.Add(new Text("Text_Description"));
        text.Stretch();
        return new ObjectiveItemUI { Row = widget, Text_Description = text };
    }

    /// <summary>After a moment, points the arrow at the first checker of that name in the town.</summary>
    public void AssignTarget(string assign) => StartSequence(ArrowStep(assign));

    IEnumerator ArrowStep(string name)
    {
        yield return Wait.Seconds(ArrowDelay);
        var checker = FindChecker(name);
        var pointer = TargetPointer.Instance;
        if (checker == null || pointer == null) yield break;
        pointer.enabled = true;
        if (pointer.PointedTargetList.Contains(checker.gameObject)) yield break;
        pointer.PointedTargetList.Add(checker.gameObject);
        TutorialManager.GrowArrow(pointer);
    }

    ObjectiveChecker? FindChecker(string name)
    {
        foreach (var c in gameObject.World.FindObjectsOfType<ObjectiveChecker>())
            if (c.Name == name) return c;
        return null;
    }
}
