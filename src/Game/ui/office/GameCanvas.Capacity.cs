using System.Globalization;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Services;
using Engine.Localisation;
using Engine.Rendering;
using Engine.Settings;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

// How many students the school holds, and buying more room for gems or an advert.
public sealed partial class GameCanvas
{
    /// <summary>Room added by one purchase.</summary>
    public const int CapacityStep = 10;

    public const int CapacityGemPrice = 1;

    const float CapacityFlashLength = 0.5f;
    const float CapacityFlashGrowth = 0.25f;

    public Text? text_capacity;
    public Widget? Panel_IncreaseCapacity;

    // "Capacity: 3/10 Students"
    void WriteCapacity()
    {
        if (text_capacity == null) return;
        var size = StudentSpawner.Instance?.CurrentStudentList.Count ?? 0;
        text_capacity.text = Loc.Get(WordIDs.Label_schoolcapacity) + " " + size.ToString(CultureInfo.InvariantCulture) + "/" +
            OfficeKeys.StudentSchoolCapacity.Get().ToString(CultureInfo.InvariantCulture) + " " + Loc.Get(WordIDs.Students);
    }

    // The school is full: the capacity line flashes red and swells twice.
    void FlashCapacity()
    {
        if (text_capacity == null) return;
        var line = text_capacity;
        Tween.Kill(line);
        Tween.Color(line, Color.Red, CapacityFlashLength).SetEase(Ease.Flash).SetLoops(2, LoopType.Yoyo);
        Tween.Scale(line, line.localScale * (1 + CapacityFlashGrowth), CapacityFlashLength).SetEase(Ease.Flash).SetLoops(2, LoopType.Yoyo);
    }

    public void ShowSchoolCapacityIncreaser() => Panel_IncreaseCapacity?.SetActive(true);

    /// <summary>More room for a gem; with no gem the warning and the gem icon's pulse.</summary>
    public void SpendGem_ForCapacity()
    {
        var manager = AdvancedGameManager.Instance;
        manager?.UpdatePlayerValues();
        if (manager == null || manager.playerValues.Gem < CapacityGemPrice)
        {
            ShowWarningPanel(Loc.Get(WordIDs.Warning_InsufficientGem), false, false, false);
            HighlightIcon(2, 0);
        }
        else
        {
            manager.Spend(CollactableType.Gem, CapacityGemPrice, SpendReasons.IncreaseCapacity, "");
            IncreaseCapacity();
        }
        Panel_IncreaseCapacity?.SetActive(false);
    }

    public void WatchAd_IncreaseCapacity()
    {
        AdvertisementController.Instance?.ShowRewarded(SpendReasons.IncreaseCapacity);
        Panel_IncreaseCapacity?.SetActive(false);
    }

    /// <summary>Room for ten more students.</summary>
    public void IncreaseCapacity()
    {
        OfficeKeys.StudentSchoolCapacity.Set(OfficeKeys.StudentSchoolCapacity.Get() + CapacityStep);
        Prefs.Save();
        WriteCapacity();
    }
}
