using System.Globalization;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.Rendering;
using Engine.Settings;
using Engine.UI;
using Time = Engine.Timing.Time;

namespace Courtyard.Town;

/// <summary>
/// The day clock: the time of the game day in seconds (86,400 to a day) at the unlocked speed, the
/// day counter, and the switch between day and night (lights, sky, the bed, the night warning, the
/// seller and the master, the thieves). Other parts read <see cref="time"/>, <see cref="hour"/>,
/// <see cref="isDark"/> and <see cref="days"/>.
/// </summary>
public sealed class DayNightManager : Behaviour
{
    public const float DayLength = 86_400f;

    /// <summary>Day runs from 08:00 to 20:56:40, both ends included.</summary>
    public const float MorningTime = 28_800f;
    public const float EveningTime = 75_400f;

    /// <summary>Game seconds per second once the cycle is unlocked.</summary>
    public const int CycleSpeed = 85;

    /// <summary>Fraction of a day at which a new game starts (09:36).</summary>
    public const float DefaultStartingDayTime = 0.4f;

    /// <summary>A seller or master this close to the player stays out for the night.</summary>
    public const float StayNearPlayer = 15f;

    public const float DaySunIntensity = 2f;

    /// <summary>By day the ambient light keeps this much of the night's tint.</summary>
    const float DayAmbientTowardsNight = 0.02f;

    const float CheckPeriod = 1f;

    /// <summary>The latest saved time of day that is used as it stands: a day and a spent spell past it.</summary>
    const float LatestStoredTime = 2 * DayLength;

    public static DayNightManager? Instance
    {
        get => Singleton<DayNightManager>.Get();
        private set => Singleton<DayNightManager>.Set(value);
    }

    /// <summary>Seconds since midnight of the current game day.</summary>
    public float time;

    /// <summary><see cref="time"/> as a time span, refreshed once per second.</summary>
    public TimeSpan currenttime;

    public Transform? SunTransform;
    public Light? Sun;
    public Text? timetext;
    public Text? daytext;
    public int days = 1;

    /// <summary>Game seconds added per second of game time; the scene's value until the cycle is unlocked.</summary>
    public int speed;

    public float startingDayTime = DefaultStartingDayTime;

    /// <summary>Set on entering night, cleared on entering day.</summary>
    public bool isDark;

    /// <summary>The player's bed, and its interaction and outline: sleeping is possible only at night.</summary>
    public GameObject? Bed;
    public Behaviour? BedInteraction;
    public Behaviour? BedOutline;

    /// <summary>Lamp halos (a glow and its light), shown only at night.</summary>
    public List<GameObject> Halos = new();

    public Color daySunColor = new(0.5f, 0.48f, 0.44f);
    public Color dayNightColor = new(0.08f, 0.1f, 0.2f);
    public Color dayEnvironmentColor = new(0.45f, 0.45f, 0.5f);
    public Color nightEnvironmentColor = new(0.05f, 0.06f, 0.12f);

    /// <summary>The haze follows the sky, so far things fade into the dark at night.</summary>
    public Color dayFogColor = new(0.72f, 0.8f, 0.88f);
    public Color nightFogColor = new(0.02f, 0.03f, 0.06f);

    public Widget? NightWarning;

    /// <summary>The rival schools' door defenders, re-armed every new day.</summary>
    public List<RivalSchoolManScript> RivalSchoolGrasshoppers = new();

    public int hour;
    public int minutes;

    /// <summary>Game time of the last once-per-second check.</summary>
    public float lasttimechange;

    /// <summary>True once the cycle was unlocked.</summary>
    public bool isCycleActive;

    // Only a clock that loaded the saved time may write it back.
    bool timeLoaded;

    RenderSettings Sky => gameObject.World.RenderSettings;

    protected override void Awake()
    {
        Instance = this;
        days = TownKeys.Day.Get();
        Handlers.Add("Sleep", Sleep);
        Handlers.Add("SpendTime", (Action<int>)SpendTime);
        Handlers.Add("SaveTheTime", SaveTheTime);
        Handlers.Add("DarkWarning", (Action<bool>)DarkWarning);
        Handlers.Add("ActivateDayNightCycle", ActivateDayNightCycle);
    }

