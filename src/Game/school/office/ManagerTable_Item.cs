using Courtyard.Interaction;
using Engine.Core;

namespace Courtyard.Office;

/// <summary>One of the desk's three items (record book, letters, marketing folder).</summary>
public sealed class ManagerTable_Item : Behaviour
{
    public string Text_Info = "";

    /// <summary>Picked by the seated player's look right now.</summary>
    public bool IsSelected;

    /// <summary>The item's highlight.</summary>
    public Outline? Outline;

    /// <summary>Its screen is open.</summary>
    public bool isOpen;

    protected override void Awake() => Outline ??= GetComponent<Outline>();

    /// <summary>Picked or not: the flag and the highlight together.</summary>
    public void Pick(bool picked)
    {
        IsSelected = picked;
        SetOutline(picked);
    }

    public void SetOutline(bool on)
    {
        if (Outline.IsAlive()) Outline!.enabled = on;
    }
}
