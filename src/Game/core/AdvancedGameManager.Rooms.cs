/*
 * Stores a room purchase as 1 and opens its wall at once; ReopenBoughtRooms reads that 1 at the
 * next start to open it again.
 */
using Engine.Core;
using Engine.Settings;

namespace Courtyard.Core;

// The three rooms that can be bought: each opens once and for good.
public sealed partial class AdvancedGameManager
{
    public void Buy_MeditationRoom() => BuyRoom(CoreKeys.MeditationRoomActivated, ref isMeditationRoomActivated, Hole_MeditationRoom);

    public void Buy_KataHall() => BuyRoom(CoreKeys.KataHallActivated, ref isKataHallActivated, Hole_KataHall);

    public void Buy_Infirmary() => BuyRoom(CoreKeys.InfirmaryActivated, ref isInfirmaryActivated, Hole_Infirmary);

    static void BuyRoom(IntKey key, ref bool flag, GameObject? wall)
    {
        // Buying the same room twice only writes the same 1 again.
        key.Set(1);
        Prefs.Save();
        flag = true;
        wall?.SetActive(false);
    }
}
