namespace Quorvane.Engine;

/// <summary>The one table of the 32 layer names.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Obstacle = 9;
    public const int Finish = 13;

    private static readonly string[] Names = new string[32];

    static Layers()
    {
        Names[0] = "Default";
        Names[1] = "TransparentFX";
        Names[2] = "Ignore Raycast";
        Names[4] = "Water";
        Names[5] = "UI";
        Names[8] = "Player";
        Names[9] = "Obstacle";
        Names[10] = "Bullet";
        Names[11] = "Pickup";
        Names[12] = "Enemy";
        Names[13] = "Finish";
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
