using Courtyard.Core;
using Engine.Core;

namespace Courtyard.Player.Commands;

/// <summary>The commands' design values (data/commands.json), checked at load; the code's defaults stand in for a bad file.</summary>
public sealed class CommandData
{
    public const string FileName = "commands.json";

    /// <summary>How far from the player students hear his commands, in metres.</summary>
    public int Range { get; init; } = 8;

    public static CommandData Parse(string json, string file = FileName) => Check(DesignData.Parse<CommandData>(json, file), file);

    static CommandData Check(CommandData d, string file)
    {
        if (d.Range is < 1 or > 100) throw new DataException($"{file}: range must be 1 to 100 metres.");
        return d;
    }

    /// <summary>The game's command data; a bad file is reported and the defaults are used.</summary>
    public static CommandData Of(Runtime runtime)
    {
        var path = GameDataFolder.File(FileName);
        try
        {
            return Check(DesignData.Load<CommandData>(path), FileName);
        }
        catch (DataException e)
        {
            runtime.Log.Error(e.Message + " The commands reach their built-in distance.");
            return new CommandData();
        }
    }
}
