using System.Collections;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Story;
using Courtyard.Students;
using Engine.Sequences;

namespace Courtyard.Roster;

// Campaigns, and the uniforms and emblems after the player changed them.
public sealed partial class StudentSpawner
{
    /// <summary>A campaign lasts its time in units of this many game seconds.</summary>
    public const float CampaignUnit = 120f;

    /// <summary>Starts a bought campaign; nothing of it is saved.</summary>
    public void ActivateMarketing(MarketingItemScript marketingItemScript)
    {
        TutorialManager.Instance?.DoneTutorial(9);
        StageManager.Instance?.UpdateStage(7);
        CurrentMarketingItem = marketingItemScript;
        StartSequence(EndCampaignAfter(marketingItemScript.time * CampaignUnit));
    }

    IEnumerator EndCampaignAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CurrentMarketingItem = null;
    }

    /// <summary>Every present registered student dresses its band's colours again.</summary>
    public void UpdateStudentOutfitsAndBelts()
    {
        foreach (var s in CurrentStudentList)
            if (s.currentStatus == Status.Registered) s.UpdateDress();
    }

    /// <summary>Every registered student shows the school's emblem as the sign now has it.</summary>
    public void UpdateStudentBeltSprites()
    {
        AdvancedGameManager.Instance?.UpdatePlayerValues();
        foreach (var s in CurrentStudentList)
            if (s.currentStatus == Status.Registered) s.UpdateSprite();
    }
}
