using Courtyard.Core;

namespace Courtyard.Roster;

/// <summary>The settings entries of the roster.</summary>
public static class RosterKeys
{
    /// <summary>Counts the candidates made; the next one is made from template creationIndex modulo the templates.</summary>
    public static readonly IntKey CreationIndex = new("creationIndex", 0);
}
