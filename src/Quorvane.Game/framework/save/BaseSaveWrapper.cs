namespace Quorvane;

/// <summary>Where the save record is kept.</summary>
public abstract class BaseSaveWrapper
{
    public abstract GlobalSave Load(string fileName);

    public abstract void Save(GlobalSave globalSave, string fileName);

    public abstract void Delete(string fileName);

    /// <summary>Whether writes may run on a worker thread.</summary>
    public virtual bool UseThreads() => false;
}
