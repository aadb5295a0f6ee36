using System.Globalization;
using System.Reflection;
using System.Text;

namespace Quorvane;

/// <summary>Small shortcuts on vectors, transforms, collections, strings and cameras.</summary>
public static class CoreExtensions
{
    public static Vector3 SetX(this Vector3 v, float x) => new(x, v.Y, v.Z);
    public static Vector3 SetY(this Vector3 v, float y) => new(v.X, y, v.Z);
    public static Vector3 SetZ(this Vector3 v, float z) => new(v.X, v.Y, z);
    public static Vector2 SetX(this Vector2 v, float x) => new(x, v.Y);
    public static Vector2 SetY(this Vector2 v, float y) => new(v.X, y);

    public static Vector3 AddToX(this Vector3 v, float value) => new(v.X + value, v.Y, v.Z);
    public static Vector3 AddToY(this Vector3 v, float value) => new(v.X, v.Y + value, v.Z);
    public static Vector3 AddToZ(this Vector3 v, float value) => new(v.X, v.Y, v.Z + value);
    public static Vector3 AddFloat(this Vector3 v, float value) => new(v.X + value, v.Y + value, v.Z + value);

    public static Vector3 Mult(this Vector3 a, Vector3 b) => a * b;
    public static Vector3 MultX(this Vector3 v, float factor) => new(v.X * factor, v.Y, v.Z);
    public static Vector3 MultY(this Vector3 v, float factor) => new(v.X, v.Y * factor, v.Z);
    public static Vector3 MultZ(this Vector3 v, float factor) => new(v.X, v.Y, v.Z * factor);

    /// <summary>Component-wise division; a zero component of the divisor is an error, not an infinity.</summary>
    public static Vector3 Divide(this Vector3 a, Vector3 b)
    {
        if (b.X == 0f || b.Y == 0f || b.Z == 0f) throw new DivideByZeroException();
        return a / b;
    }

    public static Vector3 SetAll(this Vector3 _, float value) => new(value);

    public static Vector2 FlipX(this Vector2 v) => new(-v.X, v.Y);
    public static Vector2 FlipY(this Vector2 v) => new(v.X, -v.Y);

    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 ToVector3(this Vector2 v) => new(v.X, v.Y, 0f);
    public static Vector2 xy(this Vector3 v) => new(v.X, v.Y);
    public static Vector2 xz(this Vector3 v) => new(v.X, v.Z);
    public static Vector3 xyz(this Vector2 v) => new(v.X, v.Y, 0f);

    public static int SetRandomSign(this int value) => RandomSource.Range(0, 2) == 0 ? value : -value;
    public static float SetRandomSign(this float value) => RandomSource.Range(0, 2) == 0 ? value : -value;

    /// <summary>Each component gets a sign of its own.</summary>
    public static Vector3 SetRandomSign(this Vector3 v) => new(v.X.SetRandomSign(), v.Y.SetRandomSign(), v.Z.SetRandomSign());

    /// <summary>Local position zero and rotation identity together, then scale one.</summary>
    public static void ResetLocal(this Transform transform)
    {
        transform.localPosition = Vector3.Zero;
        transform.localRotation = Quaternion.Identity;
        transform.localScale = Vector3.One;
    }

    /// <summary>World position zero and rotation identity, then local scale one.</summary>
    public static void ResetGlobal(this Transform transform)
    {
        transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        transform.localScale = Vector3.One;
    }

    public static void SetPositionX(this Transform transform, float x) => transform.position = transform.position.SetX(x);
    public static void SetPositionY(this Transform transform, float y) => transform.position = transform.position.SetY(y);
    public static void SetPositionZ(this Transform transform, float z) => transform.position = transform.position.SetZ(z);

    public static bool TryGetChild(this Transform transform, int index, out Transform? child)
    {
        child = index >= 0 && index < transform.childCount ? transform.GetChild(index) : null;
        return child is not null;
    }

