using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.UI;
using Engine.Core;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>The story stage's references: the counters it reveals, the home door and the desk it opens, the school texts.</summary>
internal static class StoryStageBuilder
{
    public static void Build(World world, GameCanvas canvas)
    {
        var ui = Canvas.Of(world);
        var stage = world.FindObjectOfType<StageManager>();
        if (stage != null)
        {
            stage.Objects_Currencies = ui.Find("Objects_Currencies");
            stage.ManagerDesk = world.FindIncludingInactive("ManagerDesk");
            stage.HomeDoor = world.FindIncludingInactive("Door_Home")?.GetComponent<ItemScript>();
        }
        canvas.Text_HappinessInfo ??= ui.Find<Text>("Panel_ShopHappiness_Text");
        canvas.Text_StudentCount ??= ui.Find<Text>("Panel_StudentList_Text");
    }
}
