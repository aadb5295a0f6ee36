namespace Quorvane;

/// <summary>A selected skin id kept for catalogues that want one; the framework itself never reads it.</summary>
public sealed class SkinGlobalSave : ISaveObject
{
    public string SelectedSkinID = "";

    public void Flush() { }
}
