using Courtyard.Opponents.Looks;
using Dusklore;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Courtyard.Town;

/// <summary>Fades an object and everything under it away over 2 s, with its sound, when the scene calls it.</summary>
public sealed class DissolveChilds : Behaviour
{
    public const float Seconds = 2f;

    /// <summary>How far it has dissolved, 0 to 1.</summary>
    public float value;

    public List<RendererMaterial> materials = new();

    protected override void Awake() => Handlers.Add(nameof(DissolveNow), DissolveNow);

    protected override void Start()
    {
        foreach (var shape in GetComponentsInChildren<Shape>(includeInactive: true))
            materials.AddRange(ShapeMaterials.Of(shape).materials);
    }

    public void DissolveNow()
    {
        Tween.To(() => value, v =>
        {
            value = v;
            foreach (var m in materials) m.SetFloat(ShapeMaterials.Dissolve, v);
        }, 1f, Seconds);
        AudioManager.Instance?.PlayDissolve();
    }
}
