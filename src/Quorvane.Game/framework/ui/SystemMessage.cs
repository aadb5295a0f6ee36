namespace Quorvane;

/// <summary>The toast and loading panel service object (its behaviour is built with the UI pages).</summary>
public sealed class SystemMessage : Behaviour
{
}
