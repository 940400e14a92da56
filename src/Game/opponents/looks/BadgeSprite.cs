using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Opponents.Looks;

/// <summary>
/// A sprite shown above a person (a school's emblem). The window has no pictures for emblems, so
/// the object's text shows the emblem's initial ("Emblem_Crane" shows "C").
/// </summary>
public sealed class BadgeSprite : Behaviour
{
    const string Prefix = "Emblem_";
    string current = "";

    public string sprite
    {
        get => current;
        set
        {
            current = value ?? "";
            var text = GetComponent<WorldText>();
            if (text != null) text.text = Initial(current);
        }
    }

    public static string Initial(string sprite)
    {
        var name = sprite.StartsWith(Prefix, StringComparison.Ordinal) ? sprite[Prefix.Length..] : sprite;
        return name.Length > 0 ? char.ToUpperInvariant(name[0]).ToString() : "";
    }
}
