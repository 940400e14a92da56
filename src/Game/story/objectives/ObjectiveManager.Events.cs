using System.Collections;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Sequences;
using Engine.Settings;

namespace Courtyard.Story;

// The scripted story events that objective data calls by name.
public sealed partial class ObjectiveManager
{
    /// <summary>How long the first event's object stays after its end is called.</summary>
    public const float Event1EndDelay = 30f;

    void RegisterEvents()
    {
        Handlers.Add(nameof(Event1), Event1);
        Handlers.Add(nameof(Event1End), Event1End);
        Handlers.Add(nameof(Event2), Event2);
        Handlers.Add(nameof(Event4), Event4);
        Handlers.Add(nameof(Event13), Event13);
        Handlers.Add(nameof(Event6), Event6);
        Handlers.Add(nameof(Event6Completed), Event6Completed);
        Handlers.Add(nameof(Event8), Event8);
        Handlers.Add(nameof(Event8Completed), Event8Completed);
        Handlers.Add(nameof(Event_ActivateManWithHammer), Event_ActivateManWithHammer);
        Handlers.Add(nameof(Event_ActivateMassage), Event_ActivateMassage);
        Handlers.Add(nameof(Event_DeactivateMassage), Event_DeactivateMassage);
    }

    /// <summary>Unlocks the first two of its doors and shows the first event's object.</summary>
    public void Event1()
    {
        foreach (var door in Event1_DoorToRemove.Take(2))
            if (door.IsAlive()) door.isLocked = false;
        Event1_Object?.SetActive(true);
    }

    public void Event1End() => StartSequence(HideEvent1Later());

    IEnumerator HideEvent1Later()
    {
        yield return Wait.Seconds(Event1EndDelay);
        Event1_Object?.SetActive(false);
    }

    public void Event2() => Event2_Object?.SetActive(true);

    public void Event4() => Event4_Object?.SetActive(true);

    public void Event13() => Event13_Object?.SetActive(true);

    /// <summary>The katana area opens: sword and bamboos out, fast travel off, the master's doors shut.</summary>
    public void Event6()
    {
        var manager = AdvancedGameManager.Instance;
        manager?.Katana?.SetActive(true);
        manager?.Bamboos?.SetActive(true);
        var canvas = GameCanvas.Instance;
        canvas?.Button_FastTravel?.SetActive(false);
        canvas?.Button_FastTravel2?.SetActive(false);
        SetMasterDoors(open: false);
    }

    /// <summary>The katana area is done: sword put away, the area remembered, doors and fast travel back.</summary>
    public void Event6Completed()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager?.Katana.IsAlive() == true) manager.Katana!.SetActive(false);
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, true);
        StoryKeys.KatanaAreaActivated.Set(1);
        Prefs.Save();
        SetMasterDoors(open: true);
        var canvas = GameCanvas.Instance;
        canvas?.Button_FastTravel?.SetActive(true);
        canvas?.Button_FastTravel2?.SetActive(true);
    }

    void SetMasterDoors(bool open)
    {
        SifuDoorLeftOpen?.SetActive(open);
        SifuDoorRightOpen?.SetActive(open);
        SifuDoorLeftClose?.SetActive(!open);
        SifuDoorRightClose?.SetActive(!open);
    }

    public void Event8() => Event8_Plants?.SetActive(true);

    public void Event8Completed() => Event8_Plants?.SetActive(false);

    public void Event_ActivateManWithHammer() => NPC_StatueBreaker?.SetActive(true);

    /// <summary>Thugs take the massage centre: its area counts, the spawner and the red floor show.</summary>
    public void Event_ActivateMassage()
    {
        if (Collider_MassageCenter != null) Collider_MassageCenter.enabled = true;
        EnemySpawner?.SetActive(true);
        MassageAreaRed?.SetActive(true);
    }

    /// <summary>The centre is freed: its thugs go, the masseuse is back and the centre can be used.</summary>
    public void Event_DeactivateMassage()
    {
        if (Collider_MassageCenter != null) Collider_MassageCenter.enabled = false;
        EnemySpawner?.GetComponent<SpawnEnemyScript>()?.DestroyEnemies();
        EnemySpawner?.SetActive(false);
        MassageAreaRed?.SetActive(false);
        MassageWoman?.SetActive(true);
        if (MassageItemScript.IsAlive()) MassageItemScript!.gameObject.tag = "Item";
    }
}
