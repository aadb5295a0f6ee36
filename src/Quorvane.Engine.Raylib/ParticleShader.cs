/*
 * Compiles one GLSL program for both kinds of particle and wraps it in a material for instanced
 * drawing. The constructor needs an open window, since loading a shader needs a GL context. Before
 * drawing, Set chooses the disc or mesh branch and refreshes the light; both uniforms keep their
 * values until the next Set.
 */
using System.Numerics;
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws a whole emitter in one instanced call. Each instance's tint rides in the bottom row of its
/// matrix (always 0,0,0,1 for an affine transform), so no extra vertex stream is needed. Billboards
/// are soft discs cut from the quad; mesh particles get a simple two-tone light.
/// </summary>
internal sealed class ParticleShader : IDisposable
{
    /// <summary>
    /// GLSL indexes column first, so m[i][3] walks the bottom row. It must go back to 0,0,0,1
    /// before use, or the tint would corrupt w.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec2 fragLocal;
        out vec3 fragNormal;
        out vec4 fragTint;
        void main()
        {
            mat4 m = instanceTransform;
            fragTint = vec4(m[0][3], m[1][3], m[2][3], m[3][3]);
            m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
            fragLocal = vertexPosition.xy;
            fragNormal = mat3(m) * vertexNormal;
            gl_Position = mvp * (m * vec4(vertexPosition, 1.0));
        }
        """;

    /// <summary>
    /// A quad edge 0.5 from the centre gives d = 1 and alpha 0; at d = 0.675 alpha is half. For
    /// meshes, abs lights faces toward and away from the light alike.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 fragLocal;
        in vec3 fragNormal;
        in vec4 fragTint;
        uniform float billboard;
        uniform vec3 lightDir;
        out vec4 finalColor;
        void main()
        {
            if (billboard > 0.5)
            {
                float d = length(fragLocal) * 2.0;
                float a = 1.0 - smoothstep(0.35, 1.0, d);
                if (a <= 0.01) discard;
                vec3 core = mix(fragTint.rgb, vec3(1.0), (1.0 - smoothstep(0.0, 0.45, d)) * 0.35);
                finalColor = vec4(core, fragTint.a * a);
                return;
            }
            float ndl = dot(normalize(fragNormal), -lightDir);
            float t = smoothstep(-0.05, 0.12, abs(ndl));
            finalColor = vec4(fragTint.rgb * mix(0.68, 1.05, t), fragTint.a);
        }
        """;

    private readonly int billboardLoc;
    private readonly int lightDirLoc;

    public ParticleShader()
    {
        Shader = Raylib_cs.Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        unsafe
        {
            // Locs is a pointer, so this write reaches the table that the material's copy of the
            // shader shares.
            Shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib_cs.Raylib.GetShaderLocation(Shader, "mvp");
            // An attribute location, not a uniform's: DrawMeshInstanced feeds the per-instance
            // matrices through this entry.
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib_cs.Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        }
        billboardLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "billboard");
        lightDirLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "lightDir");
        Material = Raylib_cs.Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
    }

    public Shader Shader { get; }
    public Raylib_cs.Material Material;

    public void Set(bool billboard)
    {
        Raylib_cs.Raylib.SetShaderValue(Shader, billboardLoc, billboard ? 1f : 0f, ShaderUniformDataType.Float);
        // Normalised here because the fragment shader uses lightDir as it comes.
        Raylib_cs.Raylib.SetShaderValue(Shader, lightDirLoc, Vector3.Normalize(RenderSettings.lightDirection), ShaderUniformDataType.Vec3);
    }

    /// <summary>
    /// Must run before the window closes and takes the GL context with it.
    /// </summary>
    public void Dispose() => Raylib_cs.Raylib.UnloadShader(Shader);
}
