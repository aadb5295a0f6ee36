namespace Quorvane.Engine.UI;

/// <summary>Marks a component that receives UI events; the event system calls the specific interfaces.</summary>
public interface IEventSystemHandler;
