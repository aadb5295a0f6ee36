namespace Quorvane.Engine.Particles;

/// <summary>Billboards always face the camera; meshes turn in 3D.</summary>
public enum ParticleSystemRenderMode { Billboard = 0, Mesh = 1 }
