using System.Numerics;
using Engine.Rendering;
using Engine.Rendering.Meshes;

namespace Courtyard.Desktop.Rendering.Gpu;

/// <summary>Hears every call the renderer makes of the device, so a run can be replayed without the game.</summary>
interface IRenderRecorder
{
    void Uploaded(int id, MeshData mesh);
    void Freed(int id);
    void FrameStarted(Vector3 sky);
    void Lighting(in FrameLighting lighting);
    void ShadowPass(bool begin, Matrix4x4 view, Matrix4x4 projection);
    void Camera(bool begin, Matrix4x4 view, Matrix4x4 projection);
    void Projection(Matrix4x4 view, Matrix4x4 projection);
    void DepthWrite(bool on);
    void Merged(int id, Surface surface, bool emissive, bool shadow);
    void Instanced(int id, Surface surface, bool emissive, bool shadow, ReadOnlySpan<Matrix4x4> instances);
    void FrameEnded();
}
