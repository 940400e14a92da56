using Courtyard.Core;
using Engine.Platform;

namespace Courtyard.UI;

/// <summary>The game-flow panels' design data (data/flow.json): the store page's address.</summary>
public sealed class FlowData
{
    public const string FileName = "flow.json";

    /// <summary>An absolute http or https address, or empty for none.</summary>
    public string StorePageAddress { get; init; } = "";

    public static FlowData Load(string path)
    {
        var data = DesignData.Load<FlowData>(path);
        if (data.StorePageAddress.Length > 0 && !WebAddress.TryParse(data.StorePageAddress, out _))
            throw new DataException($"{Path.GetFileName(path)}: storePageAddress must be an absolute http or https address, or empty.");
        return data;
    }
}
