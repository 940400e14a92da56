using System.Numerics;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering.Gpu;

/// <summary>
/// One compiled shader with the locations of the uniforms the renderer sets. Raylib falls back
/// to its own shader when a program does not compile or link; that counts as a failure here.
/// </summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);

    ShaderProgram(Shader shader, bool instanced)
    {
        Shader = shader;
        Instanced = instanced;
        if (instanced) shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = shader;
    }

    public Shader Shader { get; }
    public bool Instanced { get; }
    public Material Material;

    /// <summary>The program, or null when it does not build (raylib says why on its own log).</summary>
    public static ShaderProgram? TryLoad(string vertex, string fragment, bool instanced)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault()) return null;
        if (instanced && Raylib.GetShaderLocationAttrib(shader, "instanceTransform") < 0)
        {
            Raylib.UnloadShader(shader);
            return null;
        }
        return new ShaderProgram(shader, instanced);
    }

    public int Location(string name)
    {
        if (!locations.TryGetValue(name, out var at)) locations[name] = at = Raylib.GetShaderLocation(Shader, name);
        return at;
    }

    public void Set(string name, int value)
    {
        var at = Location(name);
        if (at >= 0) Raylib.SetShaderValue(Shader, at, value, ShaderUniformDataType.Int);
    }

    public void Set(string name, float value)
    {
        var at = Location(name);
        if (at >= 0) Raylib.SetShaderValue(Shader, at, value, ShaderUniformDataType.Float);
    }

    public void Set(string name, Vector3 value)
    {
        var at = Location(name);
        if (at >= 0) Raylib.SetShaderValue(Shader, at, value, ShaderUniformDataType.Vec3);
    }

    public void Set(string name, Vector3[] values, int count)
    {
        var at = Location(name);
        if (at >= 0 && count > 0) Raylib.SetShaderValueV(Shader, at, values, ShaderUniformDataType.Vec3, count);
    }

    public void Set(string name, float[] values, int count)
    {
        var at = Location(name);
        if (at >= 0 && count > 0) Raylib.SetShaderValueV(Shader, at, values, ShaderUniformDataType.Float, count);
    }

    /// <summary>A System.Numerics matrix (row vectors), which the shader reads as its column-vector twin.</summary>
    public void Set(string name, Matrix4x4 value)
    {
        var at = Location(name);
        if (at >= 0) Raylib.SetShaderValueMatrix(Shader, at, Matrix4x4.Transpose(value));
    }

    public void Dispose()
    {
        // The material's maps belong to it; its shader and textures are freed by their owners.
        Raylib.MemFree(Material.Maps);
        Raylib.UnloadShader(Shader);
    }
}
