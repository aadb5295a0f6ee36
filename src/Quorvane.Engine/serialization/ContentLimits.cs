using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Engine.Serialization;

/// <summary>
/// Holds content numbers inside the ranges their records state. <see cref="ContentLoader"/> runs it on
/// every file it reads, after the reader and before <see cref="IContentLoaded"/>: each field the reader
/// fills is visited, a number outside its range is clamped (NaN takes the low end) and a list longer
/// than its count is cut, each with one error line naming the file, the field, the value and the range,
/// and the load goes on.
/// <para>
/// A record states its limits with attributes beside its fields, and needs nothing else:
/// <code>
/// [ContentRange(1, 50)] public int bulletsCount = 1;              // a number
/// [ContentRange(-50, 5000)] public Vector3 position;              // each component of a vector
/// [ContentRange(0, 100)] public FloatToggle forwardSpeed;          // every number inside a holder
/// [ContentCount(2000)] public List&lt;RoadLevelData&gt; roadsData;  // how many entries, at most
/// </code>
/// A number inside a list or a holder takes the range of the field holding it unless it states its
/// own. Enumerations (checked by the reader), strings, flags, colours and named assets have none.
/// <see cref="Unranged"/> lists every number a content type can hold that has no range, so a test
/// can keep new records honest.
/// </para>
/// </summary>
public static class ContentLimits
{
    private const int MaxDepth = 32;

    private static readonly ConcurrentDictionary<JsonPropertyInfo, Limits> LimitsOf = new();

    private readonly record struct Limits(ContentRangeAttribute? Range, ContentCountAttribute? Count);

    /// <summary>Clamps what is out of range in a content object just read; returns how many values it mended.</summary>
    public static int Apply(object content, string fileName)
    {
        var visit = new Visit(fileName);
        object value = content;
        visit.Value(ref value, "$", null, null, 0);
        return visit.Mended;
    }

