namespace Quorvane;

/// <summary>A catalogue record: the id that level records name, and the template its objects are built from.</summary>
public abstract class AbstractData
{
    public string id = "";
    public Template? template;

    public string ID => id;
    public Template? Template => template;
}
