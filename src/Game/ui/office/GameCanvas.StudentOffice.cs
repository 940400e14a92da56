using Courtyard.Core;
using Courtyard.Office;
using Dusklore;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.UI;

// The student records book at the desk: its pages, and opening and closing it and the desk's other screens.
// Registration, the list and profile, the capacity and the colours have files of their own.
public sealed partial class GameCanvas
{
    /// <summary>The records book and its pages: main, registration, list, belt and uniform colours.</summary>
    public Widget? Panel_StudentPanel;
    public Widget? Panel_Student_Menu;
    public Widget? Panel_Student_NewRecord;
    public Widget? Panel_Student_List;
    public Widget? Panel_Student_RankingSystem;
    public Text? Text_Title_StudentMenu;

    /// <summary>The book was opened from the play interface, not at the desk.</summary>
    public bool comingByMainStudentListButton;

    /// <summary>The letters and marketing screens of the desk.</summary>
    public Widget? Panel_Notification;
    public Widget? Panel_Marketing;

    /// <summary>At the desk: opens the book on its main page.</summary>
    public void Show_Panel_StudentPanel()
    {
        var desk = ManagerTableScript.Instance;
        if (AdvancedGameManager.Instance?.CurrentMode != Mode.InManagerTableSitting || Panel_StudentPanel == null) return;
        if (desk?.Item_StudentRecords is { isOpen: true }) return;
        comingByMainStudentListButton = false;
        OpenDeskItem(desk?.Item_StudentRecords);
        OpenBook();
    }

    /// <summary>From the play interface: the book opens on the list.</summary>
    public void Click_GeneralStudentListByMainButton()
    {
        if (Panel_StudentPanel == null) return;
        comingByMainStudentListButton = true;
        OpenBook();
        AudioManager.Instance?.Play_PaperOpen();
        ShowListPage();
    }

    /// <summary>The book's close button: one page back, or closed from its main page.</summary>
    public void Hide_Panel_StudentPanel()
    {
        if (Panel_StudentPanel == null) return;
        if (comingByMainStudentListButton)
        {
            CloseBook();
            Panel_Student_List?.SetActive(false);
            Panel_Student_Menu?.SetActive(true);
            return;
        }
        CloseDeskItems();
        if (Panel_Student_Menu is { activeSelf: true })
        {
            CloseBook();
            return;
        }
        AudioManager.Instance?.Play_PaperClose();
        Show_Panel_Student_Menu();
    }

    /// <summary>One page back, to the book's main page.</summary>
    public void Show_Panel_Student_Menu()
    {
        if (Panel_Student_List is { activeSelf: true })
        {
            Panel_Student_List.SetActive(false);
            Panel_Student_NewRecord?.SetActive(false);
            Panel_Student_RankingSystem?.SetActive(false);
            ShowMainPage();
        }
        else if (Panel_Student_NewRecord is { activeSelf: true })
        {
            MoveViewBack();
        }
        else if (Panel_Student_RankingSystem is { activeSelf: true })
        {
            AdvancedGameManager.Instance?.RefreshColors();
            Panel_Student_RankingSystem.SetActive(false);
            ColorPickerLeft?.SetActive(false);
            ColorPickerRight?.SetActive(false);
            ShowMainPage();
            Roster.StudentSpawner.Instance?.UpdateStudentOutfitsAndBelts();
        }
    }

    /// <summary>The list page, rebuilt.</summary>
    public void Show_Panel_Student_List()
    {
        AudioManager.Instance?.Play_PaperOpen();
        ShowListPage();
    }

    /// <summary>The belt and uniform colour page.</summary>
    public void Show_Panel_RankingSystem()
    {
        AudioManager.Instance?.Play_PaperOpen();
        ClearSelectedStudent();
        Panel_Student_RankingSystem?.SetActive(true);
        Panel_Student_List?.SetActive(false);
        Panel_Student_NewRecord?.SetActive(false);
        Panel_Student_Menu?.SetActive(false);
        SetTitle(WordIDs.Title_RankingSystem);
        Panel_StudentListDetails?.SetActive(false);
        Clear_StudentListProfile();
        ListAllCurrentStudents();
    }

    public void Show_Panel_Notification()
    {
        var desk = ManagerTableScript.Instance;
        if (AdvancedGameManager.Instance?.CurrentMode != Mode.InManagerTableSitting || Panel_Notification == null) return;
        OpenDeskItem(desk?.Item_Notifications);
        Panels.Show(Panel_Notification, null, PlayerFreeze.LookPad);
        NotificationsManager.Instance?.List();
    }

    /// <summary>Closes the letters; the look comes back unless <paramref name="cursor"/> keeps the pointer for another screen.</summary>
    public void Hide_Panel_Notification(bool cursor)
    {
        CloseDeskItems();
        if (Panel_Notification == null) return;
        Panels.Hide(Panel_Notification);
        if (cursor) PlayerSwitches.Set(PlayerFreeze.LookPad, false);
    }

    public void Show_Panel_Marketing()
    {
        var desk = ManagerTableScript.Instance;
        if (AdvancedGameManager.Instance?.CurrentMode != Mode.InManagerTableSitting || Panel_Marketing == null) return;
        OpenDeskItem(desk?.Item_Marketing);
        Panels.Show(Panel_Marketing, null, PlayerFreeze.LookPad);
    }

    public void HidePanel_Marketing()
    {
        CloseDeskItems();
        if (Panel_Marketing != null) Panels.Hide(Panel_Marketing);
    }

    // The book holds the look only: at the desk the mode stays the desk's.
    void OpenBook() => Panels.Show(Panel_StudentPanel!, null, PlayerFreeze.LookPad);

    void CloseBook()
    {
        if (Panel_StudentPanel != null) Panels.Hide(Panel_StudentPanel);
    }

    void ShowMainPage()
    {
        Panel_Student_Menu?.SetActive(true);
        SetTitle(WordIDs.Title_StudentRecords);
    }

    void ShowListPage()
    {
        ClearSelectedStudent();
        Panel_Student_List?.SetActive(true);
        Panel_Student_NewRecord?.SetActive(false);
        Panel_Student_Menu?.SetActive(false);
        SetTitle(WordIDs.Title_StudentList);
        Panel_StudentListDetails?.SetActive(false);
        Clear_StudentListProfile();
        ListAllCurrentStudents();
    }

    void SetTitle(WordIDs title)
    {
        if (Text_Title_StudentMenu != null) Text_Title_StudentMenu.text = Loc.Get(title);
    }

    static void OpenDeskItem(ManagerTable_Item? item)
    {
        CloseDeskItems();
        if (item != null) item.isOpen = true;
    }

    static void CloseDeskItems()
    {
        var desk = ManagerTableScript.Instance;
        if (desk == null) return;
        foreach (var item in new[] { desk.Item_Notifications, desk.Item_StudentRecords, desk.Item_Marketing })
            if (item != null) item.isOpen = false;
    }
}