    protected override void Start()
    {
        Sky.skyExposure = 1f;
        Sky.ambientIntensity = 1f;
        time = LoadTime();
        timeLoaded = true;
        RefreshDayText();
        RefreshTimeText();
        NPCManager.Instance?.UpdateNPCStudentStatusByTime();
    }

    protected override void Update() => ChangeTime();

    // Closing the game or leaving the town keeps the time, so a reload neither replays nor skips a night.
    protected override void OnDestroy()
    {
        if (timeLoaded) SaveTheTime();
        Singleton<DayNightManager>.Clear(this);
    }

    float LoadTime()
    {
        var fallback = startingDayTime * DayLength;
        var stored = TownKeys.Time.Get(fallback);
        // A saved time a little past midnight rolls over at the first check; far beyond a day it
        // is as unusable as a NaN (and would overflow the time span shown).
        if (float.IsFinite(stored) && stored >= 0f && stored <= LatestStoredTime) return stored;
        Debug.LogWarning("DayNightManager: the saved time of day " + stored.ToString(CultureInfo.InvariantCulture) +
            " cannot be used; the day starts at " + TimeText(fallback) + ".");
        return fallback;
    }

    /// <summary>Runs every frame while enabled; the clock stands still while disabled.</summary>
    public void ChangeTime()
    {
        time += Time.deltaTime * speed;
        var now = Time.time;
        if (!(now > lasttimechange + CheckPeriod)) return;
        lasttimechange = now;

        if (time > DayLength) RollOver();
        RefreshTimeText();
        if (IsNight(time))
        {
            if (!isDark) EnterNight();
        }
        else if (isDark)
        {
            EnterDay();
        }
    }

    /// <summary>Night is before 08:00 or after 20:56:40.</summary>
    public static bool IsNight(float seconds) => seconds < MorningTime || seconds > EveningTime;

    /// <summary>Hour (0..23) and minute of a time of day, from the seconds themselves (86,400 is midnight again).</summary>
    public static (int hour, int minutes) HourAndMinutes(float seconds)
    {
        var totalMinutes = (long)Math.Floor(Math.Max(0.0, seconds) / 60.0);
        return ((int)(totalMinutes / 60 % 24), (int)(totalMinutes % 60));
    }

    /// <summary>"hh:mm".</summary>
    public static string TimeText(float seconds)
    {
        var (h, m) = HourAndMinutes(seconds);
        // The 1,440 texts of a day are made once: the clock shows a new minute every second or so.
        var i = h * 60 + m;
        return MinuteTexts[i] ??= h.ToString("00", CultureInfo.InvariantCulture) + ":" + m.ToString("00", CultureInfo.InvariantCulture);
    }

    static readonly string?[] MinuteTexts = new string?[24 * 60];

    void RefreshTimeText()
    {
        currenttime = TimeSpan.FromSeconds(time);
        (hour, minutes) = HourAndMinutes(time);
        if (timetext != null) timetext.text = TimeText(time);
    }

    void RefreshDayText()
    {
        if (daytext != null) daytext.text = Loc.Get(WordIDs.Day) + " " + days.ToString(CultureInfo.InvariantCulture);
    }

    // Whatever lay past midnight is dropped: at most one day per check.
    void RollOver()
    {
        days++;
        foreach (var defender in RivalSchoolGrasshoppers)
        {
            if (!defender.IsAlive()) continue;
            defender.gameObject.SetActive(true);
            ReArm(defender);
        }
        TownKeys.Day.Set(days);
        Prefs.Save();
        RefreshDayText();
        time = 0f;
        SaveTheTime();
        ShopOrganizer.Instance?.ResetStudentPayments();
    }

    static void ReArm(RivalSchoolManScript defender)
    {
        defender.getHittedToday = false;
        OpponentKeys.RivalGrasshopperHitted(defender.SchoolIndex).Set(0);
        Prefs.Save();
        defender.Appear();
    }

