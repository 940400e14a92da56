using Engine.Core;
using Engine.Localisation;

namespace Courtyard;

/// <summary>Loads the game's texts (data/localisation/&lt;code&gt;.json) and registers them on a runtime.</summary>
public static class GameText
{
    public const string FolderName = "localisation";

    public static Localisation Install(Runtime rt, string dataDirectory)
    {
        var loc = Localisation.Load(Path.Combine(dataDirectory, FolderName), rt.Log);
        rt.SetService(loc);
        return loc;
    }
}
