using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The one shader of the world's UI: letters from the distance-field atlas, cut at their edge with a
/// smooth step one screen pixel wide, so they stay sharp at any distance. The whole part of the
/// texture's u picks how far outside the edge to cut, in 64ths of the field: 0 for the letter itself,
/// more for the outline drawn under it. Plain quads sample the atlas's solid tile and come out whole.
/// </summary>
internal sealed class WorldUiShader : IDisposable
{
    /// <summary>Steps of the outline width in the field's 0..1 range.</summary>
    public const float BandSteps = 64f;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            float band = floor(fragTexCoord.x);
            float d = texture(texture0, fragTexCoord).a;
            float edge = 0.5 - band / 64.0;
            float w = max(fwidth(d) * 0.7, 0.004);
            float a = smoothstep(edge - w, edge + w, d) * fragColor.a;
            if (a < 0.004) discard;
            finalColor = vec4(fragColor.rgb, a);
        }
        """;

    public WorldUiShader() => Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);

    public Shader Shader { get; }

    public void Dispose() => RL.UnloadShader(Shader);
}
