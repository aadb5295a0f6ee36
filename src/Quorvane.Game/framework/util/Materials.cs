namespace Quorvane;

/// <summary>The shared toon materials of the game, made by code.</summary>
public static class Materials
{
    public static Material Make(string name, Color color, bool rim = false)
    {
        var m = new Material(name, color);
        m.SetColor(Material.RampMinProperty, new Color(0.68f, 0.66f, 0.82f));
        if (rim) m.EnableKeyword(Material.RimKeyword);
        return m;
    }
}
