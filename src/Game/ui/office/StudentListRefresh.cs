using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>Keeps the rows of the shown student list current (their healing countdowns).</summary>
public sealed class StudentListRefresh : Behaviour
{
    public ScrollList? list;

    protected override void Update()
    {
        if (list is not { activeInHierarchy: true }) return;
        var now = Time.time;
        foreach (var row in list.Rows)
            if (row is StudentListItem item) item.Refresh(now);
    }
}
