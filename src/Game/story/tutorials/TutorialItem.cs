namespace Courtyard.Story;

/// <summary>
/// One numbered tutorial step, as the story data gives it and as it runs: assigned a few seconds
/// after it is asked for, counted down by game events, paid when it reaches zero. A run-time copy,
/// so every scene start begins from the data.
/// </summary>
public sealed class TutorialItem
{
    /// <summary>The object called when the step is assigned (and when its row comes back at load).</summary>
    public string StartingObjectName = "";
    public string Starting_Event_Name = "";

    /// <summary>The start handler's argument as text ("7", "1" for true); empty for none.</summary>
    public string StartingEventArgument = "";

    public int ID;
    public string Title = "";

    /// <summary>Text key of the row.</summary>
    public string Description = "";
    public string Icon = "";
    public bool isDone;
    public bool isAssigned;
    public int CoinAmount;

    /// <summary>Paid only when <see cref="CoinAmount"/> is 0 or less.</summary>
    public int GemAmount;

    /// <summary>The step has a place to find: its row shows a hint button.</summary>
    public bool ShowMarker;
    public bool ShowMarkerForFree;
    public string MarkerName = "";
    public int Amount = 1;
    public int TotalAmount = 1;

    /// <summary>The event word that counts this step.</summary>
    public string ObjectiveName = "";
    public string EndObjectName = "";
    public string End_Event_Name = "";
    public string EndEventArgument = "";
    public bool ResetOnStart;

    /// <summary>Seconds of game time between asking for the step and showing it.</summary>
    public float AssigningTimePeriod = 3f;
}
