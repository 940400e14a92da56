using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Engine.Core;
using Engine.Rendering;
using Engine.Sequences;

namespace Courtyard.Students;

// How a student looks: the plain clothes or the uniform in its level band's colours, the hair,
// the portrait and the school emblem above the head.
public sealed partial class StudentScript
{
    /// <summary>Registered students carry this tag; the player's crosshair takes them.</summary>
    public const string CharacterTag = "Character";

    public const string TrainingModeFlag = "TrainingMode";
    public const string FightingModeFlag = "FightingMode";
    public const string FightIdleType = "FightIdleType";

    /// <summary>The colour sequences re-apply the uniform this long after a refresh, in case a late change undid it.</summary>
    public static readonly float[] ColourRechecks = [1f, 2f, 4f];

    const float SetUpDelay = 0.5f;

    bool uniformShown;

    /// <summary>The first frame: the student's own random looks for this scene (a candidate also its hair style).</summary>
    IEnumerator FirstFrameSetUp()
    {
        heroTransform = HeroPlayerScript.Instance?.transform;
        yield return Wait.Seconds(SetUpDelay);
        var rng = gameObject.World.Runtime.Rng;
        lastTimeCheckShopTriggerPeriod = 3 + rng.Range(0, 3);
        animator?.SetFloat(FightIdleType, rng.Range(0, 3));
        if (studentIndex == 0 && hairs.Length > 0)
        {
            sacindex = rng.Range(0, hairs.Length);
            ShowHair(sacindex);
        }
        var hairColours = AdvancedGameManager.Instance?.HairColors;
        if (hairColours is { Count: > 0 }) SetHairColour(hairColours[rng.Range(0, hairColours.Count)]);
        if (normalMeshRenderer != null && kiyafetCesitleri.Length > 0)
        {
            var outfit = kiyafetCesitleri[rng.Range(0, kiyafetCesitleri.Length)];
            var m = (Color[])normalMeshRenderer.materials.Clone();
            m[0] = outfit;
            if (m.Length > 2) m[2] = outfit;
            normalMeshRenderer.materials = m;
        }
        SyncFigure();
    }

    /// <summary>The uniformed body instead of the plain one, or back.</summary>
    void ShowUniform(bool uniform)
    {
        uniformShown = uniform;
        meshRendererNormal?.SetActive(!uniform);
        meshRendererStudent?.SetActive(uniform);
        SyncFigure();
    }

    /// <summary>Shows hair style <paramref name="index"/> only.</summary>
    void ShowHair(int index)
    {
        for (var i = 0; i < hairs.Length; i++)
            if (hairs[i].IsAlive()) hairs[i].SetActive(i == index);
    }

    void SetHairColour(Color colour)
    {
        if (figure != null) figure.hairColor = colour;
        if (sacindex >= 0 && sacindex < hairs.Length && hairs[sacindex].IsAlive())
            foreach (var s in hairs[sacindex].GetComponentsInChildren<Shape>(includeInactive: true)) s.color = colour;
    }

    // The window draws the figure in the colours of the body now worn.
    void SyncFigure()
    {
        var body = uniformShown ? studentMeshRenderer : normalMeshRenderer;
        if (figure == null || body == null || body.materials.Length < 2) return;
        figure.bodyColor = body.materials[0];
        figure.beltColor = body.materials[1];
    }

    /// <summary>The level band: 0 for levels up to 5, then one band per five levels, 4 from level 21.</summary>
    public static int LevelBand(int level) => level <= 5 ? 0 : Math.Min(AdvancedGameManager.UniformLevels - 1, (level - 1) / 5);

    /// <summary>The outfit and belt colours of a level's band, as the game manager holds them now.</summary>
    public static (Color outfit, Color belt) GetColorsByLevel(int level)
    {
        var band = LevelBand(level);
        var m = AdvancedGameManager.Instance;
        var outfits = m?.studentLevelOutfitColors ?? AdvancedGameManager.DefaultUniformColors;
        var belts = m?.studentLevelBeltColors ?? AdvancedGameManager.DefaultUniformColors;
        return (band < outfits.Length ? outfits[band] : Color.White, band < belts.Length ? belts[band] : Color.White);
    }

    /// <summary>True when red, green and blue all lie in 0 to 1; alpha plays no part.</summary>
    public static bool ValidateColor(Color colour) =>
        InUnit(colour.r) && InUnit(colour.g) && InUnit(colour.b);

    static bool InUnit(float v) => v >= 0f && v <= 1f;

    /// <summary>Dresses a body in its level's colours; with <paramref name="validateColors"/> a broken colour becomes white.</summary>
    public void ApplyStudentColors(StudentBody? renderer, bool validateColors)
    {
        if (renderer == null) return;
        var (outfit, belt) = GetColorsByLevel(Level);
        if (validateColors)
        {
            if (!ValidateColor(outfit)) outfit = Color.White;
            if (!ValidateColor(belt)) belt = Color.White;
        }
        var m = (Color[])renderer.materials.Clone();
        if (m.Length > 0) m[0] = outfit;
        if (m.Length > 1) m[1] = belt;
        if (m.Length > 2) m[2] = outfit;
        renderer.materials = m;
        SyncFigure();
    }

    /// <summary>Dresses the uniform now, and again a few times shortly after.</summary>
    public void RefreshStudentColor()
    {
        if (studentMeshRenderer == null) return;
        ApplyStudentColors(studentMeshRenderer, false);
        if (gameObject.activeInHierarchy)
        {
            StartSequence(RefreshStudentColorForSure());
            StartSequence(RefreshStudentColorForSureDoubleCheck());
            StartSequence(RefreshStudentColorForSureDoubleCheck2());
        }
        else
        {
            for (var k = 0; k < ColourRechecks.Length; k++) ApplyStudentColors(studentMeshRenderer, true);
        }
    }

    public IEnumerator RefreshStudentColorForSure() => RecolourAfter(ColourRechecks[0]);
    public IEnumerator RefreshStudentColorForSureDoubleCheck() => RecolourAfter(ColourRechecks[1]);
    public IEnumerator RefreshStudentColorForSureDoubleCheck2() => RecolourAfter(ColourRechecks[2]);

    IEnumerator RecolourAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ApplyStudentColors(studentMeshRenderer, true);
    }

    /// <summary>The roster's outfit refresh, after the band colours were edited.</summary>
    public void UpdateDress() => ApplyStudentColors(studentMeshRenderer, true);

    /// <summary>Shows the school's emblem above the head once the school has a name.</summary>
    public void UpdateSprite()
    {
        if (!CoreKeys.ProfileName.Exists || studentSymbol == null) return;
        var m = AdvancedGameManager.Instance;
        var symbol = m?.playerValues.Symbol ?? 0;
        studentSymbol.enabled = true;
        if (m != null && symbol >= 0 && symbol < m.Avatars.Length) studentSymbol.text = m.Avatars[symbol];
    }

    /// <summary>The portraits of a gender, as the scene gives them.</summary>
    public static string[] Portraits(Gender gender)
    {
        var m = AdvancedGameManager.Instance;
        if (m == null) return [];
        return gender == Gender.Female ? m.ProfilespritesFemale : m.ProfilespritesMale;
    }

    /// <summary>The portrait's sprite, or none for a number the scene has no portrait for.</summary>
    public static string PortraitOf(Gender gender, int spriteID)
    {
        var list = Portraits(gender);
        return spriteID >= 0 && spriteID < list.Length ? list[spriteID] : "";
    }
}
