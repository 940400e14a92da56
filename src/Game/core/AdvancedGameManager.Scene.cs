using Courtyard.Interaction;
using Courtyard.Opponents;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Core;

// References to shared scene objects that other parts reach through the game manager.
public sealed partial class AdvancedGameManager
{
    /// <summary>Where the player revives at home.</summary>
    public Transform? HomeRevivePoint;

    /// <summary>Hair colours drawn for enemies, students and civilians.</summary>
    public List<Color> HairColors = new();

    public GameObject? Area_Katana_Particle;

    /// <summary>Interactable objects blink to draw the eye.</summary>
    public bool blinkOnInteractableObjects = true;

    /// <summary>Invoked when the player dies.</summary>
    public SceneEvent gameOverEventToInvoke = new();

    /// <summary>Student portraits by gender.</summary>
    public string[] ProfilespritesMale = [];
    public string[] ProfilespritesFemale = [];

    /// <summary>Daily tuition and registration experience, indexed by registration type.</summary>
    public int[] RecordTypePricesDaily = [];
    public int[] RecordTypeXPDaily = [];

    /// <summary>Medal sprites of the leaderboard.</summary>
    public string[] sprites_firstTree = [];

    /// <summary>Where the salon attackers appear.</summary>
    public Transform? MassageSaloon;

    /// <summary>The camera that looks at the school's sign while it is designed.</summary>
    public GameObject? CameraShopDesign;

    /// <summary>The statue and its empty base.</summary>
    public GameObject? Statue;
    public GameObject? MissingStatue;

    public Transform? StudentHallPoint;
    public Transform? StudentHallPoint2;

    /// <summary>The main doors of the two schools.</summary>
    public DoorScript? ShopDoor;
    public DoorScript? ShopDoor2;

    /// <summary>The manager's desk and its outline highlight.</summary>
    public GameObject? ManagerDesk;
    public GameObject? ManagerDeskOutline;

    /// <summary>The student sent to an arena fight.</summary>
    public Students.StudentScript? SelectedStudentForFight;

    /// <summary>The thief now demanding money.</summary>
    public GameObject? CurrentThief;

    /// <summary>Belt colours of rival students.</summary>
    public Color[] ColorsRivalKusak = [];

    /// <summary>The rival students of the staged raid, and their fighters.</summary>
    public GameObject? Tutorial14_RivalStudents;
    public EnemyScript[] Tutorial14_RivalStudentsScripts = [];

    public GameObject? Katana;
    public GameObject? KatanaInKatanaArea;
    public GameObject? Bamboos;

    /// <summary>The school's sign items (their interaction components).</summary>
    public Behaviour[] Tabelas = [];

    /// <summary>The effect shown when the school's name is written on the sign.</summary>
    public GameObject? Particle_SchoolNameType;

    /// <summary>Story objects shown by scene events.</summary>
    public GameObject? UncleTeam;
    public GameObject? UncleNote;
}
