namespace Courtyard.Equipment;

/// <summary>How a kind is built from shapes; the scene's prefab builders know each one.</summary>
public enum EquipmentLook
{
    PunchingBag,
    WoodenDummy,
    KickingPost,
    StoneBarbell,
    WoodenBarbell,
    SitUpBench,
    Bench,
    Poster,
    Tile,
    WaterCounter,
}
