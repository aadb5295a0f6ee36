namespace Quorvane;

public static class ReflectionUtils
{
    /// <summary>The base classes of <paramref name="type"/>, nearest first.</summary>
    public static List<Type> GetParentTypes(Type type)
    {
        var parents = new List<Type>();
        for (var t = type.BaseType; t is not null; t = t.BaseType) parents.Add(t);
        return parents;
    }
}
