using System.Globalization;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;

namespace Courtyard.Office;

// The school's mood, recomputed from scratch every 20 s: broken training equipment and dirt make
// it unhappy, closed doors too (unshown); the meditation room and posters make it brave.
public sealed partial class ShopOrganizer
{
    public const int HappinessPerDirt = 5;
    public const int ClosedDoorsPenalty = 20;
    public const int DoorPenaltyFromStage = 4;
    public const int Bravery = 65, BraveryWithMeditation = 85, BraveryPerPoster = 5;

    public void CheckHappiness()
    {
        CurrentDirts.RemoveAll(static d => !d.IsAlive());
        var training = FindBrokenEquipment();
        var h = Happiness(training, CurrentBrokenEquipments.Count, CurrentDirts.Count);
        var canvas = GameCanvas.Instance;
        if (canvas?.Text_HappinessInfo is { } text) text.text = HappinessText(h);
        var manager = AdvancedGameManager.Instance;
        if ((StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get()) >= DoorPenaltyFromStage && manager != null && DoorsClosed(manager))
            h -= ClosedDoorsPenalty;
        GeneralHappinessLevel = h;
        GeneralBravenessLevel = Braveness(manager);
    }

    /// <summary>
    /// 100 less half the share of broken training equipment (to the nearest whole, halves to the
    /// even one), 5 less a dirt spot, within 0 to 100; 0 with no training equipment at all.
    /// </summary>
    public static int Happiness(int training, int broken, int dirts)
    {
        var h = training > 0 ? (int)MathF.Round(100f - 50f * broken / training, MidpointRounding.ToEven) : 0;
        return Math.Clamp(h - HappinessPerDirt * dirts, 0, 100);
    }

    // Made once for each value the text shows (0 to 100) while the language stays.
    string HappinessText(int h)
    {
        var label = Loc.Get(WordIDs.Label_Happiness);
        if (!ReferenceEquals(label, happinessLabel))
        {
            Array.Clear(happinessTexts);
            happinessLabel = label;
        }
        return happinessTexts[h] ??= label + " " + h.ToString(CultureInfo.InvariantCulture) + "%";
    }

    readonly string?[] happinessTexts = new string?[101];
    string happinessLabel = "";

    // Both schools shut: the first school's door closed and the second either not open or closed too.
    static bool DoorsClosed(AdvancedGameManager m) =>
        m.ShopDoor is { isOpened: false } && (!m.SecondSchoolOpened || m.ShopDoor2 is not { isOpened: true });

    static int Braveness(AdvancedGameManager? manager)
    {
        var b = manager is { isMeditationRoomActivated: true } ? BraveryWithMeditation : Bravery;
        var placed = InventoryManager.Instance?.CurrentEquipmentList;
        if (placed == null) return b;
        foreach (var go in placed)
            if (InventoryManager.Details(go) is { usageType: UsageType.Poster, Health: > 0, isInUse: false }) b += BraveryPerPoster;
        return b;
    }
}
