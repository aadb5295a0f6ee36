namespace Quorvane;

/// <summary>A level object that sets itself up from its placed record.</summary>
public interface ILevelInitable
{
    void Init(AbstractLevelData data);
}
