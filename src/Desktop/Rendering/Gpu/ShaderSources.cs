namespace Courtyard.Desktop.Rendering.Gpu;

/// <summary>
/// The scene's shaders. Merged meshes arrive in world space with colours in their vertices;
/// instanced meshes get one matrix per instance whose spare bottom row carries the colour (so
/// one call draws every part of every figure that shares a mesh). The lit shader gives
/// hemispheric ambient light (sky above, ground below), the sun with a shadow map, up to
/// <see cref="MaxLamps"/> lamps with their pools of light, distance fog, the surface's texture
/// and a soft darkening toward the floor on walls. The basic shader is the plain lighting used
/// when the lit one cannot be had.
/// </summary>
static class ShaderSources
{
    public const int MaxLamps = 8;

    // Per vertex: where the point is, its normal, its texture place, how high above its wall's
    // foot it is, and its place in the sun's shadow map (pushed out along the normal against acne).
    const string VertexOutputs =
        """
        uniform mat4 mvp;
        uniform mat4 lightSpace;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec2 surfaceUv;
        out float footHeight;
        out vec4 tint;
        out vec3 shadowCoord;
        """;

    const string ShadowCoordinates =
        """
            vec4 lightClip = lightSpace * vec4(worldPosition + normalize(worldNormal) * 0.05, 1.0);
            shadowCoord = lightClip.xyz / lightClip.w * 0.5 + 0.5;
        """;

