using System.Globalization;
using Courtyard.Equipment;
using Courtyard.Interaction;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Physics;
using Engine.Timing;

namespace Courtyard.Core;

/// <summary>
/// One blockage: the objects that close a passage or a room. It goes by itself at a story stage
/// (at a load), or it is bought (the school's rooms), or its objects are all gone by other means;
/// then its scene hook runs. Its item (on the same object) offers the purchase.
/// </summary>
public sealed class PassageHoleScript : Behaviour
{
    /// <summary>How long the blockage stays once cleared, for the effect to start where it stood.</summary>
    public const float RemoveDelay = 0.2f;

    /// <summary>Game seconds between two looks at whether the blockage's objects are still there.</summary>
    public const float CheckPeriod = 1f;

    public List<GameObject> AllStaffToClear = new();

    /// <summary>The story stage at which a load removes the blockage (−1: every load; the scene gives the real one).</summary>
    public int RemoveInStage = -1;

    public int NeededExperience;
    public SceneEvent eventToInvoke = new();
    public int NeededMoney;

    /// <summary>The kind of area: "Revir" (infirmary), "Kata" (kata hall), "Meditasyon" (meditation room), or another.</summary>
    public string ID = "";

    public float lastCheck;

    bool cleared;

    protected override void Awake() => Handlers.Add(nameof(RemoveItem), RemoveItem);

    protected override void Start()
    {
        var stage = StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();
        if (stage >= RemoveInStage) gameObject.World.Destroy(gameObject);
        // Usable one stage before it goes by itself.
        else if (RemoveInStage == stage + 1) Activate_ItemScripts();
    }

    protected override void Update()
    {
        if (cleared || Time.time < lastCheck + CheckPeriod) return;
        lastCheck = Time.time;
        AllStaffToClear.RemoveAll(o => !o.IsAlive());
        if (AllStaffToClear.Count > 0) return;
        // Its objects went by other means: cleared all the same.
        cleared = true;
        eventToInvoke.Invoke(gameObject.World);
        gameObject.World.Destroy(gameObject, RemoveDelay);
    }

    /// <summary>The blockage's item: the buying dialog with the experience, else the warning of how much is needed.</summary>
    public void AskForBuying()
    {
        var manager = AdvancedGameManager.Instance;
        manager?.UpdatePlayerValues();
        var canvas = GameCanvas.Instance;
        if ((manager?.playerValues.Experience ?? 0) >= NeededExperience)
        {
            canvas?.Show_AreaBuyingPanel(this);
            return;
        }
        var text = Loc.Get(WordIDs.Warning_NeedMinimumExp).Replace("XXX", NeededExperience.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        canvas?.Show_Warning_Not(text, false, 3, false, false, 0);
    }

    /// <summary>Paid for: the blockage's objects go, its hook runs, the dialog lets the player go and the build effect marks the spot.</summary>
    public void BuyTheArea()
    {
        cleared = true;
        foreach (var o in AllStaffToClear) gameObject.World.Destroy(o);
        eventToInvoke.Invoke(gameObject.World);
        GameCanvas.Instance?.Hide_AreaBuyingPanel();
        if (InventoryManager.Instance?.buildParticle is { } effect)
        {
            effect.transform.position = transform.position;
            effect.Play();
        }
        gameObject.World.Destroy(gameObject, RemoveDelay);
    }

    /// <summary>The dialog's refusal: the warning and the dialog close, the player goes free.</summary>
    public void Reject()
    {
        var canvas = GameCanvas.Instance;
        canvas?.Hide_Warning_Not();
        canvas?.Hide_AreaBuyingPanel();
    }

    /// <summary>Every item, blink and box collider under the blockage switched on.</summary>
    public void Activate_ItemScripts()
    {
        foreach (var item in GetComponentsInChildren<ItemScript>(includeInactive: true)) item.enabled = true;
        foreach (var blink in GetComponentsInChildren<Outline>(includeInactive: true)) blink.enabled = true;
        foreach (var box in GetComponentsInChildren<BoxCollider>(includeInactive: true)) box.enabled = true;
    }

    /// <summary>A scene hook with nothing to do.</summary>
    public void RemoveItem()
    {
    }
}
