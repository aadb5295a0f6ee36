using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Tests;

/// <summary>A copy of the shipped content folder in the game's data folder, for a test to damage.</summary>
public static class ContentCopy
{
    /// <summary>Copies the content once for this host and points the game at the copy.</summary>
    public static string Folder(GameHost game)
    {
        var copy = Path.Combine(game.DataDir, "content");
        if (Application.contentPath == copy) return copy;
        foreach (var file in Directory.GetFiles(Application.contentPath, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(Application.contentPath, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        Application.contentPath = copy;
        return copy;
    }

    /// <summary>Sets the value at a slash-separated path ("guns/0/bulletsCount") of one content file to some JSON.</summary>
    public static void Edit(GameHost game, string file, string path, string json)
    {
        var full = Path.Combine(Folder(game), file);
        var root = JsonNode.Parse(File.ReadAllText(full), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
        var parts = path.Split('/');
        var parent = root;
        for (int i = 0; i < parts.Length - 1; i++) parent = Child(parent, parts[i]);
        var value = JsonNode.Parse(json);
        if (parent is JsonArray array) array[int.Parse(parts[^1], System.Globalization.CultureInfo.InvariantCulture)] = value;
        else parent[parts[^1]] = value;
        File.WriteAllText(full, root.ToJsonString());
    }

    public static void Write(GameHost game, string file, string text) => File.WriteAllText(Path.Combine(Folder(game), file), text);

    public static void Delete(GameHost game, string file) => File.Delete(Path.Combine(Folder(game), file));

    private static JsonNode Child(JsonNode node, string part)
        => node is JsonArray array ? array[int.Parse(part, System.Globalization.CultureInfo.InvariantCulture)]! : node[part]!;
}
