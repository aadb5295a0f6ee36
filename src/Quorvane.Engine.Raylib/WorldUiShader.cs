using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The one shader of the world's UI: letters from the distance-field atlas, cut at their edge with a
/// smooth step one screen pixel wide, so they stay sharp at any distance, and their outline in the
/// same pass. A vertex carries the letter's colour as its colour and the outline's colour as its
/// normal; the whole part of the texture's u is the outline's width in 64ths of the field (0 for
/// none) and the whole part of v its alpha in 63rds. Plain quads sample the atlas's solid tile and
/// come out whole in the vertex colour.
/// </summary>
internal sealed class WorldUiShader : IDisposable
{
    /// <summary>Steps of the outline width in the field's 0..1 range.</summary>
    public const float BandSteps = 64f;

    /// <summary>Steps of the outline's alpha.</summary>
    public const float AlphaSteps = 63f;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragOutline;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragOutline = vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragOutline;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            float band = floor(fragTexCoord.x);
            float outlineAlpha = floor(fragTexCoord.y) / 63.0;
            float d = texture(texture0, fragTexCoord).a;
            float w = max(fwidth(d) * 0.7, 0.004);
            float fill = smoothstep(0.5 - w, 0.5 + w, d) * fragColor.a;
            float edge = 0.5 - band / 64.0;
            float outline = band > 0.0 ? smoothstep(edge - w, edge + w, d) * outlineAlpha : 0.0;
            // The letter over its outline.
            float a = fill + outline * (1.0 - fill);
            vec3 rgb = (fragColor.rgb * fill + fragOutline * outline * (1.0 - fill)) / max(a, 1e-4);
            finalColor = vec4(rgb, a);
        }
        """;

    public WorldUiShader() => Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);

    public Shader Shader { get; }

    public void Dispose() => RL.UnloadShader(Shader);
}
