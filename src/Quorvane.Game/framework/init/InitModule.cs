namespace Quorvane;

/// <summary>A start-up module: one entry of the init settings list that brings one service up.</summary>
[PolymorphicContent]
public abstract class InitModule
{
    public abstract string ModuleName { get; }

    public abstract void CreateComponent();
}
