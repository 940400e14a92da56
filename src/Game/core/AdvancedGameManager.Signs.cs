using Courtyard.UI;
using Engine.Core;
using Engine.Settings;

namespace Courtyard.Core;

// The school's signs and the sign-design view.
public sealed partial class AdvancedGameManager
{
    public const string ItemTag = "Item";
    public const string UntaggedTag = "Untagged";

    /// <summary>Every sign item off and out of the crosshair's reach.</summary>
    public void DeactivateAllTabelas() => SetTabelas(false);

    /// <summary>Every sign item back on and interactable.</summary>
    public void ActivateAllTabelas() => SetTabelas(true);

    void SetTabelas(bool on)
    {
        foreach (var item in Tabelas)
        {
            if (!item.IsAlive()) continue;
            item.enabled = on;
            item.gameObject.tag = on ? ItemTag : UntaggedTag;
        }
    }

    /// <summary>The name is on the sign: remembered, saved, and the sign sparkles.</summary>
    public void SaveYourSchoolName()
    {
        schoolNameAdded = true;
        CoreKeys.SchoolNameAdded.Set(1);
        Prefs.Save();
        Particle_SchoolNameType?.SetActive(true);
    }

    /// <summary>Enters (true) or leaves the view of the sign being designed.</summary>
    public void ShopDesignMode(bool mode)
    {
        CameraShopDesign?.SetActive(mode);
        CameraMain?.SetActive(!mode);
        if (CurrentMode != Mode.InManagerTableSitting) SetBodyVisibility(!mode);
        GameCanvas.Instance?.ShopDesignMode(mode);
        if (!mode) UpdatePlayerValues();
    }
}