    public const string MergedVertex =
        "#version 330\n" +
        """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        in vec2 vertexTexCoord2;
        in vec4 vertexColor;
        """ + "\n" + VertexOutputs + "\n" +
        """
        void main()
        {
            worldPosition = vertexPosition;
            worldNormal = vertexNormal;
            surfaceUv = vertexTexCoord;
            footHeight = vertexTexCoord2.x;
            tint = vertexColor;
        """ + "\n" + ShadowCoordinates + "\n" +
        """
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The instance's colour rides in the matrix's spare row; the rest is the model matrix.
    const string UnpackInstance =
        """
            mat4 model = instanceTransform;
            vec4 colour = vec4(model[0][3], model[1][3], model[2][3], model[3][3]);
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
        """;

    public const string InstancedVertex =
        "#version 330\n" +
        """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform float tileScale;
        uniform int wallShade;
        """ + "\n" + VertexOutputs + "\n" +
        """
        void main()
        {
        """ + "\n" + UnpackInstance + "\n" +
        """
            vec3 c0 = model[0].xyz;
            vec3 c1 = model[1].xyz;
            vec3 c2 = model[2].xyz;
            worldPosition = (model * vec4(vertexPosition, 1.0)).xyz;
            // The inverse transpose of a turned and stretched matrix, column by column.
            worldNormal = c0 * (vertexNormal.x / max(dot(c0, c0), 1e-8)) + c1 * (vertexNormal.y / max(dot(c1, c1), 1e-8)) + c2 * (vertexNormal.z / max(dot(c2, c2), 1e-8));
            // Texture in metres of the object's own axes, along the axis the face points most along.
            vec3 metres = vertexPosition * vec3(length(c0), length(c1), length(c2));
            vec3 a = abs(vertexNormal);
            vec2 box = a.y >= a.x && a.y >= a.z ? metres.xz : (a.x >= a.z ? vec2(metres.z, -metres.y) : vec2(metres.x, -metres.y));
            surfaceUv = box * tileScale;
            float height = length(c1);
            footHeight = wallShade == 1 && height >= 1.5 && a.y < 0.5 ? (vertexPosition.y + 0.5) * height : 1000.0;
            tint = colour;
        """ + "\n" + ShadowCoordinates + "\n" +
        """
            gl_Position = mvp * vec4(worldPosition, 1.0);
        }
        """;

    const string LightingUniforms =
        """
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform vec3 cameraPosition;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform int emissive;
        uniform int shadowOn;
        uniform vec3 lampPositions[8];
        uniform vec3 lampColors[8];
        uniform float lampRanges[8];
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec2 surfaceUv;
        in float footHeight;
        in vec4 tint;
        in vec3 shadowCoord;
        out vec4 finalColor;
        """;

    const string Fog =
        """
            float fogAmount = fogDensity * length(worldPosition - cameraPosition);
            colour = mix(fogColor, colour, exp(-fogAmount * fogAmount));
            finalColor = vec4(colour, tint.a);
        """;

    /// <summary>The lamp buckets a shader is built for; a frame's lamps use the smallest that holds them.</summary>
    public static readonly int[] LampBuckets = [0, 4, MaxLamps];

    public static int Bucket(int lamps) => LampBuckets.First(b => b >= Math.Min(lamps, MaxLamps));

    // Lamps are written out one by one with fixed indices: a software renderer pays dearly for
    // loops over uniform arrays, even empty ones, so each bucket is a shader of its own.
    static string Lamps(int count, bool pools)
    {
        var code = new System.Text.StringBuilder();
        for (var i = 0; i < count; i++)
        {
            code.Append($"    {{ vec3 toLamp = lampPositions[{i}] - worldPosition; float d = length(toLamp); ");
            code.Append(pools
                // A pool: wide and bright under the lamp, fading smoothly to its range; surfaces turned away still catch some.
                ? $"float r = clamp(d / lampRanges[{i}], 0.0, 1.0); float fall = (1.0 - r * r) * (1.0 - r * r); light += lampColors[{i}] * fall * (0.3 + 0.7 * max(dot(n, toLamp / max(d, 0.0001)), 0.0)); }}\n"
                : $"float fall = clamp(1.0 - d / lampRanges[{i}], 0.0, 1.0); light += lampColors[{i}] * fall * fall * max(dot(n, toLamp / max(d, 0.0001)), 0.0); }}\n");
        }
        return code.ToString();
    }

    public static string LitFragment(int lamps) =>
        "#version 330\n" + LightingUniforms + "\n" +
        """
        void main()
        {
            // The surface texture is a detail map around mid grey: it shades the shape's colour both ways.
            vec3 albedo = tint.rgb * texture(texture0, surfaceUv).rgb * 2.0;
            vec3 colour = albedo;
            if (emissive == 0)
            {
                vec3 n = normalize(worldNormal);
                vec3 light = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
                float sun = max(dot(n, -sunDirection), 0.0);
                vec3 s = shadowCoord;
                // Only faces turned to the sun look the map up; a block of pixels turned away skips the reads.
                if (sun > 0.0 && shadowOn == 1 && s.x > 0.0 && s.x < 1.0 && s.y > 0.0 && s.y < 1.0 && s.z < 1.0)
                {
                    // The four texels round the point, blended by where it falls between them: a
                    // shadow's edge fades across one texel instead of stepping along the map's grid.
                    float size = float(textureSize(texture1, 0).x);
                    vec2 texel = s.xy * size - 0.5;
                    vec2 f = fract(texel);
                    vec2 at = (floor(texel) + 0.5) / size;
                    float d = 1.0 / size;
                    float z = s.z - 0.0015;
                    float lit = mix(mix(step(z, texture(texture1, at).r), step(z, texture(texture1, at + vec2(d, 0.0)).r), f.x),
                                    mix(step(z, texture(texture1, at + vec2(0.0, d)).r), step(z, texture(texture1, at + vec2(d, d)).r), f.x), f.y);
                    sun *= lit;
                }
                // What the sun does not reach directly still gets a little of it back from lit surroundings.
                light += sunColor * (sun + 0.2 * (1.0 - sun));
        """ + "\n" + Lamps(lamps, pools: true) +
        """
                // Walls darken softly toward the floor they stand on.
                light *= mix(0.6, 1.0, smoothstep(0.0, 0.9, footHeight));
                colour = albedo * light;
                // Strong light rolls off toward white instead of clipping, keeping the hue: a sunlit
                // pale wall or pavement stays its colour and keeps its texture.
                float peak = max(colour.r, max(colour.g, colour.b));
                float over = max(peak - 0.8, 0.0) * 5.0;
                colour *= (0.8 + 0.2 * over / (1.0 + over)) / max(peak, 0.8);
            }
        """ + "\n" + Fog + "\n}";

    /// <summary>The plain lighting: flat ambient, the sun without shadows, lamps and fog; no textures.</summary>
    public static string BasicFragment(int lamps) =>
        "#version 330\n" + LightingUniforms + "\n" +
        """
        void main()
        {
            vec3 colour = tint.rgb;
            if (emissive == 0)
            {
                vec3 n = normalize(worldNormal);
                vec3 light = (skyAmbient + groundAmbient) * 0.5 + sunColor * max(dot(n, -sunDirection), 0.0);
        """ + "\n" + Lamps(lamps, pools: false) +
        """
                colour = tint.rgb * light;
            }
        """ + "\n" + Fog + "\n}";

    /// <summary>Depth only, for the sun's shadow map.</summary>
    public const string MergedDepthVertex =
        """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string InstancedDepthVertex =
        "#version 330\n" +
        """
        in vec3 vertexPosition;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        void main()
        {
        """ + "\n" + UnpackInstance + "\n" +
        """
            gl_Position = mvp * (model * vec4(vertexPosition, 1.0));
        }
        """;

    public const string DepthFragment =
        """
        #version 330
        void main()
        {
        }
        """;
}
