using Courtyard.Equipment;
using Courtyard.Story;
using Dusklore;

namespace Courtyard.Interaction;

// Picking placed equipment back up into storage.
public sealed partial class ItemScript
{
    /// <summary>Below this share of its total health a piece must be repaired before it can be picked up.</summary>
    public const float PickUpCondition = 0.8f;

    void PickUpEquipment()
    {
        var details = GetComponent<PhysicalEquipmentDetails>();
        if (details != null && details.TotalHealth * PickUpCondition > details.Health)
        {
            Refuse(WordIDs.Warning_RepairFirstToGet);
            return;
        }
        AudioManager.Instance?.Play_Item_Grab();
        var storage = InventoryManager.Instance;
        if (storage != null)
        {
            storage.Recover(Name);
            storage.CurrentEquipmentList.Remove(gameObject);
            storage.RemovefromSystem(transform, Name);
        }
        switch (details?.usageType)
        {
            case UsageType.Poster:
                TutorialManager.Instance?.ReverseCheckTutorial("BuildPoster");
                break;
            case UsageType.TrainingEquipment:
                TutorialManager.Instance?.ReverseCheckTutorial("BuildingTrainingEquipment");
                break;
        }
        DestroyObject();
    }
}
