namespace Quorvane.Engine.UI;

/// <summary>Turns raw input into UI events for the event system on the same object.</summary>
public abstract class BaseInputModule : Behaviour
{
    protected EventSystem? eventSystem => gameObject.GetComponent<EventSystem>();

    public abstract void Process();

    public virtual bool IsPointerOverGameObject() => false;
}