    void EnterNight()
    {
        var stage = CurrentStage;
        var manager = AdvancedGameManager.Instance;
        if (stage > 4 && FarFromPlayer(manager?.Seller)) manager!.Seller!.SetActive(false);
        if (stage > 5 && FarFromPlayer(manager?.Sifu)) manager!.Sifu!.SetActive(false);

        if (BedInteraction != null) BedInteraction.enabled = true;
        if (Bed.IsAlive()) Bed!.tag = "Item";

        isDark = true;
        SetHalos(true);

        if (ThievesBanditsManager.Instance is { } thieves)
        {
            if (GameCanvas.Instance is { } canvas) canvas.warningNotAccepted = false;
            thieves.SummonRandomThieves();
        }

        if (Sun != null) Sun.color = dayNightColor;
        Sky.ambientLight = nightEnvironmentColor;
        Sky.fogColor = nightFogColor;
        Sky.skyExposure = 0f;
        Sky.ambientIntensity = 0f;

        NightWarning?.SetActive(true);
    }

    void EnterDay()
    {
        NightWarning?.SetActive(false);

        var stage = CurrentStage;
        var manager = AdvancedGameManager.Instance;
        if (stage > 4 && manager?.Seller.IsAlive() == true) manager.Seller!.SetActive(true);
        if (stage > 5 && manager?.Sifu.IsAlive() == true) manager.Sifu!.SetActive(true);

        PutBedAway();

        isDark = false;
        SetHalos(false);

        ThievesBanditsManager.Instance?.RemoveThieves();
        ClearInteractionTarget();

        var roster = StudentSpawner.Instance;
        if (roster != null && roster.CurrentStudentList.Count >= 100) ObjectiveManager.Instance?.AssignObjective(10);

        if (Sun != null)
        {
            Sun.intensity = DaySunIntensity;
            Sun.color = daySunColor;
        }
        Sky.ambientLight = Color.Lerp(dayEnvironmentColor, nightEnvironmentColor, DayAmbientTowardsNight);
        Sky.fogColor = dayFogColor;
        Sky.skyExposure = 1f;
        Sky.ambientIntensity = 1f;
    }

    /// <summary>Ends the night at 08:00; the switch to day follows at the next check.</summary>
    public void Sleep()
    {
        // Sleeping after midnight: the day already turned.
        if (!(time > 0f && time < MorningTime))
        {
            days++;
            RefreshDayText();
            foreach (var defender in RivalSchoolGrasshoppers)
                if (defender.IsAlive()) ReArm(defender);
        }
        TownKeys.Day.Set(days);
        Prefs.Save();
        time = MorningTime;
        SaveTheTime();
        ShopOrganizer.Instance?.ResetStudentPayments();
        ClearInteractionTarget();
        PutBedAway();
    }

    /// <summary>Lets <paramref name="i"/> seconds pass at once (a massage spends an hour).</summary>
    public void SpendTime(int i)
    {
        time += i;
        ClearInteractionTarget();
    }

    public void SaveTheTime()
    {
        TownKeys.Time.Set(time);
        Prefs.Save();
    }

    public void DarkWarning(bool selection) => NightWarning?.SetActive(selection);

    public void ActivateDayNightCycle()
    {
        speed = CycleSpeed;
        isCycleActive = true;
    }

    void PutBedAway()
    {
        if (BedInteraction != null) BedInteraction.enabled = false;
        if (BedOutline != null) BedOutline.enabled = false;
        if (Bed.IsAlive()) Bed!.tag = "Untagged";
    }

    void SetHalos(bool on)
    {
        foreach (var halo in Halos)
            if (halo.IsAlive()) halo.SetActive(on);
    }

    static int CurrentStage => StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();

    static bool FarFromPlayer(GameObject? character)
    {
        if (!character.IsAlive()) return false;
        var player = HeroPlayerScript.Instance;
        if (player == null) return true;
        return Vector3.Distance(player.transform.position, character!.transform.position) > StayNearPlayer;
    }

    // The player's aimed-at item goes stale when the world changes under it.
    static void ClearInteractionTarget()
    {
        var player = HeroPlayerScript.Instance;
        if (player != null) player.InteractedItems = null;
    }
}
