using Courtyard.Core;
using Courtyard.Services;
using Engine.Core;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The town's services: crash reporting's start-up, the advert controller (with the interstitial
/// timer on) and the house advert over the interface, and the leaderboard.
/// </summary>
internal static class OnlineServicesBuilder
{
    public static void Build(World world, InterfacePlaces ui, AdvancedGameManager manager)
    {
        var services = new GameObject(world, "Services");
        services.AddComponent<CrashReportingInit>();
        HouseAdvertScreen.Build(world, Canvas.Of(world).Root);
        new GameObject(world, "AdvertisementController").AddComponent<AdvertisementController>(a => a.isGamePlay = true);
        LeaderboardBuilder.Build(world, ui, manager);
    }
}