    /// <summary>Every number a content type can hold with no range stated for it, as "Type.field".</summary>
    public static List<string> Unranged(Type root)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        FindUnranged(root, false, found, new HashSet<(Type, bool)>());
        return new List<string>(found);
    }

    private sealed class Visit(string fileName)
    {
        public int Mended { get; private set; }

        /// <summary>Returns true when <paramref name="value"/> was replaced or changed and must be written back.</summary>
        public bool Value(ref object value, string path, ContentRangeAttribute? range, ContentCountAttribute? count, int depth)
        {
            if (depth > MaxDepth) return false;
            var type = value.GetType();
            if (IsNumber(type)) return range is not null && Number(ref value, path, range);
            if (value is Vector3 v3) return range is not null && Vector(ref value, v3, path, range);
            if (value is Vector2 v2) return range is not null && Vector(ref value, new Vector3(v2, 0f), path, range);
            if (value is IList list) return List(ref value, list, path, range, count, depth);
            return Object(value, path, range, depth);
        }

        private bool Object(object value, string path, ContentRangeAttribute? inherited, int depth)
        {
            var info = InfoOf(value.GetType());
            if (info is null || info.Kind != JsonTypeInfoKind.Object) return false;
            bool changed = false;
            foreach (var property in info.Properties)
            {
                if (property.Get is null || property.Set is null || !MayHoldNumbers(property.PropertyType)) continue;
                changed |= Property(value, property, path, inherited, depth);
            }
            return changed;
        }

        private bool Property(object owner, JsonPropertyInfo property, string path, ContentRangeAttribute? inherited, int depth)
        {
            try
            {
                var child = property.Get!(owner);
                if (child is null) return false;
                var limits = LimitsFor(property);
                if (!Value(ref child, $"{path}.{property.Name}", limits.Range ?? inherited, limits.Count, depth + 1)) return false;
                property.Set!(owner, child);
                return true;
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException or InvalidCastException or OverflowException or NotSupportedException)
            {
                // A record's own accessor that fails is the record's fault; checking limits never sinks a load.
                if (!ContentLoader.Rehearsing) Log.Error($"{fileName}: field {path}.{property.Name}: its limits could not be checked: {e.Message}");
                return false;
            }
        }

        private bool List(ref object value, IList list, string path, ContentRangeAttribute? range, ContentCountAttribute? count, int depth)
        {
            bool changed = false;
            if (count is not null && list.Count > count.Max)
            {
                Report($"{fileName}: field {path}: {list.Count.ToString(CultureInfo.InvariantCulture)} entries are more than {count.Max.ToString(CultureInfo.InvariantCulture)}; the first {count.Max.ToString(CultureInfo.InvariantCulture)} are kept");
                list = Cut(list, count.Max);
                value = list;
                changed = true;
            }
            for (int i = 0; i < list.Count; i++)
            {
                var element = list[i];
                if (element is null || !Value(ref element, $"{path}[{i.ToString(CultureInfo.InvariantCulture)}]", range, null, depth + 1)) continue;
                list[i] = element;
                changed = true;
            }
            return changed;
        }

        private bool Number(ref object value, string path, ContentRangeAttribute range)
        {
            double d = Convert.ToDouble(value, CultureInfo.InvariantCulture);
            if (d >= range.Min && d <= range.Max) return false;
            double clamped = double.IsNaN(d) ? range.Min : Math.Clamp(d, range.Min, range.Max);
            var mended = ToType(clamped, value.GetType());
            Report($"{fileName}: field {path}: {Text(value)} is outside {Text(range)}; {Text(mended)} is used instead");
            value = mended;
            return true;
        }

        private bool Vector(ref object value, Vector3 v, string path, ContentRangeAttribute range)
        {
            var mended = new Vector3(Component(v.X, $"{path}.x", range), Component(v.Y, $"{path}.y", range), Component(v.Z, $"{path}.z", range));
            if (mended.Equals(v) && !float.IsNaN(v.X + v.Y + v.Z)) return false;
            value = value is Vector2 ? new Vector2(mended.X, mended.Y) : mended;
            return true;
        }

        private float Component(float c, string path, ContentRangeAttribute range)
        {
            object boxed = c;
            Number(ref boxed, path, range);
            return (float)boxed;
        }

        private void Report(string line)
        {
            Mended++;
            if (!ContentLoader.Rehearsing) Log.Error(line);
        }
    }

    private static IList Cut(IList list, int max)
    {
        if (list is Array array)
        {
            var shorter = Array.CreateInstance(array.GetType().GetElementType()!, max);
            Array.Copy(array, shorter, max);
            return shorter;
        }
        while (list.Count > max) list.RemoveAt(list.Count - 1);
        return list;
    }

    private static void FindUnranged(Type type, bool ranged, SortedSet<string> found, HashSet<(Type, bool)> seen)
    {
        if (!seen.Add((type, ranged))) return;
        var info = InfoOf(type);
        if (info is null) return;
        if (info.Kind == JsonTypeInfoKind.Enumerable && info.ElementType is not null)
        {
            var element = info.ElementType;
            if (!IsNumberLike(element)) FindUnranged(element, ranged, found, seen);
            return;
        }
        if (info.Kind != JsonTypeInfoKind.Object) return;
        if (info.PolymorphismOptions is { } polymorphism)
            foreach (var derived in polymorphism.DerivedTypes) FindUnranged(derived.DerivedType, ranged, found, seen);
        foreach (var property in info.Properties)
        {
            if (property.Set is null || !MayHoldNumbers(property.PropertyType)) continue;
            bool hasRange = ranged || LimitsFor(property).Range is not null;
            var target = ElementOf(property.PropertyType);
            if (IsNumberLike(target))
            {
                if (!hasRange) found.Add($"{Name(property.DeclaringType)}.{property.Name}");
                continue;
            }
            FindUnranged(property.PropertyType, hasRange, found, seen);
        }
    }

    private static Type ElementOf(Type type)
    {
        var info = InfoOf(type);
        return info is { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } element } ? element : type;
    }

    private static string Name(Type type)
    {
        if (!type.IsGenericType) return type.Name;
        var name = type.Name;
        int tick = name.IndexOf('`');
        return tick > 0 ? name[..tick] : name;
    }

    private static Limits LimitsFor(JsonPropertyInfo property) => LimitsOf.GetOrAdd(property, static p => new Limits(
        p.AttributeProvider?.GetCustomAttributes(typeof(ContentRangeAttribute), true) is [ContentRangeAttribute range, ..] ? range : null,
        p.AttributeProvider?.GetCustomAttributes(typeof(ContentCountAttribute), true) is [ContentCountAttribute count, ..] ? count : null));

    private static JsonTypeInfo? InfoOf(Type type)
    {
        try { return ContentLoader.Options.GetTypeInfo(type); }
        catch (NotSupportedException) { return null; }
        catch (ArgumentException) { return null; }
    }

    private static bool MayHoldNumbers(Type type)
    {
        if (type == typeof(string) || type == typeof(bool) || type.IsEnum || type.IsPointer) return false;
        if (IsNumberLike(type)) return true;
        var kind = InfoOf(type)?.Kind;
        return kind is JsonTypeInfoKind.Object or JsonTypeInfoKind.Enumerable;
    }

    private static bool IsNumberLike(Type type) => IsNumber(type) || type == typeof(Vector3) || type == typeof(Vector2);

    private static bool IsNumber(Type type)
    {
        if (type.IsEnum) return false;
        return Type.GetTypeCode(type) is TypeCode.SByte or TypeCode.Byte or TypeCode.Int16 or TypeCode.UInt16
            or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64 or TypeCode.Single or TypeCode.Double;
    }

    private static object ToType(double value, Type type)
    {
        if (type == typeof(float)) return (float)value;
        if (type == typeof(double)) return value;
        return Convert.ChangeType(Math.Round(value), type, CultureInfo.InvariantCulture);
    }

    private static string Text(object value) => value switch
    {
        float f => f.ToString(CultureInfo.InvariantCulture),
        double d => d.ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string Text(ContentRangeAttribute range) => $"{End(range.Min)}..{End(range.Max)}";

    private static string End(double value) => double.IsInfinity(value) ? (value > 0 ? "inf" : "-inf") : value.ToString(CultureInfo.InvariantCulture);
}
