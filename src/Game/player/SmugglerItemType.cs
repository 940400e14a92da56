namespace Courtyard.Player;

/// <summary>The five booster potions; each is counted in "Smuggler_" + its value.</summary>
public enum SmugglerItemType
{
    ExtraSpeed = 0,
    ExtraHitPower = 1,
    DamageDecreaser = 2,
    StaminaIncreaser = 3,
    HealthIncreaser = 4,
}
