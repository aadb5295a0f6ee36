using System.Globalization;

namespace Quorvane;

/// <summary>Reads the levels database and the level files it names, and checks every level.</summary>
public static class LevelsDatabaseLoader
{
    public const string DATABASE_FILE = "levels/LevelsDatabase.json";
    public const string LEVELS_FOLDER = "levels";

    /// <summary>The database with its levels; null (with an error line) when the database file is unusable.</summary>
    public static LevelsDatabase? Load(string databaseFile = DATABASE_FILE)
    {
        var database = ContentLoader.TryLoad<LevelsDatabase>(databaseFile);
        if (database is null) return null;
        if (database.gunsData.Count == 0) database.gunsData.AddRange(GunCatalogue.Load());
        for (int i = 0; i < database.levelFiles.Count; i++) database.levels.Add(LoadLevel(database.levelFiles[i], i));
        foreach (var problem in LevelValidator.ValidateDatabase(database)) Log.Error(problem);
        return database;
    }

    /// <summary>
    /// An unreadable level keeps its place, so every level after it keeps its number (and a save
    /// keeps pointing at the level the player reached); the loader's line names the file.
    /// </summary>
    private static LevelData LoadLevel(string file, int index)
    {
        var level = ContentLoader.TryLoad<LevelData>($"{LEVELS_FOLDER}/{file}.json");
        if (level is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Level {0} '{1}' is skipped; the levels after it keep their numbers.", index + 1, file));
            return LevelData.Missing(file);
        }
        level.name = file;
        return level;
    }
}
