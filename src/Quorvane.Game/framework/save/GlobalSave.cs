namespace Quorvane;

/// <summary>The whole save file: one container per save object, plus the game clock and the last exit time.</summary>
public sealed class GlobalSave
{
    public SavedDataContainer[]? saveObjects;
    public List<SavedDataContainer> saveObjectsList = new();
    public float gameTime;
    public DateTime lastExitTime;
    public float lastFlushTime;

    /// <summary>The framework's current time; set at load and by <see cref="SaveController.UpdateTime"/>.</summary>
    public float Time { get; set; }

    public float GameTime => gameTime + (Time - lastFlushTime);
    public DateTime LastExitTime => lastExitTime;

    public void Init(float time)
    {
        saveObjectsList = saveObjects is null ? new List<SavedDataContainer>() : new List<SavedDataContainer>(saveObjects);
        for (int i = 0; i < saveObjectsList.Count; i++) saveObjectsList[i].Restored = false;
        lastFlushTime = time;
        Time = time;
    }

    public T? GetSaveObject<T>(string uniqueName) where T : class, ISaveObject, new() => GetSaveObject<T>(KeyHash.Of(uniqueName));

    public T? GetSaveObject<T>(int hash) where T : class, ISaveObject, new()
    {
        var container = Find(hash);
        if (container is null)
        {
            container = new SavedDataContainer(hash, new T());
            saveObjectsList.Add(container);
        }
        else if (!container.Restored)
        {
            container.saveObject = Parse<T>(container);
            container.Restored = true;
        }
        if (container.saveObject is T typed) return typed;
        Log.Error($"[Save Controller]: Save object with hash {hash} is a {container.saveObject?.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    /// <summary>Stores every live object's JSON; containers nobody asked for this run keep the JSON they were loaded with.</summary>
    public void Flush(bool updateLastExitTime)
    {
        saveObjects = saveObjectsList.ToArray();
        for (int i = 0; i < saveObjectsList.Count; i++)
        {
            var container = saveObjectsList[i];
            if (container.saveObject is null) continue;
            try
            {
                container.saveObject.Flush();
                if (container.Restored) container.json = SaveJson.ToJson(container.saveObject);
            }
            catch (Exception e)
            {
                // One broken object must not stop the others from being saved; it keeps its last JSON.
                Log.Error($"[Save Controller]: Save object with hash {container.hash} could not be stored: {e.Message}");
            }
        }
        gameTime += Time - lastFlushTime;
        lastFlushTime = Time;
        if (updateLastExitTime) lastExitTime = DateTime.Now;
    }

    /// <summary>
    /// A copy of what the last flush stored, sharing nothing the main thread goes on changing: the
    /// containers appear once and are referenced from both the array and the list, as in the file.
    /// </summary>
    internal GlobalSave Snapshot()
    {
        var copy = new GlobalSave
        {
            gameTime = gameTime,
            lastExitTime = lastExitTime,
            lastFlushTime = lastFlushTime,
            Time = Time,
            saveObjectsList = new List<SavedDataContainer>(saveObjectsList.Capacity),
        };
        if (saveObjects is null) return copy;
        copy.saveObjects = new SavedDataContainer[saveObjects.Length];
        for (int i = 0; i < saveObjects.Length; i++)
        {
            copy.saveObjects[i] = saveObjects[i].StoredCopy();
            copy.saveObjectsList.Add(copy.saveObjects[i]);
        }
        return copy;
    }

    public void Info()
    {
        for (int i = 0; i < saveObjectsList.Count; i++)
        {
            var container = saveObjectsList[i];
            Log.Info($"Hash: {container.hash} Save Object: {container.saveObject?.ToString() ?? string.Empty}");
        }
    }

    private SavedDataContainer? Find(int hash)
    {
        for (int i = 0; i < saveObjectsList.Count; i++)
            if (saveObjectsList[i].hash == hash) return saveObjectsList[i];
        return null;
    }

    private static T Parse<T>(SavedDataContainer container) where T : class, ISaveObject, new()
    {
        try
        {
            return (T)SaveJson.FromJson(container.json, typeof(T));
        }
        catch (Exception e)
        {
            Log.Error($"[Save Controller]: Save object with hash {container.hash} could not be read ({e.Message}); it starts from its defaults.");
            return new T();
        }
    }
}
