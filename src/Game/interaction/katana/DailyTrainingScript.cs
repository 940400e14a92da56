using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Town;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Localisation;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Interaction;

/// <summary>
/// The katana hall's daily-training offer: paying takes the master's katana from its stand into
/// the player's hands and sets up fresh bamboo; walking out of the hall ends the training
/// (<see cref="KatanaAreaTriggerChecker"/>).
/// </summary>
public sealed class DailyTrainingScript : Behaviour
{
    public static DailyTrainingScript? Instance
    {
        get => Singleton<DailyTrainingScript>.Get();
        private set => Singleton<DailyTrainingScript>.Set(value);
    }

    /// <summary>The offer's panel.</summary>
    public Widget? Panel_DailyTraining;

    public Button? Button_Yes, Button_No;

    public int CoinToSpend = 100;

    /// <summary>The katana item that opened the offer.</summary>
    public ItemScript? ItemScript;

    /// <summary>Builds a fresh bamboo target.</summary>
    public Func<World, GameObject>? BambooTemplate;

    public Transform? BambooParent;

    /// <summary>The hall's bamboo targets, replaced at every paid training.</summary>
    public GameObject[] OldBamboos = [];

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(Buy), Buy);
        Handlers.Add(nameof(Cancel), Cancel);
    }

    protected override void OnDestroy() => Singleton<DailyTrainingScript>.Clear(this);

    public void Buy()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        manager.UpdatePlayerValues();
        var money = manager.playerValues.Money;
        if (money < CoinToSpend)
        {
            GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, CoinToSpend - money);
            return;
        }
        manager.Spend(CollactableType.Money, CoinToSpend, SpendReasons.DailyKatanaTraining);
        // The offer gives the player back; the hall keeps its mode until he walks out, so no
        // other item can be used while he trains.
        ClosePanel();
        AudioManager.Instance?.Play_Item_Grab();
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Sword, false);
        manager.CurrentMode = Mode.DailyWorkScreen;
        InteractionKeys.KatanaLastUsageDay.Set(DayNightManager.Instance?.days ?? TownKeys.Day.Get());
        Prefs.Save();
        manager.KatanaInKatanaArea?.SetActive(false);
        manager.Area_Katana_Particle?.SetActive(true);
        FreshBamboo();
    }

    public void Cancel()
    {
        var manager = AdvancedGameManager.Instance;
        GameCanvas.Instance?.Hide_Warning_Not();
        manager?.Area_Katana_Particle?.SetActive(false);
        manager?.KatanaInKatanaArea?.SetActive(true);
        ClosePanel();
        InteractionKeys.KatanaLastUsageDay.Delete();
        Prefs.Save();
        if (manager != null) manager.CurrentMode = Mode.Free;
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, true);
    }

    void ClosePanel()
    {
        if (Panel_DailyTraining == null) return;
        if (GameCanvas.Instance is { } canvas) canvas.Panels.Hide(Panel_DailyTraining);
        else Panel_DailyTraining.SetActive(false);
    }

    // Each old target gives way to a fresh one in its place, standing straight.
    void FreshBamboo()
    {
        if (BambooTemplate == null) return;
        var world = gameObject.World;
        for (var i = 0; i < OldBamboos.Length; i++)
        {
            var old = OldBamboos[i];
            if (old == null) continue;
            var at = old.transform.position;
            world.Destroy(old);
            OldBamboos[i] = world.Instantiate(BambooTemplate, at, Quaternion.Identity, BambooParent);
        }
    }
}
