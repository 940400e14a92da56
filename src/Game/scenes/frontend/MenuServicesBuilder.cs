using Courtyard.Services;
using Engine.Core;
using Engine.UI;

namespace Courtyard.Scenes.Frontend;

/// <summary>The menu's services beside its advert controller: crash reporting's start-up and the house advert over everything.</summary>
internal static class MenuServicesBuilder
{
    public static void Build(World world)
    {
        new GameObject(world, "Services").AddComponent<CrashReportingInit>();
        HouseAdvertScreen.Build(world, Canvas.Of(world).Root);
    }
}