    /// <summary>A point on a ring around <paramref name="position"/>; the angle is a whole number used as radians.</summary>
    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float minRadius, float maxRadius)
        => position.GetRandomPositionAroundObject(RandomSource.Range(minRadius, maxRadius));

    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float radius)
    {
        float angle = RandomSource.Range(0, 360);
        return new Vector3(position.X + radius * MathF.Cos(angle), position.Y, position.Z + radius * MathF.Sin(angle));
    }

    /// <summary>A point drawn inside the box between two corners, each component on its own.</summary>
    public static Vector3 GetRandomPosition(this Vector3 min, Vector3 max)
        => new(RandomSource.Range(min.X, max.X), RandomSource.Range(min.Y, max.Y), RandomSource.Range(min.Z, max.Z));

    /// <summary>Finds the component and keeps it; logs an error when the object lacks it.</summary>
    public static bool CacheComponent<T>(this GameObject gameObject, out T? component) where T : class
    {
        component = gameObject.GetComponent<T>();
        if (component is not null) return true;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "{0} doesn't have {1} script added to it", gameObject.name, typeof(T)));
        return false;
    }

    /// <summary>An element at a uniformly drawn index; an empty list fails with an index error.</summary>
    public static T GetRandomItem<T>(this IList<T> list) => list[RandomSource.Range(0, list.Count)];

    public static bool IsInRange<T>(this T[] array, int index) => index >= 0 && index < array.Length;

    public static bool IsNullOrEmpty<T>(this ICollection<T>? collection) => collection is null || collection.Count == 0;

    public static float Sum<T>(this List<T> list, Func<T, float> selector)
    {
        float sum = 0f;
        for (int i = 0; i < list.Count; i++) sum += selector(list[i]);
        return sum;
    }

    /// <summary>"CamelCaseText" becomes "Camel Case Text".</summary>
    public static string AddSpaces(this string text)
    {
        var result = new StringBuilder(text.Length + 8);
        for (int i = 0; i < text.Length; i++)
        {
            if (i > 0 && char.IsUpper(text[i]) && !char.IsWhiteSpace(text[i - 1])) result.Append(' ');
            result.Append(text[i]);
        }
        return result.ToString();
    }

    /// <summary>The text between the first '[' and the next ']', or empty when there is none.</summary>
    public static string FindStringInsideBrackets(this string text)
    {
        int open = text.IndexOf('[');
        if (open < 0) return "";
        int close = text.IndexOf(']', open + 1);
        return close < 0 ? "" : text.Substring(open + 1, close - open - 1);
    }

    public static string ToHex(this Color color)
    {
        Color32 c = color;
        return string.Create(CultureInfo.InvariantCulture, $"#{c.r:X2}{c.g:X2}{c.b:X2}{c.a:X2}");
    }

    public static FieldInfo[] GetFields(this object obj) => obj.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>"Type: field = value, …" for a quick look at an object's state.</summary>
    public static string ObjectToString(this object obj)
    {
        var text = new StringBuilder(obj.GetType().Name).Append(':');
        foreach (var field in obj.GetFields())
            text.Append(' ').Append(field.Name).Append(" = ").Append(Convert.ToString(field.GetValue(obj), CultureInfo.InvariantCulture)).Append(';');
        return text.ToString();
    }

    /// <summary>Replaces the graphic's alpha, keeping its colour.</summary>
    public static T SetAlpha<T>(this T graphic, float alpha) where T : Graphic
    {
        var c = graphic.color;
        c.a = alpha;
        graphic.color = c;
        return graphic;
    }

    public static void SetWidth(this RectTransform rectTransform, float width)
        => rectTransform.sizeDelta = new Vector2(width, rectTransform.sizeDelta.Y);

    /// <summary>The width the rectangle has after its anchors are applied.</summary>
    public static float GetWidth(this RectTransform rectTransform) => rectTransform.rect.width;

    public static void SetAnchoredPositionX(this RectTransform rectTransform, float x)
        => rectTransform.anchoredPosition = rectTransform.anchoredPosition.SetX(x);

    public static void SetAnchoredPositionY(this RectTransform rectTransform, float y)
        => rectTransform.anchoredPosition = rectTransform.anchoredPosition.SetY(y);

    public static float GetAnchoredPositionX(this RectTransform rectTransform) => rectTransform.anchoredPosition.X;

    /// <summary>Scrolls <paramref name="content"/> up or down so the target's bottom edge meets the viewport's.</summary>
    public static void SnapTargetBottom(this RectTransform content, RectTransform viewport, RectTransform target)
        => content.ScrollByScreenPixels(viewport.GetScreenRect().yMin - target.GetScreenRect().yMin);

    /// <summary>Scrolls <paramref name="content"/> up or down so the target sits in the middle of the viewport.</summary>
    public static void SnapToTarget(this RectTransform content, RectTransform viewport, RectTransform target)
        => content.ScrollByScreenPixels(viewport.GetScreenRect().center.Y - target.GetScreenRect().center.Y);

    /// <summary>Scrolls <paramref name="content"/> up or down so the target's top edge meets the viewport's.</summary>
    public static void SnapTargetTop(this RectTransform content, RectTransform viewport, RectTransform target)
        => content.ScrollByScreenPixels(viewport.GetScreenRect().yMax - target.GetScreenRect().yMax);

    // The content moves in its parent's units, which a scaled canvas makes differ from screen pixels.
    private static void ScrollByScreenPixels(this RectTransform content, float pixels)
    {
        float units = pixels;
        var parent = content.transform.parent?.gameObject.GetComponent<RectTransform>();
        if (parent is not null && parent.ScreenToLocalPoint(Vector2.Zero, out var from) && parent.ScreenToLocalPoint(new Vector2(0f, pixels), out var to))
            units = to.Y - from.Y;
        content.SetAnchoredPositionY(content.anchoredPosition.Y + units);
    }

    /// <summary>The world point under a screen pixel, <paramref name="distance"/> in front of the camera.</summary>
    public static Vector3 ToWorldPosition(this Vector2 screenPosition, Camera camera, float distance)
        => camera.ScreenPointToRay(screenPosition).GetPoint(distance);

    public static bool IsTargetHigherThanViewport(this Camera camera, Vector3 target)
        => camera.WorldToScreenPoint(target).Y > Screen.height;

    public static bool IsTargetLowerThanViewport(this Camera camera, Vector3 target)
        => camera.WorldToScreenPoint(target).Y < 0f;
}
