using System.Numerics;
using Courtyard.Story;
using Courtyard.Town;
using Dusklore;
using Engine.Core;
using Engine.Rendering;
using Engine.Settings;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// The map's view: centred on the player when it opens, zoomed and panned by its buttons within
/// limits, and the way home from it (see the travel file).
/// </summary>
public sealed partial class Minimap : Behaviour
{
    public const float MinSize = 30f;
    public const float MaxSize = 70f;
    public const float ZoomStep = 5f;
    public const float PanStep = 25f;
    public const float PanSeconds = 0.5f;

    /// <summary>The go-home step of the story, which the free travel serves at night.</summary>
    public const int GoHomeTutorial = 8;

    public static Minimap? Instance
    {
        get => Singleton<Minimap>.Get();
        internal set => Singleton<Minimap>.Set(value);
    }

    public Transform? player;

    /// <summary>The player's marker on the map.</summary>
    public Image? pinOnMap;

    /// <summary>No pan step is running.</summary>
    public bool isDone = true;

    /// <summary>Pan limits of the view's position.</summary>
    public float minX = -50f, maxX = 50f, minZ = -25f, maxZ = 25f;

    /// <summary>The free travel-home button.</summary>
    public Widget? tutorialGoHome;

    /// <summary>An advert offer, hidden when the map opens.</summary>
    public Widget? rewardAds;

    /// <summary>The choice between a gem and an advert for travelling home.</summary>
    public Widget? panel_howtogo;

    public MapCamera? view;

    /// <summary>Dark, with the go-home step asking for it: the map must be left by travelling home.</summary>
    public static bool MustTravelHome => IsDark && TutorialManager.Instance?.IsTutorialActive(GoHomeTutorial) == true;

    static bool IsDark => DayNightManager.Instance is { isDark: true };

    float Size
    {
        get => view?.orthographicSize ?? MinSize;
        set
        {
            if (view != null) view.orthographicSize = value;
        }
    }

    protected override void Awake()
    {
        Instance = this;
        view ??= GetComponent<MapCamera>();
    }

    protected override void OnDestroy() => Singleton<Minimap>.Clear(this);

    /// <summary>The map opens: centred on the player, his marker turned his way, and the free way home decided.</summary>
    protected override void OnEnable()
    {
        // A pan left running when the map closed would move the view off the player again.
        Tween.Kill(transform);
        if (player != null)
        {
            var at = player.position;
            transform.position = new Vector3(at.X, transform.position.Y, at.Z);
            // Turning by minus the heading about the screen's axis: clockwise on screen by the heading.
            if (pinOnMap != null) pinOnMap.rotation = Euler.ToEuler(player.rotation).Y;
        }
        isDone = true;
        tutorialGoHome?.SetActive(FreeTravelShown());
        rewardAds?.SetActive(false);
        panel_howtogo?.SetActive(false);
    }

    // Free on the first dark opening and whenever the go-home step asks for it in the dark, so a
    // map whose close button is hidden always has its way out.
    static bool FreeTravelShown()
    {
        if (!IsDark) return false;
        var first = MapKeys.FirstTimeNightMap.Get() == 0;
        if (first)
        {
            MapKeys.FirstTimeNightMap.Set(1);
            Prefs.Save();
        }
        return first || MustTravelHome;
    }

    public void Click_ZoomIn()
    {
        if (!(Size > MinSize)) return;
        AudioManager.Instance?.Play_Zooming();
        Size -= ZoomStep;
    }

    public void Click_ZoomOut()
    {
        if (!(Size < MaxSize)) return;
        AudioManager.Instance?.Play_Zooming();
        Size += ZoomStep;
    }

    public void Click_Left() => Pan(new Vector3(-PanStep, 0, 0), transform.position.X < minX);

    public void Click_Right() => Pan(new Vector3(PanStep, 0, 0), transform.position.X > maxX);

    public void Click_Top() => Pan(new Vector3(0, 0, PanStep), transform.position.Z > maxZ);

    public void Click_Down() => Pan(new Vector3(0, 0, -PanStep), transform.position.Z < minZ);

    // One step at a time; a step may start at the limit and end up to a step beyond it.
    void Pan(Vector3 step, bool beyondLimit)
    {
        if (!isDone || beyondLimit) return;
        isDone = false;
        AudioManager.Instance?.Play_Audio_GoLeftRightButton();
        Tween.Move(transform, transform.position + step, PanSeconds).SetEase(Ease.Flash).OnComplete(() => isDone = true);
    }
}
