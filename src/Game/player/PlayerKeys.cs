using Courtyard.Core;

namespace Courtyard.Player;

/// <summary>The settings entries of the player, his controls and his interaction.</summary>
public static class PlayerKeys
{
    public static readonly IntKey PotionOpenedBefore = new("PotionOpenedBefore", 0);

    /// <summary>0 male, 1 female; anything else reads as male.</summary>
    public static readonly IntKey CharacterType = new("CharacterType", 0);

    /// <summary>Look sensitivity; the settings slider writes it.</summary>
    public static readonly FloatKey MouseSensivity = new("MouseSensivity", 0.6f);

    /// <summary>Set the first time the desk's marketing folder is chosen.</summary>
    public static readonly IntKey FirstMarketing = new("FirstMarketing", 0);

    /// <summary>Stock of hit-power (1) and stamina (3) potions, given once by the first-time hints.</summary>
    public static IntKey SmugglerStock(int potion) => new("Smuggler_" + potion.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
}
