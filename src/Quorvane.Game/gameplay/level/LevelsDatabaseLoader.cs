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
        foreach (var file in database.levelFiles)
        {
            var level = ContentLoader.TryLoad<LevelData>($"{LEVELS_FOLDER}/{file}.json");
            if (level is null) continue;
            level.name = file;
            database.levels.Add(level);
        }
        foreach (var problem in LevelValidator.ValidateDatabase(database)) Log.Error(problem);
        return database;
    }
}
