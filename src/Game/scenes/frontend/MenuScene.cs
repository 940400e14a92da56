using Courtyard.Frontend.Menu;
using Courtyard.Frontend.Settings;
using Courtyard.Services;
using Dusklore;
using Engine.Audio;
using Engine.Core;
using Engine.UI;

namespace Courtyard.Scenes.Frontend;

/// <summary>
/// Build index 1, the main menu: the stage with the hero and the camera, the menu's screens, the
/// settings panel, the advert controller (the loading ends with an interstitial), and the menu
/// itself, wired to all of them.
/// </summary>
internal static class MenuScene
{
    public static void Build(World world)
    {
        var stage = MenuStageBuilder.Build(world);
        new GameObject(world, "AdvertisementController").AddComponent<AdvertisementController>();

        var menuObject = new GameObject(world, "MainMenuCanvas");
        var sounds = menuObject.AddComponent<AudioSource>();
        var bank = SoundBank.Of(world.Runtime);
        var menu = menuObject.AddComponent<MainMenuCanvas>(m =>
        {
            m.CameraMain = stage.CameraMain;
            m.Character_Male = stage.Character_Male;
            m.Character_Female = stage.Character_Female;
            m.audioSource = sounds;
            m.audioClip_ButtonClickForward = bank.One("audioClip_ButtonClickForward");
            m.audioClip_ButtonClickBack = bank.One("audioClip_ButtonClickBack");
            m.audioClip_Coin = bank.One("audioClip_Coin");
            m.audioClip_MaleSelection = bank.One("audioClip_MaleSelection");
            m.audioClip_FemaleSelection = bank.One("audioClip_FemaleSelection");
        });
        MenuInterfaceBuilder.Build(world, menu);
        var settings = SettingsPanelBuilder.Build(world, Canvas.Of(world).Root, menu.Click_Close_Settings);
        menu.Panel_Settings = settings.Panel_Settings;
        MenuServicesBuilder.Build(world);
    }
}
