using Courtyard.Town;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Core;

/// <summary>
/// The town scene's hub: the currency flow, the start-up of a saved game and the wake-up, the
/// interaction mode, the uniform colours and the profile on the signs, and the references to
/// shared scene objects that other parts reach through it. One file per area of behaviour.
/// </summary>
public sealed partial class AdvancedGameManager : Behaviour
{
    public static AdvancedGameManager? Instance
    {
        get => Singleton<AdvancedGameManager>.Get();
        private set => Singleton<AdvancedGameManager>.Set(value);
    }

    // ---- scene references ----

    /// <summary>Root of the in-game interface.</summary>
    public Widget? GameCanvasMain;

    /// <summary>The rival schools, fresh from the design data at every scene start.</summary>
    public List<School> Schools = new();

    /// <summary>Where the player wakes up.</summary>
    public GameObject? Stage1_StartingPoint;

    /// <summary>The player's camera and the wake-up camera (clips "FirstWaking" and "WakingUp").</summary>
    public GameObject? CameraMain;
    public GameObject? CameraStarting;

    /// <summary>Interface panels unlocked by finished tutorials and first-time flags.</summary>
    public Widget? Panel_DayNight;
    public Widget? Panel_StudentList;
    public Widget? Panel_ShopHappiness;
    public Widget? Panel_Booster;

    /// <summary>The walls that close the rooms not bought yet.</summary>
    public GameObject? Hole_MeditationRoom;
    public GameObject? Hole_Infirmary;
    public GameObject? Hole_KataHall;

    /// <summary>The school's name on the first and the second school's sign.</summary>
    public WorldText? signText;
    public WorldText? signText2;

    /// <summary>Optional: scenes without a terrain skip its detail setting.</summary>
    public Terrain? terrain;

    // ---- state ----

    public bool SecondSchoolOpened;
    public bool schoolNameAdded;
    public bool isMeditationRoomActivated;
    public bool isInfirmaryActivated;
    public bool isKataHallActivated;

    /// <summary>−1 when the vertical look is inverted; read by the look control.</summary>
    public int isInvert = 1;

    public PlayerValues playerValues = new();

    /// <summary>Which panel or tool owns the input; panels set it, input handlers test it.</summary>
    public Mode CurrentMode = Mode.Free;

    protected override void Awake()
    {
        Instance = this;
        RegisterHandlers();
        OnCreated();
    }

    protected override void OnDestroy()
    {
        // Slow motion lives on the game's clock, which outlives the scene.
        EndSlowMotion();
        Singleton<AdvancedGameManager>.Clear(this);
    }

    protected override void Start() => OnFirstFrame();

    // Scene events and story data reach only these.
    void RegisterHandlers()
    {
        Handlers.Add("StoryStart", StoryStart);
        Handlers.Add("LoadProfile", LoadProfile);
        Handlers.Add("RefreshColors", RefreshColors);
        Handlers.Add("SetBodyVisibility", (Action<bool>)SetBodyVisibility);
        RegisterServiceHandlers();
    }
}
