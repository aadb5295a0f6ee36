namespace Quorvane;

public static class IOUtils
{
    /// <summary>Makes sure the folder exists.</summary>
    public static void CreatePath(string path)
    {
        if (!Directory.Exists(path)) Directory.CreateDirectory(path);
    }
}
