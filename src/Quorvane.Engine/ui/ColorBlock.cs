/*
 * Holds plain values with no logic of its own. A block made with default has colorMultiplier and
 * fadeDuration at 0, while defaultColorBlock builds a new one with 1 and 0.1 on each call.
 */
namespace Quorvane.Engine.UI;

/// <summary>The colours a selectable tints its target graphic with, by state.</summary>
public struct ColorBlock
{
    public Color normalColor;
    public Color pressedColor;
    public Color selectedColor;
    public Color disabledColor;
    public float colorMultiplier;
    public float fadeDuration;

    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        pressedColor = new Color(0.78f, 0.78f, 0.78f),
        selectedColor = Color.white,
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        colorMultiplier = 1f,
        fadeDuration = 0.1f,
    };
}
