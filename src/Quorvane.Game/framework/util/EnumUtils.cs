using System.Reflection;

namespace Quorvane;

public static class EnumUtils
{
    /// <summary>Every value of the enumeration, in declaration order.</summary>
    public static T[] GetEnumArray<T>() where T : struct, Enum
    {
        // Enum.GetValues sorts by value; the fields keep the order they were declared in.
        var fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static);
        var values = new T[fields.Length];
        for (int i = 0; i < fields.Length; i++) values[i] = (T)fields[i].GetValue(null)!;
        return values;
    }
}
