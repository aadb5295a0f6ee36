using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Engine.Serialization;

/// <summary>
/// Reads data assets from JSON under the content folder. Strict: an unknown field, a wrong type or a
/// name that does not resolve is a <see cref="ContentException"/> naming the file and the field.
/// Omitted fields keep the class defaults. Public fields are read as well as properties. A number
/// outside the range its record states is clamped with one line (<see cref="ContentLimits"/>).
/// </summary>
public static class ContentLoader
{
    public static readonly JsonSerializerOptions Options = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            PropertyNameCaseInsensitive = false,
            RespectNullableAnnotations = false,
            AllowOutOfOrderMetadataProperties = true,
            TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver
            {
                Modifiers = { ContentPolymorphism.Apply },
            },
        };
        options.Converters.Add(new StrictEnumConverterFactory());
        options.Converters.Add(new Vector3Converter());
        options.Converters.Add(new Vector2Converter());
        options.Converters.Add(new ColorConverter());
        options.Converters.Add(new NamedAssetConverterFactory());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    /// <summary>
    /// Builds the reader's description of a record type and of every type it holds (fields, list
    /// entries, dictionary keys, the kinds a polymorphic base may be), so that a first load spends no
    /// time on reflection. Safe on any thread.
    /// </summary>
    public static void PrepareReader(Type root)
    {
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>();
        pending.Push(root);
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type)) continue;
            JsonTypeInfo info;
            // Whatever the reader refuses, its load reports with the file's name; a worker must not end the process over it.
            try { info = Options.GetTypeInfo(type); }
            catch (Exception) { continue; }
            if (info.ElementType is { } element) pending.Push(element);
            if (info.KeyType is { } key) pending.Push(key);
            foreach (var property in info.Properties) pending.Push(property.PropertyType);
            if (info.PolymorphismOptions is { } kinds)
                foreach (var kind in kinds.DerivedTypes) pending.Push(kind.DerivedType);
        }
    }

    [ThreadStatic] private static bool rehearsing;

    /// <summary>True on a thread that reads content only to rehearse: names are not looked up and nothing is said.</summary>
    public static bool Rehearsing => rehearsing;

    /// <summary>
    /// Reads a content file on this thread and throws the result away, so that the reader's code and
    /// each field's accessors are compiled before the real load: no name is looked up, no line is
    /// logged, no record's load hook runs. Any fault is the real load's to report.
    /// </summary>
    public static void Rehearse(Type type, string relativePath)
    {
        bool outer = rehearsing;
        rehearsing = true;
        try
        {
            var result = JsonSerializer.Deserialize(File.ReadAllText(PathOf(relativePath)), type, Options);
            if (result is not null) ContentLimits.Apply(result, relativePath);
        }
        catch (Exception) { /* The real load reports it, with its file. */ }
        finally { rehearsing = outer; }
    }

    public static string PathOf(string relativePath) => Path.Combine(Application.contentPath, relativePath);

    public static bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    /// <summary>Loads a content file; throws <see cref="ContentException"/> when it is missing or wrong.</summary>
    public static T Load<T>(string relativePath) where T : class
    {
        var full = PathOf(relativePath);
        if (!File.Exists(full)) throw new ContentException($"{relativePath}: file not found in {Application.contentPath}");
        string text;
        try { text = File.ReadAllText(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{relativePath}: cannot be read: {e.Message}", e);
        }
        return Parse<T>(text, relativePath);
    }

    /// <summary>Loads a content file; on any fault logs the reason and returns null.</summary>
    public static T? TryLoad<T>(string relativePath) where T : class
    {
        try { return Load<T>(relativePath); }
        catch (ContentException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    public static T Parse<T>(string json, string fileName) where T : class
    {
        try
        {
            var result = JsonSerializer.Deserialize<T>(json, Options)
                ?? throw new ContentException($"{fileName}: the file holds null");
            ContentLimits.Apply(result, fileName);
            if (result is IContentLoaded loaded) loaded.OnContentLoaded(fileName);
            return result;
        }
        catch (JsonException e)
        {
            throw new ContentException($"{fileName}: {Describe(e)}", e);
        }
        catch (NotSupportedException e)
        {
            // An abstract entry without its "$type", for one: the reader names the place only in the text.
            throw new ContentException($"{fileName}: {Describe(e.Message, null)}", e);
        }
        catch (InvalidOperationException e)
        {
            throw new ContentException($"{fileName}: {e.Message}", e);
        }
    }

    private static string Describe(JsonException e) => Describe(e.Message, e.Path);

    private static string Describe(string message, string? path)
    {
        int cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (cut > 0)
        {
            if (string.IsNullOrEmpty(path))
            {
                int start = cut + " Path: ".Length;
                int end = message.IndexOf(" |", start, StringComparison.Ordinal);
                path = end > start ? message[start..end] : message[start..];
            }
            message = message[..cut];
        }
        return $"field {(string.IsNullOrEmpty(path) ? "$" : path)}: {message}";
    }
}
