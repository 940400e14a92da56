/*
 * Routes one interaction to the behaviour for the object's itemType. A row either passes it to a
 * component on the same object, calls a scene-wide manager, or runs one of ItemScript's own
 * handlers. The component and manager lookups are null-conditional, so a missing target skips that
 * call while the rest of the row still runs. Rows that use the object up call DestroyObject last,
 * after sounds and events, whereas handlers with a condition may refuse and leave it in place.
 * RingBell, GetOnCart, ReadNote, AskForMassage and the money bag and flashlight grabs call
 * FireEvent themselves, so adding it to their rows would raise it twice.
 */
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.Story.Arena;
using Courtyard.Students;
using Courtyard.Town;
using Courtyard.UI;
using Dusklore;

namespace Courtyard.Interaction;

// What each kind does when the player interacts. Kinds without a row (keys, ladders, chests,
// drawers, cabinets, bins and the like) do nothing here: their own components act.
public sealed partial class ItemScript
{
    /// <summary>
    /// isPlayer matters only to the MultipleTime row, where it decides whether the completion sound
    /// plays; the other rows act the same for either value.
    /// </summary>
    void RunKind(bool isPlayer)
    {
        switch (itemType)
        {
            case ItemType.Door:
                GetComponent<DoorScript>()?.TryToOpen(false);
                break;
            case ItemType.Flashlight:
                GrabFlashlight();
                break;
            case ItemType.Note:
                ReadNote();
                break;
            case ItemType.WoodToBreak:
                BreakWood();
                break;
            case ItemType.Box:
                GetComponent<BoxScript>()?.Interact();
                FireEvent();
                break;
            case ItemType.Bed:
                // Only while no panel holds the player.
                if (TouchpadFPSLook.Instance is { enabled: true })
                {
                    // The event does not wait for the night to pass: the sequence still has pauses
                    // of 2 and 2.5 seconds to run.
                    StartSequence(SleepSequence());
                    FireEvent();
                }
                break;
            case ItemType.MultipleTime:
                FireEvent();
                if (isPlayer) AudioManager.Instance?.Play_Audio_PressAndHoldMaintainDone();
                DestroyObject();
                break;
            case ItemType.NPC:
                GetComponent<CivilianController>()?.SpeakwithHero();
                break;
            case ItemType.Shop:
                AdvancedGameManager.Instance?.ShopDesignMode(true);
                FireEvent();
                DestroyObject();
                break;
            case ItemType.MoneyBag:
                GrabMoneyBag();
                break;
            case ItemType.Seller:
                GetComponent<SellerScript>()?.Talk();
                break;
            case ItemType.ManagerTable:
                Office.ManagerTableScript.Instance?.TooglePlayer();
                break;
            case ItemType.Master:
                GetComponent<MasterScript>()?.Talk();
                break;
            case ItemType.Student:
                GetComponent<StudentScript>()?.Show_StudentProgram();
                break;
            case ItemType.Equipment:
            case ItemType.EnergyDrink:
                // The condition check applies only if the object has PhysicalEquipmentDetails.
                // With a TotalHealth of 100, a Health of 79 is refused and 80 is accepted.
                PickUpEquipment();
                break;
            case ItemType.OldPaper:
                FireEvent();
                AudioManager.Instance?.Play_audioClip_PaperCrease();
                // Set before the sequence starts, because the paper stays in the scene for about
                // 3.1 seconds (1.1 folding, 2 falling) before it is destroyed.
                isInteracted = true;
                StartSequence(OldPaperSequence());
                break;
            case ItemType.HomeDoor:
                AdvancedGameManager.Instance?.GoInOrOut(false);
                FireEvent();
                break;
            case ItemType.Smuggler:
                GetComponent<SmugglerScript>()?.Talk();
                break;
            case ItemType.TournamentOrganizer:
                GetComponent<OrganizerScript>()?.Talk();
                break;
            case ItemType.GrabbaleItem:
            case ItemType.Bamboo:
                // The object is destroyed only if its ObjectiveChecker reports true from
                // Collected; without a checker nothing happens.
                CollectQuestItem();
                break;
            case ItemType.Bell:
                RingBell();
                break;
            case ItemType.OldCart:
                GetOnCart();
                break;
            case ItemType.StaminaIncreaser:
                GrabPotion(SmugglerStaminaPotion);
                break;
            case ItemType.HealthPotion:
                GrabPotion(SmugglerHealthPotion);
                break;
            case ItemType.RivalSchoolMan:
                GetComponent<RivalSchoolManScript>()?.Talk();
                break;
            case ItemType.Location:
                GetComponent<PassageHoleScript>()?.AskForBuying();
                break;
            case ItemType.Sword:
                // With checkByTime off the sword goes straight to the hand; with it on, the story
                // flag and the day of last use decide whether training is offered.
                TakeSword();
                break;
            case ItemType.MassageCenter:
                AskForMassage();
                break;
            case ItemType.Mother:
                GetComponent<MotherScript>()?.Talk();
                FireEvent();
                break;
            case ItemType.NinjaStarExpert:
                GetComponent<ThrowingStarMaster>()?.Talk();
                break;
            case ItemType.StatueArm:
                GrabStatueArm();
                break;
            case ItemType.Statue:
                MendStatue();
                break;
            case ItemType.Parchment:
                AudioManager.Instance?.Play_Item_Grab();
                GetComponent<ParchmentItem>()?.Grabbed();
                DestroyObject();
                break;
            case ItemType.MedicinalHerb:
                AudioManager.Instance?.Play_Item_Grab();
                FireEvent();
                // Unlike the quest item row, the result of Collected is ignored here, so the herb
                // disappears whether or not an objective took it.
                GetComponent<ObjectiveChecker>()?.Collected();
                DestroyObject();
                break;
            case ItemType.Shop2:
                OfferSecondSchool();
                break;
            case ItemType.TopSchoolSign:
                WriteOnRankingBoard();
                break;
            case ItemType.Fan:
                FireEvent();
                break;
            case ItemType.CageDoor:
                GetComponent<CageDoorScript>()?.TrytoOpen();
                break;
        }
    }
}
