namespace Tarnwick.Core;

/// <summary>A node of the module tree as its parent and the keep-alive see it.</summary>
public interface ITWModule
{
    string Name { get; }
    ITWModule? Parent { get; }
    InitializationMode Mode { get; }
    InitializationStatus Status { get; }
    bool IsInitialized { get; }
    void Awake();
    void Initialize();
    void Tick(float deltaTime);
    void AddChild(ITWModule child);
}
