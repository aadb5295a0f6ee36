namespace Quorvane;

public static class DuoTypesExtensions
{
    /// <summary>A whole number of the range, both ends included.</summary>
    public static int Range(this DuoInt pair) => pair.Random();

    /// <summary>A real of the range, both ends included.</summary>
    public static float Range(this DuoFloat pair) => pair.Random();
}
