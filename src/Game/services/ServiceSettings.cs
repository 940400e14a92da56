using Engine.Settings;

namespace Courtyard.Services;

/// <summary>Puts the services' settings into a new settings file, so a player opening it finds them and what they mean.</summary>
public static class ServiceSettings
{
    public static void WriteDefaults(IPrefsStore prefs)
    {
        var wrote = false;
        void Text(Core.StringKey key)
        {
            if (prefs.HasKey(key.Name)) return;
            prefs.SetString(key.Name, key.Default);
            wrote = true;
        }
        Text(ServiceKeys.OnlineNote);
        Text(ServiceKeys.LeaderboardUrl);
        if (!prefs.HasKey(ServiceKeys.HouseAdverts.Name))
        {
            prefs.SetInt(ServiceKeys.HouseAdverts.Name, ServiceKeys.HouseAdverts.Default);
            wrote = true;
        }
        if (wrote) prefs.Save();
    }
}
