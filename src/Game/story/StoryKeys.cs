using System.Globalization;
using Courtyard.Core;

namespace Courtyard.Story;

/// <summary>The settings entries of the story: tutorial steps.</summary>
public static class StoryKeys
{
    /// <summary>1 once tutorial step <paramref name="id"/> is done.</summary>
    public static IntKey Tutorial(int id) => new("Tutorial" + id.ToString(CultureInfo.InvariantCulture), 0);
}
