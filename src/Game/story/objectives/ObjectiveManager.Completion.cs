using System.Collections;
using System.Globalization;
using Engine.Platform;
using Engine.Rendering;
using Engine.Sequences;
using Engine.Settings;
using Engine.Tweens;

namespace Courtyard.Story;

// A finished objective: marked, saved, announced, and its after-mission handler called.
public sealed partial class ObjectiveManager
{
    public static readonly Color DoneGreen = new(0, 1, 0, 1);

    /// <summary>Each run owns its objective; runs share the done panel, the last writer winning.</summary>
    IEnumerator Completion(ObjectiveItem o)
    {
        yield return Wait.Seconds(0.5f);
        if (o.objectiveItemUI is { } row)
        {
            if (row.Image_Icon != null) row.Image_Icon.sprite = SpriteWhenAnObjectiveIsDone;
            if (row.Text_Count != null) row.Text_Count.text = "";
            row.Panel_CountDown?.SetActive(false);
            if (row.Text_Description != null) row.Text_Description.color = DoneGreen;
        }
        StoryKeys.Objective(o.ID).Set(1);
        Prefs.Save();
        Haptics.Pulse(HapticStrength.Heavy);
        yield return Wait.Seconds(1f);

        var paid = o.Reward > 0;
        Image_ObjectiveDoneCoin?.SetActive(paid);
        if (Text_ObjectiveDoneCoin != null) Text_ObjectiveDoneCoin.text = paid ? o.Reward.ToString(CultureInfo.InvariantCulture) : "";
        if (o.objectiveItemUI is { } done) done.Row.Parent?.Remove(done.Row);
        o.objectiveItemUI = null;
        ShowDonePanel();
        Tarnwell.AudioManager.instance?.Play_ObjectiveCompleted();
        yield return Wait.Seconds(3f);

        if (Panel_ObjectiveDone != null)
        {
            Tween.Kill(Panel_ObjectiveDone);
            Panel_ObjectiveDone.localScale = System.Numerics.Vector2.Zero;
            Panel_ObjectiveDone.SetActive(false);
        }
        CurrentObjectiveIndex += 1;
        StoryKeys.ObjectiveIndex.Set(CurrentObjectiveIndex);
        // Saved with the count, so a reload that reads it back never lags behind the flags.
        Prefs.Save();
        RemoveTarget(o.ObjectiveActorName);
        StoryCalls.Call(gameObject.World, o.ObjectNameForTriggerAfterMission, o.EventNameForTriggerAfterMission, o.EventArgumentForTriggerAfterMission);
    }

    // The panel is left at zero scale when it hides; it grows back each time it shows.
    void ShowDonePanel()
    {
        if (Panel_ObjectiveDone == null) return;
        Panel_ObjectiveDone.SetActive(true);
        Tween.Kill(Panel_ObjectiveDone);
        Panel_ObjectiveDone.localScale = System.Numerics.Vector2.Zero;
        Tween.Scale(Panel_ObjectiveDone, 1f, 0.3f).SetEase(Ease.OutBack);
    }
}
