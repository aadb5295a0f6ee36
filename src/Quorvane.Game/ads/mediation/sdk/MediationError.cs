namespace Quorvane;

/// <summary>An error the mediation SDK reports: its code and message.</summary>
public readonly record struct MediationError(int Code, string Message)
{
    public override string ToString() => $"Error: #{Code} {Message}";
}
