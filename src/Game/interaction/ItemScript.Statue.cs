/*
 * Two steps of one errand, each run as an item's interaction. Taking the arm turns the statue into
 * a usable item by setting its tag, item script and collider, then removes the arm. Mending
 * retires the item it runs on, shows the finished statue and counts the objective.
 */
using Courtyard.Core;
using Courtyard.Story;
using Courtyard.UI;
using Dusklore;
using Engine.Animation;
using Engine.Localisation;
using Engine.Physics;

namespace Courtyard.Interaction;

// The statue's lost arm: found, then put back on the statue.
public sealed partial class ItemScript
{
    void GrabStatueArm()
    {
        GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.RelocateTheStatueArm), true, 0, false, false, 0);
        if (AdvancedGameManager.Instance?.Statue is { } statue)
        {
            // The tag, the script and the collider are set together, mirroring the three that
            // mending takes away.
            statue.tag = AdvancedGameManager.ItemTag;
            if (statue.GetComponent<ItemScript>() is { } item) item.enabled = true;
            if (statue.GetComponent<Collider>() is { } collider) collider.enabled = true;
        }
        AudioManager.Instance?.Play_Item_Grab();
        FireEvent();
        DestroyObject();
    }

    void MendStatue()
    {
        gameObject.tag = AdvancedGameManager.UntaggedTag;
        AdvancedGameManager.Instance?.MissingStatue?.SetActive(true);
        AudioManager.Instance?.Play_Item_Grab();
        FireEvent();
        var objectives = ObjectiveManager.Instance;
        objectives?.Objective_Statue_Man?.GetComponentInChildren<Animator>()?.SetTrigger("Happy");
        objectives?.Particle_Statue?.SetActive(true);
        // The item is switched off, not destroyed, so its object stays in the scene.
        enabled = false;
        if (GetComponent<Collider>() is { } collider) collider.enabled = false;
        AudioManager.Instance?.PlayMasterPeiMei();
        objectives?.CheckObjectiveStatus("Arm", ObjectiveType.Count);
    }
}
