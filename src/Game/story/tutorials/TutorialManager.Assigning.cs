using System.Collections;
using System.Globalization;
using Courtyard.Player;
using Courtyard.Services;
using Dusklore;
using Engine.Localisation;
using Engine.Logging;
using Engine.Platform;
using Engine.Sequences;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Story;

// Asking for a step, showing it after its waiting time, and its row.
public sealed partial class TutorialManager
{
    /// <summary>Seconds after a row is made before its hint button may show.</summary>
    public const float HintButtonDelay = 0.1f;

    /// <summary>Asks for a step: it is shown after its waiting time unless it is done by then.</summary>
    public void AssignTutorial(int tutorialID) => BeginAssignment(tutorialID);

    void BeginAssignment(int id)
    {
        AssignedTutorials.Add(id);
        StartSequence(WaitingAssignment(id));
    }

    // Works on the step it looked up at its start, whatever other assignments do meanwhile.
    IEnumerator WaitingAssignment(int id)
    {
        var step = Find(id);
        tutorial = step;
        // A number with no step ends the chain here.
        if (step == null) yield break;
        yield return Wait.Seconds(step.AssigningTimePeriod);

        step.isDone = StoryKeys.Tutorial(step.ID).Get() != 0;
        if (!step.isDone) ReloadAmount(step);
        if (step.isDone) yield break;

        if (!TutorialUIs.Exists(r => r.ID == step.ID))
        {
            AudioManager.Instance?.Play_ObjectiveAssigned();
            var row = MakeRow(step);
            GameAnalytics.AddProgressionEvent(ProgressionStatus.Start, Number(step.ID));
            Haptics.Pulse(HapticStrength.Heavy);
            TutorialUIs.Add(row);
            StoryKeys.TutorialAssigned(step.ID).Set(1);
            Prefs.Save();
            CallStart(step);
            step.isAssigned = true;
            Debug.Log("TutorialManager: step " + Number(step.ID) + " assigned.");
        }

        // Moves bought before the step showed count for it at once.
        if (step.ObjectiveName == StoryWords.NewMoveLearn)
        {
            var n = (MoveManager.Instance?.currentOgretis.Count ?? 0) - step.Amount;
            for (var i = 0; i < n; i++) DoneTutorial(step.ID);
        }
    }

    static string Number(int id) => id.ToString(CultureInfo.InvariantCulture);

    void CallStart(TutorialItem step) =>
        StoryCalls.Call(gameObject.World, step.StartingObjectName, step.Starting_Event_Name, step.StartingEventArgument);

    Widget? RowParent => Panel_Tutorial is ScrollList list ? list.content : Panel_Tutorial;

    TutorialItemUI MakeRow(TutorialItem step)
    {
        var row = (RowTemplate ?? PlainRow)();
        RowParent?.Add(row.Row);
        row.ID = step.ID;
        if (row.Description != null) row.Description.text = Loc.Get(step.Description);
        if (row.Image != null) row.Image.sprite = step.Icon;
        var counted = step.Amount > 1;
        row.Counter_Image?.SetActive(counted);
        if (counted && row.Counter_Text != null) row.Counter_Text.text = Number(step.Amount);
        if (row.Button_Hint != null)
        {
            row.Button_Hint.SetActive(false);
            row.Button_Hint.onClick.AddListener(row.GetHint);
        }
        StartSequence(ShowHintLater(row));
        return row;
    }

    IEnumerator ShowHintLater(TutorialItemUI row)
    {
        yield return Wait.Seconds(HintButtonDelay);
        row.Button_Hint?.SetActive(Find(row.ID) is { ShowMarker: true });
    }

    // Without a template from the scene a row is a plain text, so the steps still run.
    static TutorialItemUI PlainRow()
    {
        var widget = new Widget("TutorialRow") { sizeDelta = new System.Numerics.Vector2(0, 80) };
        var text = widget.Add(new Text("Description"));
        text.Stretch();
        return new TutorialItemUI { Row = widget, Description = text };
    }
}
