namespace Quorvane.Engine;

public enum ParticleSystemSimulationSpace { Local = 0, World = 1 }

public enum ParticleSystemStopBehavior { StopEmittingAndClear = 0, StopEmitting = 1 }

/// <summary>Billboards always face the camera; meshes turn in 3D.</summary>
public enum ParticleSystemRenderMode { Billboard = 0, Mesh = 1 }

/// <summary>Where particles are born and which way they start: spheres outward, the cone and box along local +z.</summary>
public enum ParticleEmitShape { Sphere = 0, Hemisphere = 1, Cone = 2, Box = 3 }
