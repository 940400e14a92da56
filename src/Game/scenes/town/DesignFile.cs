using Courtyard.Core;
using Engine.Core;

namespace Courtyard.Scenes.Town;

/// <summary>Reading a design file for a part of the town: a bad file is reported (it names itself, the record and the field) with what the town goes without.</summary>
internal static class DesignFile
{
    public static T? Load<T>(World world, Func<T> load, string consequence) where T : class
    {
        try
        {
            return load();
        }
        catch (DataException e)
        {
            world.Runtime.Log.Error(e.Message + " " + consequence);
            return null;
        }
    }
}
