namespace Quorvane.Engine.UI;

/// <summary>How wide a piece of text is at a size; the back end answers from its font.</summary>
public interface ITextMeasurer
{
    float Width(string text, float size, bool bold);
}
