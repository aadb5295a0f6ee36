namespace Quorvane.Engine.Cameras;

/// <summary>A part of a virtual camera's pipeline, on the view's own object.</summary>
public abstract class CameraStage : Behaviour;
