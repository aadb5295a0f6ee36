namespace Quorvane;

/// <summary>A catalogue record: an id that level content refers to and the template its objects are built from.</summary>
public abstract class AbstractData
{
    public string id = "";
    public Template? template;
}
