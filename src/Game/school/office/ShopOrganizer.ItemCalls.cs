using Engine.Logging;

namespace Courtyard.Office;

// The best-school boards, until the business office builds them.
public sealed partial class ShopOrganizer
{
    /// <summary>The school's name went up on the ranking board: the boards are filled for the first time.</summary>
    public void UpdateBestSchoolSignsFirstTime() => Debug.Log("ShopOrganizer: UpdateBestSchoolSignsFirstTime; the boards come with the business office.");
}
