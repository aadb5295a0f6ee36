using System.Numerics;
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The one lit shader: a two-tone light ramp between "_RampMin" and "_RampMax", an optional rim,
/// emission and distance fog. Instanced: each draw takes the world matrices of a whole batch.
/// </summary>
internal sealed class ToonShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec3 fragWorld;
        out vec4 fragColor;
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragWorld = world.xyz;
            fragNormal = mat3(instanceTransform) * vertexNormal;
            fragColor = vertexColor;
            gl_Position = mvp * world;
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragNormal;
        in vec3 fragWorld;
        in vec4 fragColor;
        uniform vec4 baseColor;
        uniform vec4 rampMin;
        uniform vec4 rampMax;
        uniform vec4 emission;
        uniform vec4 rimColor;
        uniform float rimOn;
        uniform vec3 lightDir;
        uniform vec4 lightColor;
        uniform vec4 ambient;
        uniform vec3 viewPos;
        uniform vec4 fogColor;
        uniform vec2 fogRange;
        uniform float fogOn;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            float ndl = dot(n, -lightDir);
            float t = smoothstep(-0.05, 0.12, ndl);
            vec3 ramp = mix(rampMin.rgb, rampMax.rgb * lightColor.rgb, t) + ambient.rgb * 0.25;
            vec3 col = baseColor.rgb * fragColor.rgb * ramp;
            vec3 v = normalize(viewPos - fragWorld);
            float rim = pow(1.0 - max(dot(n, v), 0.0), 3.0) * rimOn * rimColor.a;
            col += rimColor.rgb * rim;
            col += emission.rgb;
            float d = length(viewPos - fragWorld);
            float f = fogOn * clamp((d - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            col = mix(col, fogColor.rgb, f);
            finalColor = vec4(col, baseColor.a * fragColor.a);
        }
        """;

    private readonly int baseColor, rampMin, rampMax, emission, rimColor, rimOn;
    private readonly int lightDir, lightColor, ambient, viewPos, fogColor, fogRange, fogOn;
    private readonly Vector4[] uploaded;
    private readonly bool[] hasUploaded;
    private int slots;

    public ToonShader()
    {
        Shader = Raylib_cs.Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        unsafe
        {
            Shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib_cs.Raylib.GetShaderLocation(Shader, "mvp");
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib_cs.Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        }
        baseColor = Loc("baseColor");
        rampMin = Loc("rampMin");
        rampMax = Loc("rampMax");
        emission = Loc("emission");
        rimColor = Loc("rimColor");
        rimOn = Loc("rimOn");
        lightDir = Loc("lightDir");
        lightColor = Loc("lightColor");
        ambient = Loc("ambient");
        viewPos = Loc("viewPos");
        fogColor = Loc("fogColor");
        fogRange = Loc("fogRange");
        fogOn = Loc("fogOn");
        uploaded = new Vector4[slots];
        hasUploaded = new bool[slots];
        Material = Raylib_cs.Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
    }

    public Shader Shader { get; }
    public Raylib_cs.Material Material;

    private int Loc(string name)
    {
        int loc = Raylib_cs.Raylib.GetShaderLocation(Shader, name);
        slots = Math.Max(slots, loc + 1);
        return loc;
    }

    public void SetScene(Vector3 cameraPosition)
    {
        SetVec4(lightDir, new Vector4(Vector3.Normalize(RenderSettings.lightDirection), 0f), ShaderUniformDataType.Vec3);
        SetColor(lightColor, RenderSettings.lightColor);
        SetColor(ambient, RenderSettings.ambientLight);
        SetVec4(viewPos, new Vector4(cameraPosition, 0f), ShaderUniformDataType.Vec3);
        SetColor(fogColor, RenderSettings.fogColor);
        SetVec4(fogRange, new Vector4(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance, 0f, 0f), ShaderUniformDataType.Vec2);
        SetVec4(fogOn, new Vector4(RenderSettings.fog ? 1f : 0f, 0f, 0f, 0f), ShaderUniformDataType.Float);
    }

    public void SetMaterial(Engine.Material m)
    {
        SetColor(baseColor, m.GetColor(Engine.Material.ColorProperty));
        SetColor(rampMin, m.GetColor(Engine.Material.RampMinProperty));
        SetColor(rampMax, m.GetColor(Engine.Material.RampMaxProperty));
        SetColor(emission, m.GetColor(Engine.Material.EmissionProperty));
        SetColor(rimColor, m.GetColor(Engine.Material.RimColorProperty));
        SetVec4(rimOn, new Vector4(m.IsKeywordEnabled(Engine.Material.RimKeyword) ? 1f : 0f, 0f, 0f, 0f), ShaderUniformDataType.Float);
    }

    private void SetColor(int loc, Color c) => SetVec4(loc, new Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);

    /// <summary>
    /// Uploads a uniform only when its value changed: each upload rebinds the program and dirties the
    /// driver's constants, and most batches share most of their values with the one before.
    /// </summary>
    private void SetVec4(int loc, Vector4 v, ShaderUniformDataType type)
    {
        if (loc < 0 || loc >= uploaded.Length) return;
        if (hasUploaded[loc] && uploaded[loc] == v) return;
        hasUploaded[loc] = true;
        uploaded[loc] = v;
        switch (type)
        {
            case ShaderUniformDataType.Float: Raylib_cs.Raylib.SetShaderValue(Shader, loc, v.X, type); break;
            case ShaderUniformDataType.Vec2: Raylib_cs.Raylib.SetShaderValue(Shader, loc, new Vector2(v.X, v.Y), type); break;
            case ShaderUniformDataType.Vec3: Raylib_cs.Raylib.SetShaderValue(Shader, loc, new Vector3(v.X, v.Y, v.Z), type); break;
            default: Raylib_cs.Raylib.SetShaderValue(Shader, loc, v, type); break;
        }
    }

    public void Dispose() => Raylib_cs.Raylib.UnloadShader(Shader);
}
