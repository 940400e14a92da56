/*
 * Lets scene events and buttons trigger manager actions by a text name. Awake calls
 * RegisterHandlers, which ends in RegisterServiceHandlers, so the names are registered before
 * Start runs the start-up steps. The short methods here only switch on one object or pass the call
 * to the canvas or the advert controller, and do nothing when their target is null.
 */
using Courtyard.Services;
using Courtyard.UI;

namespace Courtyard.Core;

// Small services the scene's events and buttons call by name.
public sealed partial class AdvancedGameManager
{
    /// <summary>The stamina refill offer: a rewarded advert whose grant fills the stamina.</summary>
    public void RefillTheStamina() => AdvertisementController.Instance?.ShowRewarded("RefillStamina");

    public void ShowMapButton() => GameCanvas.Instance?.Button_Map?.SetActive(true);

    public void Show_Level2() => GameCanvas.Instance?.Show_Level2();

    /// <summary>
    /// Shows the panel for this session only, storing nothing; at a later start ActivateButtons
    /// shows it once tutorial 10 is finished.
    /// </summary>
    public void ActivatePanelStudent() => Panel_StudentList?.SetActive(true);

    public void ActivateDeskOutline() => ManagerDeskOutline?.SetActive(true);

    public void AppearUncleTeam() => UncleTeam?.SetActive(true);

    public void ActivateUncleNote() => UncleNote?.SetActive(true);

    public void EndPrologue()
    {
    }

    void RegisterServiceHandlers()
    {
        // Methods that take a bool are cast to Action<bool>; the parameterless ones need no cast.
        Handlers.Add(nameof(ShopDesignMode), (Action<bool>)ShopDesignMode);
        // nameof ties the text to the method, so renaming a method also changes the name that
        // events must use.
        Handlers.Add(nameof(SaveYourSchoolName), SaveYourSchoolName);
        Handlers.Add(nameof(DeactivateAllTabelas), DeactivateAllTabelas);
        Handlers.Add(nameof(ActivateAllTabelas), ActivateAllTabelas);
        Handlers.Add(nameof(GoInOrOut), (Action<bool>)GoInOrOut);
        Handlers.Add(nameof(MakeSlowMotion), MakeSlowMotion);
        Handlers.Add(nameof(OpenTheMainDoor), OpenTheMainDoor);
        Handlers.Add(nameof(Buy_MeditationRoom), Buy_MeditationRoom);
        Handlers.Add(nameof(Buy_KataHall), Buy_KataHall);
        Handlers.Add(nameof(Buy_Infirmary), Buy_Infirmary);
        Handlers.Add(nameof(ActivateRivalsTutorial14), ActivateRivalsTutorial14);
        Handlers.Add(nameof(RefillTheStamina), RefillTheStamina);
        Handlers.Add(nameof(ShowMapButton), ShowMapButton);
        Handlers.Add(nameof(Show_Level2), Show_Level2);
        Handlers.Add(nameof(ActivatePanelStudent), ActivatePanelStudent);
        Handlers.Add(nameof(ActivateDeskOutline), ActivateDeskOutline);
        Handlers.Add(nameof(AppearUncleTeam), AppearUncleTeam);
        Handlers.Add(nameof(ActivateUncleNote), ActivateUncleNote);
        Handlers.Add(nameof(EndPrologue), EndPrologue);
    }
}
