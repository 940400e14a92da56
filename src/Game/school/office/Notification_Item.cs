namespace Courtyard.Office;

/// <summary>One letter in the desk's mailbox; its title and body are already in the player's language.</summary>
public sealed class Notification_Item
{
    /// <summary>10 to 40 for the fixed letters; a championship's own id (100 and above) for its invitation.</summary>
    public int ID;

    /// <summary>The uncle's second letter.</summary>
    public bool Amca;

    /// <summary>The letter's icon (a sprite name).</summary>
    public string Icon = "";

    public string Title = "";
    public string Description = "";
}
