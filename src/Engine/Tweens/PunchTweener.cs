using System.Numerics;

namespace Engine.Tweens;

/// <summary>
/// A punch: the value is knocked towards start + punch and swings back and forth around its start
/// with a shrinking swing, ending exactly where it began. <c>vibrato</c> is the number of swings;
/// <c>elasticity</c> (0..1) scales the swings past the start in the other direction.
/// </summary>
internal sealed class PunchTweener : Tweener
{
    readonly Func<Vector3> getter;
    readonly Action<Vector3> setter;
    readonly Vector3 punch;
    readonly int vibrato;
    readonly float elasticity;
    Vector3 start;

    public PunchTweener(object target, Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(target, duration, Ease.Linear)
    {
        this.getter = getter;
        this.setter = setter;
        this.punch = punch;
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = float.IsFinite(elasticity) ? Math.Clamp(elasticity, 0f, 1f) : 1f;
    }

    protected override void Begin() => start = getter();

    protected override void Apply(float eased, float linear) => setter(start + punch * Swing(eased));

    float Swing(float t)
    {
        if (t <= 0f || t >= 1f) return 0f;
        var wave = MathF.Sin(MathF.PI * vibrato * t);
        if (wave < 0) wave *= elasticity;
        return wave * (1f - t);
    }
}
