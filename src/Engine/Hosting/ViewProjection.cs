using System.Numerics;

namespace Engine.Hosting;

/// <summary>
/// The camera maths a display host needs. The game's world is left-handed (X right, Y up, Z
/// forward); OpenGL's eye space is right-handed and looks down −Z. The view matrix takes a world
/// point into the camera's own axes and then flips Z, so nothing else is converted: positions,
/// directions and normals stay in game coordinates all the way to the shader. The flip mirrors
/// triangle winding, so a host that culls must cull the faces that appear counter-clockwise.
/// Matrices are System.Numerics (row vectors); their memory order is what OpenGL reads.
/// </summary>
public static class ViewProjection
{
    static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>World (game coordinates) to right-handed eye space.</summary>
    public static Matrix4x4 View(Vector3 cameraPosition, Quaternion cameraRotation) =>
        Matrix4x4.CreateTranslation(-cameraPosition) *
        Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Normalize(cameraRotation))) *
        FlipZ;

    /// <summary>An OpenGL perspective projection (clip depth −1..1) with a vertical field of view in degrees.</summary>
    public static Matrix4x4 Projection(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2f * far * near / (near - far), 0);
    }

    /// <summary>An OpenGL orthographic projection of a box <paramref name="width"/> by <paramref name="height"/> across, from near to far ahead (the sun's shadow map).</summary>
    public static Matrix4x4 Orthographic(float width, float height, float near, float far) => new(
        2f / width, 0, 0, 0,
        0, 2f / height, 0, 0,
        0, 0, -2f / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>
    /// The projection for things carried by the camera (the first-person hands): the same picture,
    /// with their depth squeezed into the nearest <paramref name="depthShare"/> of the depth range,
    /// so they are drawn over walls they would otherwise poke into and still hide each other.
    /// </summary>
    public static Matrix4x4 ViewModelProjection(Matrix4x4 projection, float depthShare = 1e-4f)
    {
        // Clip z' = share/2 · z + (share/2 − 1) · w: NDC depth −1..1 becomes −1..−1 + share.
        var h = depthShare / 2;
        var squeeze = Matrix4x4.Identity;
        squeeze.M33 = h;
        squeeze.M43 = h - 1;
        return projection * squeeze;
    }

    /// <summary>A world point in window pixels (y down); false when it lies behind the camera.</summary>
    public static bool TryProject(Vector3 world, Matrix4x4 viewProjection, float width, float height, out Vector2 screen)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), viewProjection);
        if (clip.W <= 1e-6f)
        {
            screen = default;
            return false;
        }
        var ndc = new Vector2(clip.X / clip.W, clip.Y / clip.W);
        screen = new Vector2((ndc.X + 1) * 0.5f * width, (1 - ndc.Y) * 0.5f * height);
        return true;
    }
}

/// <summary>A camera's view volume, in game coordinates, for skipping what it cannot see.</summary>
public readonly struct ViewFrustum
{
    readonly Vector3 position;
    readonly Quaternion inverseRotation;
    readonly float near, far;
    readonly float cosV, sinV, cosH, sinH;

    public ViewFrustum(Vector3 position, Quaternion rotation, float fieldOfViewDegrees, float aspect, float near, float far)
    {
        this.position = position;
        inverseRotation = Quaternion.Inverse(Quaternion.Normalize(rotation));
        this.near = near;
        this.far = far;
        var halfV = fieldOfViewDegrees * MathF.PI / 360f;
        var halfH = MathF.Atan(MathF.Tan(halfV) * aspect);
        (sinV, cosV) = MathF.SinCos(halfV);
        (sinH, cosH) = MathF.SinCos(halfH);
    }

    /// <summary>True when a sphere may be in view (conservative at the corners).</summary>
    public bool Intersects(Vector3 center, float radius)
    {
        var p = Vector3.Transform(center - position, inverseRotation);
        if (p.Z + radius < near || p.Z - radius > far) return false;
        // Distance to each side plane through the eye; positive is outside.
        if (p.X * cosH - p.Z * sinH > radius || -p.X * cosH - p.Z * sinH > radius) return false;
        if (p.Y * cosV - p.Z * sinV > radius || -p.Y * cosV - p.Z * sinV > radius) return false;
        return true;
    }

    /// <summary>True when an axis-aligned box may be in view (conservative at the corners).</summary>
    public bool Intersects(Physics.Bounds box)
    {
        var c = Vector3.Transform(box.center - position, inverseRotation);
        // The box's reach along the camera's own axes.
        var m = Matrix4x4.CreateFromQuaternion(inverseRotation);
        var h = box.extents;
        var e = new Vector3(
            MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z,
            MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z,
            MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z);
        if (c.Z + e.Z < near || c.Z - e.Z > far) return false;
        // Each side plane through the eye: the centre's distance against the box's reach toward the plane.
        if (c.X * cosH - c.Z * sinH > e.X * cosH + e.Z * sinH || -c.X * cosH - c.Z * sinH > e.X * cosH + e.Z * sinH) return false;
        if (c.Y * cosV - c.Z * sinV > e.Y * cosV + e.Z * sinV || -c.Y * cosV - c.Z * sinV > e.Y * cosV + e.Z * sinV) return false;
        return true;
    }
}
