using Courtyard.Core;

namespace Courtyard.Frontend;

/// <summary>The settings entries of the intro and the menu (the panel's own are in <see cref="Settings.SettingsKeys"/>).</summary>
public static class FrontendKeys
{
    /// <summary>Set to 1 whenever the menu starts; students can die when revived only while it is not 0.</summary>
    public static readonly IntKey GameMode = new("GameMode", 0);

    /// <summary>When the login reward was last claimed; kept through a new game.</summary>
    public static readonly IntKey LastRewardTime = new("LastRewardTime", 0);

    /// <summary>The last day claimed, 0 to 6 (the day's number less one); a new game drops it.</summary>
    public static readonly IntKey LastRewardIndex = new("LastRewardIndex", 0);

    /// <summary>1 once the overlay of this id was tapped away (an overlay's id is scene data).</summary>
    public static IntKey ShownOnce(string id) => new(id, 0);
}
