namespace Quorvane;

/// <summary>The floating texts: a bold outlined number on a small world canvas.</summary>
public static class FloatingTextTemplates
{
    public const string DAMAGE = "Damage";
    public const string DAMAGE_TEMPLATE = "Floating Text Damage";

    public static void Register() => Template.Register(DAMAGE_TEMPLATE, Build);

    public static FloatingTextController.FloatingTextCase[] Cases() =>
        new[] { new FloatingTextController.FloatingTextCase { name = DAMAGE, template = Template.Find(DAMAGE_TEMPLATE) } };

    private static void Build(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.sizeDelta = new Vector2(300f, 100f);
        root.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        var label = UIBuild.Label(UIBuild.Stretched(root.transform, "Text"), "", 80f, Color.white);
        label.outlineColor = new Color(0.1f, 0.1f, 0.2f, 0.7f);
        root.AddComponent<FloatingTextBehavior>().text = label;
        // Canvas units to metres: the 300-unit box is 1.5 m wide.
        rect.transform.localScale = Vector3.One * 0.005f;
    }
}
