using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents.Looks;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Opponents;

// How a fighter looks: hair, face wounds, a rival school's uniform and badge, and the school's
// stats with the squad leader's boost.
public sealed partial class EnemyScript
{
    public const string FaceChild = "CC_Game_Body";
    public const string FaceChildAlternative = "CC_Game_Body001";

    public const float LeaderScale = 1.1f;
    public const int LeaderDamage = 5;
    public const int LeaderHealth = 50;
    public const float LeaderSpeed = 0.25f;
    public const float LeaderAttackPeriod = 0.25f;

    const int FightIdleTypes = 3;

    bool isGrasshopper;

    /// <summary>The squad leader of its group.</summary>
    public bool IsGrasshopper => isGrasshopper;

    void DressOnFirstFrame()
    {
        var face = transform.Find(FaceChild) ?? transform.Find(FaceChildAlternative);
        if (face != null && face.gameObject.GetComponent<MaterialRenderer>() is { } faceRenderer) skinnedMeshRendererForFace = faceRenderer;
        if (skinnedMeshRendererForFace != null)
        {
            faceMaterial = skinnedMeshRendererForFace.material;
            hasFaceDetailMap = faceMaterial != null && faceMaterial.HasProperty(RendererMaterial.DetailAlbedoMapScale);
        }
        PickHair();
        anim?.SetFloat("FightIdleType", Rng.Game.Range(0, FightIdleTypes));
    }

    void PickHair()
    {
        if (hairs.Count == 0) return;
        var rng = Rng.Game;
        var chosen = hairs[rng.Range(0, hairs.Count)];
        foreach (var hair in hairs)
            if (hair != chosen) hair?.SetActive(false);
        if (chosen == null) return;
        chosen.SetActive(true);
        var colours = AdvancedGameManager.Instance?.HairColors;
        if (colours is { Count: > 0 } && chosen.GetComponent<MaterialRenderer>()?.material is { } material)
            material.color = colours[rng.Range(0, colours.Count)];
    }

    /// <summary>A raid or door spawner's set-up, after it set <see cref="SchoolIndex"/>: the school's stats and looks, and a stroll's speed.</summary>
    public void UpdateDetails()
    {
        if (isRivalSchoolStudent) ApplySchool(secondBelt: false);
        if (agent != null) agent.speed = WalkSpeed();
    }

    // Every rival student takes its school again at its first frame, so its attack period is
    // exactly the school's whatever the enabling drew; a leader keeps its boost on top.
    void TakeSchoolOnFirstFrame()
    {
        if (ApplySchool(secondBelt: true) && isGrasshopper) AddLeaderBoost();
    }

    /// <summary>The school's stats and colours; false (and nothing changes) for a school that is not there.</summary>
    bool ApplySchool(bool secondBelt)
    {
        var manager = AdvancedGameManager.Instance;
        var schools = manager?.Schools;
        if (schools == null || SchoolIndex < 0 || SchoolIndex >= schools.Count) return false;
        var school = schools[SchoolIndex];
        speed = school.Speed;
        damagePower = school.DamagePower;
        health = school.Health;
        TotalHeath = school.Health;
        attackPeriod = school.HitPeriod;

        if (studentSymbol != null) studentSymbol.sprite = school.Symbol;
        var outfit = rendererUst?.materials ?? [];
        if (outfit.Length > 0) outfit[0].color = school.SchoolColor;
        var belts = manager!.ColorsRivalKusak;
        if (belts.Length == 0) return true;
        var rng = Rng.Game;
        if (outfit.Length > 1) outfit[1].color = belts[rng.Range(0, belts.Length)];
        if (secondBelt && gender == Gender.Female && outfit.Length > 2) outfit[2].color = belts[rng.Range(0, belts.Length)];
        return true;
    }

    /// <summary>Makes this fighter its group's squad leader: bigger, badged, and harder to beat.</summary>
    public void AssignAsGrasshopper()
    {
        isGrasshopper = true;
        transform.localScale = new Vector3(LeaderScale);
        Sprite_Grasshopper?.SetActive(true);
        AddLeaderBoost();
    }

    void AddLeaderBoost()
    {
        damagePower += LeaderDamage;
        TotalHeath += LeaderHealth;
        health += LeaderHealth;
        speed += LeaderSpeed;
        attackPeriod -= LeaderAttackPeriod;
    }

    /// <summary>The face shows the wounds: darker at three quarters, half and a quarter of full health.</summary>
    void FaceStep()
    {
        if (!hasFaceDetailMap || faceMaterial == null || TotalHeath <= 0) return;
        var left = health / (float)TotalHeath;
        float? scale = left switch
        {
            <= 0.25f => 2.0f,
            <= 0.5f => 1.4f,
            <= 0.75f => 0.7f,
            _ => null,
        };
        if (scale is { } s) faceMaterial.SetFloat(RendererMaterial.DetailAlbedoMapScale, s);
    }
}
