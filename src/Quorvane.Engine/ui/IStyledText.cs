namespace Quorvane.Engine.UI;

/// <summary>Text drawn with a size, a style and a colour, on a canvas or in the world.</summary>
public interface IStyledText
{
    GameObject gameObject { get; }
    string text { get; set; }
    float fontSize { get; set; }
    FontStyle fontStyle { get; set; }
    Color color { get; set; }
}
