using Engine.Core;
using Engine.Physics;

namespace Courtyard.Interaction;

// A bin takes a thrown box or trash bag and shows it inside; a box still held is not taken.
public sealed partial class ItemScript
{
    public const string BoxName = "Box";
    public const string TrashBagName = "Trash Bag";

    protected override void OnTriggerEnter(Collider other)
    {
        if (!enabled || itemType != ItemType.Bin || !other.IsAlive()) return;
        var thrown = other.gameObject;
        if (!thrown.CompareTag(Core.AdvancedGameManager.ItemTag)) return;
        if (thrown.GetComponent<ItemScript>() is not { itemType: ItemType.Box } boxItem) return;
        if (thrown.GetComponent<BoxScript>()?.rigidbody is not { isKinematic: false }) return;
        FireEvent();
        var bin = GetComponent<BinScript>();
        if (bin != null)
        {
            if (boxItem.Name == BoxName) ShowNext(bin.Boxes);
            else if (boxItem.Name == TrashBagName) ShowNext(bin.trashBags);
        }
        gameObject.World.Destroy(thrown);
    }

    // The first picture while it is hidden, else the second.
    static void ShowNext(List<GameObject> pictures)
    {
        if (pictures.Count == 0) return;
        if (!pictures[0].activeSelf) pictures[0].SetActive(true);
        else if (pictures.Count > 1) pictures[1].SetActive(true);
    }
}
