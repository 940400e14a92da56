using System.Numerics;
using Engine.Core;

namespace Courtyard.Player;

/// <summary>A ladder's record: its scale as it stands at the start.</summary>
public sealed class LadderScript : Behaviour
{
    public Vector3 StartingScale;

    protected override void Start() => StartingScale = transform.localScale;
}
