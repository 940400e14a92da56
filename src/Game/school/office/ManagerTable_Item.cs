using Engine.Core;

namespace Courtyard.Office;

/// <summary>One of the desk's three items (record book, letters, marketing folder).</summary>
public sealed class ManagerTable_Item : Behaviour
{
    public string Text_Info = "";

    /// <summary>Picked by the seated player's look right now.</summary>
    public bool IsSelected;

    public bool isOpen;
}
