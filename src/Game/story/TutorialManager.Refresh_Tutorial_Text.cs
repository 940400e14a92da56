namespace Courtyard.Story;

// Until the step engine shows texts, there is nothing to put in the new language.
public sealed partial class TutorialManager
{
    /// <summary>Shows the current tutorial step's texts again in the current language.</summary>
    public void Refresh_Tutorial_Text()
    {
    }
}
