using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Dusklore;
using Engine.Audio;
using Engine.Core;
using Engine.Localisation;
using Engine.Settings;
using Engine.Timing;
using Engine.Tweens;

namespace Courtyard.Equipment;

/// <summary>
/// A water-cup counter: a row of cups the player fills for a coin each and thirsty students
/// drink for two. An active cup is full and on the counter. The number of cups is saved with the
/// counter's slot.
/// </summary>
public sealed class TezgahScript : Behaviour
{
    public const int CupPrice = 1;
    public const int DrinkPrice = 2;

    public List<GameObject> Bardaks = new();
    public AudioSource? audiosource;

    PhysicalEquipmentDetails? details;

    protected override void Awake()
    {
        details = GetComponent<PhysicalEquipmentDetails>();
        audiosource ??= GetComponent<AudioSource>();
    }

    // The slot is known by the first frame (the placing or the loading sets it after creation).
    protected override void Start()
    {
        var n = Amount.Get();
        for (var i = 0; i < Bardaks.Count; i++) Bardaks[i].SetActive(i < n);
    }

    IntKey Amount => EquipmentKeys.BardakAmount(details?.Name ?? gameObject.name, details?.equipmentIndex ?? 0);

    public bool isThereAnyAvailableDrink()
    {
        foreach (var cup in Bardaks)
            if (cup.activeSelf) return true;
        return false;
    }

    /// <summary>The player's click: one more cup, and the next click may follow sooner.</summary>
    public void Interact()
    {
        AddABardak();
        if (HeroPlayerScript.Instance is { } player) player.LastInteractedTime = Time.time - 0.4f;
    }

    /// <summary>One cup from the player, for a coin; a full counter takes none.</summary>
    public void AddABardak()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        manager.UpdatePlayerValues();
        if (manager.playerValues.Money <= 0)
        {
            GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, 1);
            return;
        }
        var cup = Bardaks.Find(static c => !c.activeSelf);
        if (cup == null) return;
        cup.SetActive(true);
        var home = cup.transform.position;
        if (HeroPlayerScript.Instance is { } player) cup.transform.position = player.transform.position;
        Tween.Jump(cup.transform, home, 0.5f, 1, 0.5f);
        Save();
        manager.Spend(CollactableType.Money, CupPrice, SpendReasons.BuyingWaterCup);
        AudioManager.Instance?.Play_Audio_Blob();
    }

    /// <summary>One cup drunk by a student, who pays for it; an empty counter gives nothing.</summary>
    public void UseABardak()
    {
        var cup = Bardaks.Find(static c => c.activeSelf);
        if (cup == null) return;
        AdvancedGameManager.Instance?.Get(CollactableType.Money, DrinkPrice, SpendReasons.DrinkingWaterByStudent);
        cup.SetActive(false);
        Save();
        audiosource?.Play();
    }

    void Save()
    {
        var n = 0;
        foreach (var cup in Bardaks)
            if (cup.activeSelf) n++;
        Amount.Set(n);
        Prefs.Save();
    }
}
