using System.Globalization;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Interaction;
using Courtyard.Office;
using Courtyard.Students;
using Engine.Localisation;
using Engine.Physics;
using Engine.UI;

namespace Courtyard.UI;

// The interaction prompt beside the crosshair: line 0 names the object, line 1 the main action with
// its icon, line 2 a second action with its icon. The player's look rebuilds it every frame it rests
// on an object. The hold-progress ring sits with it.
public sealed partial class GameCanvas
{
    /// <summary>Line 0 names the object, line 1 the main action, line 2 the second action.</summary>
    public Text?[] Text_Info = new Text?[3];

    /// <summary>The icons of the main and the second action.</summary>
    public Image? Image_Interaction1;
    public Image? Image_Interaction2;

    /// <summary>Sprites of the actions, set in the scene; the interact button wears the main one.</summary>
    public string Interaction_MouseLeft = nameof(Interaction_MouseLeft);
    public string Interaction_MouseRight = nameof(Interaction_MouseRight);
    public string Interaction_Talk = nameof(Interaction_Talk);
    public string Interaction_Open = nameof(Interaction_Open);
    public string Interaction_Type = nameof(Interaction_Type);
    public string Interaction_Read = nameof(Interaction_Read);
    public string Interaction_Grab = nameof(Interaction_Grab);
    public string Interaction_Follow = nameof(Interaction_Follow);
    public string Interaction_Design = nameof(Interaction_Design);
    public string Interaction_Ride = nameof(Interaction_Ride);
    public string Interaction_GetOn = nameof(Interaction_GetOn);
    public string Interaction_Sleep = nameof(Interaction_Sleep);
    public string Interaction_Rent = nameof(Interaction_Rent);
    public string Interaction_Ring = nameof(Interaction_Ring);
    public string Interaction_Sit = nameof(Interaction_Sit);
    public string Interaction_Train = nameof(Interaction_Train);

    /// <summary>The hold-progress ring: 1 an untouched job, 0 a finished one.</summary>
    public Image? ImageToFill;

    public LayerMask layerMaskForInteract;

    /// <summary>The price written beside an object that takes the player in for coins.</summary>
    public const int EnterPrice = 500;

    /// <summary>
    /// Builds the prompt for <paramref name="item"/>; the player's look calls it every frame it
    /// rests there. The action lines and the second icon start clean, so moving straight from one
    /// object to another never leaves the first one's verb behind; the main icon and the interact
    /// button change only when the new verb says so, so they do not flicker.
    /// </summary>
    public void Show_Warning(ItemScript item, string message)
    {
        SetLine(1, "");
        SetLine(2, "");
        Image_Interaction2?.SetActive(false);
        SetLine(0, NameLine(item));
        MainAction(item.interactionType);
        SecondAction(item);
    }

    /// <summary>Clears the whole prompt; a hint still showing keeps its line until it ends.</summary>
    public void Hide_Warning()
    {
        if (!KeepsHint) SetLine(0, "");
        ClearInteractionText1();
        ClearInteractionText2();
    }

    /// <summary>Line 1 empty; the main icon and the interact button go, except while the player sits at the desk.</summary>
    public void ClearInteractionText1()
    {
        SetLine(1, "");
        if (ManagerTableScript.Instance is { isPlayerSitting: true }) return;
        Image_Interaction1?.SetActive(false);
        Interact_Button?.SetActive(false);
    }

    public void ClearInteractionText2()
    {
        Image_Interaction2?.SetActive(false);
        SetLine(2, "");
    }

    /// <summary>A short message in line 0 (a locked door, an empty drawer), with no actions.</summary>
    public void Show_WarningShort(string message)
    {
        SetLine(0, message);
        ClearInteractionText1();
        ClearInteractionText2();
    }

    static string NameLine(ItemScript item)
    {
        var name = Loc.Get(item.Name);
        if (item.GetComponent<PhysicalEquipmentDetails>() is { } details)
            return name + " | %" + ConditionPercent(details.Health, details.TotalHealth).ToString(CultureInfo.InvariantCulture);
        if (item.GetComponent<StudentScript>() is { } student)
            return name + " | Level " + student.Level.ToString(CultureInfo.InvariantCulture);
        if (item.interactionType == InteractionType.Enter)
            return name + " - " + Loc.Get(WordIDs.BringYourFriends);
        return name;
    }

