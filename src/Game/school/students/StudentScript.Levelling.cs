using Courtyard.Core;
using Courtyard.UI;
using Dusklore;
using Engine.Localisation;
using Engine.Settings;

namespace Courtyard.Students;

// Levelling up: training points fill the threshold, a level up raises health and dresses the next band.
public sealed partial class StudentScript
{
    /// <summary>Points per level: the next level needs this many times the current one.</summary>
    public const float LevelStep = 50f;

    /// <summary>A loaded student never needs fewer points than this.</summary>
    public const float LoadedLevelFloor = 100f;

    public const int BaseHealth = 100;
    public const int HealthPerLevel = 4;

    /// <summary>One level up: the effect, full health of the new level, the warning, the record and the colours.</summary>
    public void LevelUpAndUpdateDetails()
    {
        ShowSparkle();
        bufferForLevelingUp = 0;
        Level++;
        // The threshold has no floor here: the floor applies at the next load.
        bufferForLevelingUpLimit = LevelStep * Level;
        AudioManager.Instance?.Play_audioClip_LevelUp();
        TotalHealth = Health = BaseHealth + HealthPerLevel * Level;
        GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_StudentLevelup).Replace("XXX", Name), true, 0, false, false, 0);
        StudentKeys.Level(studentIndex).Set(Level);
        StudentKeys.Health(studentIndex).Set(Health);
        Prefs.Save();
        RefreshStudentColor();
    }

    // The level-up sparkle (also a learnt move's), pointing up from the student's feet.
    void ShowSparkle()
    {
        if (levelUpParticle == null) return;
        levelUpParticle.transform.SetParent(transform, worldPositionStays: false);
        levelUpParticle.transform.localPosition = System.Numerics.Vector3.Zero;
        levelUpParticle.transform.localRotation = Engine.Core.Euler.FromEuler(-90, 0, 0);
        levelUpParticle.SetActive(false);
        levelUpParticle.SetActive(true);
    }

    /// <summary>Adds training points; reaching the threshold levels the student up.</summary>
    public void AddTrainingPoints(float points, bool testThreshold)
    {
        bufferForLevelingUp += points;
        if (testThreshold && bufferForLevelingUpLimit <= bufferForLevelingUp) LevelUpAndUpdateDetails();
    }
}
