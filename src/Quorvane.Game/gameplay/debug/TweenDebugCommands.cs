using System.Globalization;

namespace Quorvane;

/// <summary>
/// "tween.world": world objects in front of the camera that the world tween kinds keep moving, to look
/// at them in the window: coin sprites fading and tinting, a crate flashing through its property block
/// and a text label growing and changing colour. "tween.world ortho SIZE" turns the camera orthographic
/// and tweens its view to that size.
/// </summary>
public static class TweenDebugCommands
{
    // Scene start-up finishes over the first frames; the camera is in place after them.
    private const float StartDelay = 0.3f;

    public static void Register() => DebugCommands.Register("tween.world", args => Tween.DelayedCall(StartDelay, () => Run(args)));

    private static void Run(string[] args)
    {
        if (Camera.main is not { } camera) return;
        if (args.Length > 0 && args[0] == "ortho")
        {
            float size = args.Length > 1 && float.TryParse(args[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float s) ? s : 10f;
            camera.orthographicSize = 2f;
            camera.orthographic = true;
            camera.DOSize(size, 1.5f).SetEasing(Ease.Type.CubicOut);
            return;
        }
        var t = camera.transform;
        var centre = t.position + t.forward * 16f;
        for (int i = 0; i < 3; i++) Coin(centre + t.right * ((i - 1) * 1.8f) + t.up * 1.6f, t.rotation, i);
        Crate(centre - t.up * 0.6f);
        Label(centre + t.up * 3f, t.rotation);
    }

    private static void Coin(Vector3 position, Quaternion rotation, int index)
    {
        var go = new GameObject("Debug Coin " + index);
        go.transform.position = position;
        go.transform.rotation = rotation;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Find(UISprites.COIN);
        if (sprite.sprite is null) return;
        go.transform.localScale = Vector3.One * (1.3f / sprite.size.X);
        if (index == 1) Loop(() => sprite.DOColor(new Color(0.3f, 1f, 0.5f), 0.8f), () => sprite.DOColor(Color.white, 0.8f));
        else Loop(() => sprite.DOFade(0.15f, 0.7f, 0.3f * index), () => sprite.DOFade(1f, 0.7f));
    }

    private static void Crate(Vector3 position)
    {
        var go = new GameObject("Debug Crate");
        go.transform.position = position;
        go.transform.localScale = Vector3.One * 1.2f;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Get(PrimitiveType.Box);
        renderer.sharedMaterial = new Material("Debug Crate", new Color(0.55f, 0.38f, 0.22f));
        var block = new MaterialPropertyBlock();
        Loop(() => renderer.DOPropertyBlockColor(Material.EmissionProperty, block, new Color(1f, 0.25f, 0.2f), 0.4f),
            () => renderer.DOPropertyBlockColor(Material.EmissionProperty, block, Color.black, 0.6f));
    }

    private static void Label(Vector3 position, Quaternion rotation)
    {
        var go = new GameObject("Debug Label");
        go.transform.position = position;
        go.transform.rotation = rotation;
        var label = go.AddComponent<TextLabel>();
        label.text = "x2";
        label.fontSize = 0.8f;
        label.outlineColor = new Color(0f, 0f, 0f, 0.6f);
        Loop(() => label.DOFontSize(1.4f, 0.6f).SetEasing(Ease.Type.BackOut), () => label.DOFontSize(0.8f, 0.6f));
        Loop(() => label.DOColor(new Color(1f, 0.85f, 0.2f), 0.9f), () => label.DOColor(Color.white, 0.9f));
    }

    /// <summary>Runs two tweens one after the other, over and over, while their object lives.</summary>
    private static void Loop(Func<TweenCase> there, Func<TweenCase> back)
        => there().OnComplete(() => Loop(back, there));
}
