using System.Collections;
using System.Globalization;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.Town;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Logging;
using Engine.Sequences;
using Engine.Settings;
using Engine.Tweens;

namespace Courtyard.Students;

// The saved record: registering an applicant, restoring a student at scene start, renaming,
// healing while away, and dismissal. Records are never deleted.
public sealed partial class StudentScript
{
    /// <summary>A level read back above this is taken as damaged.</summary>
    public const int MaxLevel = 999;

    public const int MinAge = 16;
    public const int MaxAge = 54;

    /// <summary>Tuition falls due at a game hour from 9 to 11.</summary>
    public const int FirstTuitionHour = 9;
    public const int LastTuitionHour = 11;

    public const float DirtAfterRegistration = 10f;
    public const float HallWalkDelay = 2f;
    public const float QueueMovesAfterHall = 1f;

    /// <summary>The clock jumps to this time of day at the game's first registration.</summary>
    public const float FirstRegistrationTime = 75_000f;

    const float MapPulseScale = 1.25f;
    const float MapPulseLength = 0.5f;

    // Filled in by the moves' own file: the default move, and the moves a loaded student knows.
    partial void TeachDefaultMove();
    partial void RestoreKnownMoves();

    /// <summary>
    /// Registers this applicant: a new record index, the record, the first day's tuition and
    /// experience, the uniform, the roster, and the walk to the hall. An applicant already
    /// registered is not registered again, so no second fee is taken.
    /// </summary>
    public void Save()
    {
        if (!gameObject.activeInHierarchy) return;
        if (studentIndex != 0)
        {
            Debug.LogWarning($"StudentScript: '{Name}' is already student {studentIndex}; not registered again.");
            return;
        }
        var i = StudentKeys.StudentCount.Get() + 1;
        StudentKeys.StudentCount.Set(i);
        Prefs.Save();
        studentIndex = i;

        var hour = Rng.Game.Range(FirstTuitionHour, LastTuitionHour + 1);
        StudentKeys.Type(i).Set(studentID);
        StudentKeys.IsLive(i).Set(1);
        StudentKeys.Level(i).Set(Level);
        StudentKeys.Health(i).Set(Health);
        StudentKeys.Sprite(i).Set(SpriteID);
        StudentKeys.IsFired(i).Set(0);
        StudentKeys.RecordType(i).Set((int)recordType);
        StudentKeys.Time(i).Set(hour);
        StudentKeys.Hair(i).Set(sacindex);
        StudentKeys.Name(i).Set(Name);
        StudentKeys.Age(i).Set(Age);
        TeachDefaultMove();
        Prefs.Save();
        StartSequence(AllowDirtLater());

        var manager = AdvancedGameManager.Instance;
        if (manager != null)
        {
            if (DailyTuition(recordType, out var fee)) manager.Get(CollactableType.Money, fee, SpendReasons.NewStudent);
            if (RegistrationExperience(recordType, out var experience)) manager.Get(CollactableType.Experience, experience, SpendReasons.NewStudent);
        }
        isPaidToday = true;
        recordedHour = hour;

        ShowUniform(true);
        gameObject.tag = CharacterTag;
        var roster = StudentSpawner.Instance;
        if (roster != null)
        {
            roster.CurrentStudentList.Add(this);
            roster.RefreshStudentCount();
            roster.SpawnedStudents.Remove(gameObject);
        }
        StartSequence(ActivateTrainMode());
        TutorialManager.Instance?.DoneTutorial(7);
        StartTheDaysAtFirstRegistration(manager);
        TutorialManager.Instance?.CheckTutorial(StoryWords.StudentRegister);
        if (CoreKeys.ProfileName.Exists) UpdateSprite();
        AudioManager.Instance?.Play_Audio_Hoss(gender);
        RefreshStudentColor();
    }

    IEnumerator AllowDirtLater()
    {
        yield return Wait.Seconds(DirtAfterRegistration);
        canCreateDirt = true;
    }

    /// <summary>The new student walks to the hall, then its place at the desk is given up.</summary>
    IEnumerator ActivateTrainMode()
    {
        yield return Wait.Seconds(HallWalkDelay);
        currentStatus = Status.Registered;
        // A new student's decision clock starts at 0: its first decision comes at once.
        LastDecisionTime = 0;
        DecisionPeriod = 0;
        SetTargetAndWalk(AdvancedGameManager.Instance?.StudentHallPoint, false);
        yield return Wait.Seconds(QueueMovesAfterHall);
        ManagerTableScript.Instance?.ArrangeTheQueue(this);
    }

