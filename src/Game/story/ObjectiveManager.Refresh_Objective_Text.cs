namespace Courtyard.Story;

// Until the objective engine shows texts, there is nothing to put in the new language.
public sealed partial class ObjectiveManager
{
    /// <summary>Shows the current objective's texts again in the current language.</summary>
    public void Refresh_Objective_Text()
    {
    }
}
