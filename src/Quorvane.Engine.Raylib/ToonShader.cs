using Color = Quorvane.Engine.Core.Color;
using System.Numerics;
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The one lit shader: a two-tone light ramp between "_RampMin" and "_RampMax", an optional rim,
/// emission and distance fog. Instanced, and many materials to a draw: the materials of a frame sit
/// in uniform tables of <see cref="Slots"/> entries (the frame view's page size), and each instance
/// carries its entry's number in the bottom row of its matrix (always 0 0 0 1 for a world matrix), so
/// batches that differ only in material share one draw call. The tables are read per vertex only: the
/// vertex works out the ramp's dark and lit colours with its tint, rim and emission already in them,
/// so a pixel only blends the two by its light and fogs the result. Under software GL the pixels are
/// the cost; the rim and emission cost a few hundred evaluations instead of one a pixel. The fog keeps
/// its distance per pixel (the vector to the eye comes from the vertices, exact on any face), as a
/// large ground face would fade wrongly from its corners. Four tables of 60 entries and the scene's
/// values stay within the 256 vectors any GL 3.3 vertex stage holds, and the game's opaque materials
/// (about 45 a frame; see-through ones bring their own) fit on one page.
/// </summary>
internal sealed class ToonShader : IDisposable
{
    public const int Slots = 60;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec3 viewPos;
        uniform vec4 lightColor;
        uniform vec4 ambient;
        uniform vec4 baseColors[60];
        uniform vec4 rampMins[60];
        uniform vec4 rampMaxs[60];
        uniform vec4 rimColors[60];
        out vec3 fragNormal;
        out vec4 fragDark;
        out vec3 fragLit;
        out vec3 fragToEye;
        void main()
        {
            mat4 model = instanceTransform;
            int slot = int(model[0][3] + 0.5);
            model[0][3] = 0.0;
            vec4 world = model * vec4(vertexPosition, 1.0);
            vec3 n = normalize(mat3(model) * vertexNormal);
            vec3 toEye = viewPos - world.xyz;
            float d = length(toEye);
            vec4 dark = rampMins[slot];
            vec4 lit = rampMaxs[slot];
            vec4 rim = rimColors[slot];
            float facing = 1.0 - max(dot(n, toEye / max(d, 1e-5)), 0.0);
            vec3 added = rim.rgb * (facing * facing * facing) + vec3(dark.w, lit.w, rim.w);
            vec4 tint = baseColors[slot] * vertexColor;
            vec3 lift = ambient.rgb * 0.25;
            fragDark = vec4(tint.rgb * (dark.rgb + lift) + added, tint.a);
            fragLit = tint.rgb * (lit.rgb * lightColor.rgb + lift) + added;
            fragToEye = toEye;
            fragNormal = n;
            gl_Position = mvp * world;
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragDark;
        in vec3 fragLit;
        in vec3 fragToEye;
        uniform vec3 lightDir;
        uniform vec4 fogColor;
        uniform vec3 fogRange;
        out vec4 finalColor;
        void main()
        {
            float t = smoothstep(-0.05, 0.12, dot(normalize(fragNormal), -lightDir));
            vec3 col = mix(fragDark.rgb, fragLit, t);
            float fog = fogRange.z * clamp(length(fragToEye) * fogRange.x + fogRange.y, 0.0, 1.0);
            finalColor = vec4(mix(col, fogColor.rgb, fog), fragDark.a);
        }
        """;

    private readonly int lightDir, lightColor, ambient, viewPos, fogColor, fogRange;
    private readonly int baseColors, rampMins, rampMaxs, rimColors;
    private readonly Vector4[] uploaded;
    private readonly bool[] hasUploaded;
    private readonly Vector4[][] tables = new Vector4[4][];
    private readonly Vector4[][] uploadedTables = new Vector4[4][];
    private readonly int[] tableLocations;
    private int slots;
    private bool hasUploadedTables;

    public ToonShader()
    {
        Shader = Raylib_cs.Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        unsafe
        {
            Shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib_cs.Raylib.GetShaderLocation(Shader, "mvp");
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib_cs.Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        }
        lightDir = Loc("lightDir");
        lightColor = Loc("lightColor");
        ambient = Loc("ambient");
        viewPos = Loc("viewPos");
        fogColor = Loc("fogColor");
        fogRange = Loc("fogRange");
        baseColors = Raylib_cs.Raylib.GetShaderLocation(Shader, "baseColors");
        rampMins = Raylib_cs.Raylib.GetShaderLocation(Shader, "rampMins");
        rampMaxs = Raylib_cs.Raylib.GetShaderLocation(Shader, "rampMaxs");
        rimColors = Raylib_cs.Raylib.GetShaderLocation(Shader, "rimColors");
        tableLocations = [baseColors, rampMins, rampMaxs, rimColors];
        for (int i = 0; i < tables.Length; i++)
        {
            tables[i] = new Vector4[Slots];
            uploadedTables[i] = new Vector4[Slots];
        }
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
        // The fog's share as a line in the distance to the eye, so a pixel works out one multiply-add.
        float start = RenderSettings.fogStartDistance;
        float perMetre = 1f / MathF.Max(RenderSettings.fogEndDistance - start, 0.001f);
        SetVec4(fogRange, new Vector4(perMetre, -start * perMetre, RenderSettings.fog ? 1f : 0f, 0f), ShaderUniformDataType.Vec3);
    }

    /// <summary>Puts a material into entry <paramref name="slot"/> of the tables (0 to <see cref="Slots"/> - 1).</summary>
    public void SetSlot(int slot, Engine.Rendering.Material m)
    {
        tables[0][slot] = Vec(m.GetColor(Engine.Rendering.Material.ColorProperty));
        // Each ramp end and the rim leave a fourth entry free: the emission's three ride there, and the
        // rim comes with its strength (and whether it is on) already in its colour.
        var emission = m.GetColor(Engine.Rendering.Material.EmissionProperty);
        var dark = m.GetColor(Engine.Rendering.Material.RampMinProperty);
        var lit = m.GetColor(Engine.Rendering.Material.RampMaxProperty);
        var rim = m.GetColor(Engine.Rendering.Material.RimColorProperty);
        float strength = m.IsKeywordEnabled(Engine.Rendering.Material.RimKeyword) ? rim.a : 0f;
        tables[1][slot] = new Vector4(dark.r, dark.g, dark.b, emission.r);
        tables[2][slot] = new Vector4(lit.r, lit.g, lit.b, emission.g);
        tables[3][slot] = new Vector4(rim.r * strength, rim.g * strength, rim.b * strength, emission.b);
    }

    /// <summary>Sends the first <paramref name="count"/> entries of the tables, where they changed.</summary>
    public void UploadSlots(int count)
    {
        for (int t = 0; t < tables.Length; t++)
        {
            if (tableLocations[t] < 0 || count == 0) continue;
            if (tables[t].AsSpan(0, count).SequenceEqual(uploadedTables[t].AsSpan(0, count)) && hasUploadedTables) continue;
            Array.Copy(tables[t], uploadedTables[t], count);
            Raylib_cs.Raylib.SetShaderValueV(Shader, tableLocations[t], tables[t], ShaderUniformDataType.Vec4, count);
        }
        hasUploadedTables = true;
    }

    private static Vector4 Vec(Engine.Core.Color c) => new(c.r, c.g, c.b, c.a);

    private void SetColor(int loc, Engine.Core.Color c) => SetVec4(loc, Vec(c), ShaderUniformDataType.Vec4);

    /// <summary>
    /// Uploads a uniform only when its value changed: each upload rebinds the program and dirties the
    /// driver's constants.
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
