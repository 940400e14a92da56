namespace Engine.Rendering.Meshes;

/// <summary>
/// Where the renderer switches to coarse meshes. Both distances follow the camera's far clip,
/// which the device tier sets (200 m on the High tier down to 100 m on VeryLow), so a slower
/// device also draws fewer detailed people and trees.
/// </summary>
public static class DetailRange
{
    /// <summary>Figures farther than this are drawn as a few boxes.</summary>
    public static float FigureNear(float farClip) => MathF.Max(4f, Finite(farClip) * 0.06f);

    /// <summary>Merged round shapes (tree crowns, posts) farther than this use their coarse cut.</summary>
    public static float ShapeNear(float farClip) => MathF.Max(10f, Finite(farClip) * 0.25f);

    public static MeshDetail Choose(float distance, float nearDistance) => distance <= nearDistance ? MeshDetail.Near : MeshDetail.Far;

    static float Finite(float v) => float.IsFinite(v) && v > 0 ? v : 100f;
}