    /// <summary>Condition in whole percent, halves to the even neighbour; a piece without a total health reads 0.</summary>
    public static int ConditionPercent(float health, float totalHealth)
    {
        if (!(totalHealth > 0) || !float.IsFinite(health)) return 0;
        return (int)Math.Round((double)health / totalHealth * 100, MidpointRounding.ToEven);
    }

    void MainAction(InteractionType verb)
    {
        switch (verb)
        {
            case InteractionType.Grab or InteractionType.Carry or InteractionType.Remove or InteractionType.Interact or InteractionType.Place:
                ShowMainIcon(Interaction_Grab, button: true);
                break;
            case InteractionType.Sleep or InteractionType.Read or InteractionType.Open or InteractionType.Talk or InteractionType.Design
                or InteractionType.Sit or InteractionType.Ring or InteractionType.GetOn or InteractionType.Train or InteractionType.Rent
                or InteractionType.Ride:
                ShowMainIcon(IconOf(verb), button: true);
                break;
            case InteractionType.AddyourSchool:
                ShowMainIcon(Interaction_Type, button: true);
                break;
            case InteractionType.Enter:
                SetLine(1, "(" + EnterPrice.ToString(CultureInfo.InvariantCulture) + " " + Loc.Get(WordIDs.Coin) + ")");
                ShowMainIcon(Interaction_Open, button: true);
                break;
            case InteractionType.Clean:
                SetLine(1, " " + Loc.Get(nameof(InteractionType.Clean)));
                // Early in the story the tool icon shows where the cleaning tool is.
                if (StageManager.Instance is { Info_CurrentStage: <= 2 }) Icon_Inventory?.SetActive(true);
                ShowMainIcon(Interaction_MouseLeft, button: false);
                break;
            case InteractionType.Repair or InteractionType.Follow or InteractionType.Build or InteractionType.Put:
                SetLine(1, Loc.Get(verb.ToString()));
                ShowMainIcon(Interaction_MouseLeft, button: false);
                break;
        }
    }

    void SecondAction(ItemScript item)
    {
        var verb = item.interactionType2;
        switch (verb)
        {
            case InteractionType.None:
                return;
            case InteractionType.Repair when item.GetComponent<PhysicalEquipmentDetails>() is not { Health: <= 0 }:
                return;
            case InteractionType.Follow:
                if (item.GetComponent<StudentScript>() is { Health: > 0, currentStatus: Status.Registered })
                    ShowSecondIcon(Interaction_Follow);
                return;
            case InteractionType.Put:
                SetLine(2, " " + Loc.Get(nameof(InteractionType.Put)));
                ShowSecondIcon(Interaction_MouseLeft);
                return;
            default:
                SetLine(2, Loc.Get(verb.ToString()));
                ShowSecondIcon(Interaction_MouseLeft);
                return;
        }
    }

    string IconOf(InteractionType verb) => verb switch
    {
        InteractionType.Sleep => Interaction_Sleep,
        InteractionType.Read => Interaction_Read,
        InteractionType.Open => Interaction_Open,
        InteractionType.Talk => Interaction_Talk,
        InteractionType.Design => Interaction_Design,
        InteractionType.Sit => Interaction_Sit,
        InteractionType.Ring => Interaction_Ring,
        InteractionType.GetOn => Interaction_GetOn,
        InteractionType.Train => Interaction_Train,
        InteractionType.Rent => Interaction_Rent,
        InteractionType.Ride => Interaction_Ride,
        _ => Interaction_Grab,
    };

    void ShowMainIcon(string sprite, bool button)
    {
        if (Image_Interaction1 != null)
        {
            Image_Interaction1.SetActive(true);
            Image_Interaction1.sprite = sprite;
        }
        if (!button) return;
        Interact_Button?.SetActive(true);
        SetInteractionImage(sprite);
    }

    void ShowSecondIcon(string sprite)
    {
        if (Image_Interaction2 == null) return;
        Image_Interaction2.SetActive(true);
        Image_Interaction2.sprite = sprite;
    }

    void SetLine(int line, string text)
    {
        if (line < Text_Info.Length && Text_Info[line] is { } t) t.text = text;
    }
}
