using System.Collections;
using Courtyard.Core;
using Dusklore;
using Engine.Rendering;
using Engine.Sequences;

namespace Courtyard.Story;

// A finished step: marked, paid, hidden, and the next number asked for.
public sealed partial class TutorialManager
{
    public static readonly Color DoneGreen = new(0, 1, 0, 1);

    IEnumerator Completion(int id)
    {
        var step = Find(id);
        var row = TutorialUIs.Find(r => r.ID == id);
        // Without a row there is nothing to pay for or to go on from.
        if (step == null || row == null) yield break;

        if (row.Image != null && ObjectiveManager.Instance is { } objectives) row.Image.sprite = objectives.SpriteWhenAnObjectiveIsDone;
        if (row.Description != null) row.Description.color = DoneGreen;
        RemoveTarget(step.MarkerName);
        yield return Wait.Seconds(1f);

        Pay(step);
        row.Row.SetActive(false);
        AudioManager.Instance?.Play_ObjectiveCompleted();
        StoryCalls.Call(gameObject.World, step.EndObjectName, step.End_Event_Name, step.EndEventArgument);
        yield return Wait.Seconds(1f);

        BeginAssignment(step.ID + 1);
    }

    // Coins, or else gems; never both.
    static void Pay(TutorialItem step)
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        if (step.CoinAmount > 0) manager.Get(CollactableType.Money, step.CoinAmount, SpendReasons.ObjectiveReward);
        else if (step.GemAmount > 0) manager.Get(CollactableType.Gem, step.GemAmount, SpendReasons.ObjectiveReward);
    }
}
