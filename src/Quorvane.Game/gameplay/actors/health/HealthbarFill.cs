/*
 * Draws a bar's fill by scaling and shifting its own transform, and takes its material from the
 * cache in HealthbarMaterials.
 */
namespace Quorvane;

/// <summary>A horizontal fill of a health bar: a quad that grows from the bar's left edge.</summary>
public sealed class HealthbarFill : Behaviour
{
    public MeshRenderer? image;
    public float width = 1f;
    public float height = 0.14f;

    private float fill = 1f;
    private Color tint = Color.white;

    public float fillAmount
    {
        get => fill;
        set
        {
            fill = Mathf.Clamp01(value);
            transform.localScale = new Vector3(width * fill, height, 1f);
            // Shifting by half the missing width pins the left edge: width 1 at fill 0.5 puts the
            // centre at -0.25.
            transform.localPosition = new Vector3(-width * 0.5f + width * fill * 0.5f, transform.localPosition.Y, transform.localPosition.Z);
        }
    }

    public Color color
    {
        get => tint;
        set
        {
            tint = value;
            // Materials are shared between bars, so another is swapped in rather than recoloured.
            if (image?.sharedMaterial is { } m && !m.color.Equals(value)) image.sharedMaterial = HealthbarMaterials.For(value);
        }
    }
}
