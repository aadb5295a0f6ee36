namespace Quorvane;

/// <summary>The world-space bar over a character or enemy: a dark frame, the trailing mask and the fill.</summary>
public static class HealthbarTemplate
{
    private static readonly Color Frame = new(0.12f, 0.12f, 0.18f);
    private static readonly Color Mask = new(1f, 0.85f, 0.35f);

    public static HealthbarBehaviour Attach(Transform parent, Vector3 offset, Color fill, float width = 0.7f)
    {
        var bar = Shapes.Node("Healthbar", parent, offset);
        var behaviour = bar.AddComponent<HealthbarBehaviour>();
        behaviour.healthBarTransform = bar.transform;
        behaviour.healthbarOffset = offset;
        behaviour.standartHealthbarColor = fill;
        Shapes.Part("Frame", bar.transform, PrimitiveType.Quad, HealthbarMaterials.For(Frame), new Vector3(0f, 0f, 0.01f), new Vector3(width + 0.06f, 0.2f, 1f));
        behaviour.maskFillImage = Fill("Mask", bar.transform, Mask, width, 0.005f);
        behaviour.healthFillImage = Fill("Fill", bar.transform, fill, width, 0f);
        bar.SetActive(false);
        return behaviour;
    }

    private static HealthbarFill Fill(string name, Transform bar, Color color, float width, float depth)
    {
        var renderer = Shapes.Part(name, bar, PrimitiveType.Quad, HealthbarMaterials.For(color), new Vector3(0f, 0f, depth), new Vector3(width, 0.14f, 1f));
        var fill = renderer.gameObject.AddComponent<HealthbarFill>();
        fill.image = renderer;
        fill.width = width;
        fill.height = 0.14f;
        return fill;
    }
}
