/*
 * Moves one image vertically through three positions: a full image height above, the centre where
 * its opaque band covers the screen, and a full image height below. Init must run first, since it
 * works out the image size and centre from the screen shape and the gradient, and paints the
 * gradient into a texture. Show and Hide are the two halves of the path, both run by Sweep.
 */
namespace Quorvane;

/// <summary>
/// An overlay that sweeps a tall gradient image down across the screen: in from above until its
/// opaque band covers the screen, then on out below.
/// </summary>
public sealed class SwapOverlayPanel : Behaviour, IOverlayPanel
{
    public const int TEXTURE_HEIGHT = 100;

    public RawImage? image;
    public Gradient gradient = new();
    public GameObject? loadingObject;
    private Vector2 size;
    private Vector2 center;
    private Canvas? canvas;
    private CanvasScaler? scaler;
    private TweenCase? tweenCase;

    public Vector2 Size => size;
    public Vector2 Center => center;

    public void Init()
    {
        canvas = gameObject.GetComponent<Canvas>();
        scaler = UIController.CanvasScaler;
        var reference = scaler?.referenceResolution ?? new Vector2(1080f, 1920f);
        // At least 1 pixel each way, so a window reporting no size does not cause a division by
        // zero below.
        float pixelWidth = Math.Max(1, Screen.width), pixelHeight = Math.Max(1, Screen.height);
        float w, h;
        if (UIController.IsTablet)
        {
            h = reference.Y;
            w = h * pixelWidth / pixelHeight;
        }
        else
        {
            // The width is fixed to the reference and the height follows the screen: a 1080x2400
            // screen with a 1080x1920 reference gives 1080 by 2400. Tablets fix the height
            // instead, so 1536x2048 gives 1440 by 1920.
            w = reference.X;
            h = w * pixelHeight / pixelWidth;
        }
        var (a, b) = OpaqueBand(gradient);
        // The image is stretched until its opaque band alone is as tall as the screen. With h =
        // 2400 and a band from 0.25 to 0.75 the height is 2400 / 0.5 = 4800, and the centre offset
        // is 0 because the band is symmetric. OpaqueBand keeps b - a above zero for this division.
        size = new Vector2(w + 10f, h / (b - a));
        center = new Vector2(0f, ((a + b) * 0.5f - 0.5f) * size.Y);
        if (image is null) return;
        image.rectTransform.anchoredPosition = new Vector2(0f, size.Y);
        image.rectTransform.sizeDelta = size;
        image.texture = BuildTexture(gradient);
    }

    /// <summary>
    /// The span of the gradient between its first and last fully opaque alpha keys; the whole height
    /// when none, or when a single key makes the span empty.
    /// </summary>
    public static (float a, float b) OpaqueBand(Gradient gradient)
    {
        var keys = gradient.alphaKeys;
        // These defaults stand when no key has an alpha of exactly 1, which returns the whole
        // height without the warning.
        float a = 0f, b = 1f;
        for (int i = 0; i < keys.Length; i++)
            if (keys[i].alpha == 1f) { a = keys[i].time; break; }
        for (int i = keys.Length - 1; i >= 0; i--)
            if (keys[i].alpha == 1f) { b = keys[i].time; break; }
        if (b - a > 1e-5f) return (a, b);
        Log.Warning("[Overlay]: The swap overlay gradient has no opaque band; the image spans the whole screen.");
        return (0f, 1f);
    }

    private static Texture2D BuildTexture(Gradient gradient)
    {
        var texture = new Texture2D(1, TEXTURE_HEIGHT) { wrapMode = TextureWrapMode.Clamp, name = "Swap Overlay" };
        // Dividing by TEXTURE_HEIGHT - 1 makes the first row sample the gradient at 0 and the last
        // at exactly 1.
        for (int i = 0; i < TEXTURE_HEIGHT; i++) texture.SetPixel(0, i, gradient.Evaluate(i / (float)(TEXTURE_HEIGHT - 1)));
        texture.Apply();
        return texture;
    }

    public void Show(float duration, SimpleCallback? onCompleted) => Sweep(new Vector2(0f, size.Y), center, duration, onCompleted);

    public void Hide(float duration, SimpleCallback? onCompleted) => Sweep(center, new Vector2(0f, -size.Y), duration, onCompleted);

    private void Sweep(Vector2 from, Vector2 to, float duration, SimpleCallback? onCompleted)
    {
        tweenCase.KillActive();
        if (image is null)
        {
            onCompleted?.Invoke();
            return;
        }
        // Each sweep jumps to its own start, so a Hide that interrupts a Show begins at the
        // centre, not where the image had got to.
        image.rectTransform.anchoredPosition = from;
        tweenCase = image.rectTransform.DOAnchoredPosition(to, duration, 0f, true, UpdateMethod.Update).SetEasing(Ease.Type.Linear);
        if (onCompleted is not null) tweenCase.OnComplete(onCompleted);
    }

    public void Clear() => tweenCase.KillActive();

    public void SetState(bool state)
    {
        if (canvas is not null) canvas.enabled = state;
    }

    public void SetLoadingState(bool state)
    {
        if (loadingObject is not null && Exists(loadingObject)) loadingObject.SetActive(state);
    }
}
