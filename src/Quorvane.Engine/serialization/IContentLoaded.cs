namespace Quorvane.Engine.Serialization;

/// <summary>A data asset that checks or links itself once it has been read.</summary>
public interface IContentLoaded
{
    /// <summary>Throws <see cref="ContentException"/> (naming the field) when the content is unusable.</summary>
    void OnContentLoaded(string fileName);
}
