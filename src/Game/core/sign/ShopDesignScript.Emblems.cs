/*
 * Moves Current_Avatar through the manager's emblems and keeps the preview, the signs, the arrows
 * and the advert button in step with it. Each click settles the index first, then redraws, and
 * updates the advert button last. Saving is refused while that button is active, so a new way of
 * changing the index must end with ShowRewardButton too.
 */
using Courtyard.Services;

namespace Courtyard.Core;

// Stepping through the emblems, and unlocking a locked one with an advert.
public sealed partial class ShopDesignScript
{
    /// <summary>
    /// Five emblems give 4; no manager or an empty list gives 0, so the index never clamps below
    /// zero.
    /// </summary>
    int LastAvatar => Math.Max(0, (Manager?.Avatars.Length ?? 1) - 1);

    public void Click_Avatar_Left()
    {
        Current_Avatar--;
        // A step from 0 reaches -1 and is put back without redrawing, as the emblem has not
        // changed.
        if (Current_Avatar < 0)
        {
            Current_Avatar = 0;
            Button_Avatar_Left?.SetActive(false);
        }
        else
        {
            ShowPreview();
            ShowOnSigns();
            Button_Avatar_Left?.SetActive(Current_Avatar != 0);
        }
        Button_Avatar_Right?.SetActive(true);
        ShowRewardButton();
    }

    public void Click_Avatar_Right()
    {
        Current_Avatar++;
        if (Current_Avatar > LastAvatar)
        {
            Current_Avatar = LastAvatar;
            Button_Avatar_Right?.SetActive(false);
            Button_Avatar_Left?.SetActive(true);
        }
        else
        {
            Button_Avatar_Left?.SetActive(true);
            ShowPreview();
            ShowOnSigns();
            Button_Avatar_Right?.SetActive(Current_Avatar != LastAvatar);
        }
        ShowRewardButton();
    }

    /// <summary>Asks for the advert that unlocks the emblem shown; its grant hides the button.</summary>
    public void Watch_Reward_For_Symbol()
    {
        if (AdvertisementController.Instance is not { } ads) return;
        // The button and the index are handed over before the advert is asked for.
        ads.tempHintButton = Button_Reward;
        ads.tempTutID = Current_Avatar;
        ads.ShowRewarded("AvatarAvailable");
    }

    /// <summary>
    /// With three free emblems, 0 to 2 are open and 3 stays locked until its stored flag is 1.
    /// </summary>
    bool EmblemLocked => Current_Avatar >= Data.FreeEmblems && CoreKeys.AvatarAvailable(Current_Avatar).Get() != 1;

    void ShowRewardButton() => Button_Reward?.SetActive(EmblemLocked);

    /// <summary>
    /// Only the upper end is tested, so the index must already be zero or more.
    /// </summary>
    string? Emblem => Manager is { } m && Current_Avatar < m.Avatars.Length ? m.Avatars[Current_Avatar] : null;

    void ShowPreview()
    {
        if (image_Logo != null && Emblem is { } e) image_Logo.text = e;
    }

    // The first sign's two emblems, and the second sign's once that school is open.
    void ShowOnSigns()
    {
        var m = Manager;
        if (m == null || Emblem is not { } e) return;
        foreach (var image in m.SecondSchoolOpened
                     ? new[] { m.signImageLeft, m.signImageRight, m.signImageLeft2, m.signImageRight2 }
                     : new[] { m.signImageLeft, m.signImageRight })
        {
            if (image == null) continue;
            image.enabled = true;
            image.text = e;
        }
    }
}
