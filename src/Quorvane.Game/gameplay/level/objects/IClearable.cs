namespace Quorvane;

/// <summary>A level object that goes back to its pool (or switches off) when the level is cleared.</summary>
public interface IClearable
{
    void Clear();
}