    // The school's very first student starts the days: the clock runs from the evening on.
    static void StartTheDaysAtFirstRegistration(AdvancedGameManager? manager)
    {
        if (manager?.Panel_DayNight is not { activeSelf: false } panel) return;
        panel.SetActive(true);
        if (DayNightManager.Instance is { } clock)
        {
            clock.ActivateDayNightCycle();
            clock.time = FirstRegistrationTime;
        }
        if (GameCanvas.Instance?.Button_Map is { } map)
            Tween.Scale(map, map.localScale * MapPulseScale, MapPulseLength).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Restores student <paramref name="index"/> from its record, right after the roster made it from its template.</summary>
    public void LoadDetails(int index)
    {
        studentIndex = index;
        ShowUniform(true);
        currentStatus = Status.Registered;
        animator?.Rebind();
        canCreateDirt = true;

        Health = StudentKeys.Health(index).Get();
        Level = InRange(StudentKeys.Level(index), 0, MaxLevel, "level");
        Name = StudentKeys.Name(index).Get();
        var portraits = Portraits(gender);
        SpriteID = portraits.Length == 0 ? StudentKeys.Sprite(index).Get() : InRange(StudentKeys.Sprite(index), 0, portraits.Length - 1, "portrait");
        IdentityImage = PortraitOf(gender, SpriteID);
        var age = StudentKeys.Age(index);
        Age = age.Exists ? age.Get() : Rng.Game.Range(MinAge, MaxAge + 1);
        // An unknown package pays as the record's default one does.
        recordType = (RecordType)InRange(StudentKeys.RecordType(index), (int)RecordType.Junior, (int)RecordType.Senior, "registration type", (int)RecordType.Junior);

        SetItemName(Name);
        if (string.IsNullOrEmpty(Name))
        {
            var roster = StudentSpawner.Instance;
            Name = roster == null ? "" : gender == Gender.Female ? roster.PickUpAFemaleName() : roster.PickUpAMaleName();
            StudentKeys.Name(index).Set(Name);
            Prefs.Save();
            SetItemName(Name);
        }

        sacindex = hairs.Length == 0 ? 0 : InRange(StudentKeys.Hair(index), 0, hairs.Length - 1, "hair style");
        ShowHair(sacindex);
        isHelper = StudentKeys.IsHelper(index).Get() != 0;
        recordedHour = StudentKeys.Time(index).Get();
        TotalHealth += 4 * Level;
        isLive = StudentKeys.IsLive(index).Get();
        // A live student always comes back rested; an injured one keeps its wounds.
        if (isLive == 1) Health = TotalHealth;
        Speed = Rng.Game.Range(WalkSpeedMin, WalkSpeedMax);
        if (agent != null) agent.speed = Speed;
        DamagePower += Level;
        gameObject.tag = CharacterTag;
        bufferForLevelingUpLimit = Math.Max(LoadedLevelFloor, LevelStep * Level);
        bufferForLevelingUp = 0;

        helperStudentSprite?.SetActive(isHelper);
        if (CoreKeys.ProfileName.Exists) UpdateSprite();
        RefreshStudentColor();
        if (isHelper) AdvancedGameManager.Instance?.OpenTheMainDoor();
        RestoreKnownMoves();
    }

    // A damaged record (a hand-edited file) must not show the wrong portrait or stop the payments.
    int InRange(IntKey key, int min, int max, string what, int? instead = null)
    {
        var v = key.Get();
        if (v >= min && v <= max) return v;
        var kept = instead ?? Math.Clamp(v, min, max);
        Debug.LogWarning(string.Format(CultureInfo.InvariantCulture,
            "StudentScript: {0} = {1} is no {2} of the school; {3} is used.", key.Name, v, what, kept));
        return kept;
    }

    /// <summary>Heals one point while the student is away; the roster's revival tick calls it.</summary>
    public void IncreaseHealth()
    {
        Health++;
        StudentKeys.Health(studentIndex).Set(Health);
        Prefs.Save();
    }

    /// <summary>Renames the student; the name fields accept 1 to 39 characters.</summary>
    public void UpdateStudentName(string newName)
    {
        StudentKeys.Name(studentIndex).Set(newName);
        Prefs.Save();
        Name = newName;
        SetItemName(newName);
    }

    /// <summary>Dismisses the student: the record stays, marked fired, and the student walks off into town.</summary>
    public void RemvoeStudent()
    {
        currentStatus = Status.Givenup;
        LeaveToTreain();
        helperStudentSprite?.SetActive(false);
        isHelper = false;
        StudentKeys.IsFired(studentIndex).Set(1);
        Prefs.Save();
        StudentSpawner.Instance?.CurrentStudentList.Remove(this);
        AudioManager.Instance?.Play_Dismiss();
        gameObject.tag = "Untagged";
        if (animator != null)
        {
            animator.SetBool(TrainingModeFlag, false);
            animator.SetBool(FightingModeFlag, false);
        }
        isFollowingMode = false;
        cacheFollowing = false;
        SetTargetAndWalk(CityPointsManager.Instance?.GetRandomTargetPoint(false), false);
    }

    void SetItemName(string name)
    {
        if (itemScript != null) itemScript.Name = name;
    }

    /// <summary>The daily tuition of a package; false (logged) when the scene has no price for it.</summary>
    public static bool DailyTuition(RecordType type, out int price) =>
        PerPackage(AdvancedGameManager.Instance?.RecordTypePricesDaily, type, "daily tuition", out price);

    /// <summary>The experience a registration of that package brings; false (logged) when the scene has none.</summary>
    public static bool RegistrationExperience(RecordType type, out int amount) =>
        PerPackage(AdvancedGameManager.Instance?.RecordTypeXPDaily, type, "registration experience", out amount);

    static bool PerPackage(int[]? table, RecordType type, string what, out int value)
    {
        var i = (int)type;
        if (table != null && i >= 0 && i < table.Length)
        {
            value = table[i];
            return true;
        }
        value = 0;
        Debug.LogError($"StudentScript: there is no {what} for the package {type}; nothing was counted.");
        return false;
    }
}
