namespace Quorvane;

/// <summary>For platforms without a writable folder, and for tests: every run starts fresh and nothing is kept.</summary>
public sealed class WebGLSaveWrapper : BaseSaveWrapper
{
    public override GlobalSave Load(string fileName) => new();

    public override void Save(GlobalSave globalSave, string fileName) { }

    public override void Delete(string fileName) { }
}
