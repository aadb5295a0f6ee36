namespace Quorvane.Engine.Core;

/// <summary>
/// The one table of the 32 layer names. The engine names its own layers (0 to 7); a game names the
/// rest with <see cref="Register"/> at start. The names are the project's configuration, not a run's
/// state, so a fresh host keeps them.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>The first layer a game may name; those below belong to the engine.</summary>
    public const int FirstUserLayer = 8;

    private static readonly string?[] Names = new string?[32];
    private static readonly object Gate = new();

    static Layers()
    {
        Names[0] = "Default";
        Names[1] = "TransparentFX";
        Names[2] = "Ignore Raycast";
        Names[4] = "Water";
        Names[5] = "UI";
    }

    /// <summary>
    /// Names a layer from <see cref="FirstUserLayer"/> to 31. Naming it again the same way changes
    /// nothing; an engine layer, a layer named otherwise or a name already in use is refused with an error.
    /// </summary>
    public static bool Register(int layer, string name)
    {
        lock (Gate)
        {
            if (layer is >= FirstUserLayer and <= 31 && Names[layer] == name) return true;
            string? refusal = Refusal(layer, name);
            if (refusal is not null)
            {
                Log.Error($"Layer {layer} cannot be named '{name}': {refusal}.");
                return false;
            }
            Names[layer] = name;
            return true;
        }
    }

    private static string? Refusal(int layer, string name)
    {
        if (layer is < FirstUserLayer or > 31) return $"a game names only layers {FirstUserLayer} to 31";
        if (string.IsNullOrWhiteSpace(name)) return "a layer needs a name";
        if (Names[layer] is { } taken) return $"it is already '{taken}'";
        int other = NameToLayer(name);
        return other >= 0 ? $"layer {other} is already called so" : null;
    }

    public static int NameToLayer(string name)
    {
        for (int i = 0; i < Names.Length; i++) if (Names[i] == name) return i;
        return -1;
    }

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] ?? "" : "";

    public static int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var n in names)
        {
            int layer = NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }
}
