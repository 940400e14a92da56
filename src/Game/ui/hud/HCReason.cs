namespace Courtyard.UI;

/// <summary>
/// Why the warning on screen offers a shortcut. The member's name is also the gem shortcut's
/// spend reason and the advert shortcut's advert name, so names must stay as they are.
/// </summary>
public enum HCReason
{
    ShorteningArenaFightTime = 0,
    None = 1,
    FastHealingInjuredTournament = 2,
    ExtraSpeed = 3,
    ExtraHitPower = 4,
    DamageDecreaser = 5,
    StaminaIncreaser = 6,
    HealthIncreaser = 7,
    StudentHealing = 8,
    AssigningGrasshopper = 9,
}
