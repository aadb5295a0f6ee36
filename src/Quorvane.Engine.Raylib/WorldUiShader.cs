using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The one shader of the world's UI: letters from the distance-field atlas, cut at their edge with a
/// smooth step one screen pixel wide, so they stay sharp at any distance, and their outline in the
/// same pass. A vertex carries the letter's colour as its colour and the outline's hue as its normal
/// (Raylib normalises normals, so the outline's brightness rides elsewhere); the whole part of the
/// texture's u is the outline's width in 64ths of the field (0 for none), and the whole part of v
/// holds the outline's alpha and brightness in 31sts, alpha + 32 * brightness, small enough that v
/// keeps its precision. Plain quads sample the atlas's solid tile and come out whole in the vertex colour;
/// a normal of -x marks a sprite copied into the atlas, drawn as an ordinary texture.
/// </summary>
internal sealed class WorldUiShader : IDisposable
{
    /// <summary>Steps of the outline width in the field's 0..1 range.</summary>
    public const float BandSteps = 64f;

    /// <summary>Steps of the outline's alpha and of its brightness (the length of its colour, up to the square root of three).</summary>
    public const int PackSteps = 31;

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
            if (fragOutline.x < -0.5)
            {
                finalColor = texture(texture0, fragTexCoord) * fragColor;
                return;
            }
            float band = floor(fragTexCoord.x);
            float codes = floor(fragTexCoord.y);
            float outlineAlpha = mod(codes, 32.0) / 31.0;
            float brightness = floor(codes / 32.0) / 31.0 * 1.7320508;
            vec3 outlineColor = length(fragOutline) > 0.0 ? normalize(fragOutline) * brightness : vec3(0.0);
            float d = texture(texture0, fragTexCoord).a;
            float w = max(fwidth(d) * 0.7, 0.004);
            float fill = smoothstep(0.5 - w, 0.5 + w, d) * fragColor.a;
            float edge = 0.5 - band / 64.0;
            float outline = band > 0.0 ? smoothstep(edge - w, edge + w, d) * outlineAlpha : 0.0;
            // The letter over its outline.
            float a = fill + outline * (1.0 - fill);
            vec3 rgb = (fragColor.rgb * fill + outlineColor * outline * (1.0 - fill)) / max(a, 1e-4);
            finalColor = vec4(rgb, a);
        }
        """;

    public WorldUiShader() => Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);

    public Shader Shader { get; }

    public void Dispose() => RL.UnloadShader(Shader);
}
