using Courtyard.Students;
using Engine.Core;

namespace Courtyard.Office;

/// <summary>One of the three waiting places in front of the desk.</summary>
public sealed class QueueItem
{
    /// <summary>Where the applicant of this place stands.</summary>
    public Transform? Order;

    /// <summary>The applicant standing there, or none.</summary>
    public StudentScript? StudentCandidate;
}
