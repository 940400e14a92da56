using Courtyard.Opponents.Looks;
using Engine.Core;
using Engine.Timing;

namespace Courtyard.Town;

// The game's documents name it in lower case.
#pragma warning disable CS8981
/// <summary>Scrolls its renderer's textures upwards, for running water and moving belts.</summary>
public sealed class offsetscript : Behaviour
#pragma warning restore CS8981
{
    public MaterialRenderer? skinnedMeshRenderer;
    public float scrollSpeed = 0.1f;
    public RendererMaterial[] material = [];

    protected override void Start()
    {
        skinnedMeshRenderer ??= GetComponent<MaterialRenderer>();
        if (skinnedMeshRenderer != null) material = skinnedMeshRenderer.materials;
    }

    protected override void Update()
    {
        if (skinnedMeshRenderer == null) return;
        var step = scrollSpeed * Time.deltaTime;
        foreach (var m in material) m.mainTextureOffset += new System.Numerics.Vector2(0, step);
        skinnedMeshRenderer.materials = material;
    }
}
