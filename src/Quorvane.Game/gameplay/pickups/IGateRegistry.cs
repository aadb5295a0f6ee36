namespace Quorvane;

/// <summary>Where a gate that gives characters or a gun lists itself when set up, so its preview can be refreshed when a run starts.</summary>
public interface IGateRegistry
{
    void RegisterGate(SpecificGateBehavior gate);
}
