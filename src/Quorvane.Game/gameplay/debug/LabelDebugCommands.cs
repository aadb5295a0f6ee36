using System.Globalization;

namespace Quorvane;

/// <summary>
/// "labels.show [count] [wall]": world text labels down the road ahead of the crowd, at distances from a
/// few metres to the far end of the view, damage numbers over the crowd every half second, and with
/// "wall" an opaque panel between the camera and the left half of the crowd, to look at depth,
/// distance and the cost of the world's UI in the window.
/// </summary>
public static class LabelDebugCommands
{
    private static readonly string[] Texts = ["+12", "x2", "-5", "120", "+3", "/2", "45", "x3"];
    private static readonly Color[] Colors =
    [
        new(0.35f, 1f, 0.45f), new(0.35f, 0.8f, 1f), new(1f, 0.35f, 0.35f), Color.white,
    ];

    public static void Register() => DebugCommands.Register("labels.show", Show);

    private static void Show(string[] args)
    {
        int count = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? Math.Clamp(n, 0, 500) : 30;
        var origin = PlayerBehavior.Instance?.transform.position ?? Vector3.Zero;
        var root = new GameObject("Debug Labels");
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("Label " + i.ToString(CultureInfo.InvariantCulture), root.transform);
            go.transform.position = origin + new Vector3((i % 3 - 1) * 2.4f, 1.8f + (i % 2) * 0.9f, 8f + i * 4f);
            var label = go.AddComponent<TextLabel>();
            label.text = Texts[i % Texts.Length];
            label.fontSize = 0.45f + (i % 4) * 0.1f;
            label.color = Colors[i % Colors.Length];
            label.outlineColor = new Color(0.1f, 0.1f, 0.2f, 0.9f);
        }
        if (args.Length > 1 && args[1] == "wall" && PlayerBehavior.Instance is { } player)
            Shapes.Add(player.transform, PrimitiveType.Box, Materials.Make("Debug Wall", new Color(0.55f, 0.45f, 0.75f)), new Vector3(-1.6f, 1.2f, -2.5f), new Vector3(3f, 2.6f, 0.3f), "Debug Wall");
        Log.Info($"[Debug]: {count} labels placed");
        DamageNumbers();
    }

    private static void DamageNumbers()
    {
        if (PlayerBehavior.Instance is not { } player) return;
        Tween.DelayedCall(0.5f, DamageNumbers);
        var camera = Camera.main;
        var rotation = camera?.transform.rotation ?? Quaternion.Identity;
        var characters = player.Characters;
        for (int i = 0; i < characters.Count; i += 4)
            FloatingTextController.SpawnFloatingText(FloatingTextTemplates.DAMAGE, "-" + (10 + i * 3).ToString(CultureInfo.InvariantCulture),
                characters[i].transform.position + new Vector3(0f, 2.6f, 0f), rotation, 1f, new Color(1f, 0.85f, 0.3f));
    }
}
