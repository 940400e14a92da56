/*
 * Offers one objective to the player and assigns it if he accepts. ShowObjective finds it by
 * number, keeps it in Objective and fills the panel; Click_Accept then passes its number to
 * ObjectiveManager. Awake registers these methods as handlers under their own names, so renaming
 * one also changes the name it is called by.
 */
using System.Globalization;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.UI;

namespace Courtyard.Story;

/// <summary>The master's mission offer: an objective's title, text and reward, to accept or turn down.</summary>
public sealed class GettingObjectivePanelScript : Behaviour
{
    public static GettingObjectivePanelScript? Instance
    {
        get => Singleton<GettingObjectivePanelScript>.Get();
        private set => Singleton<GettingObjectivePanelScript>.Set(value);
    }

    /// <summary>The offer itself.</summary>
    public Widget? Panel;
    public Text? textPrice;

    /// <summary>The reward display, hidden when the objective shows no reward.</summary>
    public Widget? Price;
    public Text? missionText;
    public Text? missionTitle;

    /// <summary>The objective on offer.</summary>
    public ObjectiveItem? Objective;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(ShowObjective), (Action<int>)ShowObjective);
        Handlers.Add(nameof(Click_Accept), Click_Accept);
        Handlers.Add(nameof(Click_Reject), Click_Reject);
    }

    protected override void OnDestroy() => Singleton<GettingObjectivePanelScript>.Clear(this);

    public void ShowObjective(int ID)
    {
        // Takes the first match, done or not. A missing ObjectiveManager also gives null and ends
        // in the warning below.
        var objective = ObjectiveManager.Instance?.Objectives.Find(o => o.ID == ID);
        if (objective == null)
        {
            // Nothing to accept: an offer left from before must not be taken for this one.
            Debug.LogWarning("Mission offer: there is no objective " + ID.ToString(CultureInfo.InvariantCulture) + "; the offer was closed.");
            Objective = null;
            Hide();
            return;
        }
        Objective = objective;
        if (missionText != null) missionText.text = Loc.Get(objective.Description);
        if (missionTitle != null) missionTitle.text = Loc.Get(objective.Title);
        // With a reward of 0 the price is hidden and its old text left alone.
        var rewarded = objective.Reward > 0;
        Price?.SetActive(rewarded);
        if (rewarded && textPrice != null) textPrice.text = objective.Reward.ToString(CultureInfo.InvariantCulture);
        Panel?.SetActive(true);
    }

    public void Click_Accept()
    {
        // Objective is null before the first offer and after a failed one.
        if (Objective == null) return;
        ObjectiveManager.Instance?.AssignObjective(Objective.ID);
        Hide();
        // Accepting also closes the master's shop; rejecting closes only the offer.
        GameCanvas.Instance?.Hide_Panel_MasterShop();
    }

    public void Click_Reject() => Hide();

    void Hide()
    {
        if (Panel == null) return;
        // Goes through the canvas's panels when there is a canvas, and otherwise just switches the
        // widget off.
        if (GameCanvas.Instance is { } canvas) canvas.Panels.Hide(Panel);
        else Panel.SetActive(false);
    }
}
